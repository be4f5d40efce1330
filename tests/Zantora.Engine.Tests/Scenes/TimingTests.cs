/*
 * Checks the order of work within a tick and how calls, routines and waits follow the clock. The
 * constructor gives each test a new world with one actor, whose witness shares the diary with the
 * routines and calls the tests start. Nothing fires on its own: a test schedules work, advances
 * the world by Tick or RunFor, and reads the diary.
 */
namespace Zantora.Engine.Tests.Scenes;

public sealed class TimingTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> diary = [];
    private readonly Witness actor;

    public TimingTests() => actor = world.Spawn("a").Add(new Witness(diary));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tick_runs_its_parts_in_order()
    {
        // Gets the creation and first frame out of the way, so that the next tick is an ordinary
        // one.
        world.Tick();
        diary.Clear();
        foreach (var phase in Enum.GetValues<TickPhase>())
            world.On(phase, () => diary.Add(phase.ToString()));
        // The waits are started in another order than they are expected to end in, so the result
        // shows the tick's order and not that of starting.
        actor.Start(Then(Wait.EndOfFrame, "end"));
        actor.Start(Then(Wait.Seconds(0), "routine"));
        actor.Start(Then(Wait.PhysicsStep, "after step"));
        actor.After(0, () => diary.Add("call"));
        world.Post(() => diary.Add("posted"));
        world.Tick();
        Assert.Equal(
            "posted,Input,Interface,a step,Bodies,Agents,Contacts,after step,a frame,call,routine,Animation,Effects,end,Save",
            string.Join(',', diary)
        );
    }

    [Fact]
    public void Repeating_calls_do_not_drift_over_an_hour_and_one_scheduled_twice_runs_twice()
    {
        var count = 0;
        // Scheduled calls go on while their object is switched off, unlike routines.
        actor.Self.SwitchedOn = false;
        actor.Every(0.1f, Count);
        actor.Every(0.1f, Count);
        // Calls fall due up to 3600.0 and the next only at 3600.1, so the spare 0.05 keeps
        // rounding away from both. Two schedules of 36,000 calls make 72,000.
        world.RunFor(3600.05);
        Assert.Equal(72_000, count);

        // One cancel ends both schedules, since delegates to the same method and target are equal.
        actor.CancelCalls(Count);
        world.RunFor(1);
        Assert.Equal(72_000, count);

        void Count() => count++;
    }

    [Fact]
    public void At_time_scale_zero_frames_run_while_steps_calls_and_timed_waits_stand_still()
    {
        world.Clock.TimeScale = 0;
        actor.After(0, () => diary.Add("call"));
        actor.Start(Then(Wait.Seconds(0.1f), "waited"));
        actor.Start(Then(Wait.UnscaledSeconds(0.5f), "unscaled"));
        world.RunFor(1);
        Assert.Equal(["a created", "a first", "a frame", "unscaled"], diary.Distinct());

        world.Clock.TimeScale = 0.5f;
        world.RunFor(1);
        // One second at half speed is half a second of game time, which at 60 steps a second makes
        // 30.
        Assert.Equal(30, diary.Count(entry => entry == "a step"));
        Assert.Contains("waited", diary);
    }

    [Fact]
    public void Switching_off_ends_a_routine_for_good_even_from_inside_it()
    {
        actor.Start(Then(Wait.Seconds(1), "waited"));
        actor.Start(SwitchOff());
        // Switching on again must not revive either routine; a survivor would write "waited".
        actor.Self.SwitchedOn = true;
        world.RunFor(2);
        Assert.Contains("cleaned up", diary);
        Assert.DoesNotContain("waited", diary);

        IEnumerator<Wait> SwitchOff()
        {
            try
            {
                actor.Self.SwitchedOn = false;
                yield return Wait.NextFrame;
                diary.Add("waited");
            }
            finally
            {
                // An iterator that is abandoned at a yield runs its finally block only when it is
                // disposed, so this entry proves that the engine disposes of it.
                diary.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void An_object_that_a_routine_spawns_has_had_its_first_frame_by_the_next_physics_step()
    {
        actor.Start(Spawn());
        world.RunFor(0.1);
        Assert.True(diary.IndexOf("b first") < diary.IndexOf("resumed"));
        Assert.True(diary.IndexOf("b first") < diary.IndexOf("b step"));

        IEnumerator<Wait> Spawn()
        {
            yield return Wait.NextFrame;
            world.Spawn("b").Add(new Witness(diary));
            // Waits for the first step after the spawn, by which time b must have had its first
            // frame.
            yield return Wait.PhysicsStep;
            diary.Add("resumed");
        }
    }

    /// <summary>
    /// Being an iterator, it does nothing until a routine is started with it.
    /// </summary>
    private IEnumerator<Wait> Then(Wait wait, string entry)
    {
        yield return wait;
        diary.Add(entry);
    }
}
