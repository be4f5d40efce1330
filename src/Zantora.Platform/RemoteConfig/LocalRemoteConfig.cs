/*
 * Answers key lookups from one dictionary, which begins as the settings' values and is swapped
 * whole once a download parses. Fetch starts the request, and Await looks at it again through the
 * world's posted work until it is done, then raises Fetched whether or not the values changed.
 * GetJson works at any time, before the first fetch as well.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Platform.RemoteConfig;

/// <summary>Serves the settings' own values, or those at the address that they name once a fetch has succeeded.</summary>
public sealed class LocalRemoteConfig(World world, PlatformSettings settings) : IRemoteConfig
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);

    private IReadOnlyDictionary<string, JsonElement> values = settings.RemoteValues;

    public event Action? Fetched;

    public void Start(Action<string?> answer) => world.Post(() => answer(null));

    public void Fetch()
    {
        if (settings.Addresses.RemoteValues is { } address)
            Await(world.Get<IWeb>().Get(address, FetchTimeout));
        else
            world.Post(() => Fetched?.Invoke());
    }

    // A text stands for the JSON written inside it, as services that store only texts deliver it.
    public string? GetJson(string key) =>
        !values.TryGetValue(key, out var value) ? null
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : JsonSerializer.Serialize(value, PlainJson.Default.JsonElement);

    private static Dictionary<string, JsonElement>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, PlainJson.Default.DictionaryStringJsonElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Await(IWebRequest request)
    {
        if (!request.IsDone)
        {
            // Posts itself again instead of blocking the thread until the answer comes.
            world.Post(() => Await(request));
            return;
        }
        using (request)
        {
            // Parse gives null for malformed JSON and for the bare text null, and both keep the
            // old values. A success replaces them all, so a key that only the settings had is then
            // gone.
            if (request.IsSuccess && Parse(request.Text) is { } fetched)
                values = fetched;
            else
                world.Log.LogWarning("The remote values could not be fetched; the last known ones hold.");
        }
        Fetched?.Invoke();
    }
}
