/*
 * Plays the first campaign map in a headless world and checks how a level ends: dying, reviving,
 * winning, losing, pausing and cutscenes. A test moves game time with RunFor, hurts the hero
 * through Die or sends a key through Press, then reads the state that CampaignManager and its
 * screens have reached. OpenOffer chains two deaths to bring up the revive offer, which several
 * tests start from. Most waits are chosen to fall just before or just after a timed event, so
 * changing a game delay can break a test whose rule still holds.
 */
using Zantora.Content;
using Zantora.Engine.Input;
using Zantora.Game.Controls;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest;
using Zantora.Playtest.Journeys;
using Zantora.Playtest.Lint;
using Zantora.Playtest.Piloting;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Missions;

public sealed class CampaignTests : IDisposable
{
    private const double OpeningSeconds = 7;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly World world = new RunPlan(SceneNames.CampaignMap(1)).Start(new GameOptions());

    private static CampaignManager Level => CampaignManager.sInstance;
    private static CPlayer Hero => Level.aiPlayer!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheHeroComesBackFreeOnceThenTwiceForAnAdAndThenLoses()
    {
        world.RunFor(OpeningSeconds);
        Level.LastCheckpoint = world.Spawn("Checkpoint", new Vector3(0, 0, 10));
        // The free revive comes between 1.9 and 2.1 seconds after the blow, so the hero is still
        // down here and up after the next 0.2.
        Die(thenWait: 1.9);
        Assert.False(Level.playerActive);
        world.RunFor(0.2);
        Assert.Equal((true, 100, 3), (Level.playerActive, Hero.health, Hero.Heart));
        Assert.InRange(Hero.Self.DistanceTo(Level.LastCheckpoint), 0, 0.5f);

        // Each pass buys one revive with a watched card, taking the hearts from 3 to 2 and then to
        // 1.
        foreach (var livesLeft in (int[])[2, 1])
        {
            Die(thenWait: 8);
            Assert.True(Level.ReviveOffer.IsOpen);

            // The card outlasts what is left of the countdown.
            Press(Key.Enter);
            Assert.True(world.IsCovered);
            world.RunFor(6);
            Press(Key.Escape);
            Assert.Equal((true, 100, livesLeft), (Level.playerActive, Hero.health, Hero.Heart));
            Assert.True(Level.Hud.HUDPlay.IsOn);
        }

        // The fourth death finds no revive left, so the lose screen comes up without an offer.
        Die(thenWait: 2);
        Assert.Equal((true, false), (Level.GameLoseUI.IsOn, Level.ReviveOffer.IsOpen));
    }

    [Fact]
    public void TheLastWavesTitleCallsForNoUltimateThatIsNotCharged()
    {
        var drone = world.Every<DroneButton>().Single();
        var (title, fill) = ("", 0f);

        new StandIn(world, new RunPlan(SceneNames.CampaignMap(1)) { IsSturdy = true }).Play(
            seconds: 300,
            until: () =>
            {
                // Held back from charging, however the fights went, so that the last wave finds it uncharged.
                drone.ResetDrone();
                (title, fill) = (Level.TitleText.Value, drone.IsReady ? 1 : drone.Topimage.Fill);
                return title.StartsWith("Last wave", StringComparison.Ordinal);
            }
        );

        Assert.InRange(fill, 0, 0.99f);
        Assert.DoesNotContain("press e", title, StringComparison.OrdinalIgnoreCase);
        Assert.True(Level.TitleText.Fits);
    }

    [Fact]
    public void ACardClosedEarlyRevivesNobodyAndTheOfferRunsOut()
    {
        OpenOffer();
        Press(Key.Enter);
        // Two seconds is too short for the card to pay out; the first test waits six.
        world.RunFor(2);
        Press(Key.Escape);
        Assert.True(Level.ReviveOffer.IsOpen);

        world.RunFor(12);
        Assert.True(Level.GameLoseUI.IsOn);
        // A reward that arrives after the loss must not raise the hero, so the health stays at 0.
        Level.ReviveOffer.ReceiveRevive();
        Assert.Equal(0, Hero.health);
    }

    [Theory]
    [InlineData(Outcome.Won, 25)]
    [InlineData(Outcome.Lost, 0)]
    public void ALevelEndsOnceAndTakesItsOfferWithIt(Outcome first, int coins)
    {
        OpenOffer();
        var before = DataManager.CoinNumber;
        (first == Outcome.Won ? (Action)Level.Win : Level.Lose)();
        // Whichever ending came first stands. After a loss, for instance, this Win must add none
        // of its 25 coins, and the later ShowReviveMenu must open nothing.
        Level.Win();
        Level.Lose();
        Level.ShowReviveMenu();
        world.RunFor(15);

        Assert.Equal(before + coins, DataManager.CoinNumber);
        Assert.Equal(first == Outcome.Won, Level.Results.GameOverUI.IsOn);
        Assert.Equal(first == Outcome.Lost, Level.GameLoseUI.IsOn);
        Assert.False(Level.ReviveOffer.IsOpen);
    }

    [Fact]
    public void AfterALossTheBackKeyStillPausesAndThePanelCanBeAnswered()
    {
        world.RunFor(OpeningSeconds);
        Level.Lose();
        world.RunFor(2);
        Press(Key.Escape);
        Assert.Equal(0, world.Clock.TimeScale);

        // Resuming restarts the clock and hides the pause menu but leaves the lose panel up, still
        // waiting for its answer.
        new Newcomer(world).Press("RESUME");
        Assert.Equal(
            (1, false, true),
            (world.Clock.TimeScale, Level.Hud.Pause.IsShown, Level.GameLoseUI.IsOn)
        );
    }

    [Fact]
    public void ACutscenesEndDoesNotRestartAWonLevel()
    {
        // One second in, the opening is still playing, so its end falls after the win and could
        // set the level running again.
        world.RunFor(1);
        Level.Win();
        world.RunFor(OpeningSeconds);
        Assert.Equal((false, false), (Level._running, Level.Hud.HUDPlay.IsOn));
    }

    [Fact]
    public void AWalkThatCannotArriveEndsWithItsCutscene()
    {
        world.RunFor(OpeningSeconds);
        var outAtSea = world.Spawn("Mark", new Vector3(200, 0, -20));
        var scene = new CEvent { byTrigger = false };
        scene.EventType.Add(
            new CutsceneSetting(world.Spawn("Camera"), wait: 2) { playerGoToPosition = outAtSea }
        );
        world.Spawn("Event").Add(scene);

        // The two waits add up to 2.2 seconds, just past the scene's wait of 2. The mark is too
        // far to reach by then, so only the cutscene's end can have stopped the walk.
        world.RunFor(1);
        Assert.True(Hero.Human.Motor.IsWalkingByScript);
        world.RunFor(1.2);
        Assert.Equal((false, true), (Hero.Human.Motor.IsWalkingByScript, Level._running));
    }

    [Fact]
    public void AFadeOutReplacesAFadeIn()
    {
        var presenter = Objective.sInstance;
        presenter.ActionZoon(isEntered: true);
        world.RunFor(0.3);
        presenter.ActionZoon(isEntered: false);
        world.RunFor(2);
        Assert.False(presenter.AudioS.IsStarted);
    }

    [Fact]
    public void TheLintFindsAWaveThatCannotBeCleared()
    {
        // One enemy more than the wave was built with is enough to make the lint report that the
        // level cannot finish.
        world.Every<CGenerator>().First().EnemyNumber++;
        Assert.Contains("No event leads to a finish.", CampaignChecks.Faults(world));
    }

    private void OpenOffer()
    {
        // The first death uses up the free revive, and three seconds cover the hero's return. The
        // second then opens the offer within two.
        world.RunFor(OpeningSeconds);
        Die(thenWait: 3);
        Die(thenWait: 2);
        Assert.True(Level.ReviveOffer.IsOpen);
    }

    private void Die(double thenWait)
    {
        // The blow is ten times the hero's full health of 100.
        Hero.TakeDamage(1000);
        world.RunFor(thenWait);
    }

    private void Press(Key key)
    {
        var hands = new Hands(world.Input.Queue);
        // The tap is queued before the tick that has to read it, and the last 0.2 seconds let the
        // screens respond.
        hands.Tap(key);
        world.Tick();
        hands.BeginTick();
        world.RunFor(0.2);
    }
}
