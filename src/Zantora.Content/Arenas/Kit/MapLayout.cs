using Zantora.Game.Names;

namespace Zantora.Content.Arenas.Kit;

/// <summary>
/// The places on a finished map that a mode's rules need, in the order they were marked. It stays in the
/// scene, where the content checks find it.
/// </summary>
public sealed class MapLayout(SceneObject scene) : Component
{
    public IReadOnlyList<SceneObject> Starts => StartRoot.Children;
    public IReadOnlyList<SceneObject> Respawns => RespawnRoot.Children;
    public IReadOnlyList<SceneObject> Waypoints => WaypointRoot.Children;
    public IReadOnlyList<SceneObject> PackSlots => PackSlotRoot.Children;

    /// <summary>Bots find it by name; a match between sides renames it <see cref="ObjectNames.HealthPacks"/>.</summary>
    public SceneObject PackSlotRoot { get; } = scene.AddChild(ObjectNames.ItemSpawn);

    /// <summary>Nobody should ever be outside these.</summary>
    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>
    /// Whether every place can be reached from every other. A level that is crossed by lifts, or that opens
    /// up as it is played, says no.
    /// </summary>
    public bool IsOnePiece { get; set; } = true;

    internal SceneObject StartRoot { get; } = scene.AddChild("Starts");
    internal SceneObject RespawnRoot { get; } = scene.AddChild("Respawns");
    internal SceneObject WaypointRoot { get; } = scene.AddChild(ObjectNames.AiPath);
}
