using System.Text.Json;

namespace Zantora.Platform.Settings;

/// <summary>The contents of platform.json: everything about the outside world that is not the game's to fix.</summary>
public sealed record PlatformSettings(
    WebAddresses Addresses,
    LinkSettings Links,
    AdUnits AdUnits,
    GamesServiceSettings GamesService,
    bool ConsentRequired,
    IReadOnlyDictionary<string, JsonElement> RemoteValues,
    DigestSettings Digest
)
{
    private static readonly Lazy<PlatformSettings> ShippedFile = new(() =>
        SettingsFile.Read(overrides: null)
    );

    /// <summary>The file beside the executable, with nothing laid over it.</summary>
    public static PlatformSettings Shipped => ShippedFile.Value;
}
