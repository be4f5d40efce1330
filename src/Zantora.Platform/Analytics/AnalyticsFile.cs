using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zantora.Platform.Storage;

namespace Zantora.Platform.Analytics;

/// <summary>Keeps events on this computer, one JSON line each, and sends them nowhere.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string Name = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly World world;
    private readonly ServiceFile file;

    public AnalyticsFile(World world, string? folder)
    {
        this.world = world;
        file = new ServiceFile(folder, Name, world.Log);
        file.Inspect(text =>
            text.Split('\n') is [.. var lines, ""] && lines.All(line => JsonNode.Parse(line) is JsonObject)
        );
    }

    public void CheckDependencies(Action<string?> answer) => world.Post(() => answer(null));

    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        var line = new
        {
            time = world.WallClock.GetUtcNow(),
            @event = name,
            parameters = parameters.ToDictionary(),
        };
        file.Append(JsonSerializer.Serialize(line, Json), MaxBytes);
    }
}
