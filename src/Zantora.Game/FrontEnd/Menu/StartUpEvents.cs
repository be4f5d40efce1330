/*
 * Runs its greetings only when a flag on the DataManager is still unset, and sets that flag first.
 * It then picks at most one of a tutorial reward, a level-up reward and an interstitial ad, in
 * that order. A debt is stored as 1 and set to 0 as it is read, so it is not paid twice. The video
 * gift, the daily gift check and a possible upgrade alarm follow whichever was picked.
 */
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>What greets the player shortly after the menu opens: a reward that is owed, an ad, and the offers.</summary>
public sealed class StartUpEvents : MenuPart
{
    private const int InterstitialDraws = 9;
    private const int FirstInterstitialDraw = 6;
    private const int MatchesBeforeUpgradeAlarm = 3;

    public void MenuStartUp()
    {
        // Read and reset before the early return, so a return from the campaign is forgotten even
        // when the greetings are skipped.
        var isBackFromCampaign = PlainData.GetInt(PlainKeys.MissionSelect) == 1;
        if (isBackFromCampaign)
            PlainData.SetInt(PlainKeys.MissionSelect, 0);

        var store = DataManager.Instance;
        if (store.isMenuStartUpOfferShowed)
            return;
        store.isMenuStartUpOfferShowed = true;
        store.ClearMenuStartUpOfferShowed();

        // A tutorial reward leaves an owed level-up stored for a later run.
        if (!GiveTutorialReward())
            RewardOrAdvertise(isBackFromCampaign);
        Menu.Grants.OfferFreeVideoGift();
        // Set only now, because the ad draw above refuses while this is not 0.
        DataManager.SetData(GuardedKeys.FirstTimeMenu, 0);
        Menu.DailyGift.CheckIfDue();
        if (
            !MenuCounters.IsStockLow
            && DataManager.GetData(GuardedKeys.MatchStart) >= MatchesBeforeUpgradeAlarm
            && Random.OneIn(2)
        )
            Menu.Ultimates.UpgradeAlarm.SwitchedOn = true;
    }

    /// <summary>Tells whether it was owed.</summary>
    internal bool GiveTutorialReward()
    {
        var isOwed = Settle(GuardedKeys.GetTutorialReward);
        if (isOwed)
            Menu.Notices.TutorialRewardOpen();
        return isOwed;
    }

    private static bool Settle(string debt)
    {
        var isOwed = DataManager.GetData(debt) == 1;
        if (isOwed)
            DataManager.SetData(debt, 0);
        return isOwed;
    }

    private void RewardOrAdvertise(bool isBackFromCampaign)
    {
        if (Settle(GuardedKeys.GetLevelUp))
            Menu.Rewards.ClaimReward(RewardKind.LevelUp);
        else if (isBackFromCampaign || DrawsInterstitial())
            AD_Wrapper.instance.ShowInterstitial();
    }

    private bool DrawsInterstitial() =>
        DataManager.GetData(GuardedKeys.FirstTimeMenu) == 0
        && !Menu.League.LeaguePromoteTime
        && Random.Range(0, InterstitialDraws) >= FirstInterstitialDraw;
}
