/*
 * Plays deathmatches and checks rewards, rewarded offers, health packs, the heal alarm and the
 * ways a match can end early. Whole matches run through Playthrough.InMemory, whose callback
 * inspects the stored data while the results are still up. Tests that need to set scores, health
 * or stored values beforehand use LiveDeathmatch, which hands them a running match and its world.
 * Payouts are measured against a new player's 100 coins.
 */
using Zantora.Content;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Game.Combat;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Tests.Heroes;
using Zantora.Playtest.Journeys;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

public sealed class DeathmatchTests
{
    private const int StartingCoins = 100;

    [Theory]
    [InlineData(SceneNames.Deathmatch1)]
    [InlineData(SceneNames.Deathmatch2)]
    public void Every_hero_plays_the_arena_out_and_is_paid_for_its_place(string scene)
    {
        var wins = 0;
        for (var hero = 0; hero < HeroTable.All.Count; hero++)
        {
            var report = Playthrough.InMemory(new RunPlan(scene) { Hero = hero, Seed = hero }, CheckRewards);

            report.ShouldBeSound();
            // The hero must have scored and the others must have fought among themselves, so a
            // match in which nobody meets does not pass.
            Assert.True(report is { Kills: > 0, OtherKills: >= 10 }, $"{report}");
            wins += report.Outcome == "won" ? 1 : 0;
        }
        Assert.NotEqual(0, wins);

        static void CheckRewards(World world, RunReport report)
        {
            var ahead = report.Place - 1;
            // The tuple holds coins, medals, XP and wins. First place earns 35, 30, 9 and a win;
            // third has two ahead and earns 30 - 4 = 26, 25 - 4 = 21 and 8 - 2 = 6, with no win.
            var expected = ahead == 0 ? (35, 30, 9, 1) : (30 - 2 * ahead, 25 - 2 * ahead, 8 - ahead, 0);
            var stored = (
                DataManager.CoinNumber - StartingCoins,
                DataManager.GetData(GuardedKeys.MedalsNumber),
                Experience.Stored.TotalXp,
                DataManager.GetData(GuardedKeys.Win)
            );
            Assert.Equal(expected, stored);
            // A kill is worth 10 points, so a score of 40 is a record of 4.
            Assert.Equal(report.Score / 10, DataManager.GetData(GuardedKeys.KillRecord));
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 2)]
    public void The_coins_are_doubled_once_and_only_by_a_card_that_is_watched_out(int seconds, int times) =>
        Playthrough.InMemory(
            new RunPlan(SceneNames.Deathmatch1) { Pilot = PilotKind.Idle },
            (world, _) =>
            {
                var player = new Newcomer(world);
                // Taken before any card is opened, because a doubling would change the sum.
                var earned = DataManager.CoinNumber - StartingCoins;

                player.Press("x2 COINS");
                world.RunFor(seconds);
                Assert.True(world.IsCovered);
                world.Input.Queue.Tap(Key.Escape);
                world.RunFor(3);
                // The offer is good for one card. This second press opens nothing, whether the
                // first card was closed after two seconds and paid nothing or was watched for six.
                player.Press("x2 COINS");

                Assert.Equal(
                    (times * earned, false),
                    (DataManager.CoinNumber - StartingCoins, world.IsCovered)
                );
                // Spending one offer leaves the others open.
                player.Press("+2 ITEMS");
                Assert.True(world.IsCovered);
            }
        );

    [Fact]
    public void An_idle_player_does_not_win() =>
        Assert.Equal(
            "lost",
            Playthrough.InMemory(new RunPlan(SceneNames.Deathmatch1) { Pilot = PilotKind.Idle }).Outcome
        );

    [Fact]
    public void The_seed_decides_the_match()
    {
        // Equal hashes for one seed show that a match can be repeated, and the different hash for
        // another seed shows that the seed has an effect.
        Assert.Equal(HashOf(seed: 7), HashOf(seed: 7));
        Assert.NotEqual(HashOf(seed: 7), HashOf(seed: 8));

        static string HashOf(int seed) =>
            Playthrough.InMemory(new RunPlan(SceneNames.Deathmatch2) { Seed = seed, Seconds = 60 }).Hash;
    }

    [Fact]
    public void A_kill_in_the_last_moment_counts_and_a_first_win_brings_a_level()
    {
        using var match = new LiveDeathmatch(
            0,
            (GuardedKeys.MyLevel, 1),
            (GuardedKeys.MyXp, 4),
            (GuardedKeys.WinInRow, 2)
        );
        match.Match.players[3].score = 10;
        match.World.RunFor(2);

        // No time passes between this kill and the end, so the ending must count the scores
        // afresh. The human is then level with the rival at 10 and still takes first place.
        match.Match.players[0].score = 10;
        match.Match.RunGameOver();
        // A second ending must pay nothing more.
        match.Match.RunGameOver();
        match.World.RunFor(8);

        Assert.Equal("#1", match.Match.Results.GameOverText.Value);
        Assert.Equal("35", match.Match.Results.Bonuses.RewardText.Value);
        // The 4 XP stored beforehand and the 7 earned make 11. Reaching level 2 takes 5 of them
        // and leaves 6, while TotalXp holds only what was earned here.
        Assert.Equal(new Experience(Level: 2, Xp: 6, TotalXp: 7), Experience.Stored);
        // With two wins in a row stored beforehand, this one makes three and sets WinThree.
        Assert.Equal(
            (1, 1),
            (DataManager.GetData(GuardedKeys.GetLevelUp), DataManager.GetData(GuardedKeys.WinThree))
        );

        match.Press(Key.Enter);
        Assert.Equal(SceneNames.Lobby, match.World.Scenes.ActiveName);
    }

    [Fact]
    public void The_packs_come_after_half_a_minute_and_each_again_that_long_after_it_goes()
    {
        using var match = new LiveDeathmatch();
        var world = match.World;

        world.RunFor(22);
        Assert.Empty(Packs());
        world.RunFor(2);
        Assert.Equal([1, 2, 3, 4], Packs().Select(pack => pack.PackNumber));

        // The list is ordered by number, so index 2 is pack 3. It must return between 29.5 and
        // 30.5 seconds later.
        Packs()[2].Self.Remove();
        world.RunFor(29.5);
        Assert.Equal([1, 2, 4], Packs().Select(pack => pack.PackNumber));
        world.RunFor(1);
        Assert.Equal([1, 2, 3, 4], Packs().Select(pack => pack.PackNumber));

        // Each call asks the world again and sorts by number, so the checks do not depend on the
        // order in which the packs are found.
        List<HealthPackAi> Packs()
        {
            List<SceneObject> found = [];
            world.FindAllTagged(Tags.HealthPack, found);
            return [.. found.Select(pack => pack.Get<HealthPackAi>()).OrderBy(pack => pack.PackNumber)];
        }
    }

    /// <summary>
    /// Each row that expects no alarm breaks one condition: 50 is not below half, a stock of 0
    /// leaves nothing to use, and a boost does not heal.
    /// </summary>
    [Theory]
    [InlineData(50, 3, PowerUp.Heal, false)]
    [InlineData(49, 1, PowerUp.Heal, true)]
    [InlineData(49, 0, PowerUp.Heal, false)]
    [InlineData(49, 3, PowerUp.Boost, false)]
    public void A_heal_is_urged_only_below_half_health_and_with_one_at_hand(
        int health,
        int stock,
        PowerUp support,
        bool isUrged
    )
    {
        // The selection is stored as the distance from Heal, so a selected Heal is written as 0.
        using var match = new LiveDeathmatch(
            0,
            (GuardedKeys.SupportPowerupSelected, support - PowerUp.Heal),
            (support.StockKey(), stock)
        );

        match.Human.Vitals.health = health;
        match.World.RunFor(1.1);

        Assert.Equal(isUrged, match.Match.Hud.Items.HealAlarm.SwitchedOn);
    }

    [Fact]
    public void A_match_can_be_left_with_a_gadget_out_and_pays_nothing()
    {
        using var match = new LiveDeathmatch();
        // By 25 seconds the packs are out, so there is something for leaving to clear away.
        match.World.RunFor(25);
        match.ChargeAndUseUltimate();
        Assert.True(match.Match.Hud.DroneIcon.Self.SwitchedOn);

        MatchDoor.ReturnToLoby();
        // This is longer than a pack takes to return, so a timer that outlived the match would put
        // one into the lobby.
        match.World.RunFor(35);

        Assert.Equal(SceneNames.Lobby, match.World.Scenes.ActiveName);
        Assert.Null(match.World.FindTagged(Tags.HealthPack));
        Assert.Equal(StartingCoins, DataManager.CoinNumber);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(15, true)]
    [InlineData(65, true)]
    public void A_long_absence_forfeits_even_during_the_countdown(int secondsAway, bool forfeits)
    {
        // The absence is measured on this wall clock, so a minute away costs the test no waiting.
        var clock = new ManualClock();
        using var world = new RunPlan(SceneNames.Deathmatch1).Start(new GameOptions { WallClock = clock });
        // Two seconds in, the countdown is still running.
        world.RunFor(2);

        world.SetFocus(false);
        clock.Advance(TimeSpan.FromSeconds(secondsAway));
        world.SetFocus(true);
        world.RunFor(15);

        var match = (DeathmatchManager)LevelManager.sInstance;
        // A forfeit empties the player list, shows "Disconnected" and still pays 17 coins. After
        // nine seconds away all five play on, and there is no result yet.
        Assert.Equal(forfeits ? 0 : 5, match.players.Count);
        Assert.Equal(forfeits ? "Disconnected" : null, match.Results.Result?.Headline);
        Assert.Equal(StartingCoins + (forfeits ? 17 : 0), DataManager.CoinNumber);
    }
}
