/*
 * Runs the load, show and reload loop of one full-screen ad. Load drops the held ad and asks for
 * another, and the answer is posted to the main thread, where OnAnswer either keeps the ad and
 * listens to its events or schedules a retry. A showing that closes or fails to open leads back to
 * Load, so the owner has to call it only once to start the loop.
 */
using Zantora.Platform.Ads;

namespace Zantora.Game.Services.Ads;

/// <summary>Keeps one ad of a full-screen kind loaded: again after each showing, and with a doubling delay after a failure.</summary>
internal sealed class FullScreenAdCycle(Component owner, AdKind kind, string unitId, AdReporter reporter)
{
    private const int MaxDoublings = 6; // 64 s

    private IFullScreenAd? held;
    private int retryAttempt;
    private ScheduledCall? retry;

    public Action? Loaded { get; init; }
    public Action? Clicked { get; init; }
    public Action? Earned { get; init; }

    public bool CanShow => held is { CanShow: true };

    private World World => owner.World;
    private string Name => reporter.Subject.ToLowerInvariant();

    public void Load()
    {
        // The old ad goes first, so CanShow is false from here until a new one is held.
        Release();
        World.Note($"Loading the {Name}.");
        World.Get<IAds>().Load(kind, unitId, (ad, error) => World.Post(() => OnAnswer(ad, error)));
    }

    public void Release()
    {
        held?.Destroy();
        held = null;
    }

    /// <summary>Shows an ad that pays nothing, or complains that there is none.</summary>
    public void Show()
    {
        if (held is not { CanShow: true })
        {
            World.Error($"{reporter.Subject} is not ready yet.");
            return;
        }
        World.Note($"Showing {Name}.");
        held.Show(earned: null);
    }

    /// <summary>Shows an ad for a reward, and tells whether there was one to show.</summary>
    public bool TryShow(Action action)
    {
        // Unlike Show, logs nothing when there is no ad; the caller learns it from the result.
        if (held is not { CanShow: true })
            return false;
        // The true below means that a showing was asked for. The action runs later, and only if a
        // reward is reported.
        held.Show(World.OnMainThread<AdReward>(reward => OnEarned(reward, action)));
        return true;
    }

    private void OnAnswer(IFullScreenAd? ad, string? error)
    {
        // An error decides, even if an ad came with it.
        if (ad is null || error is not null)
        {
            reporter.Report(new AdEvent(AdMoment.FailedToLoad, error));
            RetryLater();
            return;
        }
        reporter.Report(new AdEvent(AdMoment.Loaded), ad.Response);
        (held, retryAttempt) = (ad, 0);
        ad.Reported += World.OnMainThread<AdEvent>(OnReported);
        Loaded?.Invoke();
    }

    private void RetryLater()
    {
        // Failures in a row wait 2, 4, 8, 16, 32 and then 64 seconds, where the cap holds. The
        // first makes retryAttempt 1, and 1 << 1 is 2. A successful load sets it back to 0.
        retryAttempt = Math.Min(retryAttempt + 1, MaxDoublings);
        var delay = 1 << retryAttempt;
        retry?.Cancel();
        World.Note($"Retrying to load {Name} in {delay} seconds...");
        retry = owner.After(delay, Load);
    }

    private void OnReported(AdEvent happening)
    {
        reporter.Report(happening);
        if (happening.Moment == AdMoment.Clicked)
            Clicked?.Invoke();
        else if (happening.Moment is AdMoment.Closed or AdMoment.FailedToOpen)
            Load();
    }

    private void OnEarned(AdReward reward, Action action)
    {
        World.Note($"{reporter.Subject} rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        Earned?.Invoke();
        action();
        reporter.Send("earned_reward");
    }
}
