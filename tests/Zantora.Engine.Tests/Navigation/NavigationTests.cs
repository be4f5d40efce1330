/*
 * Checks path finding and the agents that follow the paths, on floors that WalkingGround furnishes
 * with boxes, ramps and obstacles. Each test builds its ground, adds walkers, and lets the world
 * run, either for a fixed time or through WalkToEnd, which also returns the trail. Expected places
 * follow from the sizes given to the boxes, so moving a box means working out the numbers again.
 * Time limits count as checks too, since a walker that dawdles or gets stuck fails them.
 */
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly WalkingGround ground = new();

    private World World => ground.World;

    public void Dispose() => ground.Dispose();

    [Fact]
    public void Agents_cross_a_bridge_smoothly_and_pass_under_it()
    {
        // The deck's top lies at 7.5 + 0.5 = 8, where both ramps end, and its underside at 7
        // leaves room to walk beneath.
        ground.Box((0, 7.5f, 0), (30, 1, 8));
        ground.Ramp(new(-35, 0, 0), new(-15, 8, 0), width: 8);
        ground.Ramp(new(35, 0, 0), new(15, 8, 0), width: 8);

        var climber = ground.Walker(new(-45, 0, 20), to: new(0, 8, 0));
        var over = ground.WalkToEnd(climber, seconds: 8);
        climber.Destination = new Vector3(40, 0, 0);
        over.AddRange(ground.WalkToEnd(climber, seconds: 5));
        var under = ground.WalkToEnd(ground.Walker(new(0, 0, -20), to: new(0, 0, 20)), seconds: 4.6f);

        // The ramps rise 8 over 20, or 0.4 a unit, so at x = 25 the height is (35 - 25) * 0.4 = 4.
        // Points near the ends of a ramp are left out.
        foreach (var point in over.Where(point => point.X is > -30 and < -16 or > 16 and < 30))
            Assert.Equal((35 - MathF.Abs(point.X)) * 0.4f, point.Y, tolerance: 0.02f);
        Assert.All(
            over.Zip(over.Skip(1)),
            step => Assert.InRange(step.First.DistanceTo(step.Second), 0, 0.3f)
        );
        Assert.All(under, point => Assert.Equal(Vector2.Zero, new Vector2(point.X, point.Y)));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(44, true)]
    [InlineData(50, false)]
    public void Slopes_can_be_walked_up_to_45_degrees(float degrees, bool canClimb)
    {
        ground.Box((0, 4, 20), (20, 8, 20));
        // Puts the foot of the ramp so far out that it meets the ledge at z = 10 at the given
        // angle. For 30 degrees that is 8 / 0.577 = 13.9 away.
        ground.Ramp(new(0, 0, 10 - 8 / MathF.Tan(float.DegreesToRadians(degrees))), new(0, 8, 10), width: 8);

        Assert.Equal(canClimb, World.Navigation.CanReach(new(0, 0, -30), new(0, 8, 20)));
    }

    [Fact]
    public void A_walker_climbs_stairs_and_keeps_clear_of_a_thin_wall()
    {
        // Each stair is a block from the floor up to half its number, and all end at z = 35. Their
        // fronts stand at 5 + 1.5 * stair, so every step is 0.5 high and 1.5 deep.
        for (var stair = 1; stair <= 8; stair++)
            ground.Box((0, stair * 0.25f, 20 + stair * 0.75f), (10, stair * 0.5f, 30 - stair * 1.5f));
        var wall = ground.Box((0, 0.75f, -10), (30, 1.5f, 0.3f), yaw: 20).Get<Collider>();

        var trail = ground.WalkToEnd(ground.Walker(new(0, 0, -30), to: new(0, 4, 28)), seconds: 8);

        Assert.All(trail, point => Assert.True(wall.Shape.Nearest(point).DistanceTo(point) > 0.75f));
    }

    [Fact]
    public void A_walker_waits_at_a_closed_door_and_goes_on_when_it_opens()
    {
        ground.Box((-27, 3, 0), (46, 6, 1));
        ground.Box((27, 3, 0), (46, 6, 1));
        // Fills the gap from -4 to 4 between the walls, with its near face at z = -0.5.
        var door = ground.Obstacle((0, 3, 0), (8, 6, 1));
        var agent = ground.Walker(new(20, 0, -20), to: new(0, 0, 20));

        World.RunFor(5);
        Assert.InRange(agent.Self.Position.Z, -3, -1.5f);
        Assert.False(agent.CanReach(new(0, 0, 20)));

        // Lifts the door's lower edge to 8. The agent still has its destination, so it must set
        // off without being told again.
        door.Position = door.Position.Raised(8);
        ground.WalkToEnd(agent, seconds: 3.5f);
    }

    [Fact]
    public void A_dead_zone_is_walked_around_and_a_broken_crate_is_not()
    {
        // A trigger stops no one by touch, so the trail stays out of it only if the path leads
        // around.
        var zone = ground.Obstacle((0, 0, 0), (20, 1, 20), isTrigger: true).Get<Collider>();
        var crate = ground.Obstacle((30, 2, 0), (5, 4, 5));
        var trail = ground.WalkToEnd(ground.Walker(new(0, 0, -30), to: new(0, 0, 30)), seconds: 8);
        Assert.DoesNotContain(trail, zone.Shape.Contains);
        Assert.False(World.Navigation.CanWalkStraight(new(30, 0, -10), new(30, 0, 10)));

        crate.Remove();
        // Gives the navigation a few ticks to take in that the crate is gone.
        World.RunFor(0.1);
        Assert.True(World.Navigation.CanWalkStraight(new(30, 0, -10), new(30, 0, 10)));
    }

    [Fact]
    public void An_agent_waits_on_a_link_until_it_is_carried_over_and_only_one_way()
    {
        // A ledge with no ramp, so the link is the one way up and the walker, which doesn't use
        // links, stays below.
        ground.Box((0, 4, 20), (20, 8, 20));
        var pad = World.Spawn("jumper", new(20, 0, 0));
        pad.Add(new NavLink { To = new(5, 8, 15) });
        var (foot, top) = (new Vector3(0, 0, -20), new Vector3(0, 8, 25));
        var (jumper, walker) = (ground.Walker(foot, top), ground.Walker(foot, top));
        jumper.UsesLinks = true;

        World.RunFor(8);
        Assert.Same(pad, jumper.Link?.Owner);
        Assert.Equal((false, 0), (walker.IsOnLink, walker.Self.Position.Y));
        jumper.Enabled = false;
        Assert.True(jumper.IsOnLink);
        // Switching on again clears both the link and the destination, which is why the
        // destination is set once more below.
        jumper.Enabled = true;
        Assert.Equal((false, null), (jumper.IsOnLink, jumper.Destination));

        jumper.Destination = top;
        World.RunFor(1);
        jumper.CompleteLink();
        ground.WalkToEnd(jumper, seconds: 2);

        var path = new NavPath();
        Assert.False(World.Navigation.FindPath(top, foot, path));
        Assert.True(World.Navigation.FindPath(foot, top, path));
        // The first corner is the pad, where the link begins; the two after it are plain.
        Assert.Equal([pad, null, null], path.Corners.Select(corner => corner.Link?.Owner));
    }

    [Fact]
    public void An_agent_stops_short_stands_still_at_speed_zero_and_is_seated_when_switched_on()
    {
        var agent = ground.Walker(new(0, 0, 0), to: new(30, 0, 0));
        agent.StoppingDistance = 5;
        World.RunFor(1);
        agent.Speed = 0;
        World.Tick();
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.Speed = 10;
        World.RunFor(3);
        Assert.Equal(25, agent.Self.Position.X, tolerance: 0.3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // Beyond the floor, which ends at 50. Switching on puts the agent back on the nearest
        // walkable place, about 1 in from the edge.
        agent.Self.Position = new Vector3(80, 5, 0);
        World.Tick();
        Assert.False(agent.IsOnWalkableGround);
        agent.Enabled = false;
        agent.Enabled = true;
        Assert.InRange(agent.Self.DistanceTo(new Vector3(49, 0, 0)), 0, 0.5f);
    }

    [Fact]
    public void Two_crowds_get_past_each_other_in_a_gap()
    {
        ground.Box((-27, 3, 0), (46, 6, 4));
        ground.Box((27, 3, 0), (46, 6, 4));
        // The integer division makes ten pairs, one on each side of the wall. For i = 5, x is 2 *
        // 4 - 18 = -10 and z is 20, and the goal is (15, 0, -30).
        var starts = Enumerable.Range(0, 20).Select(i => new Vector3(i / 2 * 4 - 18, 0, i % 2 * 40 - 20));
        var agents = starts.Select(start => ground.Walker(start, to: -start * 1.5f)).ToList();

        World.RunFor(10);

        Assert.All(agents, agent => Assert.InRange(agent.Self.DistanceTo(agent.Destination!.Value), 0, 0.5f));
    }

    [Fact]
    public void Wanderers_in_a_cluttered_yard_always_arrive_and_never_enter_a_solid()
    {
        var random = new RandomStream(7);
        // ToList runs the query once. Going through it again would spawn more boxes and draw
        // further random numbers.
        var solids = Enumerable
            .Range(0, 45)
            .Select(_ =>
                ground.Box((Anywhere().X, 3, Anywhere().Z), (Length(), 6, Length()), random.Range(0f, 90f))
            )
            .Select(box => box.Get<Collider>().Shape)
            .ToList();
        var agents = Enumerable.Range(0, 12).Select(_ => ground.Walker(Anywhere())).ToList();
        var deadlines = new double[agents.Count];
        var path = new NavPath();

        for (var tick = 0; tick < 3600; tick++, World.Tick())
            foreach (var (i, agent) in agents.Index())
            {
                // Tested at a height of 1, well inside the boxes' span from 0 to 6 rather than on
                // their bottom face.
                Assert.False(solids.Exists(solid => solid.Contains(agent.Self.Position.Raised(1))));
                if (agent.Destination is { } goal && agent.Self.DistanceTo(goal) > 1.5f)
                {
                    Assert.True(World.Clock.Now < deadlines[i], $"Stuck at {agent.Self.Position}.");
                    continue;
                }
                World.Navigation.FindPath(agent.Self.Position, Anywhere(), path);
                // The random point may lie in a box, so the goal is where the path ends.
                agent.Destination = path.Corners[^1].Position;
                // Allows 2 seconds and a fifth more than the path needs: 50 units at speed 10 give
                // 2 + 6 = 8 seconds.
                deadlines[i] = World.Clock.Now + 2 + 1.2 * path.LengthFrom(agent.Self.Position) / agent.Speed;
            }

        Vector3 Anywhere() => new(random.Range(-48f, 48f), 0, random.Range(-48f, 48f));
        float Length() => random.Range(0.5f, 12f);
    }
}
