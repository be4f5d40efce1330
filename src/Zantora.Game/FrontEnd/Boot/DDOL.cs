using Zantora.Game.Names;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>The first scene's keeper: it lets that scene show for a while, then moves on to the title.</summary>
public sealed class DDOL : Component
{
    public float timeToLoad { get; init; } = 3;

    protected override void OnCreated()
    {
        Self.IsPersistent = true;
        After(timeToLoad, LoadSplash);
    }

    private void LoadSplash()
    {
        if (World.Scenes.ActiveName == SceneNames.PreSplash)
            World.Scenes.Load(SceneNames.Splash);
    }
}
