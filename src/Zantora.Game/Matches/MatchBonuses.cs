using Zantora.Engine.Audio;
using Zantora.Engine.Ui;

namespace Zantora.Game.Matches;

/// <summary>The coins on a results screen, counted up, and doubled when an ad pays for it.</summary>
public sealed class MatchBonuses : Component
{
    private bool isDoubled;

    public required Text RewardText { get; init; }
    public required MatchAudio Audio { get; init; }

    /// <summary>Where the doubling does not sound like the countdown's beep.</summary>
    public SoundClip? DoubledSnd { get; set; }

    /// <summary>The coins that the match paid.</summary>
    public int currentReward { get; set; }

    /// <summary>The doubling was asked for. It can be asked for once, whether or not an ad was ready.</summary>
    public bool alreadyGotDoubleCoin { get; private set; }

    public void CountCoinsUp() => Start(CountCoins());

    public void GetDoubleCoin()
    {
        if (alreadyGotDoubleCoin)
            return;
        alreadyGotDoubleCoin = true;
        MatchGrants.DoubleCoins(currentReward, ShowDoubled);
    }

    private void ShowDoubled()
    {
        isDoubled = true;
        RewardText.Show(2 * currentReward);
        Audio.Play(DoubledSnd ?? Audio.CountDownSnd, 0.5f);
    }

    /// <summary>Gives way to a doubling that arrives meanwhile, so that the larger sum stays on the screen.</summary>
    private IEnumerator<Wait> CountCoins()
    {
        for (var coins = 0; coins <= currentReward && !isDoubled; coins++)
        {
            RewardText.Show(coins);
            if (coins < currentReward)
                Audio.Play(Audio.CoinCountSnd);
            yield return Wait.Seconds(0.015f);
        }
    }
}
