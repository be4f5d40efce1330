using System.Text.Json;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>Where the other-games button leads on each platform.</summary>
public sealed record StoreData(string? android = "", string? ios = "")
{
    /// <summary>Null when the text is not a JSON object of that form.</summary>
    public static StoreData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<StoreData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
