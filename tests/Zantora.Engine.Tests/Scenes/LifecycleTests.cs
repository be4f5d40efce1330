/*
 * Checks when objects are created, get their first frame, sleep, are removed and outlive a scene
 * load. Witness components write each call into a shared diary, and the tests compare its entries
 * in order. Open loads a scene and spends one tick on bringing it in; Read returns what was
 * written since the last Read and empties the diary.
 */
namespace Zantora.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_whole_before_any_first_frame_and_what_those_spawn_joins_the_same_pass()
    {
        using var world = Open(scene =>
        {
            scene
                .AddChild("a")
                .Add(
                    new Witness(diary) { AtFirstFrame = () => scene.World.Spawn("c").Add(new Witness(diary)) }
                );
            scene.AddChild("b").Add(new Witness(diary));
        });
        // Despite the tick inside Open, the diary shows just one round of steps and frames: the
        // tick that brings a scene in does not yet run its members. The spawned c is created at
        // once but queues behind b for its first frame.
        world.Tick();
        Assert.Equal(
            "a created,b created,a first,c created,b first,c first,a step,b step,c step,a frame,b frame,c frame",
            Read()
        );
    }

    [Fact]
    public void An_object_under_a_switched_off_parent_sleeps_unseen_and_wakes_without_an_instant_first_frame()
    {
        using var world = Open(scene =>
        {
            var parent = scene.AddChild("parent");
            parent.SwitchedOn = false;
            parent.AddChild("a").Add(new Witness(diary));
        });
        world.Tick();
        Assert.Null(world.FindNamed("a"));
        Assert.Empty(diary);

        // The lookup goes through AllObjects, which also holds objects that are switched off.
        // Waking creates the component at once, while its first frame waits for the next tick.
        world.AllObjects.ToArray().Single(member => member.Name == "parent").SwitchedOn = true;
        Assert.Equal("a created", Read());
        world.Tick();
        Assert.Equal("a first,a step,a frame", Read());
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_tick_and_drops_the_calls_but_keeps_the_last_position()
    {
        using var world = new World();
        var parent = world.Spawn("parent", new Vector3(10, 0, 0));
        var child = parent.AddChild("a", at: Vector3.UnitY).Add(new Witness(diary));
        child.After(0.5f, () => diary.Add("call"));
        // The removed child still gets its full round in the coming tick, then is switched off and
        // removed. Its call was due at 0.5 and is dropped.
        parent.Remove();
        Assert.False(child.IsGone);

        world.RunFor(1);
        Assert.Equal("a created,a first,a step,a frame,a off,a removed", Read());
        Assert.Equal(new Vector3(10, 1, 0), child.Self.Position);
    }

    [Fact]
    public void A_scene_load_drops_what_the_leavers_start_and_keeps_the_persistent_timers()
    {
        using var world = Open(_ => { });
        // These witnesses write into lists nobody reads, so the diary holds only what the timers
        // add.
        var keeper = world.Spawn("keeper").Add(new Witness([]));
        keeper.Self.IsPersistent = true;
        keeper.After(1, () => diary.Add("kept"));
        world
            .Spawn("leaver")
            .Add(
                new Witness([])
                {
                    AtRemoval = () =>
                        world.Spawn("ghost").Add(new Witness([])).After(0.5f, () => diary.Add("ghost")),
                }
            );

        // Loading removes the leaver, whose removal spawns a ghost in the middle of the change.
        // The ghost has to go as well, and its timer with it.
        world.Scenes.Load("Scene");
        world.RunFor(2);
        Assert.Equal("kept", Read());
        Assert.Null(world.FindNamed("ghost"));
    }

    [Fact]
    public void A_fault_in_a_component_or_a_system_is_logged_and_the_tick_goes_on()
    {
        var log = new LogLines();
        using var world = new World(new WorldOptions { Log = log, FaultsAreFatal = false });
        world.On(TickPhase.Interface, () => throw new InvalidOperationException());
        // It is spawned before a, so a's frame entry proves that the tick went on past the fault.
        world.Spawn("Culprit").Add(new Witness([]) { AtFrame = () => throw new InvalidOperationException() });
        world.Spawn("a").Add(new Witness(diary));
        world.Tick();

        Assert.Contains("a frame", diary);
        // Exactly two lines are expected, the system's first, since the Interface phase runs
        // before the frames.
        Assert.Collection(
            log,
            line => Assert.Contains("Interface", line),
            line => Assert.Contains("Culprit", line)
        );
    }

    [Fact]
    public void Beneath_a_cover_nothing_moves_and_afterwards_everything_goes_on_from_where_it_stood()
    {
        using var world = new World();
        world.Spawn("game").Add(new Witness(diary)).After(1, () => diary.Add("call"));
        var card = world.Spawn("card");
        card.Add(new Cover());
        card.AddChild("face").Add(new Witness(diary));
        world.RunFor(3);
        // The face belongs to the cover's own object and gets frames, but no physics steps, as the
        // clock stands still. Distinct folds the many frame entries into one.
        Assert.Equal(["game created", "face created", "face first", "face frame"], diary.Distinct());
        Assert.Equal(0, world.Clock.Now);

        card.Remove();
        // Removal waits for the end of a tick, so the first of these 60 ticks is still covered.
        // Game time is then one tick short of the second that the call waits for, and the next
        // tick completes it.
        world.RunFor(1);
        Assert.Contains("game first", diary);
        Assert.DoesNotContain("call", diary);
        world.Tick();
        Assert.Contains("call", diary);
    }

    private static World Open(Action<SceneObject> furnish)
    {
        // The world is handed to the caller, who has to dispose of it.
        var world = new World(new WorldOptions { Scenes = [new Scene("Scene", furnish)] });
        world.Scenes.Load("Scene");
        world.Tick();
        return world;
    }

    private string Read()
    {
        var entries = string.Join(',', diary);
        diary.Clear();
        return entries;
    }
}
