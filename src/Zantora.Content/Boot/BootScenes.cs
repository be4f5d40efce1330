/*
 * Defines the two scenes the game starts with. Each delegate adds the pictures, then the
 * components that run the scene, then its share of the persistent objects through AddOnce.
 * PreSplash brings the first group and Splash the second, which counts on the first scene having
 * gone before.
 */
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Engine.Audio;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Boot;

public static class BootScenes
{
    public static Scene PreSplash { get; } =
        new(
            SceneNames.PreSplash,
            scene =>
            {
                TitlePictures.AddOpening(scene);
                scene.AddChild(nameof(DDOL)).Add(new DDOL());
                AddOnce(scene, PersistentObjects.First);
            }
        );

    public static Scene Splash { get; } =
        new(
            SceneNames.Splash,
            scene =>
            {
                TitlePictures.AddTitle(scene);
                scene
                    .AddChild("Fanfare")
                    .With(new SoundSource { Clip = MenuSounds.Title, PlaysWhenSwitchedOn = true })
                    .Add(new SoundPlayerMenu());
                scene.AddChild(nameof(Startup)).Add(new Startup { HeroCount = HeroTable.All.Count });
                AddOnce(scene, PersistentObjects.Second);
            }
        );

    // The game loads each boot scene once, but a tool may open one in a game that has booted.
    private static void AddOnce(SceneObject scene, IEnumerable<Template> templates)
    {
        // The match is by name alone, so a template's name must be unique in the world: another
        // object with that name would keep it out.
        foreach (var template in templates)
            if (scene.World.FindNamed(template.Name) is null)
                scene.AddChild(template);
    }
}
