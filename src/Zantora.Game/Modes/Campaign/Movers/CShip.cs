namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>Scenery that sails or flies ahead, steers for the points of its path and pauses at each.</summary>
public sealed class CShip : Component
{
    private const float Arrived = 2.5f;

    private int waypointNumber;
    private bool wait;

    public required IReadOnlyList<Waypoint> path { get; init; }
    public float speed { get; init; } = 1;
    public float turnSpeed { get; init; } = 10;

    /// <summary>It stays at its last point, and does not start over.</summary>
    public bool oneWay { get; init; }

    protected override void OnFirstFrame() => Every(0.1f, CheckWaypoint);

    protected override void OnFrame()
    {
        if (wait)
            return;
        Self.Position += Self.Forward * speed * FrameTime;
        var course = Rotations.Along(path[waypointNumber].Position - Self.Position, Self.Rotation);
        Self.Rotation = Rotations.Blend(Self.Rotation, course, turnSpeed * FrameTime);
    }

    private void CheckWaypoint()
    {
        var point = path[waypointNumber];
        if (Self.DistanceTo(point.Position) >= Arrived)
            return;
        wait = true;
        waypointNumber = (waypointNumber + 1) % path.Count;
        if (oneWay && waypointNumber == 0)
            CancelCalls();
        else
            After(point.WaitTime, () => wait = false);
    }
}
