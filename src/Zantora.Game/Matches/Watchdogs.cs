using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.Matches;

/// <summary>Forfeits a match that poses as an online one when the connection drops or the player stays away.</summary>
public sealed class Watchdogs(Action forfeit) : Component
{
    private const int FailuresToForfeit = 3;
    private const float SecondsBetweenProbes = 2.5f;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(10);

    private DateTimeOffset? lostFocusTime;

    protected override void OnFirstFrame() => Start(CheckConnection());

    protected override void OnFocusChanged(bool hasFocus)
    {
        var now = World.WallClock.GetUtcNow();
        if (!hasFocus)
            lostFocusTime = now;
        else if (now - lostFocusTime > LongestAbsence)
            forfeit();
    }

    private IEnumerator<Wait> CheckConnection()
    {
        var address = World.Get<PlatformSettings>().Addresses.Probe;
        for (var failures = 0; failures < FailuresToForfeit; )
        {
            yield return Wait.Seconds(SecondsBetweenProbes);
            using var probe = World.Get<IWeb>().Get(address, ProbeTimeout);
            yield return Wait.For(probe);
            failures = probe.IsNetworkError ? failures + 1 : 0;
        }
        forfeit();
    }
}
