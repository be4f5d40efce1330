using Zantora.Content;
using Zantora.Playtest.Modes;

namespace Zantora.Playtest.Runs;

/// <summary>Plays a loaded scene to its results, as fast as it can, and measures it on the way.</summary>
public sealed class Playthrough(World world, RunPlan plan, ErrorTally log)
{
    private readonly StandIn player = new(world, plan);
    private readonly TickMeter meter = new();
    private readonly StuckWatch stuck = new(world);
    private int deaths;

    public string WorstStuck => stuck.Worst;

    public Vector3? HeroPlace => player.Hero?.Self.Position;

    private ModeDriver Driver =>
        player.Driver ?? throw new ArgumentException($"No hero is played in {plan.Scene}.");

    /// <summary>A whole run with nothing on disk, as tests want it. <paramref name="after"/> can read the save.</summary>
    public static RunReport InMemory(RunPlan plan, Action<World, RunReport>? after = null)
    {
        var log = new ErrorTally();
        // The world is disposed when this method returns, so the callback has to finish reading it
        // before then.
        using var world = plan.Start(new GameOptions { Log = log });
        var report = new Playthrough(world, plan, log).Run();
        after?.Invoke(world, report);
        return report;
    }

    public RunReport Run()
    {
        var fighters = new FighterWatch(world);
        var lastTick = (plan.Seconds ?? Driver.TimeLimit) * GameClock.TicksPerSecond;
        Verdict? verdict = null;
        var ticks = 0;
        for (; verdict is null && ticks < lastTick; ticks++)
        {
            Tick();
            // The hash depends on how often and at which ticks this samples, so changing the
            // interval changes the hash of an otherwise equal run.
            if (ticks % GameClock.TicksPerSecond == 0)
                fighters.Watch();
            if (ticks % (GameClock.TicksPerSecond / 4) == 0)
                stuck.Watch(player.Hero?.Self);
            verdict = Driver.VerdictOf(world);
        }

        // Out of time without a verdict, the report takes the current standing and the outcome
        // "running".
        var (place, score) = verdict is { } end ? (end.Place, end.Score) : Driver.StandingIn(world);
        return new RunReport
        {
            Scene = plan.Scene,
            Seed = plan.Seed,
            GameSeconds = Math.Round(world.Scenes.SceneTime, 1),
            Outcome = verdict?.Outcome.ToString().ToLowerInvariant() ?? "running",
            Place = place,
            Score = score,
            Kills = Driver.Kills,
            Deaths = deaths,
            OtherKills = Driver.OtherKills,
            Errors = log.Errors.Count,
            StuckSeconds = Math.Round(stuck.LongestSeconds, 2),
            OutOfBounds = fighters.OutOfBounds,
            TickMeanMs = Math.Round(meter.MeanMs, 3),
            TickP99Ms = Math.Round(meter.P99Ms, 3),
            BytesPerTick = meter.BytesPerTick,
            Hash = fighters.Hash,
        };
    }

    private void Tick()
    {
        player.Act();
        // Health is read on both sides of the tick, so a death counts once, on the tick that
        // brings it to zero. With no hero the comparison is false.
        var wasAlive = player.Hero?.Vitals.health > 0;
        meter.Tick(world);
        if (wasAlive && player.Hero?.Vitals.health == 0)
            deaths++;
        Driver.Watch(world);
    }
}
