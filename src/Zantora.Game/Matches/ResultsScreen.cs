using Microsoft.Extensions.Logging;
using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>Shows what a match paid, and counts it up. Put it on an object that stays on.</summary>
public sealed class ResultsScreen : Component
{
    public const float StarWidth = 64;

    private static readonly Colour Gold = new(1, 0.8f, 0);
    private static readonly Colour Crimson = new(1, 0, 0.2f);

    public required SceneObject GameOverUI { get; init; }
    public required MatchAudio Audio { get; init; }
    public required MatchBonuses Bonuses { get; init; }

    /// <summary>Its object's animator has the state "Come".</summary>
    public required Text GameOverText { get; init; }
    public required Text MedalsText { get; init; }
    public required Text MyXpText { get; init; }
    public required Text MyLevelText { get; init; }
    public required Image XpBarImage { get; init; }

    /// <summary>Its animator has the state "Come".</summary>
    public required SceneObject LevelUpEffect { get; init; }

    /// <summary>A strip that shows one more star for each <see cref="StarWidth"/> of its width.</summary>
    public UiRect? GameOverMatchStarsImage { get; init; }

    /// <summary>What shows after a match that was played out, and what shows after a forfeit.</summary>
    public SceneObject? ConnectedUI { get; init; }
    public SceneObject? DisconnectedUI { get; init; }

    /// <summary>None until the match has ended and been paid.</summary>
    public MatchResult? Result { get; private set; }

    /// <param name="result">What the match's controller has paid, and what to show.</param>
    /// <param name="before">The experience before the pay, which the bar counts up from.</param>
    /// <param name="starsShown">Called as the experience starts to count up.</param>
    public void Present(MatchResult result, Experience before, Action? starsShown = null)
    {
        Result = result;
        Bonuses.currentReward = result.Payout.Coins;

        GameOverUI.SwitchedOn = true;
        ConnectedUI?.SwitchedOn = result.Outcome != Outcome.Disconnected;
        DisconnectedUI?.SwitchedOn = result.Outcome == Outcome.Disconnected;
        GameOverText.Value = result.Headline;
        GameOverText.Colour = result.Outcome == Outcome.Won ? Gold : Crimson;
        GameOverText.Self.Get<Animator>().Play(AnimatorNames.Come);
        MedalsText.Show(result.Payout.Medals);
        MyXpText.Show(before.ShownXp);
        MyLevelText.Show(before.Level);
        XpBarImage.Fill = before.Progress;
        Start(CountUp(result, before, starsShown));
    }

    private IEnumerator<Wait> CountUp(MatchResult result, Experience before, Action? starsShown)
    {
        yield return Wait.Seconds(1);
        for (var star = 1; star <= result.Stars; star++)
        {
            GameOverMatchStarsImage?.Size = new Vector2(star * StarWidth, StarWidth);
            Audio.Play(Audio.MatchStarSnd, 0.8f);
            yield return Wait.Seconds(0.15f);
        }
        Start(XpBar(before, result.Payout.Xp));
        starsShown?.Invoke();
    }

    private IEnumerator<Wait> XpBar(Experience shown, int achievedXp)
    {
        var oldLevel = shown.Level;
        yield return Wait.Seconds(0.5f);
        for (var point = 0; point < achievedXp; point++)
        {
            shown = shown with { Xp = shown.Xp + 1 };
            if (shown.Progress >= 1)
                shown = shown with { Level = oldLevel + 1, Xp = 0 };
            XpBarImage.Fill = shown.Progress;
            Audio.Play(Audio.XpCountSnd, 0.3f);
            yield return Wait.Seconds(0.1f);
        }

        MyXpText.Show(Experience.Stored.ShownXp);
        if (shown.Level > oldLevel)
            CelebrateLevel();
        yield return Wait.Seconds(0.5f);
        Bonuses.CountCoinsUp();
    }

    private void CelebrateLevel()
    {
        MyLevelText.Show(Experience.Stored.Level);
        Audio.Play(Audio.LevelUpSnd);
        LevelUpEffect.SwitchedOn = true;
        LevelUpEffect.Get<Animator>().Play(AnimatorNames.Come);
        World.Log.LogInformation("Level Up");
    }
}
