using System.Net.NetworkInformation;
using Zantora.Platform.Settings;

namespace Zantora.Platform.Web;

/// <summary>Reachable while every address is a built-in one; otherwise whatever the system reports.</summary>
public sealed class Reachability(WebAddresses addresses, TimeProvider clock) : IReachability
{
    // Asking the system walks its interfaces, and some components ask every frame.
    private static readonly TimeSpan ReportLifetime = TimeSpan.FromSeconds(2);

    private readonly bool needsNetwork = !addresses.All.All(BuiltInResponder.Serves);
    private long? reportedAt;
    private bool report;

    public bool IsReachable => !needsNetwork || SystemReport();

    private bool SystemReport()
    {
        if (reportedAt is not { } time || clock.GetElapsedTime(time) > ReportLifetime)
            (report, reportedAt) = (NetworkInterface.GetIsNetworkAvailable(), clock.GetTimestamp());
        return report;
    }
}
