/*
 * Builds the drone's mesh and poses it in flight. Model puts the body, the fan ducts and the guns
 * on the hull, and the blades on two joints of their own. Fly then tilts the hull from the
 * velocity and the last shot and turns the blades, so the animated object must carry Stride and
 * Muzzles.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Creatures;

namespace Zantora.Content.Characters.Machines;

/// <summary>A flying eye between two ducted fans, with a gun under each.</summary>
internal static class DroneFigure
{
    /// <summary>
    /// These two index the joint list given to Critter.Figure, where Fan stands second and its
    /// mirror image third, so the order there must match.
    /// </summary>
    private const int RightFan = 1;
    private const int LeftFan = 2;
    private const float FanDegreesPerSecond = 1300;

    private static readonly Livery Livery = Livery.Hex(
        main: 0xD92638,
        second: 0xE9ECF2,
        accent: 0xFFB412,
        light: 0xFF2A1A
    );
    private static readonly Xyz Fan = (2.05, 0.55, -0.2);

    public static Xyz Muzzle => (0.95, -0.85, 1.7);

    public static CreatureFigure Figure { get; } =
        Critter.Figure(
            MeshBuilder.Recipe("Enemy drone", Model),
            [0, Fan, Side.Left.Mirror(Fan)],
            quickness: 1,
            Fly,
            pieces: []
        );

    private static void Fly(Pose pose, Animator animator)
    {
        var drift = animator.Self.Get<Stride>().Velocity.NoLongerThan(14);
        // Is 1 at the moment of a shot, 0.5 after 0.0625 s and 0 from 0.125 s on, so a shot takes
        // 5 degrees off the pitch and then lets them return.
        var kick = Scalar.Clamp01(1 - 8 * (float)(animator.Now - animator.Self.Get<Muzzles>().FiredAt));
        pose[Critter.Trunk].Turn = Rotations.FromAngles(pitch: drift.Z - 5 * kick, roll: -2 * drift.X);
        // Wrapped to one turn before the cast to float, which would lose precision as the clock
        // grows.
        var spin = (float)(animator.Now * FanDegreesPerSecond % 360);
        pose[RightFan].Turn = Rotations.FromAngles(yaw: spin);
        pose[LeftFan].Turn = Rotations.FromAngles(yaw: -spin);
    }

    private static void Model(MeshBuilder model)
    {
        var hull = new Coats(model, Livery);
        hull.Second.Sphere(0, (1.15, 1, 1.3));
        hull.Main.Box((0, 0.72, 0.25), (1.6, 0.5, 2), bevel: 0.18f, taper: 0.65, turn: (10, 0, 0));
        hull.Eye((0, -0.02, 1.3), 0.5f);
        hull.Main.Profile(0, [(-0.3, 0.8), (-1.9, 1.9), (-2.1, 1.6), (-1.1, 0)], width: 0.16f);
        hull.Light.Spot((0, -0.1, -1.32), 0.3f, yaw: 180);

        var side = hull.Mirrored;
        side.Dark.Beam((0.7, 0.2, -0.2), Fan.Moved(y: -0.25f), (0.4, 0.2));
        side.Main.Lathe(Fan, [(0.85, -0.25), (1.05, -0.25), (1.15, 0.25), (0.9, 0.3), (0.85, -0.25)]);
        side.Light.Hoop(Fan, 1.125f, 0.1f, sides: 10);
        side.Dark.Box(Muzzle.Moved(z: -1.5f), (0.5, 0.55, 1.2), bevel: 0.1f);
        side.Barrel(Muzzle, radius: 0.14f, length: 1);
        // The blades are modelled about their joint's origin, not at Fan, because the joint
        // already stands there.
        foreach (var joint in (int[])[RightFan, LeftFan])
        {
            var fan = new Coats(model.Joint(joint), Livery);
            fan.Accent.Cone((0, 0.15, 0), 0.26f, 0.55f, sides: 6);
            fan.Dark.Around(3).Box((0.45, 0, 0), (0.8, 0.05, 0.34), turn: (20, 0, 0));
        }
    }
}
