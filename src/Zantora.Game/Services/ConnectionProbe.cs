using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.Services;

/// <summary>
/// Asks a well-known address, again and again at a pace, whether the network answers. Any answer counts, an error
/// status too; only a failure of the network itself does not.
/// </summary>
public static class ConnectionProbe
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The steps of a routine that probes after every <paramref name="seconds"/>, until <paramref name="isDone"/>,
    /// told each outcome, says so. A routine of the owner's yields them as its own.
    /// </summary>
    /// <param name="owner">Whose world it asks in.</param>
    /// <param name="seconds">The wait before each probe.</param>
    /// <param name="isDone">Told whether the network answered; true ends the probing.</param>
    public static IEnumerable<Wait> Run(Component owner, float seconds, Func<bool, bool> isDone)
    {
        var address = owner.World.Get<PlatformSettings>().Addresses.Probe;
        var answered = false;
        while (!answered)
        {
            yield return Wait.Seconds(seconds);
            using var probe = owner.World.Get<IWeb>().Get(address, Timeout);
            yield return Wait.For(probe);
            answered = isDone(!probe.IsNetworkError);
        }
    }
}
