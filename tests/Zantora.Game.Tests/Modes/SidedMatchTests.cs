/*
 * Covers the matches fought between two sides: the AI ladder, the bot match and the team match,
 * which share SidedMatch, its stage and its results screen. The first three tests play many whole
 * matches with varied heroes, arenas and seeds, and compare the stored rewards with a formula for
 * each mode. The rest start a world, arrange one situation, such as a shut door, a passing train
 * or a lost connection, and check what follows. Where a test needs events from the middle of a
 * match, it gathers them in the until callback of StandIn.Play, which sees the match as it goes
 * on.
 */
using Microsoft.Extensions.Logging;
using Zantora.Content;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Game.Bots;
using Zantora.Game.Matches;
using Zantora.Game.Matches.Sided;
using Zantora.Game.Modes.AiMatch;
using Zantora.Game.Modes.BotMatch;
using Zantora.Game.Modes.TeamMatch;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Props;
using Zantora.Playtest;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

public sealed class SidedMatchTests
{
    private const int StartingCoins = 100;

    /// <summary>
    /// Coins, medals and XP gained since the start, given that a new player has 100 coins and none
    /// of the others.
    /// </summary>
    private static (int Coins, int Medals, int Xp) Earned =>
        (
            DataManager.CoinNumber - StartingCoins,
            DataManager.GetData(GuardedKeys.MedalsNumber),
            Experience.Stored.TotalXp
        );

    /// <summary>
    /// The result exists only once the match has ended, so this must not be called earlier.
    /// </summary>
    private static int StarsIn(World world) => world.Every<ResultsScreen>()[0].Result!.Stars;

    [Fact]
    public void Every_hero_plays_the_whole_ladder_and_does_far_worse_at_its_top()
    {
        var wins = new bool[30];
        for (var rung = 0; rung < wins.Length; rung++)
        {
            // With three arenas and ten heroes, thirty rungs bring every pairing once.
            var arenas = SceneCatalogue.Arenas.AiMatch;
            // The arena repeats every 3 rungs and the hero every 10, so rung 13 is the second
            // arena with hero 3. As 3 and 10 share no factor, no pairing returns before rung 30.
            var plan = new RunPlan(arenas[rung % arenas.Count])
            {
                Hero = rung % HeroTable.All.Count,
                Seed = rung,
                Values = [(GuardedKeys.LastAiEnemySelect, rung)],
            };
            Playthrough
                .InMemory(
                    plan,
                    (world, report) =>
                    {
                        wins[rung] = report.Outcome == "won";
                        // A score of 3 with 2 stars makes 5 + 2 * 6 = 17 points. A win then pays
                        // 22 coins, 27 medals and 3 XP; anything else pays 17, 17 and 2.
                        var points = 5 + 2 * (report.Score + 1 + StarsIn(world));
                        Assert.Equal(wins[rung] ? (points + 5, points + 10, 3) : (points, points, 2), Earned);
                        // A win unlocks the next rung and any other outcome leaves the ladder as
                        // it was. The last rung is 29, so winning there unlocks nothing further.
                        Assert.Equal(Math.Min(wins[rung] ? rung + 1 : rung, 29), Ladder.Unlocked);
                    }
                )
                .ShouldBeSound();
        }
        Assert.True(wins[0]);
        // Bots and seeds vary from rung to rung, so the test asks only for a clear gap: at least
        // three more wins on the lowest ten rungs than on the highest ten.
        Assert.True(wins[..10].Count(won => won) >= wins[20..].Count(won => won) + 3);
    }

    [Fact]
    public void Every_hero_plays_a_bot_match_out_and_is_paid()
    {
        HashSet<string> outcomes = [];
        // Thirty seeds go round the three maps and ten heroes, while the level climbs from 5 to
        // 34.
        for (var seed = 0; seed < 30; seed++)
            Playthrough
                .InMemory(
                    new RunPlan(SceneNames.BotMap(seed % 3 + 1))
                    {
                        Hero = seed % 10,
                        Seed = seed,
                        Level = 5 + seed,
                    },
                    (world, report) =>
                    {
                        outcomes.Add(report.Outcome);
                        var (score, won) = (report.Score + 1, report.Outcome == "won" ? 1 : 0);
                        // A report score of 2 gives a score of 3, and one star makes 4 points. A
                        // win then pays 5 + 12 + 5 = 22 coins, 5 + 8 + 10 = 23 medals and 3 + 2 +
                        // 2 = 7 XP.
                        var points = score + StarsIn(world);
                        Assert.Equal(
                            (5 + 3 * points + 5 * won, 5 + 2 * points + 10 * won, score + 2 + 2 * won),
                            Earned
                        );
                    }
                )
                .ShouldBeSound();
        // Both outcomes must have turned up, or one branch of the formula would go unchecked.
        // Draws may occur as well.
        Assert.Superset(new HashSet<string> { "won", "lost" }, outcomes);
    }

    [Fact]
    public void Every_hero_plays_a_team_match_out_and_is_paid()
    {
        HashSet<string> outcomes = [];
        for (var hero = 0; hero < HeroTable.All.Count; hero++)
            Playthrough
                .InMemory(
                    new RunPlan(SceneNames.TeamMap) { Hero = hero, Seed = 10 + hero },
                    (_, report) =>
                    {
                        outcomes.Add(report.Outcome);
                        // A score of 5 makes 20 points, so a win pays 35 coins, 30 medals and 2 +
                        // 2 + 2 = 6 XP. The halving is whole-number division and drops the odd
                        // point.
                        var (points, won) = (10 + 2 * report.Score, report.Outcome == "won" ? 1 : 0);
                        Assert.Equal(
                            (points + 15 * won, points + 10 * won, report.Score / 2 + 2 + 2 * won),
                            Earned
                        );
                    }
                )
                .ShouldBeSound();
        Assert.Superset(new HashSet<string> { "won", "lost" }, outcomes);
    }

    [Fact]
    public void The_teammate_keeps_near_gets_kills_and_is_pointed_to_when_out_of_view()
    {
        var plan = new RunPlan(SceneNames.TeamMap) { Seed = 3 };
        using var world = plan.Start(new GameOptions());
        var (player, driver) = (new StandIn(world, plan), new TeamMatchDriver());
        List<float> distances = [];
        List<bool> pointed = [];

        player.Play(
            seconds: 150,
            until: () =>
            {
                // The driver counts the teammate's kills by watching the match as it runs, so it
                // has to be called at every check.
                driver.Watch(world);
                var match = TeamGameManager.sInstance;
                // There is no hero to measure from at times, and such moments are left out of the
                // average.
                if (player.Hero is { } hero)
                    distances.Add(hero.Self.DistanceTo(match.TeamPlayer1.Self));
                if (match.Board.TeammateArrow.target is not null)
                    pointed.Add(match.Board.TeammateArrow.IndicatorImage.Enabled);
                // Returning false lets the match run its full 150 seconds, so that the samples
                // cover all of it.
                return false;
            }
        );

        Assert.InRange(distances.Average(), 0, 45);
        Assert.NotEqual(0, driver.TeammateKills);
        // The arrow must have been seen both shown and hidden; one that is stuck either way would
        // fail.
        Assert.Contains(true, pointed);
        Assert.Contains(false, pointed);
    }

    /// <summary>
    /// One match before makes this the second, in which no bot may launch. Two before make it the
    /// third, in which bots 1, 2 and 3 all must.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 1, 2, 3 })]
    public void Team_bots_set_gadgets_down_only_from_the_players_third_match(int matchesBefore, int[] owners)
    {
        var plan = new RunPlan(SceneNames.TeamMap)
        {
            Seed = 4,
            Values = [(GuardedKeys.MatchStart, matchesBefore)],
        };
        using var world = plan.Start(new GameOptions());
        SortedSet<int> launched = [];

        new StandIn(world, plan).Play(
            seconds: 90,
            until: () =>
            {
                // A gadget may be gone again by the end, so its owner is noted while it is in use.
                // The set is sorted, which lets it be compared with the expected list in order.
                foreach (var bot in world.Every<TeamPlayer>())
                    if (bot.Bot.Ultimate.droneInUse)
                        launched.Add(bot.PlayerId);
                return false;
            }
        );

        Assert.Equal(owners, launched);
    }

    [Fact]
    public void A_bots_hunts_and_detours_for_health_reach_the_games_log()
    {
        // The bots of the bot match walk the same way; in a team match they also hurt one another.
        var log = new LogLines { Least = LogLevel.Information };
        var plan = new RunPlan(SceneNames.TeamMap) { Seed = 2, Pilot = PilotKind.Idle };
        using var world = plan.Start(new GameOptions { Log = log });

        new StandIn(world, plan).Play(
            seconds: 180,
            until: () => log.Contains("Player Search") && log.Contains("State = Find HP")
        );

        // The play stops early once both lines are logged. If time runs out first, these two
        // checks tell which one is missing.
        Assert.Contains("Player Search", log);
        Assert.Contains("State = Find HP", log);
    }

    [Theory]
    [InlineData("BotMap1")]
    [InlineData("BotMap2")]
    [InlineData("BotMap3")]
    [InlineData("TeamMap1")]
    public void No_bot_passes_a_closed_door(string scene)
    {
        using var world = new RunPlan(scene).Start(new GameOptions());
        // The door is reached through the type that bot and team matches share, so one test serves
        // both kinds of map.
        world.Every<SidedMatch>()[0].Stage.MainDoor.Enabled = false;

        // Looking once a second catches a bot that slips in and out again, which a single look at
        // the end would miss.
        for (var second = 0; second < 30; second++)
        {
            world.RunFor(1);
            Assert.All(world.Every<SideBot>(), bot => Assert.True(MathF.Abs(bot.Self.Position.Z) > 42));
        }
    }

    [Fact]
    public void The_first_AI_match_starts_by_itself_and_a_kill_after_its_end_changes_nothing()
    {
        using var world = GameWorld.Open(SceneNames.AiMap(1));
        world.RunFor(2);
        var match = AIGameManager.sInstance;
        Assert.True(match.Hints.PowerupTutorial.IsOn);
        world.RunFor(6);

        match.aiEnemy.score = 2;
        match.RunGameOver();
        // The rival is struck down after the end, and neither the draw nor the payout may change
        // for it.
        match.aiEnemy.TakeDamage(500, Sides.Player);
        world.RunFor(2.1);

        Assert.Equal(("DRAW", (9, 9, 5)), (match.Stage.Results.GameOverText.Value, Earned));
        Assert.False(match.RematchButton.Self.IsOn);
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(5, 4, true)]
    public void The_rival_shows_the_kills_still_needed_and_a_second_rival_its_own_health(
        int rung,
        int rivalLives,
        bool hasSecond
    )
    {
        // Rung 5 is played on map 5 % 3 + 1 = 3.
        var plan = new RunPlan(SceneNames.AiMap(rung % 3 + 1))
        {
            Values = [(GuardedKeys.LastAiEnemySelect, rung)],
        };
        using var world = plan.Start(new GameOptions());
        var match = AIGameManager.sInstance;
        // Starting the match directly skips the screen where the rival is chosen.
        match.GameStart();
        world.RunFor(3);

        // The row of stars is one LifeWidth wide for each kill still needed, so dividing its width
        // gives the number.
        Assert.Equal(
            (rivalLives, hasSecond),
            (
                (int)(match.Board.HUDPlayStars[1].Size.X / DuelBoard.LifeWidth),
                match.HUDPlayHealthMulti.IsActive
            )
        );
    }

    [Fact]
    public void A_locked_rung_cannot_be_chosen_and_a_restart_from_the_pause_sets_time_running()
    {
        using var world = new RunPlan(SceneNames.AiMap(1)).Start(new GameOptions());
        world.RunFor(1);
        // Nothing is unlocked yet, so rung 1 is still locked and Enter must not start a match
        // against it.
        AIGameManager.sInstance.Selection!.AiSelect(1);
        world.Input.Queue.Tap(Key.Enter);
        world.RunFor(3);
        world.Input.Queue.Tap(Key.Escape);
        world.RunFor(1);
        // The scene has not changed, and the zero time scale shows that Escape paused it.
        Assert.Equal((SceneNames.AiMap(1), 0), (world.Scenes.ActiveName, world.Clock.TimeScale));

        AIGameManager.RestartGame();
        world.RunFor(1);

        Assert.Equal(1, world.Clock.TimeScale);
        // The restart builds the scene anew, so the manager is read again here and not kept from
        // before.
        Assert.True(AIGameManager.sInstance.Selection!.PreHUD.IsOn);
    }

    [Fact]
    public void The_train_hurts_a_hero_on_the_line_and_throws_it_clear()
    {
        using var world = new RunPlan(SceneNames.BotMap(1)).Start(new GameOptions());
        world.RunFor(2);
        // The rival is switched off so that only the train can hurt the hero, who is placed almost
        // on the line at Z 0.5.
        var (match, train) = (BotManager.sInstance, world.Every<AIWagon>()[0]);
        (match.aiEnemy.Self.SwitchedOn, match.aiPlayer.Self.Position) = (false, new Vector3(0, 0, 0.5f));

        world.RunFor(24);

        // A train past X 0 has gone by the spot where the hero stood, so the checks below describe
        // the state after the blow.
        Assert.True(train.Self.Position.X < 0);
        Assert.Equal(45, match.aiPlayer.health);
        Assert.True(MathF.Abs(match.aiPlayer.Self.Position.Z) > 4);
    }

    [Fact]
    public void A_crate_breaks_once_under_fire_and_can_be_put_back()
    {
        using var world = new RunPlan(SceneNames.BotMap(2)).Start(new GameOptions());
        world.RunFor(1);
        var crate = BotManager.sInstance.Stage.Boxes[0];

        // All twenty rockets start together above the crate, pointing down, so more strike than it
        // needs to break. It must still count as one broken box.
        for (var rocket = 0; rocket < 20; rocket++)
            world.Spawn(
                Content.Weapons.Shots.Rocket,
                crate.Self.Position.Raised(9),
                Rotations.FromAngles(pitch: 90)
            );
        world.RunFor(0.5);

        Assert.Equal((false, 1), (crate.Self.IsOn, DataManager.GetData(GuardedKeys.BoxBreak)));
        // Resetting brings the crate back with its full 300 health, not with what the rockets
        // left.
        crate.ResetBox();
        Assert.Equal((true, 300), (crate.Self.IsOn, crate.Health));
    }

    [Theory]
    [InlineData("BotMap1")]
    [InlineData("TeamMap1")]
    public void Three_refused_probes_end_the_match_once(string scene)
    {
        using var server = new LoopbackServer();
        // While the server is up it answers every probe, so the match can load and begin as if
        // online.
        server.Serve(200, "", times: int.MaxValue);
        var shipped = Platform.Settings.PlatformSettings.Shipped;
        // The copy changes only the probe address, which now leads to the local server.
        var settings = shipped with { Addresses = shipped.Addresses with { Probe = server.Address } };
        var plan = new RunPlan(scene) { Pilot = PilotKind.Idle };
        using var world = plan.Boot(new GameOptions { Settings = settings });
        // Booting and entering are done apart from each other here so that the loading, too, runs
        // at the slow tick.
        plan.Enter(world, tick: () => TickSlowly(world));
        var results = world.Every<ResultsScreen>()[0];

        // With the server gone, each further probe is refused until the match gives up.
        server.Dispose();
        while (results.Result is null)
            TickSlowly(world);
        // Twenty more seconds leave room for further refusals, which must not end or pay the match
        // a second time.
        world.RunFor(20);

        Assert.Equal(Outcome.Disconnected, results.Result.Outcome);
        // Coins equal to one payout and a single battle fought show that the ending ran once.
        Assert.Equal(
            (results.Result.Payout.Coins, 1),
            (Earned.Coins, DataManager.GetData(GuardedKeys.BattlesFought))
        );

        // Real sockets need real time.
        static void TickSlowly(World world)
        {
            // The short sleep after each tick gives a probe time to be answered or refused before
            // game time runs far ahead of it.
            world.Tick();
            Thread.Sleep(2);
        }
    }
}
