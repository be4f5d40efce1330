using System.Text.Json.Serialization;

namespace Zantora.Platform.Analytics;

/// <summary>One line of the analytics file.</summary>
internal sealed record AnalyticsLine(
    [property: JsonPropertyName("time")] DateTimeOffset Time,
    [property: JsonPropertyName("event")] string Event,
    [property: JsonPropertyName("parameters")] Dictionary<string, object> Parameters
);
