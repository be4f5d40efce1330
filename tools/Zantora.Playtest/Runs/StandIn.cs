using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Runs;

/// <summary>Sits at the keyboard in the player's place, for one loaded scene.</summary>
public sealed class StandIn(World world, RunPlan plan)
{
    public ModeDriver? Driver { get; } = ModeDriver.For(plan.Scene);

    /// <summary>None until the mode has created the hero.</summary>
    public Autopilot? Pilot { get; private set; }
    public HumanHero? Hero => Pilot?.Hero;

    /// <summary>Call it before every tick.</summary>
    public void Act()
    {
        KeepSturdy();
        Driver?.Steer(world, plan.Pilot == PilotKind.Play ? Pilot : null);
    }

    /// <summary>Finds the hero, and keeps its health full if the plan says so; a person's hands do the rest.</summary>
    public void KeepSturdy()
    {
        if (Hero is null or { IsGone: true })
            Pilot = FindHero() is { } hero ? new Autopilot(hero, plan.Seed) : null;
        if (plan.IsSturdy && Hero is { Vitals.health: > 0 })
            Hero.Vitals.health = Vitals.FullHealth;
    }

    /// <summary>Plays on for a while, or until something has come about. Tells whether it has.</summary>
    public bool Play(double seconds, Func<bool>? until = null)
    {
        for (var ticks = seconds * GameClock.TicksPerSecond; ticks > 0; ticks--)
        {
            if (until?.Invoke() == true)
                return true;
            Act();
            world.Tick();
        }
        return false;
    }

    private HumanHero? FindHero()
    {
        foreach (var member in world.AllObjects)
            if (member.IsOn && member.Find<HumanHero>() is { } hero)
                return hero;
        return null;
    }
}
