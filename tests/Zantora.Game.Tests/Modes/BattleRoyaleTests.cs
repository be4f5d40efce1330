/*
 * Plays battle royale matches, whole or in part, and checks places, payouts, the shrinking zone,
 * item boxes and the first-match tutorial. Whole matches go through Playthrough.InMemory, whose
 * callback receives the world and the report, and rewards are read there from the stored player
 * data. The shorter tests use StartAlone for a match with the bots switched off, then change the
 * live match through Match and Human. Payouts are measured against the 100 coins a new player
 * starts with.
 */
using Zantora.Content;
using Zantora.Content.Props;
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

public sealed class BattleRoyaleTests
{
    private const int StartingCoins = 100;

    private static readonly RunPlan Plan = new(SceneNames.BattleRoyale);

    private static BattleRoyaleManager Match => (BattleRoyaleManager)LevelManager.sInstance;
    /// <summary>
    /// Match.Human is null until the countdown is over, so this may be read only after that, as
    /// StartAlone ensures.
    /// </summary>
    private static HumanHero Human => Match.Human!.Self.Get<HumanHero>();

    [Fact]
    public void Every_hero_plays_the_island_out_and_is_paid_for_its_place()
    {
        var wins = 0;
        for (var hero = 0; hero < HeroTable.All.Count; hero++)
        {
            var report = Playthrough.InMemory(Plan with { Hero = hero, Seed = hero }, CheckRewards);

            report.ShouldBeSound();
            wins += report.Outcome == "won" ? 1 : 0;
        }
        // No single hero has to win, but if none of them did, the first-place payout would go
        // unchecked.
        Assert.NotEqual(0, wins);

        static void CheckRewards(World world, RunReport report)
        {
            // First place earns 31 coins and 5 XP. Any other earns 27 less its place and 3 XP, so
            // fourth gets 23. Medals match the coins.
            var (prize, xp) = report.Place == 1 ? (31, 5) : (27 - report.Place, 3);
            Assert.Equal(prize, DataManager.CoinNumber - StartingCoins);
            Assert.Equal(prize, DataManager.GetData(GuardedKeys.MedalsNumber));
            Assert.Equal(xp, Experience.Stored.TotalXp);
        }
    }

    [Fact]
    public void Left_to_themselves_the_bots_gather_power_and_thin_out_inside_the_zone() =>
        Playthrough.InMemory(
            Plan with
            {
                Pilot = PilotKind.Idle,
                IsSturdy = true,
                Seconds = 300,
            },
            (_, report) =>
            {
                Assert.True(report is { Place: <= 4, OtherKills: >= 6, Errors: 0 }, $"{report}");
                Assert.InRange(DataManager.GetData(GuardedKeys.BoxBreak), 15, int.MaxValue);
                Assert.Contains(Match.players, bot => bot.power >= 7);
                Assert.InRange(Match.PlayZoneCylinder.LocalScale.X, 199, 200);
                // The bots steer by these points, so one left outside the narrowed zone would lead
                // them out of it.
                Assert.All(
                    Match.AiPath.Children,
                    point => Assert.True(Match.PlayZoneCylinder.Holds(point.Position))
                );
            }
        );

    /// <summary>
    /// The place is the number of heroes left, but never better than second. Twelve left pays 27 -
    /// 12 = 15; one left still reads "#2" and pays 27 - 2 = 25.
    /// </summary>
    [Theory]
    [InlineData(12, "#12", 15)]
    [InlineData(1, "#2", 25)]
    public void A_dead_human_is_never_the_winner(int heroesLeft, string headline, int coins)
    {
        using var world = StartAlone();

        Human.TakeDamage(1000, "");
        // The count is set after the death but before the results appear, so it decides the place
        // they show.
        Match.PlayersCount = heroesLeft;
        world.RunFor(3);

        Assert.Equal(headline, Match.Results.GameOverText.Value);
        Assert.Equal(StartingCoins + coins, DataManager.CoinNumber);
    }

    [Fact]
    public void A_box_shot_open_drops_one_star_which_raises_the_power()
    {
        using var world = StartAlone();
        // The other boxes go first, so that the broken-box count and the power can come only from
        // the one spawned below.
        foreach (var other in world.Every<ItemBox>().ToList())
            other.Self.SwitchedOn = false;
        var box = world.Spawn(ItemBoxes.Star, Human.Self.Position + Human.Self.Forward * 12);

        world.Input.Queue.KeyDown(Key.MouseLeft);
        // Firing stops when the box breaks, or at 20 seconds so that a box that never breaks fails
        // the test and does not hang it.
        while (box.SwitchedOn && Human.Now < 20)
            world.Tick();
        world.Input.Queue.KeyUp(Key.MouseLeft);
        // The star drops where the box stood, so moving the human there picks it up.
        Human.Self.Position = box.Position;
        world.RunFor(2);

        Assert.Equal((false, 1), (box.SwitchedOn, DataManager.GetData(GuardedKeys.BoxBreak)));
        Assert.Equal(("2", true), (Match.PowerText.Value, Match.PowerLevelupText.SwitchedOn));
    }

    [Fact]
    public void Outside_the_zone_the_human_is_warned_and_loses_health()
    {
        using var world = StartAlone();

        Match.PlayZoneCylinder.LocalScale = new Vector3(200, 1, 200);
        world.RunFor(4);

        Assert.Equal((true, 85), (Match.RespawnText.SwitchedOn, Human.Vitals.health));
    }

    [Fact]
    public void The_first_match_alone_explains_the_boxes()
    {
        using var world = Plan.Start(new GameOptions());
        // Clearing the mark makes this count as a first match; the game sets it to 1 once the
        // tutorial has been shown.
        PlainData.SetInt(PlainKeys.FirstTimeBattleRoyale, 0);

        world.RunFor(11);
        Assert.True(Match.ItemBoxTutorial.SwitchedOn);
        world.RunFor(4);

        Assert.False(Match.ItemBoxTutorial.SwitchedOn);
        Assert.Equal(1, PlainData.GetInt(PlainKeys.FirstTimeBattleRoyale));
    }

    /// <summary>A match just after its countdown, with the bots switched off.</summary>
    private static World StartAlone()
    {
        var world = Plan.Start(new GameOptions());
        while (Match.Human is null)
            world.Tick();
        // The human is the first player in the list and is skipped. The caller must dispose of the
        // world.
        foreach (var bot in Match.players.Skip(1))
            bot.Self.SwitchedOn = false;
        world.RunFor(0.5);
        return world;
    }
}
