/*
 * Builds the ground for navigation tests and walks agents over it. The solids go through Place,
 * which spawns an object with the given collider into World, and Walker adds agents that WalkToEnd
 * then follows tick by tick. The constructor can lay the floor at once because World is
 * initialised before its body runs.
 */
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Navigation;

/// <summary>A world with a flat floor at height 0, to build walls, ramps and walkers on.</summary>
internal sealed class WalkingGround : IDisposable
{
    public WalkingGround(float size = 100) => Box((0, -1, 0), (size, 2, size));

    public World World { get; } = new();

    public SceneObject Box(Triple centre, Triple size, float yaw = 0, float pitch = 0) =>
        Place(centre, new BoxCollider { Size = size, IsFixed = true }, Rotations.FromAngles(pitch, yaw));

    /// <summary>
    /// Unlike Box, this leaves the collider unfixed and adds a NavObstacle, so tests can move or
    /// remove it while agents walk.
    /// </summary>
    public SceneObject Obstacle(Triple centre, Triple size, bool isTrigger = false) =>
        Place(centre, new BoxCollider { Size = size, IsTrigger = isTrigger }).Add(new NavObstacle()).Self;

    /// <summary>A slab whose top runs from one point to another.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width)
    {
        var rotation = Rotations.Along(to - from);
        var slab = new BoxCollider { Size = new Vector3(width, 1, from.DistanceTo(to)), IsFixed = true };
        // The middle of the top is halfway between the points, so the centre lies half the
        // thickness of 1 below it, along the slab's own tilted up direction.
        Place((from + to) / 2 - Vector3.UnitY.Turned(rotation) / 2, slab, rotation);
    }

    public NavAgent Walker(Vector3 at, Vector3? to = null)
    {
        var agent = World.Spawn("Walker", at).Add(new NavAgent());
        agent.Destination = to;
        return agent;
    }

    /// <summary>Ticks until the agent is at its destination, and gives the places it passed.</summary>
    public List<Vector3> WalkToEnd(NavAgent agent, float seconds)
    {
        List<Vector3> trail = [agent.Self.Position];
        while (agent.Self.DistanceTo(agent.Destination!.Value) > 0.3f)
        {
            Assert.True(trail.Count < seconds * GameClock.TicksPerSecond, $"Stopped at {trail[^1]}.");
            World.Tick();
            trail.Add(agent.Self.Position);
        }
        return trail;
    }

    public void Dispose() => World.Dispose();

    private SceneObject Place(Vector3 at, Collider collider, Quaternion? rotation = null) =>
        World.Spawn(new Template("Solid", solid => solid.Add(collider)), at, rotation);

    /// <summary>
    /// Lets callers write (0, 3, 0) for a vector. C# chains no two user-defined conversions, so the
    /// parameters take this type and turn into Vector3 inside.
    /// </summary>
    public readonly record struct Triple(Vector3 Value)
    {
        public static implicit operator Triple((float X, float Y, float Z) v) =>
            new(new Vector3(v.X, v.Y, v.Z));

        public static implicit operator Vector3(Triple triple) => triple.Value;
    }
}
