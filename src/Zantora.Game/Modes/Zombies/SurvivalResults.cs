using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Stores a run's coins and any new best score in one step, and then shows them off.</summary>
public sealed class SurvivalResults : Component
{
    public required SceneObject GameOverUI { get; init; }

    /// <summary>The title's and the badge's animators have the state "Come".</summary>
    public required SceneObject GameOverText { get; init; }
    public required SceneObject NewRecordText { get; init; }
    public required Text FinalScoreText { get; init; }
    public required Text BestScoreText { get; init; }
    public required MatchBonuses Bonuses { get; init; }

    public static int CoinsFor(int score) =>
        10 + Math.Clamp(score / 200, 0, 50) + Math.Clamp((score - 10000) / 1000, 0, 45);

    public void Present(int score)
    {
        var best = PlainData.GetInt(PlainKeys.ZombieModeBestScore);
        Bonuses.currentReward = CoinsFor(score);
        DataManager.CoinNumber += Bonuses.currentReward;
        if (score > best)
            PlainData.SetInt(PlainKeys.ZombieModeBestScore, score);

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
