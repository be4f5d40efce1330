/*
 * Wraps emitters in a template whose object removes itself after a wait. Silent waits as long as
 * SecondsNeeded says, and Heard at least as long as SecondsForSound.
 */
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Game.Props;

namespace Zantora.Content.Effects;

/// <summary>Makes templates that play once and remove themselves: a single object, however rich the effect.</summary>
public static class Effect
{
    private const float SecondsForSound = 2.5f;

    /// <summary>
    /// Needs at least one emitter, since Max throws on an empty sequence. The wait is worked out
    /// once here, not for each object made.
    /// </summary>
    public static Template Silent(string name, params Emitter[] emitters)
    {
        var seconds = SecondsNeeded(emitters);
        return new Template(
            name,
            effect =>
            {
                effect.Add(new ParticleSystem(emitters));
                effect.Add(new FxDestroy { Wait = seconds });
            }
        );
    }

    /// <summary>
    /// The longer need wins: streaks that follow for 0.5 + 0.8 seconds still wait 2.5, so the sound
    /// source is not removed early. SoundPlayer takes the wait here in place of FxDestroy.
    /// </summary>
    public static Template Heard(string name, SoundClip sound, float volume, params Emitter[] emitters)
    {
        var seconds = MathF.Max(SecondsNeeded(emitters), SecondsForSound);
        return new Template(
            name,
            effect =>
            {
                effect.Add(new ParticleSystem(emitters));
                var source = effect.Add(SoundSources.Placed(sound));
                source.Volume = volume;
                effect.Add(new SoundPlayer { AudioS = source, Wait = seconds });
            }
        );
    }

    /// <summary>Until the last particle is born, or has died if it follows the object.</summary>
    private static float SecondsNeeded(Emitter[] emitters) =>
        GameClock.Step
        + emitters.Max(emitter =>
            emitter.Delay
            + (emitter.Rate > 0 ? emitter.Duration : 0)
            + (emitter.Follows ? emitter.Life.Max : 0)
        );
}
