/*
 * Tells for each ad placement whether it may be shown, from switches given at construction and
 * replaced by fetched ones. The first frame starts the service; if that succeeds, the handler
 * subscribes to Fetched and asks for a fetch. ApplyConfig then reads the switches, marks the
 * handler initialised and raises OnInitialize. Until then, and after a value that cannot be
 * parsed, the switches already held stay in force.
 */
using Zantora.Platform.RemoteConfig;

namespace Zantora.Game.Services.Ads;

/// <summary>Holds the switch of each ad placement, and fills them once a launch from the remote value.</summary>
public sealed class RemoteConfigHandler(AdSettings switches) : Component
{
    public event Action? OnInitialize;

    public static RemoteConfigHandler Instance => World.Current.Get<RemoteConfigHandler>();

    /// <summary>Ignores fetched values.</summary>
    public bool isTestMode { get; init; }

    /// <summary>Whether a fetch has been handled. A value that could not be read is not handled.</summary>
    public bool isInitialized { get; private set; }

    private IRemoteConfig Service => World.Get<IRemoteConfig>();

    public bool CanShowAppOpenAd() => Allows(switches.AppopenAd);

    public bool CanShowBannerAd() => Allows(switches.BannerAd);

    public bool CanShowMrecAd() => Allows(switches.MrecAd);

    public bool CanShowStaticAd() => Allows(switches.StaticAd);

    public bool CanShowInterstitialAd() => Allows(switches.InterstitialAd);

    public bool CanShowRewardedAd() => Allows(switches.RewardedAd);

    public bool CanShowRewardedInterstitialAd() => Allows(switches.RewardedInterstitialAd);

    public bool CanShowNativeAd() => Allows(switches.NativeAd);

    public void FetchConfiguration() => Service.Fetch();

    /// <summary>
    /// Without a value under the key the result is defaultVal, but text that is no boolean gives
    /// false: "True" gives true, and "1" gives false even if defaultVal is true.
    /// </summary>
    public bool LoadKeyValue(bool defaultVal, string keyName) =>
        Service.GetJson(keyName) is { } text ? bool.TryParse(text, out var value) && value : defaultVal;

    protected override void OnCreated() => Self.IsPersistent = this.BecomeInstance();

    protected override void OnFirstFrame() => Service.Start(World.OnMainThread<string?>(OnServiceStarted));

    protected override void OnRemoved() => Service.Fetched -= ApplyConfig;

    /// <summary>
    /// RemoveAds overrules each placement's own switch.
    /// </summary>
    private bool Allows(bool placement) => placement && !switches.RemoveAds;

    private void OnServiceStarted(string? error)
    {
        if (error is not null)
        {
            World.Error(error);
            return;
        }
        // Subscribed before the fetch, so that its result cannot arrive unheard.
        Service.Fetched += ApplyConfig;
        FetchConfiguration();
    }

    private void ApplyConfig()
    {
        // In test mode the read is skipped and the present switches stay, yet the handler still
        // becomes initialised.
        if (!isTestMode && !TryReadSwitches())
            return;
        isInitialized = true;
        OnInitialize?.Invoke();
    }

    private bool TryReadSwitches()
    {
        // A missing value is parsed as an empty object, while an empty text leaves the switches as
        // they are and still counts as handled.
        var json = Service.GetJson(AdSettings.RemoteKey) ?? "{}";
        World.Note($"Fetched Remote Config: {json}");
        if (json.Length == 0)
            return true;
        var fetched = AdSettings.Parse(json, out var error);
        if (fetched is null)
            World.Error(error);
        switches = fetched ?? switches;
        return fetched is not null;
    }
}
