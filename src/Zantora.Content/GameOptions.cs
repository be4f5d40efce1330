using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;

namespace Zantora.Content;

/// <summary>What a game is made with. The defaults give a headless game that touches no file and no network.</summary>
public sealed record GameOptions
{
    public long Seed { get; init; }
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public PlatformSettings Settings { get; init; } = PlatformSettings.Shipped;
    public ILogger Log { get; init; } = NullLogger.Instance;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Where the local services keep their files. Without one they keep nothing.</summary>
    public string? DataFolder { get; init; }

    /// <inheritdoc cref="WorldOptions.FaultsAreFatal"/>
    public bool FaultsAreFatal { get; init; } = true;

    /// <summary>Scenes of a tool or a test, listed after the game's own.</summary>
    public IReadOnlyList<Scene> ExtraScenes { get; init; } = [];

    /// <summary>
    /// Runs once the services are in place and before any object exists: the moment to replace a service or
    /// to write stored values.
    /// </summary>
    public Action<World>? Prepare { get; init; }
}
