/*
 * Stands in for the ad, analytics, remote config, reachability and consent services through one
 * object, which Options registers in the world under all five interfaces. Ad loads are kept until
 * a test calls Deliver or Fail, while most other requests are answered at once from a second
 * thread that is joined. Answers that a test sets off go through Happen, which also ticks the
 * current world so that their effects are in place on return. What the game sends or creates is
 * recorded in Events, Views and Log for the test to read.
 */
using Zantora.Content;
using Zantora.Platform.Ads;
using Zantora.Platform.Analytics;
using Zantora.Platform.Consent;
using Zantora.Platform.RemoteConfig;
using Zantora.Platform.Web;

namespace Zantora.Game.Tests.Services;

/// <summary>Outside services that do what a test says, when it says, and always answer from another thread.</summary>
internal sealed class ScriptedServices : IAds, IAnalytics, IRemoteConfig, IReachability, IConsent
{
    public const string EverySwitchOn = """
        { "AppopenAd": true, "BannerAd": true, "MrecAd": true, "InterstitialAd": true, "RewardedAd": true, "RewardedInterstitialAd": true }
        """;

    /// <summary>
    /// Holds the answer for each kind whose load is pending. A second load of the same kind before
    /// the first is answered makes Add throw, which fails the test.
    /// </summary>
    private readonly Dictionary<AdKind, Action<IFullScreenAd?, string?>> loads = [];

    public event Action<AppState>? AppStateChanged;
    public event Action? Fetched;

    public LogLines Log { get; } = [];
    public ManualClock Clock { get; } = new();
    public List<string> Events { get; } = [];
    public List<Ad> Views { get; } = [];
    public bool IsReachable { get; set; } = true;
    public string? RemoteValue { get; set; } = EverySwitchOn;
    public string? AnalyticsTrouble { get; init; }
    public bool IsFormAvailable { get; init; }
    public bool AllowsPersonalAds => false;
    /// <summary>
    /// Takes "update", "load" or "show"; with null every step succeeds.
    /// </summary>
    public string? FailingConsentStep { get; init; }

    /// <summary>
    /// Joining makes the order fixed: the answer has run to its end before the caller goes on. An
    /// exception inside it is unhandled on that thread and ends the test process.
    /// </summary>
    public static void Elsewhere(Action answer)
    {
        var thread = new Thread(() => answer());
        thread.Start();
        thread.Join();
    }

    public World Boot() => GameWorld.Booted(Options);

    /// <summary>A world with these services and nothing in it.</summary>
    public World Create() => GameWorld.Create(Options);

    public bool IsLoading(AdKind kind) => loads.ContainsKey(kind);

    public Ad Deliver(AdKind kind)
    {
        var ad = new Ad();
        Answer(kind, ad, null);
        return ad;
    }

    public void Fail(AdKind kind) => Answer(kind, null, "no fill");

    public void ReturnToForeground() => Happen(() => AppStateChanged?.Invoke(AppState.Foreground));

    void IAds.Initialize(Action<IReadOnlyList<AdapterStatus>> ready) => Elsewhere(() => ready([]));

    void IAds.Load(AdKind kind, string unitId, Action<IFullScreenAd?, string?> answer) =>
        loads.Add(kind, answer);

    /// <summary>
    /// The same object is handed to the game and kept in Views, so a test can inspect or drive the
    /// view that the game holds.
    /// </summary>
    IAdView IAds.CreateView(string unitId, AdSize size, AdPosition position)
    {
        Views.Add(new Ad { Placed = (size, position) });
        return Views[^1];
    }

    void IAnalytics.CheckDependencies(Action<string?> answer) => Elsewhere(() => answer(AnalyticsTrouble));

    /// <summary>
    /// Writes an event as its name and then each value with its runtime type, for example
    /// "level_start level_number=3:Int64", so a changed number type shows up in a comparison.
    /// </summary>
    void IAnalytics.Send(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Events.Add(
            name
                + string.Concat(
                    parameters.Select(entry => $" {entry.Name}={entry.Value}:{entry.Value.GetType().Name}")
                )
        );

    void IRemoteConfig.Start(Action<string?> answer) => Elsewhere(() => answer(null));

    /// <summary>
    /// Subscribers run on the calling thread here and read whatever RemoteValue holds at that
    /// moment.
    /// </summary>
    void IRemoteConfig.Fetch() => Fetched?.Invoke();

    string? IRemoteConfig.GetJson(string key) => RemoteValue;

    void IConsent.Reset() { }

    void IConsent.Update(ConsentRequest request, Action<string?> answer) => AnswerConsent("update", answer);

    void IConsent.LoadForm(Action<string?> answer) => AnswerConsent("load", answer);

    void IConsent.ShowForm(Action<string?> dismissed) => AnswerConsent("show", dismissed);

    private GameOptions Options =>
        new GameOptions
        {
            Log = Log,
            WallClock = Clock,
            Prepare = world =>
            {
                world.Provide<IAds>(this);
                world.Provide<IAnalytics>(this);
                world.Provide<IRemoteConfig>(this);
                world.Provide<IReachability>(this);
                world.Provide<IConsent>(this);
            },
        };

    /// <summary>
    /// The tick lets the world handle anything that the answer posted to it from the other thread.
    /// A world must be current when this is called.
    /// </summary>
    private static void Happen(Action answer)
    {
        Elsewhere(answer);
        World.Current.Tick();
    }

    /// <summary>
    /// Passes "oops" only for the chosen step and null, meaning no error, for the rest. No tick
    /// follows, so the test has to run the world itself.
    /// </summary>
    private void AnswerConsent(string step, Action<string?> answer) =>
        Elsewhere(() => answer(step == FailingConsentStep ? "oops" : null));

    private void Answer(AdKind kind, Ad? ad, string? error)
    {
        // The entry is removed before its answer runs, so the answer may ask for the same kind
        // again without a clash.
        Assert.True(loads.Remove(kind, out var answer), $"No {kind} is being loaded.");
        Happen(() => answer(ad, error));
    }

    public sealed class Ad : IFullScreenAd, IAdView
    {
        private Action<AdReward>? earned;

        public event Action<AdEvent>? Reported;

        public string Response => "R";
        public (AdSize, AdPosition)? Placed { get; init; }
        public bool IsShown { get; set; }
        /// <summary>
        /// Show makes this false, and it stays so unless a test resets IsShown.
        /// </summary>
        public bool CanShow => !IsShown;

        /// <summary>
        /// Showing only keeps the reward callback, which may be null; the test decides through Earn
        /// whether and when it runs.
        /// </summary>
        public void Show(Action<AdReward>? earned) => (IsShown, this.earned) = (true, earned);

        public void Load() { }

        public void Destroy() { }

        public void Earn() => Happen(() => earned?.Invoke(new AdReward("coins", 2)));

        /// <summary>
        /// The error text, amount and currency are the same for every moment, whatever its kind.
        /// </summary>
        public void Report(AdMoment moment) =>
            Happen(() => Reported?.Invoke(new AdEvent(moment, "why", 7, "EUR")));
    }
}
