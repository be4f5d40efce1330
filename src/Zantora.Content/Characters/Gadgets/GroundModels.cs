/*
 * Builds the rigs of the legless ground gadgets, each from a name, a paint and, for turrets, a
 * pair of guns. Tank, Turret and Bomb fill in a GadgetRig: where the mount and the extra joints
 * sit, a Model action that shapes each joint about its own origin, and the moves that turn those
 * joints. The order of OwnJoints fixes their indices from GadgetRig.Own upward, and both the Model
 * action and the moves rely on it. Tank and bomb advance with the distance travelled, the turret's
 * radar with time.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>The ground gadgets that have no legs: tanks, turrets and the rolling bomb.</summary>
internal static class GroundModels
{
    /// <summary>
    /// The axles are 0.82 apart, and the -1.23 in Tank is half of 3 * 0.82, which centres four of
    /// them at -1.23, -0.41, 0.41 and 1.23. Change that offset together with this count.
    /// </summary>
    private const int Axles = 4;
    private const float WheelRadius = 0.36f;
    private const float BombRadius = 1.25f;

    public static readonly GadgetRig MiniTank = Tank("Mini Tank", new(0x6FA23C, 0xEBD9A0, 0xFFB13D));
    public static readonly GadgetRig HeavyTank = Tank("Heavy Tank", new(0x5E7694, 0xE8453C, 0x6CF2FF));

    public static readonly GadgetRig GunTurret = Turret(
        "Turret",
        new(0xF5BE2A, 0x596278, 0xFF5A3C),
        GunModel.Gatling.Scaled(1.3f)
    );
    public static readonly GadgetRig RocketTurret = Turret(
        "Rocket Turret",
        new(0xE9EEF5, 0x3E6FD8, 0xFF9A2E),
        GunModel.RocketPod.Scaled(1.3f)
    );

    public static readonly GadgetRig RollingBomb = Bomb("Rolling Bomb", new(0x434A5E, 0xFFC21F, 0xFF4030));

    /// <summary>
    /// The moves go round once in a wheel's circumference, 2π * 0.36 or about 2.26, so the wheels
    /// turn at the pace of the ground.
    /// </summary>
    private static GadgetRig Tank(string name, GadgetPaint paint) =>
        new()
        {
            Name = name,
            Paint = paint,
            MountAt = (0, 2.15, -0.15),
            Guns = GunModel.Cannon,
            GunAt = (0.36, 0, 0.8),
            OwnJoints =
            [
                .. Enumerable
                    .Range(0, Axles)
                    .Select(i => (GadgetRig.Hull, new Xyz(0, 0.55f, 0.82f * i - 1.23f))),
            ],
            Moves = new(GadgetRig.Travelling(MathF.Tau * WheelRadius, Drive)),
            Model = model =>
            {
                TankHull(paint.On(model));
                TankTop(paint.On(model, GadgetRig.Head));
                for (var i = 0; i < Axles; i++)
                {
                    // One joint serves a whole axle: the wheel is modelled at x 1.5 and mirrored,
                    // so the left and right wheels turn as one.
                    var wheel = paint.On(model, GadgetRig.Own + i).Mirrored().At((1.5, 0, 0), Pots.Across);
                    wheel.Steel.Cylinder(at: 0, WheelRadius, height: 0.24f, sides: 8);
                    // The bar makes the turning visible. Along the axle it measures 0.28 against
                    // the wheel's 0.24, so it stands out 0.02 on either face.
                    wheel.Dark.Box(at: 0, size: (0.5, 0.28, 0.13));
                }
            },
        };

    private static void TankHull(Pots hull)
    {
        hull.Shell.Box(
            at: (0, 1.05, 0),
            size: (2, 1.1, 3.3),
            bevel: 0.2f,
            taper: (0.95, 0.72),
            lean: (0, -0.2)
        );
        // The ring shares the mount's z of -0.15 and spans heights 1.5 to 1.8, which bridges the
        // gap between the hull's top at 1.6 and the underside of the head at 1.7 (2.15 - 0.45).
        // Move it whenever MountAt moves.
        hull.Dark.Cylinder(at: (0, 1.65, -0.15), radius: 0.72f, height: 0.3f);
        hull.Trim.Box(at: (0, 0.6, 1.68), size: (1.5, 0.45, 0.3), bevel: 0.08f, lean: (0, -0.1));
        var side = hull.Mirrored();
        // The track's side view: each point is a place along the tank and a height above the
        // ground, and the quarter turn lays the first of them along z.
        side.Dark.Extrude(
            at: (1.2, 0, 0),
            [(-1.35, 0), (1.35, 0), (1.85, 0.55), (1.65, 1.05), (-1.65, 1.05), (-1.8, 0.55)],
            depth: 0.7f,
            bevel: 0.08f,
            turn: (0, -90, 0)
        );
        side.Shell.Box(at: (1.22, 1.18, 0), size: (0.88, 0.3, 3.5), bevel: 0.1f, taper: 0.9);
        side.Trim.Row(2, (0, 0, 0.35)).Box(at: (1.22, 1.33, 0.95), size: (0.6, 0.04, 0.18));
        side.Eye((0.55, 1.15, 1.3), 0.14f);
        side.Jet((0.5, 1.05, -1.6), 0.18f);
    }

    private static void TankTop(Pots top)
    {
        top.Shell.Box(at: 0, size: (1.8, 0.9, 1.9), bevel: 0.24f, taper: 0.78);
        top.Dark.Box(at: (0, 0, 0.8), size: (1.3, 0.6, 0.35), bevel: 0.08f);
        top.Trim.Cylinder(at: (0.15, 0.52, -0.1), radius: 0.4f, height: 0.2f, bevel: 0.06f);
        top.Light.Mirrored().Box(at: (0.81, 0, -0.1), size: (0.08, 0.12, 0.8));
        top.Aerial((-0.5, 0.4, -0.5), 1.1f);
    }

    /// <summary>
    /// The hull rocks by up to 0.8 degrees once a cycle and takes the wheels along, being their
    /// parent. The head hangs from the mount instead and stays steady.
    /// </summary>
    private static void Drive(Pose pose, Playhead at)
    {
        pose[GadgetRig.Hull].Turn = Rotations.FromAngles(pitch: 0.8f * MathF.Sin(MathF.Tau * at.Phase));
        // A whole turn per cycle lets the loop close without a jump. The 45 degrees per axle
        // stagger the bars, so that the wheels do not look locked together.
        for (var i = 0; i < Axles; i++)
            pose[GadgetRig.Own + i].Turn = Rotations.FromAngles(pitch: 360 * at.Phase + 45 * i);
    }

    /// <summary>
    /// The radar is a child of the head, so it follows the aim while it spins once every two
    /// seconds on top of that.
    /// </summary>
    private static GadgetRig Turret(string name, GadgetPaint paint, GunModel guns) =>
        new()
        {
            Name = name,
            Paint = paint,
            MountAt = (0, 2.6, 0),
            Guns = guns,
            GunAt = (1.1, 0, 0.1),
            OwnJoints = [(GadgetRig.Head, (0, 0.6, -0.3))],
            Moves = GadgetRig.Looping(
                2,
                (pose, at) => pose[GadgetRig.Own].Turn = Rotations.FromAngles(yaw: 360 * at.Phase)
            ),
            Model = model =>
            {
                Tripod(paint.On(model));
                var head = paint.On(model, GadgetRig.Head);
                head.Shell.Box(at: 0, size: (1.45, 1.25, 1.7), bevel: 0.28f, taper: 0.85);
                head.Dark.Box(at: (0, -0.1, -0.95), size: (1, 0.7, 0.5), bevel: 0.1f);
                head.Eye((0, 0.02, 0.8), 0.3f);
                var radar = paint.On(model, GadgetRig.Own);
                radar.Dark.Pipe(0, (0, 0.4, 0), 0.08f);
                radar.Steel.Box(at: (0, 0.48, 0), size: (1, 0.32, 0.12), bevel: 0.04f, turn: (-15, 0, 0));
                radar.Light.Sphere(at: (0, 0.5, 0.12), radius: 0.09, sides: 6);
            },
        };

    /// <summary>
    /// Stacked from the ground to the head: the base ends at 1.35, the glowing ring carries on to
    /// 1.49, and the post reaches 2.2, inside the head, whose underside is at 1.975 (2.6 - 0.625).
    /// </summary>
    private static void Tripod(Pots stand)
    {
        stand.Trim.Cylinder(
            at: (0, 0.95, 0),
            radius: 0.85f,
            height: 0.8f,
            topRadius: 0.6f,
            bevel: 0.1f,
            sides: 6
        );
        stand.Light.Cylinder(at: (0, 1.42, 0), radius: 0.48f, height: 0.14f);
        stand.Dark.Cylinder(at: (0, 1.8, 0), radius: 0.33f, height: 0.8f, sides: 8);
        // One leg is modelled, toward the back, and repeated three times around the upright axis.
        var leg = stand.Each(pot => pot.Around(3));
        leg.Shell.Beam((0, 1, -0.5), (0, 0.95, -1.45), (0.5, 0.42), bevel: 0.1f);
        leg.Dark.Beam((0, 1, -1.3), (0, 0.15, -1.8), 0.3);
        // A foot 0.2 high centred at 0.1 rests exactly on the ground.
        leg.Steel.Cylinder(at: (0, 0.1, -1.8), radius: 0.42f, height: 0.2f, topRadius: 0.3f, sides: 8);
    }

    // The ball rolls between two hubs that stay upright and carry the fuse.
    private static GadgetRig Bomb(string name, GadgetPaint paint) =>
        new()
        {
            Name = name,
            Paint = paint,
            HullAt = (0, BombRadius + 0.1, 0),
            MountAt = (0, BombRadius + 0.1, 0),
            OwnJoints = [(GadgetRig.Head, (0, 1.85, 0))],
            Moves = new(GadgetRig.Travelling(MathF.Tau * BombRadius, Roll)),
            Model = model =>
            {
                // Laid across, the ball's own upright axis becomes the axle, so everything
                // repeated around it forms a tread. The studs reach out to 1.33 and the centre is
                // at 1.35, which keeps their faces just above the ground.
                var ball = paint.On(model).At(0, Pots.Across);
                ball.Shell.Sphere(at: 0, BombRadius, sides: 16);
                ball.Light.Row(2, (0, 0.8, 0))
                    .Torus(at: 0, radius: 1.16f, thickness: 0.07f, sides: 16, tubeSides: 4);
                ball.Trim.Around(8).Box(at: (0, 0, 1.22), size: (0.5, 0.55, 0.22), bevel: 0.06f);
                ball.Steel.Around(8)
                    .Cone(at: (0, 0, 1.42), radius: 0.14f, height: 0.24f, sides: 5, turn: Pots.Ahead);

                // The hubs belong to the head, which shares the ball's centre but not its turning.
                var hub = paint.On(model, GadgetRig.Head).Mirrored();
                hub.Trim.Cylinder(
                    at: (1.2, 0, 0),
                    radius: 0.6f,
                    height: 0.36f,
                    bevel: 0.1f,
                    turn: Pots.Across
                );
                hub.At((1.36, 0, 0), (0, 90, 0)).Eye(0, 0.26f);
                hub.Dark.Pipe([(1.3, 0.4, 0), (1.25, 1.1, 0), (0.6, 1.65, 0), (0, 1.68, 0)], 0.11f);
                // This joint sits 1.85 above the centre, where the spark, 0.24 in radius, covers
                // the end of the fuse at 1.68.
                paint.On(model, GadgetRig.Own).Light.Sphere(at: 0, radius: 0.24, sides: 8);
            },
        };

    private static void Roll(Pose pose, Playhead at)
    {
        // One turn for each circumference of 2π * 1.25, about 7.85.
        pose[GadgetRig.Hull].Turn = Rotations.FromAngles(pitch: 360 * at.Phase);
        // The spark pulses by the animator's clock and not by the phase, which advances only with
        // the ground covered. So it keeps blinking, 0.2 seconds large and 0.2 small, while the
        // bomb stands still.
        pose[GadgetRig.Own].Scale = new Vector3(at.Animator.Now % 0.4 < 0.2 ? 1.4f : 0.8f);
    }
}
