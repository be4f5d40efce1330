using System.Runtime.CompilerServices;
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Content.Sounds;

/// <summary>
/// Turns recipes into clips, named after their fields. A clip's peak allows for the volume it is played at:
/// a gun is played at 0.15 and so fills the scale, while a menu click is played at 1 and is recorded softly.
/// </summary>
internal static class Clips
{
    private const float LowestAudible = 28;
    private const float LoopOverlap = 0.25f;

    /// <summary>A noise from the world, never quite the same twice.</summary>
    public static SoundClip Effect(float peak, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, () => Finish(recipe(), peak)) { PitchVariation = 0.06f };

    /// <summary>A signal to the player, always in tune.</summary>
    public static SoundClip Cue(float peak, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, () => Finish(recipe(), peak));

    /// <summary>A steady sound for a looping source. The recipe is told how long to make it.</summary>
    public static SoundClip Loop(
        float peak,
        float seconds,
        Func<float, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            () =>
                recipe(seconds + LoopOverlap)
                    .HighPass(LowestAudible)
                    .Looped(LoopOverlap)
                    .Level(peak)
                    .ToWaveform()
        );

    private static Waveform Finish(Signal signal, float peak) =>
        signal.HighPass(LowestAudible).Fade(attack: 0, release: 0.01f).Level(peak).ToWaveform();
}
