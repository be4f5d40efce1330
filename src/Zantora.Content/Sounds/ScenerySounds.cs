/*
 * Mixes Foley and synthesizer layers into one-shot and looping clips for the scenery. Effects and
 * cues take a function without arguments, while loops take one that is given the length in seconds
 * and cut their layers to it. LiftMotor and Train share the Motor helper. SoundLibrary.All finds
 * the clips by reflection, so each must stay a public static field to be listed.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Doors, lifts, vehicles, alarms and weather.</summary>
public static class ScenerySounds
{
    /// <summary>
    /// The servo runs from 0.1 to 1.0 and the closing thud falls at 0.92, just before it ends, so a
    /// change to the servo's length must move the thud too.
    /// </summary>
    public static readonly SoundClip DoorOpen = Clips.Effect(
        0.32f,
        () =>
            (
                Clank(190, 0.3f)
                + Hiss(4200, 0.5f, 0.4f)
                + Servo(Sweep(70, 125, 0.9f), 0.9f, 0.5f).Delayed(0.1f)
                + (Thump(58, 0.3f) + Clank(140, 0.35f, 0.5f)).Delayed(0.92f)
            ).Reverb(0.25f, 1)
    );
    public static readonly SoundClip LiftStop = Clips.Effect(
        0.5f,
        () =>
            (
                Thump(54, 0.3f)
                + Clank(165, 0.45f, 0.8f)
                + Hiss(Sweep(5000, 2500, 0.6f), 0.6f, 0.3f).Delayed(0.08f)
            ).Reverb(0.25f, 0.9f)
    );
    public static readonly SoundClip TrainHorn = Clips.Cue(
        0.3f,
        () =>
            Repeated(2, 0.45f, i => Run(Horn, "D#3 F#3 A#3 C#4", 0, 0.35f + 0.8f * i).Drive(2.5f))
                .LowPass(2800)
                .Reverb(0.4f, 1.5f)
    );
    /// <summary>
    /// Pulses of 0.45 start 0.6 apart, which leaves 0.15 of rest between them. The reverb sits
    /// outside the repeat, so one tail covers all three.
    /// </summary>
    public static readonly SoundClip Alarm = Clips.Cue(
        0.2f,
        () =>
            Repeated(
                    3,
                    0.6f,
                    _ =>
                        Tone(Wave.Saw, Sweep(390, 700, 0.35f), 0.45f)
                            .BandPass(1200)
                            .Drive(2)
                            .Fade(0.02f, 0.08f)
                )
                .Reverb(0.35f, 1.2f)
    );
    public static readonly SoundClip Quake = Clips.Effect(
        0.45f,
        () =>
            (
                Noise(2.6f).LowPass(150).Flutter(7, 0.5f).Fade(0.2f, 1.8f).Drive(2)
                + Debris(1100, 2.2f, 0.35f)
                + Boom(1.2f, 0.6f)
            ).Reverb(0.25f, 1.3f)
    );

    public static readonly SoundClip LiftMotor = Clips.Loop(
        0.2f,
        2,
        seconds => Motor(60, seconds) + Tone(Wave.Triangle, 360, seconds).Flutter(4, 0.4f).Level(0.15f)
    );
    /// <summary>
    /// Four wheel pairs 0.5 apart fill the 2 seconds. The last pair starts at 0.27 + 1.5 = 1.77,
    /// its second knock at 1.88, and that ends at 1.98, just inside the loop.
    /// </summary>
    public static readonly SoundClip Train = Clips.Loop(
        0.24f,
        2,
        seconds =>
            Motor(48, seconds).Gain(0.5f)
            + Noise(seconds).BandPass(900).Level(0.3f)
            + Repeated(
                    4,
                    0.5f,
                    _ =>
                        Repeated(
                            2,
                            0.11f,
                            wheel => Clank(230 + 40 * wheel, 0.1f, 0.7f) + Thump(75, 0.1f, 0.7f)
                        )
                )
                .Delayed(0.27f)
    );
    public static readonly SoundClip Beam = Clips.Loop(
        0.09f,
        1,
        seconds =>
            Modulated(112, 2, 4, seconds).Flutter(16, 0.3f) + Crackle(70, seconds).HighPass(2500).Level(0.6f)
    );
    public static readonly SoundClip Fire = Clips.Loop(
        0.12f,
        3,
        seconds => Noise(seconds).LowPass(330).Level(0.8f) + Crackle(22, seconds).BandPass(2200).Level(1)
    );
    /// <summary>
    /// Over 6 seconds the wobbles make 1 and 3 whole turns and the flutter 2, so the movement ends
    /// where it began and the loop has no jump. Keep the rates and the length in step.
    /// </summary>
    public static readonly SoundClip Wind = Clips.Loop(
        0.07f,
        6,
        seconds =>
            Noise(seconds)
                .BandPass(((Curve)480).Wobble(1f / 6, 0.35f).Wobble(0.5f, 0.12f), 3)
                .Flutter(1f / 3, 0.4f)
    );

    /// <summary>
    /// The saw's cutoff follows its pitch, 540 for a 60 hertz motor and 432 for 48, so different
    /// motors keep a similar tone.
    /// </summary>
    private static Signal Motor(float hertz, float seconds) =>
        (
            Tone(Wave.Saw, hertz, seconds).LowPass(hertz * 9, 2).Level(1)
            + Noise(seconds).LowPass(380).Level(0.7f)
        ).Level(1);
}
