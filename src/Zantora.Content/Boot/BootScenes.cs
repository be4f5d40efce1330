using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Names;

namespace Zantora.Content.Boot;

public static class BootScenes
{
    public static Scene PreSplash { get; } =
        new(
            SceneNames.PreSplash,
            scene =>
            {
                scene.AddChild(nameof(DDOL)).Add(new DDOL());
                foreach (var template in PersistentObjects.First)
                    scene.AddChild(template);
            }
        );

    public static Scene Splash { get; } =
        new(
            SceneNames.Splash,
            scene =>
            {
                scene.AddChild(nameof(Startup)).Add(new Startup());
                foreach (var template in PersistentObjects.Second)
                    scene.AddChild(template);
            }
        );
}
