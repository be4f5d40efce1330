/*
 * Takes a ladder match from the choice of opponent to the payout. GameStart either loads the arena
 * of the selected rung or starts RunGameStart, which spawns the fighters, sets their difficulty,
 * starts the clock and begins the countdown. From then on the base classes drive the match,
 * calling SetScores while it runs, and PayoutFor and Record as it ends.
 */
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Matches.Sided;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>A match against one rung of the ladder: one opponent, or a pair that shares a score.</summary>
public sealed class AIGameManager : Duel<AIEnemy>
{
    private const int FirstMatchHealThreshold = 75;

    private static readonly Vector3 BesideTheFirst = new(3, 0, 0);

    /// <summary>
    /// Read once at the first frame and kept for the whole match, so the hints and the rematch
    /// button still treat it as the first after ExplainPowerUps has stored the flag.
    /// </summary>
    private bool firstTimeAi;

    public static AIGameManager sInstance => World.Current.Get<AIGameManager>();

    public required Ladder Ladder { get; init; }

    /// <summary>Only the first arena has it. In the others the match begins at once.</summary>
    public SelectionPanel? Selection { get; init; }
    public required FirstMatchHints Hints { get; init; }

    /// <summary>The second opponent's health, on a panel of its own that shows only when there is one.</summary>
    public required Image HUDPlayHealthMulti { get; init; }

    public required SceneObject HUDPlayHealthMultiPanel { get; init; }
    public required Button RematchButton { get; init; }
    public required Text RematchButtonText { get; init; }

    public AIEnemy? aiEnemy2 { get; private set; }

    protected override float FanfareVolume => 0.4f;
    protected override (float First, float Every) BombTimes => (30, 30);

    /// <summary>Back to the selection, where the next opponent is chosen already after a win.</summary>
    public static void RestartGame() => MatchDoor.RestartGame(SceneNames.AiMap(1));

    public void GameStart()
    {
        // Arena 0 is played in this scene, and a higher one is loaded. A scene without a selection
        // starts its match directly. The null check on aiPlayer keeps a second call from spawning
        // another set of fighters.
        if (Selection is not null && Ladder.SelectedArena > 0)
            LobbyManager.s_Singleton.lobbyMainMenu.Launch(Ladder.SelectedScene);
        else if (aiPlayer is null)
            Start(RunGameStart(Ladder.AiCharacters[Ladder.Selected]));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base class registers this object as the IBotMatch; sInstance looks it up by its own
        // type and needs this second registration.
        World.Provide(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Board.Rival.Show("AI ", level: 1);
        // Must be read before GameStart, whose coroutine goes on to store 1 under the same key.
        firstTimeAi = PlainData.GetInt(PlainKeys.FirstTimeAi) == 0;
        Hints.Felesh1.SwitchedOn = firstTimeAi;
        if (Selection is not null)
        {
            Selection.Open();
            After(0.5f, Selection.SetEnemySelectMenuRect);
        }
        // A first-time player gets the ladder's current rung without having to choose.
        if (firstTimeAi || Selection is null)
            GameStart();
    }

    protected override void SetScores()
    {
        base.SetScores();
        if (aiEnemy2 is not null)
            HUDPlayHealthMulti.Fill = (float)aiEnemy2.health / Vitals.FullHealth;
        // The hint accompanies the panel's own heal alarm, in the first match or until a heal item
        // has been used.
        Hints.HealAlarmTutorial.SwitchedOn =
            Hud.Items.HealAlarm.SwitchedOn
            && (firstTimeAi || DataManager.GetData(GuardedKeys.HealItemUsed) == 0);
    }

    protected override Payout PayoutFor(Outcome outcome)
    {
        // A score of 5 with 2 stars earns 5 + 2 * 7 = 19. A win then pays 24 coins and 29 medals;
        // a loss, draw or forfeit pays 19 of each.
        var earned = 5 + 2 * (aiPlayer.score + MatchStarNumber);
        return outcome == Outcome.Won
            ? new Payout(earned + 5, earned + 10, Xp: Payout.IsNewcomer ? 6 : 3)
            : new Payout(earned, earned, Xp: Payout.IsNewcomer ? 5 : 2);
    }

    protected override void Record(MatchResult result)
    {
        DataManager.AddData(GuardedKeys.BattlesFoughtAi);
        DataManager.AddData(GuardedKeys.KillRecord, result.Score);
        if (result.Outcome == Outcome.Won)
            Ladder.RecordWin();
        RematchButtonText.Value = result.Outcome == Outcome.Won ? "NEXT MATCH" : "REMATCH";
        RematchButton.Self.SwitchedOn = !firstTimeAi;
    }

    private IEnumerator<Wait> RunGameStart(AiCharacterSetting rung)
    {
        Selection?.PreHUD.SwitchedOn = false;
        SpawnHuman();
        aiEnemy = Spawn<AIEnemy>(rung.obj[0], start: 1);
        // Raises the starting score from 1 to 2, so three kills win instead of four. HeadStart
        // must be set before SetScores, which subtracts it from the kills shown.
        HeadStart = rung.firstTimer ? 1 : 0;
        aiPlayer.score += HeadStart;
        // Called directly because the periodic refresh does nothing until the countdown starts the
        // course. It needs both fighters, so it follows their spawning.
        SetScores();
        yield return Wait.Seconds(0.5f);
        aiEnemy.SetDifficulty(rung.Difficulty, rung.firstTimer);
        // Matches a list of exactly two templates; the first is already in play.
        if (rung.obj is [_, var second])
        {
            aiEnemy2 = Spawn<AIEnemy>(second, start: 1, BesideTheFirst);
            yield return Wait.Seconds(0.5f);
            aiEnemy2.SetDifficulty(rung.Difficulty, rung.firstTimer);
            HUDPlayHealthMultiPanel.SwitchedOn = true;
        }

        // The bomb routine starts with the doors on any rung, and with this false it ends at its
        // first check without dropping one.
        Stage.Bombs.GenerateBigBomb = rung.haveBomb;
        Clock.Start(Now);
        yield return Wait.Seconds(0.5f);
        // The countdown waits for the tutorial to finish, about five seconds.
        if (firstTimeAi)
            yield return Wait.For(Start(ExplainPowerUps()));
        BeginCountdown();
    }

    private IEnumerator<Wait> ExplainPowerUps()
    {
        // Stored before the hint shows, so leaving midway does not bring it back in the next
        // match.
        PlainData.SetInt(PlainKeys.FirstTimeAi, 1);
        Hud.Items.HealThreshold = FirstMatchHealThreshold;
        Hints.PowerupTutorial.SwitchedOn = true;
        Hud.Audio.Play(Hints.NewTutorialSnd, 0.5f);
        yield return Wait.Seconds(4);
        Hints.PowerupTutorial.SwitchedOn = false;
        Hud.Audio.Play(Hints.DoneTutorialSnd, 0.5f);
        yield return Wait.Seconds(1);
    }
}
