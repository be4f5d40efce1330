using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Controls;
using Zantora.Game.Matches;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Campaign;

/// <summary>Runs one level of the campaign, from the hero's arrival to its one end. The story is the level's own.</summary>
public sealed class CampaignManager : Component, ICourseRules
{
    /// <summary>The side of one life's icon in the strip.</summary>
    public const float LifeIconSize = 128;

    private const float TitleSeconds = 3;
    private const float LosePanelDelay = 1;

    private static readonly Payout Reward = new(Coins: 25, Medals: 30, Xp: 4);

    private readonly MatchCourse course = new();

    public static CampaignManager sInstance => World.Current.Get<CampaignManager>();

    public required int LevelNumber { get; init; }

    /// <summary>By hero.</summary>
    public required IReadOnlyList<Template> PlayersPrefabs { get; init; }
    public required SceneObject FirstCheckpoint { get; init; }

    public required MatchHud Hud { get; init; }
    public required MyJoystick MoveJoystick { get; init; }

    /// <summary>The strip of lives.</summary>
    public required UiRect HUDPlayStar { get; init; }
    public required Text TitleText { get; init; }
    public required Image TitleBack { get; init; }
    public required ReviveOffer ReviveOffer { get; init; }

    /// <summary>The win panel.</summary>
    public required ResultsScreen Results { get; init; }
    public required SceneObject NextlevelButton { get; init; }
    public required SceneObject GameLoseUI { get; init; }
    public required SoundClip LoseSnd { get; init; }

    /// <summary>Play runs: there is no cutscene, and the level has not been won.</summary>
    public bool _running => course.IsRunning;

    /// <summary>False from the hero's death to its respawn.</summary>
    public bool playerActive { get; set; } = true;

    /// <summary>None before the controller's first frame.</summary>
    public CPlayer? aiPlayer { get; private set; }

    /// <summary>Where the hero comes back.</summary>
    public SceneObject LastCheckpoint
    {
        get => field ?? FirstCheckpoint;
        set;
    }

    public ItemSupply Items { get; } = new();

    /// <summary>None until the level has ended.</summary>
    public Outcome? Ending { get; private set; }

    public bool gameOver => Ending is not null;

    SceneObject? ICourseRules.HumanObject => aiPlayer?.Self;

    public void GameStart()
    {
        var hero = PlayersPrefabs[DataManager.GetIndex(GuardedKeys.HeroSelect, PlayersPrefabs.Count)];
        aiPlayer = World.Spawn(hero, FirstCheckpoint.Position, FirstCheckpoint.Rotation).Get<CPlayer>();
        course.Run();

        // A newcomer's only way on from the first battle leads through the menu and its tour.
        if (PlainData.GetInt(PlainKeys.FirstTimeAi) == 0)
        {
            NextlevelButton.SwitchedOn = false;
            PlainData.SetInt(PlainKeys.FirstTimeAi, 1);
        }
    }

    public void Win()
    {
        if (!TryEnd(Outcome.Won))
            return;
        course.Hold();
        Hud.Close();
        if (DataManager.GetData(GuardedKeys.CampaignLevelNumber) < LevelNumber)
            DataManager.SetData(GuardedKeys.CampaignLevelNumber, LevelNumber);

        var xp = Payout.IsNewcomer ? Payout.NewcomerXp : Reward.Xp + Random.Range(0, 2);
        var result = new MatchResult(
            Outcome.Won,
            MatchResult.HeadlineOf(Outcome.Won),
            Reward with
            {
                Xp = xp,
            }
        );
        Results.Present(result, result.Payout.Pay(), () => aiPlayer?.GameOver());
    }

    /// <summary>Pays nothing, and play goes on behind the panel.</summary>
    public void Lose()
    {
        if (TryEnd(Outcome.Lost))
            After(LosePanelDelay, ShowLosePanel);
    }

    public void ShowReviveMenu()
    {
        if (gameOver)
            return;
        HUPShow(false);
        ReviveOffer.Open(accepted: Revive, declined: Lose);
    }

    /// <summary>Takes the HUD away and stops play, or gives both back.</summary>
    public void ShowCutscene(bool isShowing)
    {
        if (gameOver)
            return;
        if (isShowing)
            course.Hold();
        else
            course.Run();
        HUPShow(_running && !ReviveOffer.IsOpen);
        if (isShowing)
            MoveJoystick.Reset();
    }

    /// <summary>An earlier title's time is not cancelled, and takes this one down with it.</summary>
    public void ShowTitle(string text)
    {
        (TitleText.Value, TitleBack.Enabled) = (text, true);
        After(TitleSeconds, HideTitle);
    }

    public void ShotMarker(Vector3 position) => Hud.Marker.ShotMarker(position);

    public void ShowDroneIcon(bool isLit) => Hud.DroneIcon.Self.SwitchedOn = isLit;

    /// <summary>The level's story decides its end.</summary>
    void ICourseRules.StepPlay() { }

    protected override void OnCreated()
    {
        World.Provide(this);
        MatchDoor.Enter();
    }

    protected override void OnFirstFrame()
    {
        course.Open(this, Hud, Items, fanfareVolume: 0.4f);
        GameStart();
        course.ShowEverySecond();
        Every(0.5f, SetScores, firstAfter: 1);
    }

    protected override void OnFrame() => course.Step();

    private void HUPShow(bool isShown) => Hud.HUDPlay.SwitchedOn = isShown;

    private void HideTitle() => (TitleText.Value, TitleBack.Enabled) = ("", false);

    private void SetScores()
    {
        if (!_running || aiPlayer is null)
            return;
        Hud.ShowHealth(aiPlayer.health);
        HUDPlayStar.Size = new Vector2(aiPlayer.Heart, 1) * LifeIconSize;
    }

    private void Revive()
    {
        HUPShow(_running);
        aiPlayer?.Revive();
    }

    private bool TryEnd(Outcome outcome)
    {
        if (gameOver)
            return false;
        Ending = outcome;
        ReviveOffer.Close();
        return true;
    }

    private void ShowLosePanel()
    {
        Hud.Audio.Play(LoseSnd);
        GameLoseUI.SwitchedOn = true;
    }
}
