/*
 * Runs two independent checks that lead to the same forfeit action: a coroutine that counts failed
 * connection probes, and a focus handler that times how long the player was away.
 */
using Zantora.Game.Services;

namespace Zantora.Game.Matches;

/// <summary>Forfeits a match that poses as an online one when the connection drops or the player stays away.</summary>
public sealed class Watchdogs(Action forfeit) : Component
{
    private const int FailuresToForfeit = 3;
    private const float SecondsBetweenProbes = 2.5f;

    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Null until focus is first lost. Comparing against null gives false, so gaining focus before
    /// that forfeits nothing.
    /// </summary>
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
        // Counts failures in a row: two failures, a success and another failure leave it at 1.
        var failures = 0;
        var probes = ConnectionProbe.Run(
            this,
            SecondsBetweenProbes,
            isOnline => (failures = isOnline ? 0 : failures + 1) == FailuresToForfeit
        );
        foreach (var wait in probes)
            yield return wait;
        forfeit();
    }
}
