/*
 * Checks the zombie mode: how zombies strike and die, how kills score, how the horde grows and how
 * a run ends, is restarted or is played by the autopilot. The constructor starts the zombie map
 * and stops before the first zombie rises at 5 seconds, with the hero's fire held so that the
 * kills are the test's own. Tests then raise zombies beside the hero, or let the clock bring the
 * horde, and read the static run manager. Times count from that start, so time already spent
 * matters to later steps.
 */
using Zantora.Content;
using Zantora.Content.Characters.Zombies;
using Zantora.Game.Creatures;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Zombies;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Tests.Modes;
using Zantora.Playtest;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Creatures;

public sealed class ZombieTests : IDisposable
{
    private readonly World world = new RunPlan(SceneNames.ZombieMap).Start(new GameOptions());

    public ZombieTests()
    {
        // Into the countdown: the run is live, and no zombie has risen yet.
        world.RunFor(1.2);
        Hero.noShooting = true;
    }

    private static ZombieGameManager Run => ZombieGameManager.sInstance;
    private static AIPlayer Hero => Run.aiPlayer!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachZombieHurtsTheHeroAndScoresOnceWhenItFalls(int kind)
    {
        var zombie = Raise(ZombieTemplates.All[kind], away: 20);
        // Stops at the first wound, within 9 seconds at most, so that the hero is hurt but still
        // alive for the check.
        for (var tick = 0; tick < 9 * GameClock.TicksPerSecond && Hero.health == 100; tick++)
            world.Tick();
        Assert.InRange(Hero.health, 1, 99);

        // The enemy's bullet takes nothing and the player's take 20 each, whatever their stamp:
        // 40, 20, 0. The last one hits a corpse and must not score again.
        zombie.health = 40;
        Hits.Bullet(zombie.Self, side: Sides.Enemy);
        Hits.Bullet(zombie.Self);
        Assert.Equal(20, zombie.health);
        Hits.Bullet(zombie.Self);
        Hits.Bullet(zombie.Self);
        Assert.Equal(zombie.ScoreValue, Run.Score);
    }

    [Fact]
    public void ACorpseNeitherFinishesItsBlowNorWalks()
    {
        var walker = Raise(ZombieTemplates.Walker, away: 4.5f);
        world.RunFor(0.3);
        // The blow must already have begun, or the test would not show that death cancels it.
        Assert.True(walker.Self.Get<MeleeStrike>().inAttack);
        walker.health = 1;
        Hits.Bullet(walker.Self);
        var grave = walker.Self.Position;
        world.RunFor(2.5);
        Assert.Equal((100, grave), (Hero.health, walker.Self.Position));
    }

    [Fact]
    public void QuickKillsClimbToFiveAndStartAgain()
    {
        int[] bonuses = [.. Enumerable.Range(0, 6).Select(_ => Run.Streak.Count())];
        // The fifth kill pays 500 and closes the streak, yet the sixth counts as a second kill and
        // pays 50, not 0.
        Assert.Equal([0, 50, 150, 300, 500, 50], bonuses);
        Assert.Equal(("Double Kill +50", true), (Run.Streak.DoubleKillText.Value, Run.Streak.Banner.IsOn));
        world.RunFor(1.6);
        // After the pause this call to Count is a first kill again: it pays 0 and leaves the
        // banner off.
        Assert.Equal((0, false), (Run.Streak.Count(), Run.Streak.Banner.IsOn));
    }

    [Fact]
    public void TheHordeGrowsByTheClockUpToItsLimit()
    {
        // Seconds from the first zombie, which rises at 5.
        (double Time, int Kinds, float Interval, int Limit, int Multiplier)[] stages =
        [
            (14, 1, 4.5f, 30, 1),
            (16, 2, 4, 30, 1),
            (56, 5, 1.5f, 30, 1),
            (112, 5, 1.5f, 35, 2),
            (200, 5, 1.5f, 40, 3),
        ];
        // Keeps the hero out of the zombies' reach, so the run lasts through all the stages.
        Hero.Self.Layer = Layers.OutOfPlay;
        var horde = Run.Horde;
        foreach (var stage in stages)
        {
            // Runs only the time still missing, so the stages must be in rising order. The first
            // ends at 5 + 14 = 19 seconds of scene time.
            world.RunFor(5 + stage.Time - world.Scenes.SceneTime);
            Assert.Equal(
                stage,
                (
                    stage.Time,
                    horde.EnemyGenerateRange,
                    horde.GenerateTime,
                    horde.EnemyLimit,
                    horde.DoubleDamage
                )
            );
        }
        // The limit counts living zombies, so corpses are left out.
        Assert.Equal(40, world.Every<Zombie>().Count(zombie => !zombie.dead));
    }

    /// <summary>
    /// Equalling the best score, as in the second row, is not a record. The next two scores differ
    /// by one point and by one coin.
    /// </summary>
    [Theory]
    [InlineData(199, 0, 10, true)]
    [InlineData(10999, 10999, 60, false)]
    [InlineData(11000, 500, 61, true)]
    [InlineData(100000, 200000, 105, false)]
    public void CoinsAndARecordAreStoredAsSoonAsTheResultsShow(int score, int best, int coins, bool isRecord)
    {
        PlainData.SetInt(PlainKeys.ZombieModeBestScore, best);
        // Read before the run ends, so that only the coins earned here are compared.
        var purse = DataManager.CoinNumber;
        Run.KillRigister(score);
        Hero.TakeDamage(1000);
        // Coins and record are checked before the results have played out, so a player who leaves
        // early keeps them.
        world.RunFor(2.1);
        Assert.Equal(
            (purse + coins, Math.Max(score, best)),
            (DataManager.CoinNumber, PlainData.GetInt(PlainKeys.ZombieModeBestScore))
        );
        world.RunFor(5);
        Assert.Equal(
            (isRecord, $"{coins}", 0),
            (Run.Results.NewRecordText.IsOn, Run.Results.Bonuses.RewardText.Value, Hero.health)
        );
    }

    [Fact]
    public void RestartingFromThePausePanelBeginsAFreshRunAtFullSpeed()
    {
        Run.KillRigister(100);
        Run.Hud.Pause.Pause();
        Assert.Equal(0, world.Clock.TimeScale);
        // Must also undo the time scale of 0 left by the pause; otherwise the clock would stand
        // still and no zombie would have risen by 5.5 seconds.
        MatchDoor.RestartGame(SceneNames.ZombieMap);
        world.RunFor(5.5);
        Assert.Equal((0, 1), (Run.Score, Run.Horde.EnemyNumber));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void TheAutopilotLastsOverAMinute(int hero)
    {
        // The hero's number is also the seed, which gives each case its own fixed run.
        var report = Playthrough.InMemory(new RunPlan(SceneNames.ZombieMap) { Hero = hero, Seed = hero });
        report.ShouldBeSound();
        Assert.InRange(report.GameSeconds, 60, 600);
    }

    private Zombie Raise(Template kind, float away)
    {
        // The zombie is spawned past the horde, so its count is raised by hand to stay in step
        // with the zombies in play.
        Run.Horde.EnemyNumber++;
        return world.Spawn(kind, Hero.Self.Position - Vector3.UnitX * away).Get<Zombie>();
    }
}
