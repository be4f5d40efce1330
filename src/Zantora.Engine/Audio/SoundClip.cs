namespace Zantora.Engine.Audio;

/// <summary>
/// A sound as a recipe. The recipe runs only when an output first needs the samples, and then on any
/// thread, so a headless game never synthesises.
/// </summary>
public sealed class SoundClip(string name, Func<Waveform> synthesise)
{
    public string Name => name;

    /// <summary>Music is large, so it is kept only for its scene, and it never gives way to an effect.</summary>
    public bool IsMusic { get; init; }

    /// <summary>How far each playing may stray from the true pitch, so that repeats do not sound alike.</summary>
    public float PitchVariation { get; init; }

    public Waveform Synthesise() => synthesise();

    public override string ToString() => name;
}
