/*
 * Supplies a walker's leg joints, their shapes and its whole set of moves, all derived from the
 * hips, the hip height and the girth. Stance and Walk decide how far the body sinks and where each
 * foot should be, and Plant turns that into angles for the three joints. Thigh gives a leg's first
 * index, which holds only while these joints come first among the rig's own. HipHeight has to
 * exceed Ankle, or the bones would have no length.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>
/// Two or four legs under a walker's hull, each a thigh, a shin and a foot. The gait keeps pace with the
/// ground, so a planted foot stays where it is.
/// </summary>
/// <param name="Hips">On the hull, in left and right pairs.</param>
/// <param name="HipHeight">Above the ground, standing.</param>
/// <param name="Girth">How thick the legs are.</param>
internal sealed record WalkerLegs(Xyz[] Hips, float HipHeight, float Girth)
{
    private const int JointsPerLeg = 3;
    private const float LeastWalkingSpeed = 0.5f;
    private const float Fade = 0.15f;

    /// <summary>
    /// Leg 0 takes joints 4 to 6 and leg 1 takes 7 to 9. Shin and foot each hang one bone below
    /// their parent.
    /// </summary>
    public IReadOnlyList<(int Parent, Xyz At)> Joints =>
        [
            .. Hips.SelectMany<Xyz, (int, Xyz)>(
                (hip, leg) =>
                    [(GadgetRig.Hull, hip), (Thigh(leg), (0, -Bone, 0)), (Thigh(leg) + 1, (0, -Bone, 0))]
            ),
        ];

    /// <summary>
    /// The conditions cover every case: Stand applies when the walker is not leaping, braced or
    /// walking, and leaping rules out the other three. One cycle of Travel spans four half strides
    /// of ground, which Walk depends on to keep planted feet still.
    /// </summary>
    public AnimationLayer Moves =>
        new(
            Stance("Stand", crouch: 0, lift: 0),
            GadgetRig.Travelling(4 * HalfStride, Walk),
            Stance("Brace", crouch: 0.14f, lift: 0),
            Stance("Leap", crouch: 0, lift: 0.35f)
        )
        {
            Transitions =
            [
                new("Leap") { When = IsLeaping, Fade = Fade },
                new("Brace") { When = walker => !IsLeaping(walker) && IsBraced(walker), Fade = Fade },
                new("Travel") { When = walker => !IsLeaping(walker) && IsWalking(walker), Fade = Fade },
                new("Stand")
                {
                    When = walker => !IsLeaping(walker) && !IsBraced(walker) && !IsWalking(walker),
                    Fade = Fade,
                },
            ],
        };

    private float Ankle => 0.35f * Girth;
    /// <summary>
    /// Two bones make 1.28 times the height from hip to ankle, so a standing leg is always bent. At
    /// a full half stride the foot is sqrt(1 + 0.7²), about 1.22 times that height away, still
    /// within reach.
    /// </summary>
    private float Bone => 0.64f * (HipHeight - Ankle);
    private float HalfStride => 0.7f * (HipHeight - Ankle);

    public void Model(MeshBuilder model, GadgetPaint paint)
    {
        for (var leg = 0; leg < Hips.Length; leg++)
        {
            // The builder scales everything by Girth, so the length is divided by it first and
            // comes out as Bone again.
            var length = Bone / Girth;
            var limb = model.Scaled(Girth);
            var (thigh, shin, foot) = (
                paint.On(limb, Thigh(leg)),
                paint.On(limb, Thigh(leg) + 1),
                paint.On(limb, Thigh(leg) + 2)
            );
            thigh.Dark.Cylinder(
                at: 0,
                radius: 0.34f,
                height: 0.62f,
                bevel: 0.06f,
                sides: 8,
                turn: Pots.Across
            );
            thigh.Light.Cylinder(at: 0, radius: 0.13f, height: 0.66f, sides: 6, turn: Pots.Across);
            thigh.Shell.Box(
                at: (0, -length * 0.45, 0),
                size: (0.4, length, 0.42),
                bevel: 0.1f,
                taper: (1.25, 1.6)
            );
            shin.Steel.Cylinder(at: 0, radius: 0.23f, height: 0.52f, sides: 8, turn: Pots.Across);
            shin.Dark.Pipe(0, (0, -length, 0), 0.13f);
            shin.Trim.Box(
                at: (0, -length * 0.6, 0),
                size: (0.42, length * 0.6, 0.44),
                bevel: 0.09f,
                taper: 0.75
            );
            // The sole lies 0.35 below the joint, which after scaling is exactly Ankle, so a
            // planted foot touches the ground.
            foot.Dark.Box(at: (0, -0.16, 0.1), size: (0.66, 0.38, 1.05), bevel: 0.08f, taper: (0.7, 0.5));
            foot.Shell.Mirrored()
                .Box(at: (0.2, -0.22, 0.6), size: (0.26, 0.26, 0.45), bevel: 0.06f, taper: 0.7);
        }
    }

    private static int Thigh(int leg) => GadgetRig.Own + JointsPerLeg * leg;

    private static bool IsLeaping(Animator walker) => walker.GetBool(AnimatorNames.Creature.Jump);

    private static bool IsBraced(Animator walker) => walker.GetBool(AnimatorNames.Creature.Shoot);

    private static bool IsWalking(Animator walker) =>
        walker.GetFloat(AnimatorNames.Creature.Speed) > LeastWalkingSpeed;

    /// <summary>
    /// The head is not a child of the hull, so both have to be lowered for the body to sink as one.
    /// </summary>
    private static void Sink(Pose pose, float depth) =>
        pose[GadgetRig.Hull].Offset = pose[GadgetRig.Head].Offset = -Vector3.UnitY * depth;

    private AnimationState Stance(string name, float crouch, float lift) =>
        new(
            name,
            new ComputedClip(
                2,
                (pose, at) =>
                {
                    var depth = crouch * HipHeight + 0.05f * MathF.Sin(MathF.Tau * at.Phase);
                    Sink(pose, depth);
                    // Raising the feet by the depth the hips have sunk keeps them on the ground;
                    // only lift takes them off it. Front feet stand a little ahead of their hips
                    // and rear feet a little behind.
                    for (var leg = 0; leg < Hips.Length; leg++)
                        Plant(pose, leg, ahead: 0.4f * Hips[leg].Z, raised: depth + lift * HipHeight);
                }
            )
            {
                Loops = true,
            }
        );

    private void Walk(Pose pose, Playhead at)
    {
        // The body dips twice a cycle, by up to a tenth of the hip height, and is lowest when the
        // legs change over and reach furthest.
        var depth = 0.05f * HipHeight * (1 + MathF.Cos(2 * MathF.Tau * at.Phase));
        Sink(pose, depth);
        for (var leg = 0; leg < Hips.Length; leg++)
        {
            // Diagonal legs move together. Each is planted for half the cycle and swings for the other half.
            var half = 2 * ((at.Phase + (leg + leg / 2) % 2 * 0.5f) % 1);
            // A planted foot goes back from +HalfStride to -HalfStride in half a cycle, while the
            // body covers the same two half strides. The swing starts and ends at those same
            // places, so the foot never jumps.
            if (half < 1)
                Plant(pose, leg, HalfStride * (1 - 2 * half), depth);
            else
                Plant(
                    pose,
                    leg,
                    HalfStride * (2 * Scalar.SmoothStep(half - 1) - 1),
                    depth + 0.3f * HipHeight * MathF.Sin(MathF.PI * (half - 1))
                );
        }
    }

    // Knees bend backward like a bird's, except those of forelegs.
    private void Plant(Pose pose, int leg, float ahead, float raised)
    {
        // Solves a triangle of two equal bones: swing points the leg at the ankle's target, and
        // bend is the angle between the thigh and that line. Standing with the foot under the hip,
        // the ratio is 1 / 1.28 and the bend about 38.6 degrees. Min caps a target out of reach at
        // a straight leg, as Acos of more than 1 would give NaN.
        var reach = new Vector2(ahead, HipHeight - Ankle - raised);
        var swing = -float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y));
        var bend =
            float.RadiansToDegrees(MathF.Acos(MathF.Min(reach.Length() / (2 * Bone), 1)))
            * (Hips[leg].Z > 0 ? -1 : 1);
        pose[Thigh(leg)].Turn = Rotations.FromAngles(pitch: swing + bend);
        pose[Thigh(leg) + 1].Turn = Rotations.FromAngles(pitch: -2 * bend);
        // The three pitches add up to zero, so the foot stays level with the hull.
        pose[Thigh(leg) + 2].Turn = Rotations.FromAngles(pitch: bend - swing);
    }
}
