/*
 * Appends each event to a local file as a line of JSON, stamped with the world's UTC time. The
 * constructor gives ServiceFile a test for the text already there, and CheckDependencies answers
 * null because no outside service is involved.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zantora.Platform.Storage;

namespace Zantora.Platform.Analytics;

/// <summary>Keeps events on this computer, one JSON line each, and sends them nowhere.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string Name = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private readonly World world;
    private readonly ServiceFile file;

    public AnalyticsFile(World world, string? folder)
    {
        this.world = world;
        file = new ServiceFile(folder, Name, world.Log);
        // Sound text ends in a newline, so its last piece is empty. Empty text passes, while a
        // last line without its newline fails.
        file.Inspect(text =>
            text.Split('\n') is [.. var lines, ""] && lines.All(line => JsonNode.Parse(line) is JsonObject)
        );
    }

    public void CheckDependencies(Action<string?> answer) => world.Post(() => answer(null));

    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        // Parameter names must differ within an event, since ToDictionary throws on a repeated
        // one.
        var line = new AnalyticsLine(world.WallClock.GetUtcNow(), name, parameters.ToDictionary());
        file.Append(JsonSerializer.Serialize(line, AnalyticsJson.Default.AnalyticsLine), MaxBytes);
    }
}
