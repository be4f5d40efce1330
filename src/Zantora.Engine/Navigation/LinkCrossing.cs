/*
 * Resolves both ends of a link against one map's floors and patches, so NavigationSystem makes new
 * crossings each time it rebuilds the map.
 */
namespace Zantora.Engine.Navigation;

/// <summary>One direction of a link, with both its ends on walkable ground.</summary>
public sealed class LinkCrossing
{
    /// <summary>
    /// Both spots must come from this map, since their floor numbers index its grid.
    /// </summary>
    internal LinkCrossing(SceneObject owner, Spot from, Spot to, PatchMap map)
    {
        Owner = owner;
        (From, Start, FromPatch) = (from, map.Grid.PositionOf(from), map.PatchAt(from));
        (To, End, ToPatch) = (to, map.Grid.PositionOf(to), map.PatchAt(to));
    }

    public SceneObject Owner { get; }
    public Vector3 Start { get; }
    public Vector3 End { get; }

    internal Spot From { get; }
    internal Spot To { get; }
    internal Patch FromPatch { get; }
    internal Patch ToPatch { get; }
}
