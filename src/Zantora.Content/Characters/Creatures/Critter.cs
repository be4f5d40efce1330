using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Creatures;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Creatures;

/// <summary>Makes the figure of a creature that is a body with things fixed round it: legs, fans or wings.</summary>
internal static class Critter
{
    /// <summary>The joint that carries all the others, which count on from it.</summary>
    public const int Trunk = 0;

    private const string Move = "Move";
    private const float FlinchSeconds = 0.22f;

    /// <param name="places">The trunk's from the root, and then each other joint's from the trunk.</param>
    /// <param name="quickness">The length of a person's leg that would step as fast as it does.</param>
    /// <param name="acts">Each is laid over its usual motion, from the trigger of its name on.</param>
    public static CreatureFigure Figure(
        Mesh mesh,
        Xyz[] places,
        float quickness,
        Action<Pose, Animator> move,
        BodyPart[] pieces,
        params AnimationState[] acts
    )
    {
        string[] names = [.. places.Select((_, joint) => $"Joint {joint}")];
        var build = new Proportions { Leg = quickness };
        var motion = new ComputedClip(1, (pose, at) => move(pose, at.Animator)) { Loops = true };
        var flinch = new ComputedClip(1, (pose, at) => Flinch(pose, at.Animator)) { Loops = true };
        var machine = new StateMachine(
            new AnimationLayer(new AnimationState(Move, motion)),
            new AnimationLayer([new(AnimatorNames.Idle), .. acts])
            {
                Transitions = [.. acts.Select(act => new Transition(act.Name) { Trigger = act.Name })],
            },
            new AnimationLayer(new AnimationState("Flinch", flinch))
        )
        {
            Skeleton = names,
            Parameters =
            [
                AnimatorNames.Creature.Speed,
                AnimatorNames.Creature.WalkType,
                AnimatorNames.Creature.Jump,
                AnimatorNames.Creature.JumpEnd,
            ],
        };
        return new CreatureFigure(mesh, machine, Assemble, pieces);

        // Knocked back and tipped up by a hit, and quickly steady again.
        static void Flinch(Pose pose, Animator animator)
        {
            if (animator.Self.Find<HitFlash>() is not { } flash)
                return;
            var jolt = Scalar.Clamp01(1 - (float)(animator.Now - flash.ShownAt) / FlinchSeconds);
            if (jolt <= 0)
                return;
            ref var trunk = ref pose[Trunk];
            trunk.Offset += new Vector3(0, 0.12f, -0.3f) * jolt;
            trunk.Turn *= Rotations.FromAngles(pitch: -12 * jolt, roll: 6 * jolt);
        }

        SceneObject[] Assemble(SceneObject root)
        {
            root.Add(new Stride(build));
            var trunk = root.AddChild(names[Trunk], places[Trunk]);
            return
            [
                trunk,
                .. names.Zip(places).Skip(1).Select(joint => trunk.AddChild(joint.First, joint.Second)),
            ];
        }
    }
}
