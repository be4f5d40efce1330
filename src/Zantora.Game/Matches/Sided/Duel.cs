/*
 * Keeps the scores of two sides, where each death credits the other side, and turns them into
 * lives, kill counts and a result. The base class calls SetScores while the match runs, ends it
 * once IsDecided holds or time is out, then asks Settle for the result. A subclass must set
 * aiEnemy before any of this, as it is null until then.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Bots;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Names;

namespace Zantora.Game.Matches.Sided;

/// <summary>A race to four kills. Both scores start at 1, and every death adds one to the other side's.</summary>
public abstract class Duel<TBot> : SidedMatch
    where TBot : SideBot
{
    private const int WinningScore = 5;

    public required DuelBoard Board { get; init; }

    /// <summary>The opponent, who keeps its side's score.</summary>
    public TBot aiEnemy { get; protected set; } = null!;

    protected override bool IsDecided => aiPlayer.score >= WinningScore || aiEnemy.score >= WinningScore;
    protected override SideBot Leader => aiEnemy;

    /// <summary>Points that the human was given, which are not shown as kills.</summary>
    protected int HeadStart { get; set; }

    public override void OnHeroKilled() => aiEnemy.score++;

    public override void OnBotKilled(SideBot bot)
    {
        // Which bot died makes no difference, so a pair of opponents gives up points to the same
        // score.
        aiPlayer.score++;
        Stage.KillNotice.ShowKillIcon();
    }

    public override void BindGadget(SceneObject gadget)
    {
        aiEnemy.EnemyDroneActivate(gadget);
        Bind(
            gadget,
            aiPlayer,
            Sides.Player,
            aiEnemy,
            Hud.DroneIcon,
            (Action)aiPlayer.DroneDie + aiEnemy.EnemyDroneDeactivate
        );
    }

    public override void BindGadget(SceneObject gadget, SideBot owner) =>
        Bind(gadget, owner, Sides.Enemy, aiPlayer, Board.DroneIcon2, owner.DroneDie);

    protected override void SetScores()
    {
        Board.Rival.ShowHealth(aiEnemy.health);
        // A strip shows the lives its side has left, so it shrinks with the other side's score: at
        // 1 it is 4 lives or 512 wide, at 5 it is empty. The floor of 0 covers scores past 5.
        ShowLives(Board.HUDPlayStars[0], lostTo: aiEnemy.score);
        ShowLives(Board.HUDPlayStars[1], lostTo: aiPlayer.score);
        // With a head start of 1, the human begins at score 2 and still reads 0 kills.
        Board.HUDPlayerScores[0].Show(aiPlayer.score - 1 - HeadStart);
        Board.HUDPlayerScores[1].Show(aiEnemy.score - 1);
        Board.MatchStarImageRect.Size = new Vector2(MatchStarNumber, 1) * ResultsScreen.StarWidth;
    }

    protected override MatchResult Settle(bool isForfeit)
    {
        // The winning score wins even if the other side has it too.
        var own = aiPlayer.score >= WinningScore ? int.MaxValue : aiPlayer.score;
        var outcome = OutcomeOf(own, aiEnemy.score, isForfeit);
        return new MatchResult(outcome, MatchResult.HeadlineOf(outcome), PayoutFor(outcome), MatchStarNumber)
        {
            Score = aiPlayer.score - 1,
        };
    }

    protected abstract Payout PayoutFor(Outcome outcome);

    private static void ShowLives(UiRect strip, int lostTo) =>
        strip.Size = new Vector2(Math.Max(WinningScore - lostTo, 0), 1) * DuelBoard.LifeWidth;

    private static void Bind(
        SceneObject gadget,
        Component owner,
        string side,
        Component enemy,
        Image icon,
        Action ended
    )
    {
        icon.Self.SwitchedOn = true;
        // Appended last, so the icon goes out after the owner's own clean-up. The lambda below
        // reads the variable when the gadget ends, and so includes this step.
        ended += () => icon.Self.SwitchedOn = false;
        gadget.Get<OfflineGadget>().SetDrone(new GadgetBinding(owner.Self, side, enemy.Self, _ => ended()));
    }
}
