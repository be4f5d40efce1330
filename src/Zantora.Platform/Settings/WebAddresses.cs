using System.Text.Json.Serialization;

namespace Zantora.Platform.Settings;

/// <param name="Probe">Any answer from here means that the device is online.</param>
/// <param name="Date">Its "date" header times the daily gift.</param>
/// <param name="StoreLinks">A JSON object with the members "android" and "ios".</param>
/// <param name="RemoteValues">A JSON object of remote values; without it those in the settings hold.</param>
public sealed record WebAddresses(Uri Probe, Uri Date, Uri StoreLinks, Uri? RemoteValues)
{
    [JsonIgnore]
    public IEnumerable<Uri> All => new[] { Probe, Date, StoreLinks, RemoteValues }.OfType<Uri>();
}
