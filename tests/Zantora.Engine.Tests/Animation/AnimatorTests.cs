/*
 * Checks how an Animator runs a StateMachine, by letting a small world run for set times and
 * reading where one limb ends up. Spawn builds a root with a child named "Limb", the name that the
 * door's track and the figure's skeleton use to find it, and each test works on the animator it
 * returns. Figure is one static machine shared by several tests, so a change to its clip lengths
 * or offsets moves their expected numbers.
 */
using Zantora.Engine.Animation;

namespace Zantora.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// "Shut" has no clip, so playing it leaves the limb where "Open" had put it.
    /// </summary>
    private static readonly AnimationState[] DoorStates =
    [
        new("Shut"),
        new(
            "Open",
            new KeyedClip(Track.Move("Limb", (0, Vector3.Zero), (1, new Vector3(0, 4, 0), Ease.Linear)))
        ),
    ];

    private static readonly StateMachine Figure = new(
        new AnimationLayer(
            new AnimationState("Stand"),
            new AnimationState(
                "Roll",
                new ComputedClip(0.5f, (pose, _) => pose[0].Offset = 2 * Vector3.UnitX)
            )
            {
                Then = "Stand",
                FadeOut = 0.2f,
            }
        )
        {
            Transitions = [new("Roll") { From = ["Stand"], Trigger = "Go" }],
        },
        new AnimationLayer(
            new AnimationState("Calm"),
            new AnimationState("Kick", new ComputedClip(1, (pose, _) => pose[0].Offset += Vector3.UnitX))
        )
        {
            Transitions = [new("Kick") { When = animator => animator.GetBool("Firing") }],
        }
    )
    {
        Skeleton = ["Limb"],
        Parameters = ["Firing"],
    };

    private readonly World world = new(new WorldOptions { FaultsAreFatal = true });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limb starts at height 1 and the clip lifts it by 4 in a second, so half a second gives 1
    /// + 4 * 0.5 = 3. A time scale of 0 holds it at 1 unless the machine ignores the scale.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 3)]
    public void A_door_moves_with_no_picture_and_by_its_own_clock(
        float timeScale,
        bool ignoresIt,
        float height
    )
    {
        var (animator, leaf) = Spawn(new StateMachine(DoorStates) { IgnoresTimeScale = ignoresIt });
        world.Clock.TimeScale = timeScale;

        animator.Play("Open");
        world.RunFor(0.5);
        Assert.Equal(height, leaf.Position.Y, 0.001);

        animator.Play("Shut");
        world.RunFor(0.5);
        Assert.Equal(height, leaf.Position.Y, 0.001);
    }

    [Fact]
    public void A_triggered_state_lasts_its_clip_and_a_refused_trigger_is_forgotten()
    {
        var (animator, _) = Spawn(Figure);

        animator.SetTrigger("Go");
        world.RunFor(0.25);
        // Roll can be entered only from Stand, so this trigger finds no transition. Were it kept,
        // it would start Roll again on the return to Stand and fail the last check.
        animator.SetTrigger("Go");
        world.RunFor(0.25);
        Assert.Equal("Roll", animator.CurrentState);

        world.RunFor(0.1);
        Assert.Equal("Stand", animator.CurrentState);
    }

    [Fact]
    public void A_figure_poses_only_when_asked_with_its_layers_stacked_and_its_states_faded()
    {
        var (animator, limb) = Spawn(Figure);

        animator.SetTrigger("Go");
        animator.SetBool("Firing", true);
        world.RunFor(0.5);
        Assert.Equal(0, limb.Position.X);
        animator.Pose();
        Assert.Equal(3, limb.Position.X);

        // Halfway through Roll's fade of 0.2 seconds its offset counts for half, 2 * 0.5 = 1, and
        // Kick on the second layer still adds 1.
        world.RunFor(0.1);
        animator.Pose();
        Assert.Equal(2, limb.Position.X, 0.001);
    }

    [Fact]
    public void Unknown_names_are_faults()
    {
        var (animator, _) = Spawn(Figure);

        Assert.Throws<InvalidOperationException>(() => animator.Play("Dance"));
        Assert.Throws<InvalidOperationException>(() => animator.SetTrigger("Dance"));
        Assert.Throws<ArgumentException>(() =>
            new StateMachine(new AnimationState("Stand") { Then = "Dance" })
        );
    }

    private (Animator Animator, SceneObject Limb) Spawn(StateMachine machine)
    {
        var root = world.Spawn("Root");
        var limb = root.AddChild("Limb", Vector3.UnitY);
        return (root.Add(new Animator(machine)), limb);
    }
}
