/*
 * Fills a bar frame by frame over a set time, then runs the caller's callback and hides the
 * canvas.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Services;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>A progress bar that fills in a set time, for covering a wait that has no real progress to show.</summary>
public sealed class FakeLoading : Component
{
    private const float ShortestLoad = 0.1f;
    private const float LingerSeconds = 0.5f;

    public static FakeLoading instance => World.Current.Get<FakeLoading>();

    public required SceneObject canvas { get; init; }
    public required Image fillBarImage { get; init; }
    public required float timeToLoad { get; init; }

    public void ShowFakeLoading(Action? onLoaded) => Start(Fill(onLoaded));

    protected override void OnCreated()
    {
        if (this.BecomeInstance())
            canvas.SwitchedOn = false;
    }

    private IEnumerator<Wait> Fill(Action? onLoaded)
    {
        canvas.SwitchedOn = true;
        // With a timeToLoad of 0 the loop would not run at all; the floor of 0.1 gives it at least
        // one frame.
        var duration = MathF.Max(timeToLoad, ShortestLoad);
        for (var elapsed = 0f; elapsed < duration; elapsed += FrameTime)
        {
            fillBarImage.Fill = elapsed / duration;
            yield return Wait.NextFrame;
        }
        // The loop's last fill is below 1, so the full bar is set here.
        fillBarImage.Fill = 1;
        // Runs while the canvas is still on, which it stays for another 0.5 seconds.
        onLoaded?.Invoke();
        yield return Wait.Seconds(LingerSeconds);
        canvas.SwitchedOn = false;
    }
}
