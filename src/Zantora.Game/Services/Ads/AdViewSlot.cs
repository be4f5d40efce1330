/*
 * Creates, shows, hides and destroys one on-screen ad view, which exists only from Load until
 * Destroy. Show loads on its first call and merely reveals the view afterwards, so a later
 * position or size takes effect only through Load. Events are handled on the main thread, where
 * the reporter hears of them before the Loaded or FailedToLoad hook runs.
 */
using Zantora.Platform.Ads;

namespace Zantora.Game.Services.Ads;

/// <summary>Holds the banner or the medium rectangle, from its first showing on.</summary>
internal sealed class AdViewSlot(World world, string unitId, AdReporter reporter, Func<bool> startsShown)
{
    private IAdView? view;

    public Action? Loaded { get; init; }
    public Action? FailedToLoad { get; init; }

    private string Name => reporter.Subject.ToLowerInvariant();

    public void Show(AdPosition position, AdSize size)
    {
        if (view is null)
            Load(position, size);
        else
            SetShown(true);
    }

    /// <summary>
    /// Does nothing while there is no view, so a hide before the first Load is not remembered; Load
    /// asks startsShown instead.
    /// </summary>
    public void SetShown(bool isShown) => view?.IsShown = isShown;

    public void Load(AdPosition position, AdSize size)
    {
        world.Note($"Creating {Name}");
        Destroy();
        var created = view = world.Get<IAds>().CreateView(unitId, size, position);

        // Before the load, since a service on another thread may answer at once.
        created.Reported += world.OnMainThread<AdEvent>(happening => OnReported(happening, created.Response));
        world.Note("Loading banner ad.");
        created.Load();
        SetShown(startsShown());
    }

    public void Destroy()
    {
        if (view is null)
            return;
        world.Note($"Destroying {Name}.");
        view.Destroy();
        view = null;
    }

    private void OnReported(AdEvent happening, string? response)
    {
        reporter.Report(happening, response);
        if (happening.Moment == AdMoment.Loaded)
            Loaded?.Invoke();
        else if (happening.Moment == AdMoment.FailedToLoad)
            FailedToLoad?.Invoke();
    }
}
