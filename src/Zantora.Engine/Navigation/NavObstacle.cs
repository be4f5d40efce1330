using Zantora.Engine.Physics;

namespace Zantora.Engine.Navigation;

/// <summary>
/// Keeps agents out of its object's collider for as long as that stands: a door, a crate, or a dead zone's
/// trigger. Walkers plan again when it is switched off, removed or moved aside.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>A sliding door is counted anew each time it has come this far.</summary>
    private const float NoticeableMove = 0.75f;

    private Collider collider = null!;
    private Solid? counted;

    /// <summary>Brings the map up to date with this obstacle, and tells whether that changed anything.</summary>
    internal bool Recount(PatchMap map)
    {
        var stands = IsActive && collider.Enabled;
        if (counted is { } old ? stands && !HasMovedFrom(old.Bounds) : !stands)
            return false;
        if (counted is not null)
            map.CountObstacle(counted.Value, -1);
        counted = stands ? new Solid(collider.Shape) : null;
        if (counted is not null)
            map.CountObstacle(counted.Value, +1);
        return true;
    }

    internal void ForgetMap() => counted = null;

    protected override void OnCreated()
    {
        collider = Self.Get<Collider>();
        World.Navigation.Add(this);
    }

    private bool HasMovedFrom(Bounds old) =>
        old.Min.DistanceTo(collider.Bounds.Min) > NoticeableMove
        || old.Max.DistanceTo(collider.Bounds.Max) > NoticeableMove;
}
