namespace Zantora.Playtest.Soaking;

/// <summary>A soak's line of output. Other scripts read these names.</summary>
public sealed record SoakReport
{
    public required long Seed { get; init; }
    public required double Minutes { get; init; }
    public required int Errors { get; init; }
    public required int ScenesLoaded { get; init; }

    /// <summary>Both are taken in the menu, after a full collection.</summary>
    public required double HeapStartMb { get; init; }
    public required double HeapEndMb { get; init; }

    /// <summary>How many differently named controls were pressed.</summary>
    public required int ControlsPressed { get; init; }

    /// <summary>The whole seconds spent in each scene, which tell what the soak has really tried.</summary>
    public required IReadOnlyDictionary<string, int> SecondsIn { get; init; }
}
