/*
 * Builds a six-legged critter from a mesh, a list of joints, a list of body parts and two poses.
 * Joint numbers tie them together: the trunk comes first, legs take 1 to 6 and the charge takes 7,
 * so the joint list, Scuttle and Model must keep the same order. Scuttle derives the gait from the
 * object's Stride, and Swell is laid over it during the attack state. That clip lasts
 * Spider.FuseSeconds, so the charge is at its largest just as the fuse time ends.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>Six quick legs under a glowing charge, which swells when its fuse is lit.</summary>
internal static class SpiderFigure
{
    public const int Charge = 1 + Legs;

    private const int Legs = 6;
    private const float Height = 1.35f;
    private const float LegSpread = 42;

    private static readonly Livery Livery = Livery.Hex(
        main: 0x8A3FE0,
        second: 0xE9ECF2,
        accent: 0xFFB412,
        light: 0xFF4A12
    );

    public static CreatureFigure Figure { get; } =
        Critter.Figure(
            MeshBuilder.Recipe("Spider", Model),
            [(0, Height, 0.3), .. Enumerable.Range(0, Legs).Select(HipOf), (0, 0.4, -0.7)],
            quickness: 0.3f,
            Scuttle,
            [
                new(Critter.Trunk, 0, (1.5, 0.9, 1.7)),
                .. Enumerable
                    .Range(0, Legs)
                    .Select(leg => new BodyPart(1 + leg, SideOf(leg).Mirror(new(1, 0, 0)), (2, 1.4, 0.4))),
            ],
            new AnimationState(AnimatorNames.Creature.Attack, new ComputedClip(Spider.FuseSeconds, Swell))
        );

    /// <summary>
    /// Even legs take side 0 and odd legs side 1, so 0 and 1 are the forelegs, 2 and 3 the middle
    /// pair, 4 and 5 the hind pair.
    /// </summary>
    private static Side SideOf(int leg) => (Side)(leg % 2);

    /// <summary>1 for a foreleg, 0 for a middle leg, and −1 for a hind leg.</summary>
    private static int RankOf(int leg) => 1 - leg / 2;

    private static Xyz HipOf(int leg) => SideOf(leg).Mirror(new(0.6f, -0.1f, 0.45f * RankOf(leg)));

    private static void Scuttle(Pose pose, Animator animator)
    {
        var stride = animator.Self.Get<Stride>();
        var effort = Scalar.Clamp01(stride.Velocity.Length() / 6);
        var isSprinting = animator.GetInt(AnimatorNames.Creature.WalkType) == 1;
        var turn = MathF.Tau * stride.Phase;
        pose[Critter.Trunk].Offset = Vector3.UnitY * 0.08f * MathF.Sin(2 * turn) * effort;
        pose[Charge].Turn = Rotations.FromAngles(
            pitch: isSprinting ? -14 : 6,
            yaw: 8 * MathF.Sin(turn) * effort
        );
        pose[Charge].Scale = new Vector3(1 + 0.04f * (float)Math.Sin(9 * animator.Now));
        // The parity of leg + leg / 2 picks the tripod: legs 0, 3 and 4 give 0, 4 and 6, while 1,
        // 2 and 5 give 1, 3 and 7. Each set is the fore and hind legs of one side with the middle
        // leg of the other.
        for (var leg = 0; leg < Legs; leg++)
        {
            // Two tripods take turns on the ground.
            var step = turn + MathF.PI * (leg + leg / 2);
            // While the sine is positive the leg sweeps from front to back with no lift; while it
            // is negative the leg rises and comes forward again.
            var sweep = (isSprinting ? 30 : 22) * effort * MathF.Cos(step);
            var lift = 20 * effort * MathF.Max(0, -MathF.Sin(step));
            pose[1 + leg].Turn = SideOf(leg).Turn(new Vector3(0, -LegSpread * RankOf(leg) - sweep, lift));
        }
    }

    private static void Swell(Pose pose, Playhead at)
    {
        // Adds to the bob that Scuttle assigns, so it relies on that offset being set afresh each
        // frame, or the rise would pile up. The scale replaces Scuttle's pulse: halfway through,
        // the rise is 0.4 and the scale 1.4.
        pose[Critter.Trunk].Offset += Vector3.UnitY * 0.8f * at.Phase;
        pose[Charge].Scale = new Vector3(1 + 0.8f * at.Phase);
    }

    private static void Model(MeshBuilder model)
    {
        var trunk = new Coats(model, Livery);
        trunk.Dark.Box(0, (1.3, 0.75, 1.6), bevel: 0.18f);
        trunk.Main.Box((0, 0.4, 0.3), (1.5, 0.45, 1.4), bevel: 0.14f, taper: 0.65, turn: (10, 0, 0));
        trunk.Glare((0.32, 0.02, 0.82), 0.5f);
        trunk.Mirrored.Second.Pipe((0.35, -0.25, 0.7), (0.18, -0.8, 1.25), 0.17f, endRadius: 0.01f, sides: 4);

        // The sphere's centre is off the joint, so scaling also moves it: at 1.8 it goes from 0.55
        // to 0.99 up and from 0.7 to 1.26 back, away from the trunk.
        var charge = new Coats(model.Joint(Charge), Livery).At((0, 0.55, -0.7), (55, 0, 0));
        charge.Light.Sphere(0, 1, sides: 8);
        charge.Dark.Hoop(0, 1.06f, 0.3f);
        charge.Main.Around(4).Box((0, 0, 1), (0.36, 1.1, 0.24), bevel: 0.08f);
        charge.Accent.Cylinder((0, -1, 0), 0.35f, 0.35f, sides: 6);

        for (var leg = 0; leg < Legs; leg++)
        {
            var limb = new Coats(model.Joint(1 + leg).Flipped(SideOf(leg) == Side.Left), Livery);
            limb.Steel.Pipe(0, (1.15, 0.75, 0), 0.13f, sides: 4);
            // The foot's tip is at 0.1 − 1.35 = −1.25. The hip is 0.1 below a trunk 1.35 high, so
            // an unlifted foot meets the ground at 0; keep both 0.1s equal.
            limb.Main.Extrude(
                0,
                [(0.95, 0.7), (1.3, 1.15), (1.85, 0.3), (2.05, 0.1 - Height), (1.45, 0.1)],
                depth: 0.3f
            );
        }
    }
}
