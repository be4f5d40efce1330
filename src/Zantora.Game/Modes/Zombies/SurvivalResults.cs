using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Shows off a run's score, its coins and any new best, which the controller has stored.</summary>
public sealed class SurvivalResults : Component
{
    public required SceneObject GameOverUI { get; init; }

    /// <summary>The title's and the badge's animators have the state "Come".</summary>
    public required SceneObject GameOverText { get; init; }
    public required SceneObject NewRecordText { get; init; }
    public required Text FinalScoreText { get; init; }
    public required Text BestScoreText { get; init; }
    public required MatchBonuses Bonuses { get; init; }

    /// <param name="score">The run's.</param>
    /// <param name="best">The best score before this run.</param>
    /// <param name="coins">What the run paid.</param>
    public void Present(int score, int best, int coins)
    {
        Bonuses.currentReward = coins;
        GameOverUI.SwitchedOn = true;
        FinalScoreText.Value = $"SCORE: {score}";
        BestScoreText.Value = $"BEST: {best}";
        GameOverText.Get<Animator>().Play(AnimatorNames.Come);
        Start(CountUp(score, isRecord: score > best));
    }

    private IEnumerator<Wait> CountUp(int score, bool isRecord)
    {
        yield return Wait.Seconds(1);
        if (isRecord)
        {
            NewRecordText.SwitchedOn = true;
            NewRecordText.Get<Animator>().Play(AnimatorNames.Come);
            BestScoreText.Value = $"BEST: {score}";
            Bonuses.Audio.Play(Bonuses.Audio.LevelUpSnd);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.5f);
        Bonuses.CountCoinsUp();
    }
}
