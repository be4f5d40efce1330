using Microsoft.Extensions.Logging;
using Zantora.Game.Bots;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches.Sided;

/// <summary>
/// The course that the AI, bot and team matches share: the sides wait behind their doors through a countdown,
/// fight for three minutes or to a score, and the match ends once.
/// </summary>
public abstract class SidedMatch : Component, IOfflineMode, IBotMatch, ICourseRules
{
    private const float SecondsToResults = 2;

    private static readonly Vector3 RematchStart = new(0, 0, 50);

    public required SidedStage Stage { get; init; }

    /// <summary>From the start of the countdown to the end of the match.</summary>
    public bool _running => Course.IsRunning;

    /// <summary>None until the match has been started.</summary>
    public AIPlayer aiPlayer { get; private set; } = null!;

    /// <summary>The match stars that the human has picked up.</summary>
    public int MatchStarNumber { get; private set; }

    public ItemSupply Items { get; } = new();
    protected MatchCourse Course { get; } = new();
    public MatchClock Clock { get; } = new();
    public IItemSupply Supply => Items;

    SceneObject? ICourseRules.HumanObject => aiPlayer.Self;

    protected MatchHud Hud => Stage.Hud;
    protected virtual float FanfareVolume => 1;

    /// <summary>Seconds from the opening of the doors to the first bomb, and between bombs.</summary>
    protected virtual (float First, float Every) BombTimes => (40, 60);

    /// <summary>Whether a side has reached the score that ends the match.</summary>
    protected abstract bool IsDecided { get; }

    /// <summary>The opponent, or the first of them.</summary>
    protected abstract SideBot Leader { get; }

    /// <summary>Ends the match as played out.</summary>
    public void RunGameOver() => End(isForfeit: false);

    /// <summary>Sets the arena up again and goes on, with the scores and the clock as they were.</summary>
    public void SetRematch()
    {
        (Stage.Results.GameOverUI.SwitchedOn, Hud.HUDPlay.SwitchedOn) = (false, true);
        Course.Run();
        new HeroControls(World).Ultimate.ResetDrone();
        foreach (var box in Stage.Boxes)
            box.ResetBox();
        (aiPlayer.Self.Position, aiPlayer.Self.Angles) = (-RematchStart, Vector3.Zero);
        (Leader.Self.Position, Leader.Self.Angles) = (RematchStart, 180 * Vector3.UnitY);
    }

    public void ShotMarker(Vector3 pos) => Hud.Marker.ShotMarker(pos);

    public void OnMatchStar() => MatchStarNumber++;

    public abstract void OnHeroKilled();

    public abstract void OnBotKilled(SideBot bot);

    public abstract void BindGadget(SceneObject gadget);

    public abstract void BindGadget(SceneObject gadget, SideBot owner);

    void ICourseRules.StepPlay()
    {
        if (Clock.HasRunOut(Now) || IsDecided)
            RunGameOver();
    }

    void ICourseRules.ShowEachSecond() => Stage.TimeText.Value = Clock.ToString();

    protected static Outcome OutcomeOf(int own, int other, bool isForfeit) =>
        isForfeit ? Outcome.Disconnected
        : own > other ? Outcome.Won
        : own == other ? Outcome.Draw
        : Outcome.Lost;

    protected override void OnCreated()
    {
        World.Provide<IBotMatch>(this);
        MatchDoor.Enter();
    }

    protected override void OnFirstFrame()
    {
        Course.Open(this, Hud, Items, FanfareVolume);
        Every(0.5f, RefreshScores, firstAfter: 1);
        Course.ShowEverySecond();
    }

    protected override void OnFrame() => Course.Step();

    /// <summary>Every half second of the match, and once more as it ends.</summary>
    protected abstract void SetScores();

    /// <summary>The result, as of the moment at which the match ends.</summary>
    protected abstract MatchResult Settle(bool isForfeit);

    /// <summary>Stores the mode's own counters, in the same step as the rewards.</summary>
    protected abstract void Record(MatchResult result);

    protected void Forfeit() => End(isForfeit: true);

    protected void SpawnHuman()
    {
        var hero = DataManager.GetIndex(GuardedKeys.HeroSelect, Stage.PlayersPrefabs.Count);
        aiPlayer = Spawn<AIPlayer>(Stage.PlayersPrefabs[hero], start: 0);
        aiPlayer.Mode = this;
        Hud.HUDPlay.SwitchedOn = true;
    }

    protected T Spawn<T>(Template template, int start, Vector3 offset = default)
        where T : Component =>
        World
            .Spawn(template, Stage.FirstSpown[start].Position + offset, Stage.FirstSpown[start].Rotation)
            .Get<T>();

    protected void BeginCountdown()
    {
        Course.Run();
        Start(Stage.Countdown.Run(OpenDoor));
    }

    private void OpenDoor()
    {
        // After a forfeit during the countdown, the doors stay shut.
        if (!_running)
            return;
        Stage.MainDoor.Play(AnimatorNames.Open);
        Hud.Audio.Play(Hud.Audio.DoorOpenSnd);
        Start(Stage.Bombs.Run(BombTimes.First, BombTimes.Every, () => _running));
    }

    private void RefreshScores()
    {
        if (!_running)
            return;
        Hud.ShowHealth(aiPlayer.health);
        SetScores();
    }

    private void End(bool isForfeit)
    {
        RefreshScores();
        if (!Course.TryEnd())
            return;
        var result = Settle(isForfeit);
        After(SecondsToResults, () => GameOver(result));
    }

    private void GameOver(MatchResult result)
    {
        if (Stage.MainDoor.CurrentState == AnimatorNames.Open)
            Stage.MainDoor.Play(AnimatorNames.Close);
        Hud.Close();
        Record(result);
        if (result.Outcome != Outcome.Disconnected)
            World.Log.LogInformation("{Verdict}", result.Outcome == Outcome.Won ? "You Win" : "You Lose");
        Stage.Results.Present(result, result.Payout.Pay(), aiPlayer.GameOver);
    }
}
