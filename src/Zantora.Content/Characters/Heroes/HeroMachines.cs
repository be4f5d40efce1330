/*
 * Builds the state machines that choose a hero's animation in a fight and on the menu stage.
 * InBattle stacks separate layers for whole-body moves, gunfire, special weapons and flinching, so
 * that a hero can run, shoot and be hit at once, and puts the limb solver after them. OnStage
 * needs just an idle, a flourish and the solver. HeroFigure keeps one machine of each kind for a
 * hero and shares it among the copies, so conditions read the Animator passed to them and nothing
 * about a single figure is stored here.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Heroes;

/// <summary>When a hero plays which of its moves.</summary>
public static class HeroMachines
{
    private const string Move = "Move";
    private const string Land = "Land";
    /// <summary>
    /// The resting state of the layers above the whole body. It is made without a clip.
    /// </summary>
    private const string Calm = "Calm";
    private const float RollSeconds = 0.5f;

    /// <summary>
    /// States from which both a jump and a roll may start. Die is left out, so a dead hero does
    /// neither before it is restarted.
    /// </summary>
    private static readonly string[] Afoot = [Move, Land, AnimatorNames.Restart];

    /// <summary>In the order of the "RollType" numbers, each with the way it tumbles.</summary>
    private static readonly (string State, Vector3 Spin)[] Rolls =
    [
        (AnimatorNames.RollForward, Vector3.UnitX),
        (AnimatorNames.RollBack, -Vector3.UnitX),
        (AnimatorNames.RollLeft, Vector3.UnitZ),
        (AnimatorNames.RollRight, -Vector3.UnitZ),
    ];

    public static StateMachine InBattle(HeroLook look)
    {
        var moves = new BattleMoves(look);
        // Parameters lists the values that are set and read, such as the Shoot flag and the
        // RollType number. The triggers used by the layers are not among them.
        return new StateMachine(
            WholeBody(look.Build, moves),
            Gunfire(look.Build, moves),
            Actions(look.Build, moves),
            Flinch(look.Build),
            LimbSolver.Layer(look.Build)
        )
        {
            Skeleton = Humanoid.Skeleton,
            Parameters =
            [
                AnimatorNames.Speed,
                AnimatorNames.SpeedMultiplier,
                AnimatorNames.Side,
                AnimatorNames.Shoot,
                AnimatorNames.RollType,
            ],
        };
    }

    public static StateMachine OnStage(HeroLook look)
    {
        var moves = new StageMoves(look);
        // The flourish plays once, for 1.5 seconds, and Then leads back to Idle without another
        // trigger.
        var layer = new AnimationLayer(
            new AnimationState(AnimatorNames.Idle, Humanoid.Loop(look.Build, moves.Idle)),
            new AnimationState(AnimatorNames.Select, Humanoid.Once(look.Build, 1.5f, moves.Flourish))
            {
                Then = AnimatorNames.Idle,
                FadeOut = 0.45f,
            }
        )
        {
            Transitions = [new(AnimatorNames.Select) { Trigger = AnimatorNames.Select, Fade = 0.1f }],
        };
        return new StateMachine(layer, LimbSolver.Layer(look.Build)) { Skeleton = Humanoid.Skeleton };
    }

    /// <summary>
    /// Land, Restart and the rolls pass on to Move by themselves. Jump and Die name no successor,
    /// so they wait for a trigger: JumpEnd to land, Restart to rise again.
    /// </summary>
    private static AnimationLayer WholeBody(Proportions build, BattleMoves moves) =>
        new([
            new(Move, Humanoid.Loop(build, moves.Move)),
            new(AnimatorNames.Jump, Humanoid.Once(build, 0.9f, moves.Jump)),
            new(Land, Humanoid.Once(build, 0.34f, moves.Land)) { Then = Move },
            new(AnimatorNames.Die, Humanoid.Once(build, 1.1f, moves.Die)),
            new(AnimatorNames.Restart, Humanoid.Once(build, 0.5f, moves.Rise)) { Then = Move },
            .. Rolls.Select(roll => new AnimationState(
                roll.State,
                Humanoid.Once(build, RollSeconds, (puppet, t) => moves.Roll(puppet, t, roll.Spin))
            )
            {
                Then = Move,
                FadeOut = 0.12f,
            }),
        ])
        {
            // RollType counts from 1 and the Rolls array from 0: a RollType of 3 matches index 2,
            // RollLeft, and 0 matches no roll. A jump may break off a roll, but a roll cannot
            // start from another roll. Land follows Jump alone, so once a roll has begun in the
            // air, JumpEnd no longer leads to it.
            Transitions =
            [
                new(AnimatorNames.Restart) { Trigger = AnimatorNames.Restart },
                new(AnimatorNames.Die) { Trigger = AnimatorNames.Die, Fade = 0.12f },
                new(AnimatorNames.Jump)
                {
                    From = [.. Afoot, .. Rolls.Select(roll => roll.State)],
                    Trigger = AnimatorNames.Jump,
                    Fade = 0.12f,
                },
                new(Land)
                {
                    From = [AnimatorNames.Jump],
                    Trigger = AnimatorNames.JumpEnd,
                    Fade = 0.06f,
                },
                .. Rolls.Select(
                    (roll, index) =>
                        new Transition(roll.State)
                        {
                            From = [.. Afoot, AnimatorNames.Jump],
                            Trigger = AnimatorNames.Roll,
                            When = animator => animator.GetInt(AnimatorNames.RollType) == index + 1,
                            Fade = 0.06f,
                        }
                ),
            ],
        };

    private static AnimationLayer Gunfire(Proportions build, BattleMoves moves) =>
        new(
            new AnimationState(Calm),
            new AnimationState(AnimatorNames.Shoot, Humanoid.Loop(build, 0.22f, moves.Recoil))
        )
        {
            // The two conditions are opposites, so exactly one holds at any moment and the layer
            // cannot get stuck between them.
            Transitions =
            [
                new(AnimatorNames.Shoot) { When = IsFiring, Fade = 0.04f },
                new(Calm) { When = animator => !IsFiring(animator), Fade = 0.12f },
            ],
        };

    private static AnimationLayer Actions(Proportions build, BattleMoves moves) =>
        new(
            new AnimationState(Calm),
            new AnimationState(AnimatorNames.Rocket, Humanoid.Once(build, 0.42f, BattleMoves.Kick))
            {
                Then = Calm,
            },
            new AnimationState(AnimatorNames.Ultimate, Humanoid.Once(build, 0.8f, moves.Cast)) { Then = Calm }
        )
        {
            // A rocket may follow Calm or restart the kick of the rocket before it, but it does
            // not cut off an ultimate, since that state is missing from its From list.
            Transitions =
            [
                new(AnimatorNames.Ultimate)
                {
                    Trigger = AnimatorNames.Ultimate,
                    When = IsAlive,
                    Fade = 0.06f,
                },
                new(AnimatorNames.Rocket)
                {
                    From = [Calm, AnimatorNames.Rocket],
                    Trigger = AnimatorNames.Rocket,
                    Fade = 0.03f,
                },
            ],
        };

    private static AnimationLayer Flinch(Proportions build) =>
        new(
            new AnimationState(Calm),
            new AnimationState(AnimatorNames.Hit, Humanoid.Once(build, 0.28f, BattleMoves.Flinch))
            {
                Then = Calm,
            }
        )
        {
            Transitions = [new(AnimatorNames.Hit) { Trigger = AnimatorNames.Hit, Fade = 0.04f }],
        };

    /// <summary>
    /// Die is a state of the whole-body layer, so this asks after that layer even though the
    /// conditions that call it belong to others.
    /// </summary>
    private static bool IsAlive(Animator animator) => animator.CurrentState != AnimatorNames.Die;

    /// <summary>
    /// Death stops the recoil even while the Shoot flag is still set.
    /// </summary>
    private static bool IsFiring(Animator animator) =>
        animator.GetBool(AnimatorNames.Shoot) && IsAlive(animator);
}
