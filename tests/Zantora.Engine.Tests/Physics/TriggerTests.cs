/*
 * Checks when trigger listeners are told of an overlap, by comparing what an Ear wrote down after
 * a number of ticks. The exact lists matter: an extra call fails a test just as a missing one
 * does.
 */
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_hear_enter_stay_and_exit_and_scenery_raises_nothing()
    {
        Floor();
        var walker = Place(new CapsuleCollider(), default).Self.Add(new Ear());
        var volume = Place(new BoxCollider { Size = new(4), IsTrigger = true }, default).Self.Add(new Ear());
        World.Tick();
        World.Tick();
        walker.Self.Position = new(50, 0, 0);
        World.Tick();
        // One tick more than there are entries, to show that the exit is told once. The floor
        // overlaps the volume too, and would add entries if it counted.
        World.Tick();
        Assert.Equal(["enter", "stay", "exit"], walker.Triggers);
        Assert.Equal(walker.Triggers, volume.Triggers);
    }

    [Fact]
    public void Triggers_meet_triggers_and_switching_one_on_again_is_a_new_entry()
    {
        var pack = Place(new BoxCollider { IsTrigger = true }, default).Self.Add(new Ear());
        var strike = Place(new BoxCollider { IsTrigger = true }, new(0.5f, 0, 0));
        World.Tick();
        // Off and on between two ticks gives a second enter in place of a stay, and neither this
        // nor the removal gives an exit.
        strike.Enabled = false;
        strike.Enabled = true;
        World.Tick();
        strike.Self.Remove();
        World.RunFor(0.1);
        Assert.Equal(["enter", "enter"], pack.Triggers);
    }

    [Fact]
    public void A_blast_switched_off_by_its_first_victim_spares_the_second()
    {
        // ToList spawns both victims now, ahead of the blast; a lazy query would spawn them only
        // at the assertion.
        var victims = Enumerable
            .Range(0, 2)
            .Select(i => Character(new(i, 0, 0)).Self.Add(new Ear { React = blast => blast.Enabled = false }))
            .ToList();
        Place(new SphereCollider { Radius = 5, IsTrigger = true }, default);
        World.RunFor(0.1);
        Assert.Equal([1, 0], victims.Select(victim => victim.Triggers.Count));
    }
}
