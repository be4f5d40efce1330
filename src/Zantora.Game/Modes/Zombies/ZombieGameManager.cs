/*
 * Carries a survival run from the hero's spawn to the stored results. The first frame opens the
 * course and spawns the hero; a second later the course starts running with the countdown, whose
 * end sets the horde loose. Zombies find this controller through sInstance and report their deaths
 * to KillRigister. The hero's death raises GameFinish, which StepPlay turns into the end of the
 * course, and GameOver pays and presents the run after a delay. Much of the rest depends on
 * _running: the horde spawns, zombies hunt and the score is refreshed while it is true.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services.Analytics;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Runs zombie survival: one hero with one life, against a horde that never ends.</summary>
public sealed class ZombieGameManager : Component, IOfflineMode, ICourseRules
{
    private const float SecondsToCountdown = 1;
    private const float SecondsToResults = 2;

    private readonly ItemSupply items = new();
    private readonly MatchCourse course = new();

    /// <summary>
    /// Looked up in the current world on each call, so it relies on OnCreated having provided the
    /// controller.
    /// </summary>
    public static ZombieGameManager sInstance => World.Current.Get<ZombieGameManager>();

    /// <summary>What a run pays for its score.</summary>
    public static int CoinsFor(int score) =>
        10 + Math.Clamp(score / 200, 0, 50) + Math.Clamp((score - 10000) / 1000, 0, 45);

    /// <summary>By hero.</summary>
    public required IReadOnlyList<Template> PlayersPrefabs { get; init; }

    /// <summary>Where the hero starts, and where the first zombie rises.</summary>
    public required IReadOnlyList<SceneObject> FirstSpown { get; init; }
    public required Horde Horde { get; init; }
    public required MatchHud Hud { get; init; }
    public required Text HUDPlayerScores { get; init; }
    public required Text TimeText { get; init; }
    public required Countdown Countdown { get; init; }
    public required KillStreak Streak { get; init; }
    public required SurvivalResults Results { get; init; }

    /// <summary>None before the controller's first frame.</summary>
    public AIPlayer? aiPlayer { get; private set; }
    public int Score { get; private set; }

    /// <summary>From the start of the countdown to the hero's death.</summary>
    public bool _running => course.IsRunning;
    public bool GameFinish { get; private set; }
    public IItemSupply Supply => items;
    public bool HeroRespawns => false;

    SceneObject? ICourseRules.HumanObject => aiPlayer?.Self;

    public void GameStart()
    {
        var hero = PlayersPrefabs[DataManager.GetIndex(GuardedKeys.HeroSelect, PlayersPrefabs.Count)];
        aiPlayer = World.Spawn(hero, FirstSpown[0].Position, FirstSpown[0].Rotation).Get<AIPlayer>();
        aiPlayer.Mode = this;
        After(SecondsToCountdown, RunCountdown);
    }

    /// <summary>
    /// Count advances the streak, so call this once per death. A second kill within 1.5 seconds of
    /// the first adds 50 to its own score.
    /// </summary>
    public void KillRigister(int ScoreValue) => Score += ScoreValue + Streak.Count();

    public void ShotMarker(Vector3 pos) => Hud.Marker.ShotMarker(pos);

    /// <summary>
    /// Just raises the flag; the end itself is handled in StepPlay, as part of the course's step.
    /// </summary>
    public void OnHeroKilled() => GameFinish = true;

    /// <summary>
    /// Needs a spawned hero. The first enemy is the nearest living zombie, or null if there is
    /// none, and PickEnemy lets the gadget ask for another by the same rule.
    /// </summary>
    public void BindGadget(SceneObject gadget) =>
        gadget
            .Get<OfflineGadget>()
            .SetDrone(
                new GadgetBinding(
                    aiPlayer!.Self,
                    Sides.Player,
                    Horde.NearestTo(gadget),
                    _ => aiPlayer.DroneDie()
                )
                {
                    PickEnemy = Horde.NearestTo,
                    HealsUnopposed = true,
                }
            );

    void ICourseRules.StepPlay()
    {
        if (GameFinish)
            RunGameOver();
    }

    // Half a tick keeps a whole second from reading as just under it.
    void ICourseRules.ShowEachSecond() =>
        TimeText.Value = MatchClock.Format(World.Scenes.SceneTime + GameClock.Step / 2);

    protected override void OnCreated()
    {
        World.Provide(this);
        MatchDoor.Enter();
    }

    protected override void OnFirstFrame()
    {
        course.Open(this, Hud, items, fanfareVolume: 1, isCounted: false);
        // Begins before the course is running; SetScores returns early until then, and so doesn't
        // touch a hero that isn't there yet.
        Every(0.5f, SetScores, firstAfter: 1);
        course.ShowEverySecond();
        GameStart();
        MyAnalytics.AiMatchPlayed();
    }

    protected override void OnFrame() => course.Step();

    private void RunCountdown()
    {
        // Comes before the countdown so that _running is true when the horde rises; its spawning
        // loop ends as soon as it finds the run stopped.
        course.Run();
        Start(Countdown.Run(Unleash));
    }

    private void Unleash()
    {
        Hud.Audio.Play(Hud.Audio.DoorOpenSnd);
        // The second place in FirstSpown is the first zombie's grave; the hero used the first.
        Horde.Rise(FirstSpown[1]);
    }

    private void SetScores()
    {
        if (!_running)
            return;
        Hud.Player.ShowHealth(aiPlayer!.health);
        HUDPlayerScores.Show(Score);
    }

    private void RunGameOver()
    {
        // Must come before TryEnd, because SetScores does nothing once the course has stopped. It
        // brings the last hit and the last kills to the screen without waiting for the half-second
        // refresh.
        SetScores();
        if (course.TryEnd())
            After(SecondsToResults, GameOver);
    }

    /// <summary>Pays the run's coins and keeps a new best score in one step, and then shows them.</summary>
    private void GameOver()
    {
        Hud.Close();
        // Read before the new score is stored, since Present compares the two to spot a record. A
        // score equal to the best is not one.
        var best = PlainData.GetInt(PlainKeys.ZombieModeBestScore);
        // A score of 12400 pays 10, plus 50 (62 cut to its cap), plus 2 for the thousands above
        // 10000: 62 coins. Below 10000 the last part is held at 0, and the most a run can pay is
        // 105. Score is read only now, so kills registered during the delay count too.
        var coins = CoinsFor(Score);
        DataManager.CoinNumber += coins;
        if (Score > best)
            PlainData.SetInt(PlainKeys.ZombieModeBestScore, Score);
        Results.Present(Score, best, coins);
    }
}
