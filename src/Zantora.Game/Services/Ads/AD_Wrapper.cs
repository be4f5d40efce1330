using Zantora.Platform.Ads;
using Zantora.Platform.Web;

namespace Zantora.Game.Services.Ads;

/// <summary>
/// The one door through which the game asks for an ad. A placement needs a network and its remote switch, and
/// is refused in silence otherwise.
/// </summary>
public sealed class AD_Wrapper : Component
{
    public static AD_Wrapper instance => World.Current.Get<AD_Wrapper>();

    /// <summary>Whether a panel that wants the medium rectangle is shown.</summary>
    public bool CanShow_Merc { get; set; }

    /// <summary>Whether a banner that was created or has loaded is shown.</summary>
    public bool CanShow_Banner { get; init; } = true;

    /// <summary>Whether the ads service has said that it is ready.</summary>
    public bool adsInitialized { get; private set; }

    private AdController Controller => World.Get<AdController>();
    private RemoteConfigHandler Switches => World.Get<RemoteConfigHandler>();
    private bool IsOnline => World.Get<IReachability>().IsReachable;

    public void ShowAppOpen()
    {
        if (IsOnline && Switches.CanShowAppOpenAd())
            Controller.LoadAppOpenAd();
    }

    public void ShowInterstitial()
    {
        if (IsOnline && Switches.CanShowInterstitialAd())
            Controller.ShowInterstitialAd();
    }

    /// <summary>The banner is always of the standard size, at the top, whatever the caller asks for.</summary>
    public void ShowBanner(int position, AdSize size)
    {
        if (IsOnline && Switches.CanShowBannerAd())
            Controller.ShowBannerAd();
    }

    public void HideBanner() => Controller.HideBannerAd();

    public void ShowMREC()
    {
        if (IsOnline && Switches.CanShowMrecAd())
            Controller.ShowMRECAd();
    }

    public void HideMREC() => Controller.HideMRECAd();

    /// <summary>Screens go through <see cref="RewardedBonus"/>, which picks between this and the next.</summary>
    public void ShowRewarded(Action actionOnCompleted)
    {
        if (IsOnline && Switches.CanShowRewardedAd())
            Controller.ShowRewardedAd(actionOnCompleted);
    }

    public void ShowRewarded_Intersitial(Action actionOnCompleted)
    {
        if (IsOnline && Switches.CanShowRewardedInterstitialAd())
            Controller.ShowRewardedInterstitialAd(actionOnCompleted);
    }

    /// <summary>A later facade stops only itself, and leaves its host and whatever else it carries alone.</summary>
    protected override void OnCreated()
    {
        if (World.Find<AD_Wrapper>() is null)
            World.Provide(this);
        else
            Enabled = false;
    }

    protected override void OnFirstFrame() => Controller.InitializeAds(OnAdsInitialized);

    private void OnAdsInitialized(IReadOnlyList<AdapterStatus> initStatus)
    {
        World.Note("Ads SDK initialised.");
        foreach (var (name, state, description) in initStatus)
            World.Note($"Adapter: {name}, State: {state}, Description: {description}");
        adsInitialized = true;
        ShowAppOpen();
        Controller.LoadInterstitialAd();
        Controller.LoadRewardedAd();
        Controller.LoadRewardedInterstitialAd();
    }
}
