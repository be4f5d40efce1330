using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>A voice, which makes one note from a pitch and the seconds it is held, and its seat in the mix.</summary>
public sealed record Instrument(Func<float, float, Signal> Voice, float Level)
{
    /// <summary>−1 is left and 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>Reaches one ear a moment after the other, which spreads it across the stage.</summary>
    public bool IsWide { get; init; }

    public float Reverb { get; init; }
    public float Echo { get; init; }

    /// <summary>A drum sounds the same at any pitch and length.</summary>
    public static Instrument Drum(Func<Signal> hit, float level) => new((_, _) => hit(), level);
}
