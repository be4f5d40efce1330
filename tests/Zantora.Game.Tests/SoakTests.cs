/*
 * Plays the game with random input for a set number of minutes and checks the soak's report: no
 * errors in a long run, and a planted fault counted without ending a short one.
 */
using Zantora.Content;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest.Runs;
using Zantora.Playtest.Soaking;

namespace Zantora.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_input_crosses_menus_and_matches_without_an_error()
    {
        var plan = new RunPlan(SceneNames.Lobby) { Seed = 1, Values = [(GuardedKeys.CoinNumber, 50_000)] };
        var report = Soak.Run(plan, minutes: 40, new GameOptions());
        Assert.Equal(0, report.Errors);
        // Guards against an empty success, since a run stuck in one scene would also report no
        // errors.
        Assert.True(report.SecondsIn.Count > 1 && report.ControlsPressed > 30, $"{report}");
    }

    [Fact]
    public void A_fault_is_counted_and_the_soak_goes_on()
    {
        var options = new GameOptions
        {
            FaultsAreFatal = false,
            Prepare = world => world.Post(() => throw new InvalidOperationException("Planted")),
        };
        Assert.Equal(1, Soak.Run(new RunPlan(SceneNames.Lobby), minutes: 0.1, options).Errors);
    }
}
