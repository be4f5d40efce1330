namespace Zantora.Engine.Animation;

/// <summary>A named state. One with no clip leaves its joints alone.</summary>
public sealed record AnimationState(string Name, Clip? Clip = null)
{
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows when the clip has played through. Without one, the state lasts.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds of cross-fade into <see cref="Then"/>.</summary>
    public float FadeOut { get; init; }
}
