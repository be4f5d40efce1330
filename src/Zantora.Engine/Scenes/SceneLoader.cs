using Microsoft.Extensions.Logging;

namespace Zantora.Engine.Scenes;

/// <summary>Knows the scenes, in build order, and swaps one for another at the end of a tick.</summary>
public sealed class SceneLoader(World world, IReadOnlyList<Scene> scenes)
{
    private Scene? requested;
    private double loadedAt;

    /// <summary>The old scene is gone and the new one is about to be built.</summary>
    public event Action? Unloaded;

    /// <summary>Every object of the new scene is created, and none has had its first frame.</summary>
    public event Action? Loaded;

    public string ActiveName { get; private set; } = "";

    /// <summary>Game seconds since the active scene was loaded.</summary>
    public double SceneTime => world.Clock.Now - loadedAt;

    public bool Contains(string name) => IndexOf(name) >= 0;

    public void Load(int buildIndex) => requested = scenes[buildIndex];

    public void Load(string name) =>
        Load(Contains(name) ? IndexOf(name) : throw new ArgumentException($"There is no scene \"{name}\"."));

    internal void RunRequestedLoad()
    {
        if (requested is { } scene)
            SwapTo(scene);
    }

    private void SwapTo(Scene scene)
    {
        // Repeated, since leaving objects may spawn more on their way out.
        while (world.Objects.QueueSceneRemoval())
            world.RunRemovals();
        requested = null;
        Unloaded?.Invoke();

        (ActiveName, loadedAt) = (scene.Name, world.Clock.Now);
        world.Guard("building the scene", () => Build(scene));
        Loaded?.Invoke();
        world.Log.LogInformation("Scene loaded: {Scene}", scene.Name);
    }

    private void Build(Scene scene)
    {
        var scaffold = new SceneObject(world, scene.Name);
        scene.Furnish(scaffold);
        SceneObject[] roots = [scaffold, .. scaffold.Children];
        scaffold.DetachChildren();
        foreach (var root in roots)
        {
            root.Enlist();
            root.SettleIsOn();
        }
        foreach (var root in roots)
            root.TellComponents();
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Name == name)
                return i;
        return -1;
    }
}
