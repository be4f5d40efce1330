/*
 * Builds one FullScreenAdCycle for each full-screen kind and one AdViewSlot for each of the two
 * view ads, and passes the public load, show and release calls on to them. OnCreated has to run
 * first, since those fields are null until then. Results come back through the callbacks given
 * there: they raise the public events, stamp the app-open ad's expiry and schedule banner retries.
 * App-state changes are posted to the world before they are acted on.
 */
using Zantora.Engine.Ui;
using Zantora.Platform.Ads;
using Zantora.Platform.Settings;

namespace Zantora.Game.Services.Ads;

/// <summary>Owns every ad of the game: loads it, shows it when the facade asks, and loads the next.</summary>
public sealed class AdController : Component
{
    private const int BannerRetrySeconds = 30;
    private static readonly TimeSpan AppOpenLifetime = TimeSpan.FromHours(4);

    private FullScreenAdCycle interstitial = null!;
    private FullScreenAdCycle rewarded = null!;
    private FullScreenAdCycle rewardedInterstitial = null!;
    private FullScreenAdCycle appOpen = null!;
    private AdViewSlot banner = null!;
    private AdViewSlot mrec = null!;
    private ScheduledCall? bannerRetry;
    /// <summary>
    /// Starts at the earliest possible date, so IsAdAvailable is false until an app-open ad has
    /// loaded.
    /// </summary>
    private DateTimeOffset expireTime;
    private bool isFirstTime = true;

    public event Action? OnBannerAdLoadedEvent;
    public event Action? OnBannerAdFailedToLoadEvent;
    public event Action? OnInterstitialAdClickedEvent;
    public event Action? OnRewardedAdClickedEvent;
    public event Action? OnUserEarnedRewardEvent;

    public static AdController instance => World.Current.Get<AdController>();

    public Text? statusText { get; init; }

    /// <summary>Whether an app-open ad is held and still fresh.</summary>
    public bool IsAdAvailable => appOpen.CanShow && World.WallClock.GetUtcNow() < expireTime;

    private IAds Service => World.Get<IAds>();
    private AD_Wrapper Facade => World.Get<AD_Wrapper>();

    /// <summary>
    /// The callback is wrapped so that it runs on the main thread, whichever thread the service
    /// answers on.
    /// </summary>
    public void InitializeAds(Action<IReadOnlyList<AdapterStatus>> ready) =>
        Service.Initialize(World.OnMainThread(ready));

    public bool IsInterstitialAvailable() => interstitial.CanShow;

    public bool IsRewardedVideoAvailable() => rewarded.CanShow;

    public bool IsRewardedInterstitialAvailable() => rewardedInterstitial.CanShow;

    public void LoadInterstitialAd() => interstitial.Load();

    public void LoadRewardedAd() => rewarded.Load();

    public void LoadRewardedInterstitialAd() => rewardedInterstitial.Load();

    public void LoadAppOpenAd() => appOpen.Load();

    public void LoadBannerAd(AdPosition position, AdSize size) => banner.Load(position, size);

    public void LoadMRECAd(AdPosition position) => mrec.Load(position, AdSize.MediumRectangle);

    public void ShowInterstitialAd() => interstitial.Show();

    /// <summary>
    /// When the rewarded ad can't be shown, the same action is handed to the rewarded interstitial,
    /// so the caller needs no fallback of its own.
    /// </summary>
    public void ShowRewardedAd(Action action)
    {
        if (!rewarded.TryShow(action))
            ShowRewardedInterstitialAd(action);
    }

    public void ShowRewardedInterstitialAd(Action action) => rewardedInterstitial.TryShow(action);

    public void ShowAppOpenAd() => appOpen.Show();

    public void ShowBannerAd() => banner.Show(AdPosition.Top, AdSize.Banner);

    public void ShowMRECAd() => mrec.Show(AdPosition.BottomLeft, AdSize.MediumRectangle);

    public void HideBannerAd() => banner.SetShown(false);

    public void HideMRECAd() => mrec.SetShown(false);

    public void DestroyInterstitialAd() => interstitial.Release();

    public void DestroyRewardedAd() => rewarded.Release();

    public void DestroyRewardedInterstitialAd() => rewardedInterstitial.Release();

    public void DestroyBannerAd() => banner.Destroy();

    public void DestroyMRECAd() => mrec.Destroy();

    /// <summary>
    /// The log line is written at once, but the label is changed through a post to the world.
    /// Without a statusText only the log is written.
    /// </summary>
    public void PrintStatus(string message)
    {
        World.Note(message);
        World.Post(() => statusText?.Value = message);
    }

    /// <summary>
    /// Coming back to the foreground shows an ad only while it is fresh: one loaded at 10:00 can
    /// show at 13:59 but not at 14:00.
    /// </summary>
    public void OnAppStateChanged(AppState state)
    {
        World.Note($"App State changed to : {state}");
        if (state == AppState.Foreground && IsAdAvailable)
            ShowAppOpenAd();
    }

    protected override void OnCreated()
    {
        // A controller that does not become the instance stops here, with no cycles, slots or
        // subscription.
        if (!this.BecomeInstance())
            return;
        var units = World.Get<PlatformSettings>().AdUnits;
        interstitial = new(this, AdKind.Interstitial, units.Interstitial, AdWording.Interstitial)
        {
            Clicked = () => OnInterstitialAdClickedEvent?.Invoke(),
        };
        rewarded = new(this, AdKind.Rewarded, units.Rewarded, AdWording.Rewarded)
        {
            Clicked = () => OnRewardedAdClickedEvent?.Invoke(),
            Earned = AnnounceReward,
        };
        rewardedInterstitial = new(
            this,
            AdKind.RewardedInterstitial,
            units.RewardedInterstitial,
            AdWording.RewardedInterstitial
        )
        {
            Earned = AnnounceReward,
        };
        appOpen = new(this, AdKind.AppOpen, units.AppOpen, AdWording.AppOpen) { Loaded = OnAppOpenLoaded };
        // The condition is a function, not a value, so the slot reads the facade's flag whenever
        // it asks and the facade is not looked up here.
        banner = new(World, units.Banner, AdWording.Banner, () => Facade.CanShow_Banner)
        {
            Loaded = OnBannerLoaded,
            FailedToLoad = OnBannerFailed,
        };
        mrec = new(World, units.Mrec, AdWording.Mrec, () => Facade.CanShow_Merc);
        Service.AppStateChanged += HandOverAppState;
    }

    /// <summary>
    /// Taking off a handler that was never added does nothing, so this also suits a controller that
    /// left OnCreated early.
    /// </summary>
    protected override void OnRemoved() => Service.AppStateChanged -= HandOverAppState;

    /// <summary>
    /// A named method rather than a lambda at the subscription, so that OnRemoved can take off the
    /// same handler.
    /// </summary>
    private void HandOverAppState(AppState state) => World.Post(() => OnAppStateChanged(state));

    private void AnnounceReward() => OnUserEarnedRewardEvent?.Invoke();

    /// <summary>
    /// The first app-open ad shows as soon as it loads. Later ones only renew the expiry and wait
    /// for a return to the foreground or a direct call. The expiry is set before showing, so it
    /// belongs to the ad just loaded.
    /// </summary>
    private void OnAppOpenLoaded()
    {
        expireTime = World.WallClock.GetUtcNow() + AppOpenLifetime;
        if (!isFirstTime)
            return;
        isFirstTime = false;
        ShowAppOpenAd();
    }

    private void OnBannerLoaded()
    {
        OnBannerAdLoadedEvent?.Invoke();
        banner.SetShown(Facade.CanShow_Banner);
    }

    private void OnBannerFailed()
    {
        OnBannerAdFailedToLoadEvent?.Invoke();
        // Cancelling the earlier call keeps at most one retry waiting. A retry that fails comes
        // back here, so attempts go on at this interval until a banner loads.
        bannerRetry?.Cancel();
        World.Note($"Retrying banner ad in {BannerRetrySeconds} seconds...");
        bannerRetry = After(BannerRetrySeconds, () => LoadBannerAd(AdPosition.Top, AdSize.Banner));
    }
}
