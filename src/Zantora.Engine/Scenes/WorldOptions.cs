using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zantora.Engine.Scenes;

public sealed record WorldOptions
{
    public long Seed { get; init; }

    /// <summary>In build order.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public ILogger Log { get; init; } = NullLogger.Instance;
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Whether a component's exception ends the tick, as tests want, or is only logged.</summary>
    public bool FaultsAreFatal { get; init; } = true;
}
