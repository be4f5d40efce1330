/*
 * Tests a loaded map against the navigation mesh and the physics. Faults sets aside the obstacles
 * that can give way, lets the world tick, runs the checks and restores the obstacles. Run gathers
 * the places of the layout and tests them for footing, bounds and connection, then looks at
 * hollows, pack slots, links and pads. FaultsOfPlace needs no layout, so the campaign checks use
 * it for checkpoints. Pads are tested by flight: a dummy is thrown along the jump arc and its
 * landing compared with the link.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Characters.Fighters;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Playtest.Lint;

/// <summary>Checks that a map's places can be stood on and reached, and that its pads and links work.</summary>
public sealed class MapChecks
{
    private const float HeroRadius = FighterKit.Radius;
    private const float HeroHeight = FighterKit.Height;
    private const float PackDropHeight = 40;
    private const float LongestFlight = 8;

    /// <summary>How far a place may be from the walking map, which is made of cells.</summary>
    private const float Slack = 1;

    /// <summary>A hero sets a pad off this far from its middle, and lands as far off.</summary>
    private const float PadRim = 2.5f;
    /// <summary>
    /// Comes to 5: the 2.5 by which the start may be off, and as much again for the flight.
    /// </summary>
    private const float LandingSlack = PadRim + 2.5f;

    private readonly World world;
    private readonly MapLayout layout;

    private MapChecks(World world, MapLayout layout) => (this.world, this.layout) = (world, layout);

    /// <summary>Every fault of the loaded scene's map; none if it has no map.</summary>
    public static IReadOnlyList<string> Faults(World world)
    {
        if (world.Every<MapLayout>().FirstOrDefault() is not { } layout)
            return [];

        // Doors open and crates break, so only the scenery and the dead zones can cut a place off.
        var passing = world
            .Every<NavObstacle>()
            .Where(obstacle => obstacle.IsActive && obstacle.Self.Tag != Tags.DeadZone)
            .ToList();
        // Only obstacles that were active are in the list, so restoring them switches on nothing
        // that was off before.
        passing.ForEach(obstacle => obstacle.Enabled = false);
        // Gives the navigation a tick to take in the change before it is asked for paths.
        world.Tick();
        // Run returns a finished array, so no check is left to run after the obstacles are back.
        var faults = new MapChecks(world, layout).Run();
        passing.ForEach(obstacle => obstacle.Enabled = true);
        return faults;
    }

    /// <summary>Every fault of one place where a fighter must be able to stand.</summary>
    public static IEnumerable<string> FaultsOfPlace(SceneObject place)
    {
        // The capsule's middle is raised by half the height plus 0.5, which puts its lowest point
        // 0.5 above the place. Whatever juts up less than that is not felt.
        var (world, at) = (place.World, place.Position);
        if (world.Navigation.Nearest(at, Slack) is null)
            yield return $"{Describe(place)} is not on walkable ground.";

        // Lifted a little, so that it stands clear of a slope.
        var body = new Shape(
            at.Raised(HeroHeight / 2 + 0.5f),
            Quaternion.Identity,
            new Vector3(0, HeroHeight / 2 - HeroRadius, 0),
            HeroRadius
        );
        List<Collider> touched = [];
        world.Physics.Overlap(body, Layers.Solid | LayerMask.Of(Layers.Volume), touched);
        if (touched.Find(IsInTheWay) is { } obstacle)
            yield return $"{Describe(place)} is inside {Describe(obstacle.Self)}.";
    }

    /// <summary>
    /// Triggers are harmless to stand in, except those that would throw, push or kill the fighter.
    /// </summary>
    private static bool IsInTheWay(Collider collider) =>
        !collider.IsTrigger || collider.Tag is Tags.Jumper or Tags.Pusher or Tags.DeadZone;

    private static string Describe(SceneObject place) => $"{place.Name} at {place.Position:0.#}";

    private string[] Run()
    {
        // The first place, a start if there is one, is what the others must be joined to and the
        // home that hollows are measured from.
        SceneObject[] places =
        [
            .. layout.Starts,
            .. layout.Respawns,
            .. layout.Waypoints,
            .. layout.PackSlots,
        ];
        return
        [
            .. places.SelectMany(FaultsOfPlace),
            .. places
                .Where(place => !layout.Bounds.Contains(place.Position))
                .Select(place => $"{Describe(place)} is out of bounds."),
            .. places
                .Where(place => layout.IsOnePiece && !AreJoined(place, places[0]))
                .Select(place => $"{Describe(place)} is cut off from {places[0].Name}."),
            .. (
                layout.IsOnePiece && places.Length > 0
                    ? Hollows.In(world, layout.Bounds, places[0].Position)
                    : []
            ).Select(hollow => $"The ground at {hollow:0.#} lies below an edge, and no way leads out of it."),
            .. layout.PackSlots.Where(IsRoofed).Select(slot => $"{Describe(slot)} has no open sky."),
            .. world
                .Every<NavLink>()
                .Where(link => !IsGrounded(link))
                .Select(link => $"{Describe(link.Self)} has a link that is off walkable ground."),
            .. world
                .Every<Jumper>()
                .Where(pad => pad.Self.Tag == Tags.Jumper)
                .SelectMany(pad => FaultsOfPad(pad).Take(1)),
        ];
    }

    /// <summary>
    /// Asked both ways, because a drop or a one-way link can lead to a place and not back.
    /// </summary>
    private bool AreJoined(SceneObject a, SceneObject b) =>
        world.Navigation.CanReach(a.Position, b.Position)
        && world.Navigation.CanReach(b.Position, a.Position);

    /// <summary>
    /// The ray starts 1 above the slot to clear its own ground and looks 40 further up.
    /// </summary>
    private bool IsRoofed(SceneObject slot) =>
        world.Physics.Raycast(slot.Position.Raised(1), Vector3.UnitY, PackDropHeight, Layers.Solid, out _);

    /// <summary>
    /// A link without a From starts at its own object.
    /// </summary>
    private bool IsGrounded(NavLink link) =>
        world.Navigation.Nearest(link.From ?? link.Self.Position, Slack) is not null
        && world.Navigation.Nearest(link.To, Slack) is not null;

    private IEnumerable<string> FaultsOfPad(Jumper pad)
    {
        // Without a link there is no target to compare a landing with, so the flights are skipped.
        if (pad.Self.Name != ObjectNames.Jumper || pad.Self.Find<NavLink>() is not { } link)
        {
            yield return $"{Describe(pad.Self)} has no link for the bots.";
            yield break;
        }
        // Flies from four points on the rim, at 0, 90, 180 and 270 degrees, since a hero may step
        // on from any side.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var landing = Fly(pad.Self.Position + Groundwork.Bearing(yaw) * PadRim, pad.JumpDirection);
            // The height is held to 1, much tighter than the distance, so that landing on a ledge
            // above or below the target shows up.
            if (landing.DistanceTo(link.To) > LandingSlack || MathF.Abs(landing.Y - link.To.Y) > Slack)
                yield return $"{Describe(pad.Self)} throws a hero to {landing:0.#} instead of {link.To:0.#}.";
        }
    }

    /// <summary>Moves a hero's capsule along a launch until it lands.</summary>
    private Vector3 Fly(Vector3 from, Vector3 launch)
    {
        var dummy = world.Spawn("Dummy", from.Raised(0.1f));
        dummy.Layer = Layers.OutOfPlay;
        var body = dummy.Add(
            new CharacterController
            {
                Radius = HeroRadius,
                Height = HeroHeight,
                Centre = new Vector3(0, HeroHeight / 2, 0),
            }
        );
        // The first step is taken whatever IsGrounded says, as the flight begins next to the
        // ground. Each move is the difference between two points of the arc. A dummy that never
        // lands stops after 8 seconds, and where it is then counts as the landing.
        for (
            var seconds = 0f;
            seconds < LongestFlight && (seconds == 0 || !body.IsGrounded);
            seconds += GameClock.Step
        )
            body.Move(JumpArc.Offset(launch, seconds + GameClock.Step) - JumpArc.Offset(launch, seconds));
        dummy.SwitchedOn = false;
        dummy.Remove();
        return dummy.Position;
    }
}
