using System.Text.Json;
using Zantora.Game.Services;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>Where the other-games button leads on each platform.</summary>
public sealed record StoreData(string? android = "", string? ios = "")
{
    /// <summary>Null when the text is not a JSON object of that form.</summary>
    public static StoreData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, RemoteJson.Default.StoreData);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
