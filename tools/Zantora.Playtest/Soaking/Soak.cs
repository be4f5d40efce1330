using Microsoft.Extensions.Logging;
using Zantora.Content;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Soaking;

/// <summary>
/// Leaves one game to a <see cref="Monkey"/> for a long time. It is never restarted, so whatever leaks from
/// scene to scene piles up, and a request to quit is ignored.
/// </summary>
public sealed class Soak
{
    /// <summary>A monkey that has not left a scene by now has met a screen with no way out.</summary>
    private const int LongestStayInSeconds = 30 * 60;

    private const double SecondsToSettle = 3;
    private const double BytesPerMb = 1 << 20;

    private readonly World world;
    private readonly SoakClock clock;
    private readonly Monkey monkey;
    private readonly SortedDictionary<string, int> secondsIn = new(StringComparer.Ordinal);
    private int scenesLoaded;
    private int secondsInScene;

    private Soak(World world, SoakClock clock, long seed)
    {
        (this.world, this.clock) = (world, clock);
        monkey = new Monkey(world, clock, seed);
        world.Scenes.Loaded += () => (scenesLoaded, secondsInScene) = (scenesLoaded + 1, 0);
    }

    /// <summary>Begins in the plan's scene, with the plan's save.</summary>
    public static SoakReport Run(RunPlan plan, double minutes, GameOptions options)
    {
        var (clock, log) = (new SoakClock(), new ErrorTally(options.Log));
        using var world = plan.Boot(options with { WallClock = clock, Log = log });
        var heapStart = WeighInMenu(world);
        var soak = new Soak(plan.Enter(world), clock, plan.Seed);
        for (var second = 0; second < minutes * 60; second++)
            soak.PlayOneSecond();
        return new SoakReport
        {
            Seed = plan.Seed,
            Minutes = minutes,
            ScenesLoaded = soak.scenesLoaded,
            HeapStartMb = heapStart,
            HeapEndMb = WeighInMenu(world),
            Errors = log.Errors.Count,
            ControlsPressed = soak.monkey.ControlsPressed,
            SecondsIn = soak.secondsIn,
        };
    }

    private static double WeighInMenu(World world)
    {
        MatchDoor.RestartGame(SceneNames.Lobby);
        world.RunFor(SecondsToSettle);
        return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1);
    }

    private void PlayOneSecond()
    {
        for (var tick = 0; tick < GameClock.TicksPerSecond; tick++)
        {
            monkey.Act();
            clock.Pass(GameClock.Step);
            world.Tick();
        }

        // Nobody draws this game, but the interface's looks should be tried too.
        world.Guard("laying out a picture", () => world.Ui.LayOutPicture());

        var scene = world.Scenes.ActiveName;
        secondsIn[scene] = secondsIn.GetValueOrDefault(scene) + 1;
        if (++secondsInScene == LongestStayInSeconds)
        {
            var controls = string.Join(", ", world.Ui.ListPressables().Select(control => control.Name));
            world.Log.LogError("Found no way out of {Scene}, which offers: {Controls}", scene, controls);
        }
    }
}
