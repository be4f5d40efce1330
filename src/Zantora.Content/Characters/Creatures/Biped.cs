/*
 * Builds the mesh, animation, joints and break-up pieces of a two-legged creature from one set of
 * proportions. Figure is the entry point: it takes the callbacks that model and move the creature,
 * plus acts usually made with Act, and Machine stacks them into animation layers. Poses read their
 * timing from the puppet's animator and components, so a Biped holds no state of any one creature.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Creatures;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Creatures;

/// <summary>Makes the figure of a creature on two legs.</summary>
/// <param name="Shape">Its measurements at the size at which it is modelled.</param>
/// <param name="Size">How many times larger it really is.</param>
internal sealed record Biped(Proportions Shape, float Size = 1)
{
    private const string Move = "Move";
    private const float JumpSeconds = 1.2f;
    private const float RiseSeconds = 0.6f;
    private const float FlinchSeconds = 0.25f;

    /// <summary>
    /// Head is not carried over, so Pieces multiplies Shape.Head by Size itself.
    /// </summary>
    public Proportions Build { get; } =
        new()
        {
            Leg = Shape.Leg * Size,
            Arm = Shape.Arm * Size,
            Torso = Shape.Torso * Size,
            Shoulders = Shape.Shoulders * Size,
            Hips = Shape.Hips * Size,
            Girth = Shape.Girth * Size,
            Bulk = Shape.Bulk * Size,
            Stoop = Shape.Stoop * Size,
        };

    /// <summary>Its knees bend backward, like a bird's.</summary>
    public bool IsBirdLegged { get; init; }

    /// <summary>It comes into the world by climbing out of the ground.</summary>
    public bool RisesFromTheGrave { get; init; }

    /// <summary>1 at a moment, dying away to 0 over the seconds that follow.</summary>
    public static float Since(Puppet puppet, double moment, float seconds) =>
        Scalar.Clamp01(1 - (float)(puppet.Animator.Now - moment) / seconds);

    /// <summary>1 as this side's gun fires, and soon 0 again.</summary>
    public static float Recoil(Puppet puppet, Side side)
    {
        // Needs at least one shoot point, as a remainder by zero throws. With two points and
        // ShootPointChange at 0, (0 + 1) % 2 gives 1, so the side whose value is 1 recoils and the
        // other gets 0.
        var guns = puppet.Animator.Self.Get<Muzzles>();
        var fired = (guns.ShootPointChange + 1) % guns.ShootPoints.Count;
        return fired == (int)side ? Since(puppet, guns.FiredAt, 0.14f) : 0;
    }

    /// <summary>A move that plays at the trigger of its name. It is handed the seconds since then.</summary>
    public AnimationState Act(string trigger, float seconds, Action<Puppet, float> move) =>
        new(trigger, Humanoid.Once(Build, seconds, (puppet, phase) => move(puppet, phase * seconds)))
        {
            // Returns to the usual move by itself when the act is over, unlike the jump, which
            // waits for its own trigger.
            Then = Move,
            FadeOut = 0.25f,
        };

    /// <summary>
    /// The model is given the unscaled Shape because its builder is already scaled by Size; passing
    /// Build would apply Size twice. Animation, joints and pieces have no such builder and work
    /// from Build.
    /// </summary>
    public CreatureFigure Figure(
        string name,
        Action<Body> model,
        Action<Puppet> move,
        params AnimationState[] acts
    ) =>
        new(
            MeshBuilder.Recipe(name, builder => model(new Body(builder.Scaled(Size), Shape))),
            Machine(move, acts),
            root => Humanoid.Assemble(root, Build),
            [.. Pieces()]
        );

    /// <summary>Squats, springs with its arms flung up, tucks its legs, and reaches down for the ground.</summary>
    private static void Leap(Puppet puppet, float phase)
    {
        var leg = puppet.Build.Leg;
        // Falls from 1 to 0 over the first 0.12 of the phase, which is 0.144 of the jump's 1.2
        // seconds.
        var squat = Curves.At(phase, (0, 1), (0.12f, 0, Ease.Out));
        // Zero at take-off and landing, and a full leg's length halfway through.
        var tuck = MathF.Sin(MathF.PI * phase) * leg;
        puppet.Hips((0, -0.4f * leg * squat, -0.1f * squat), (14 * squat, 0, 0));
        puppet.Chest((22 + 18 * squat, 0, 0));
        foreach (var side in Rigging.Sides.Both)
        {
            // The side's sign sends one foot forward and the other back while the legs are tucked.
            puppet.Foot(side, (0.2, 0.5f * tuck, 0.25f * tuck * side.Sign()), (25 + 20 * squat, 0, 0));
            // The squat blends two poses: the arms start at -30, are up at about 140 when the
            // squat ends at phase 0.12, and come down to 70 by phase 1.
            puppet.Arm(side, raise: -30 * squat + (150 - 80 * phase) * (1 - squat), spread: 40, bend: 30);
        }
    }

    /// <summary>
    /// Starts two waist heights below the ground and eases up to no shift at all.
    /// </summary>
    private static void Rise(Puppet puppet, float phase) =>
        puppet.Nudge(Bone.Base, (0, -2 * puppet.Build.WaistHeight * (1 - Ease.Out.Apply(phase)), 0));

    private static void BendKneesBack(Puppet puppet)
    {
        foreach (var side in Rigging.Sides.Both)
        {
            // Read before either joint is written, since the shin's turn is overwritten below. The
            // thigh takes on the knee's bend and the shin undoes it, so the two swap directions: a
            // thigh at -20 degrees with a knee of 40 becomes a thigh at 20 and a shin pointing
            // along -20.
            var knee = puppet[Bone.Shin, side].Turn;
            puppet[Bone.Thigh, side].Turn *= knee;
            puppet[Bone.Shin, side].Turn = Quaternion.Conjugate(knee);
        }
    }

    private void Flinch(Puppet puppet)
    {
        var since = Since(puppet, puppet.Animator.Self.Get<HitFlash>().ShownAt, FlinchSeconds);
        // Larger creatures barely flinch: at Size 2 the jolt is a quarter of that at Size 1. Once
        // FlinchSeconds have passed it is 0, and the nudges add nothing although the layer keeps
        // running.
        var jolt = since / (Size * Size);
        puppet.Nudge(Bone.Hips, shift: (0, -0.08f * jolt, -0.14f * jolt));
        puppet.Nudge(Bone.Chest, angles: (-20 * jolt, -9 * jolt, 6 * jolt));
        puppet.Nudge(Bone.Head, angles: (-24 * jolt, -10 * jolt, 0));
        foreach (var side in Rigging.Sides.Both)
            puppet.Nudge(Bone.Hand, shift: new Vector3(0.1f, 0.2f, -0.15f) * jolt, side: side);
    }

    private AnimationLayer Always(string name, Action<Puppet> move) =>
        new(new AnimationState(name, Humanoid.Loop(Build, move)));

    private StateMachine Machine(Action<Puppet> move, AnimationState[] acts)
    {
        const string Jump = AnimatorNames.Creature.Jump;
        var wholeBody = new AnimationLayer([
            new(Move, Humanoid.Loop(Build, move)),
            new(Jump, Humanoid.Once(Build, JumpSeconds, Leap)),
            .. acts,
        ])
        {
            // An act's name serves as both its state and its trigger, so it must differ from Move
            // and Jump. JumpEnd counts only from the Jump state, so a late landing trigger does
            // not cut an act short.
            Transitions =
            [
                new(Jump) { Trigger = Jump, Fade = 0.1f },
                new(Move)
                {
                    From = [Jump],
                    Trigger = AnimatorNames.Creature.JumpEnd,
                    Fade = 0.12f,
                },
                .. acts.Select(act => new Transition(act.Name) { Trigger = act.Name, Fade = 0.06f }),
            ],
        };
        // The order matters: BendKneesBack rewrites the thigh and shin turns it finds, so its
        // layer is added after the limb solver's.
        List<AnimationLayer> layers = [wholeBody, Always("Flinch", Flinch), LimbSolver.Layer(Build)];
        if (IsBirdLegged)
            layers.Add(Always("Knees", BendKneesBack));
        // A layer of its own lets the creature climb out while the whole-body layer carries on
        // beneath.
        if (RisesFromTheGrave)
            layers.Add(new(new AnimationState("Rise", Humanoid.Once(Build, RiseSeconds, Rise))));
        return new StateMachine(layers.ToArray())
        {
            Skeleton = Humanoid.Skeleton,
            Parameters =
            [
                AnimatorNames.Creature.Speed,
                AnimatorNames.Creature.WalkType,
                AnimatorNames.Creature.Walk2,
            ],
        };
    }

    private IEnumerable<BodyPart> Pieces()
    {
        // Sizes are real ones, as the pieces do not pass through the scaled builder. A modelled
        // head of 1 at Size 2 gives a piece of 2, centred 1 above its joint.
        var (head, limb) = (Shape.Head * Size, 0.55f * Build.Bulk);
        yield return new(Bone.Head.Index(), (0, head / 2, 0), head);
        yield return new(
            Bone.Chest.Index(),
            (0, Build.Torso / 2, 0),
            (2 * Build.Shoulders, Build.Torso, 1.1f * Build.Girth)
        );
        yield return new(Bone.Hips.Index(), 0, (2 * Build.Hips, 0.6f * Size, 0.8f * Build.Girth));
        foreach (var side in Enum.GetValues<Side>())
        {
            // One box as long as the whole arm hangs from the middle joint, and the hand and upper
            // arm are listed with it; the leg below follows the same pattern.
            yield return new(
                Bone.Forearm.Index(side),
                (0, -Build.Arm / 3, 0),
                (limb, Build.Arm, limb),
                Bone.Hand.Index(side),
                Bone.UpperArm.Index(side)
            );
            yield return new(
                Bone.Shin.Index(side),
                (0, -Build.Leg / 4, 0),
                (limb, Build.Leg, limb),
                Bone.Foot.Index(side),
                Bone.Thigh.Index(side)
            );
        }
    }
}
