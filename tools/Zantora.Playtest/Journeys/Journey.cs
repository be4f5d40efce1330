/*
 * Leads one launched world through menus and matches in a fixed order. Newcomer finds and presses
 * the controls, Play hands the match to a Playthrough and passes its report to onStop, and
 * LeaveResults opens the way back to the menus. World, seed and error tally are shared by the
 * whole road, and a step that cannot be taken ends it with a LostException.
 */
using Zantora.Content;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Journeys;

/// <summary>A new player's road from the first launch through every mode. Nothing is written to the save by hand.</summary>
public sealed class Journey
{
    private const int MostTries = 12;

    private readonly World world;
    private readonly ErrorTally log;
    private readonly Newcomer player;
    private readonly long seed;
    private readonly Action<RunReport> onStop;

    private Journey(World world, ErrorTally log, long seed, Action<RunReport> onStop)
    {
        (this.world, this.log, this.seed, this.onStop) = (world, log, seed, onStop);
        player = new Newcomer(world);
    }

    /// <summary>Tells of each match as it ends, and gives the count of errors in all.</summary>
    /// <exception cref="LostException">The road broke off.</exception>
    public static int Walk(GameOptions options, Action<RunReport> onStop)
    {
        // The same tally serves as the world's log and goes to each Playthrough, so the count
        // returned covers menus and matches alike.
        var log = new ErrorTally(options.Log);
        using var world = GameWorld.Launch(options with { Log = log });
        new Journey(world, log, options.Seed, onStop).Walk();
        return log.Errors.Count;
    }

    private void Walk()
    {
        Play();

        // The first press of all leads straight to the first level.
        player.Press("PLAY");
        // The condition itself plays a match, so each test is one attempt, and TRY AGAIN is
        // pressed only after a lost one.
        Repeat(
            "win the first level",
            until: () => Play().Outcome == "won",
            between: () => player.Press("TRY AGAIN")
        );
        LeaveResults();

        FollowTour();
        Visit("ONLINE", "DEATHMATCH");
        BuyAnItem();
        Visit("OFFLINE", "AI MATCH");
        Visit("OFFLINE", "ZOMBIE SURVIVAL");
        Visit("ONLINE", "BATTLE ROYALE");
        Repeat(
            "reach the level that opens the duel",
            until: () => Experience.Stored.Level >= LobbyMainMenu.DuelLevel,
            between: () => Visit("ONLINE", "DEATHMATCH")
        );
        Visit("ONLINE", "DUEL");
        Visit("ONLINE", "TEAM MATCH");
        GoToHeroes();
    }

    private void FollowTour()
    {
        GoToHeroes();
        player.Press("POWER-UPS", "Buy SHIELD", "Back");
    }

    private void BuyAnItem()
    {
        // Read before the purchase, because the wait below knows the item only by this count going
        // up.
        var owned = DataManager.GetData(GuardedKeys.TotalUnlockItem);
        GoToHeroes();
        player.Press("UPGRADES", "Buy item 1");
        player.WaitFor("the item", () => DataManager.GetData(GuardedKeys.TotalUnlockItem) > owned);
        player.Press("Back");
    }

    private void LeaveResults() => player.PressAny("MENU", "CONTINUE");

    private void GoToHeroes()
    {
        // WaitForAny prefers the earlier name, so POWER-UPS ends the loop even when Back is also
        // on screen.
        while (player.WaitForAny("POWER-UPS", "PLAY", "Back").Name != "POWER-UPS")
            player.PressAny("PLAY", "Back");
    }

    private void Visit(string branch, string mode)
    {
        GoToHeroes();
        player.Press("BATTLE", branch, mode);
        Play();
        LeaveResults();
    }

    private RunReport Play()
    {
        // The plan takes its scene from the active name, which must first be a scene that has a
        // driver.
        player.WaitFor("a match", () => ModeDriver.For(world.Scenes.ActiveName) is not null);
        var report = new Playthrough(world, new RunPlan(world.Scenes.ActiveName) { Seed = seed }, log).Run();
        onStop(report);
        return report;
    }

    private static void Repeat(string aim, Func<bool> until, Action between)
    {
        // The condition is tested at most 12 times and the action between runs at most 11 times.
        for (var tries = 1; !until(); tries++)
        {
            if (tries == MostTries)
                throw new LostException($"Could not {aim} in {MostTries} tries.");
            between();
        }
    }
}
