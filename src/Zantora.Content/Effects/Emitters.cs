/*
 * Offers ready-made emitters that Effect turns into templates, and that callers adjust by copying
 * them with a few properties changed. Those with a Burst throw out their particles at once, while
 * Burning and Rising use a Rate to keep them coming. Speeds and sizes are mostly multiples of a
 * radius, reach or size argument, so an effect keeps its proportions when it is scaled. Negative
 * gravity makes particles climb. Fading closes each list of colours with a transparent copy of the
 * last one, so that particles don't vanish abruptly; it needs at least one colour.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Content.Effects;

/// <summary>
/// The ingredients of effects. Most of them glow only in part: pure added light vanishes against a bright day.
/// </summary>
public static class Emitters
{
    /// <summary>A spiky flash with a white heart, gone in a few pictures.</summary>
    public static Emitter[] Flash(Colour colour, float size, float seconds, bool follows = false)
    {
        // The coloured outer star. For a size of 10 it is born between 7 and 8.5 across. Following
        // matters to the caller as well: Effect keeps the object alive for the life of particles
        // that follow it, on top of any delay.
        var star = new Emitter(Motes.Flash)
        {
            Burst = 1,
            Life = seconds,
            Size = (0.7f * size, 0.85f * size),
            Growth = 1.4f,
            Spin = 60,
            Colours = Fading(colour.Lighter(0.2f), colour),
            Glow = 0.3f,
            Follows = follows,
        };
        // The heart is a copy of the star, so it shares its life, growth, spin and following, and
        // the two stay in step. At 0.45 of the size it fits inside the star, 4.5 against at least
        // 7 for a size of 10. Callers get an array and have to spread it into their own lists.
        return
        [
            star,
            star with
            {
                Size = 0.45f * size,
                Colours = Fading(Colour.White, Colour.White),
                Glow = 0.6f,
            },
        ];
    }

    /// <summary>
    /// A single soft light of fixed size. It faces as the emitter does by default, so callers who
    /// want it as a pool of light on the floor set Facing to the ground. The cap on its size on
    /// screen keeps it from filling the view when it goes off close to the camera.
    /// </summary>
    public static Emitter Glow(Colour colour, float size, float seconds) =>
        new(Motes.Glow)
        {
            Burst = 1,
            Life = seconds,
            Size = size,
            Colours = Fading(colour),
            Glow = 0.8f,
            LargestOnScreen = 0.8f,
        };

    /// <summary>
    /// A count of 0 is allowed, and leaves a caller to set a Rate for a steady stream, as the beam
    /// does. Speed grows with reach while drag and life stay fixed, so a reach of 6 starts sparks
    /// at 18 to 36 and carries them twice as far as a reach of 3. Facing along the flight turns the
    /// stretched streaks to point where they go.
    /// </summary>
    public static Emitter Sparks(Colour colour, int count, float reach, float size = 0.2f) =>
        new(Motes.Streak)
        {
            Burst = count,
            Life = (0.2f, 0.5f),
            Speed = (3 * reach, 6 * reach),
            Drag = 5,
            Gravity = 14,
            Size = (0.7f * size, 1.3f * size),
            Growth = 0.4f,
            Facing = ParticleFacing.Flight,
            Stretch = 6,
            Colours = Fading(colour.Lighter(0.8f), colour, colour),
            Glow = 0.3f,
        };

    /// <summary>Billows that burst out to fill a radius, and cool as they go.</summary>
    public static Emitter Fireball(Colour colour, float radius) =>
        new(Motes.Puff)
        {
            Burst = 11,
            Life = (0.22f, 0.62f),
            Area = new Vector3(0.12f * radius),
            Direction = Vector3.UnitY,
            Cone = 110,
            Speed = (3 * radius, 7.5f * radius),
            Drag = 10,
            Gravity = -3.5f * radius,
            Size = (0.5f * radius, 0.72f * radius),
            Growth = 1.8f,
            Spin = 90,
            Colours = Fading(
                colour.Lighter(0.75f),
                Colour.Blend(colour, Hues.Gold, 0.6f),
                colour,
                Colour.Blend(colour, Hues.Hostile, 0.6f).Darker(0.25f),
                Hues.Soot.WithAlpha(0.7f)
            ),
            Glow = 0.12f,
            LargestOnScreen = 0.65f,
        };

    /// <summary>Tongues of fire that keep coming, and stay bright to their tips.</summary>
    public static Emitter Burning(float radius, float rate) =>
        Fireball(Hues.Fire, radius) with
        {
            Burst = 0,
            Rate = rate,
            Life = (0.55f, 0.8f),
            Speed = radius,
            Area = new Vector3(0.6f * radius),
            Growth = 0.5f,
            Size = (0.8f * radius, 1.2f * radius),
            Colours = Fading(Hues.Gold.Lighter(0.5f), Hues.Gold, Hues.Fire, Hues.Hostile.WithAlpha(0.6f)),
            Glow = 0.35f,
        };

    /// <summary>
    /// The first colour is transparent, so the smoke swells into view instead of popping up, peaks
    /// at an alpha of 0.8, and pales as it thins. Negative gravity makes it rise, and more strongly
    /// for a larger radius: a radius of 3 gives -4.8, speeds of 4.5 to 9 and sizes of 1.35 to 1.95.
    /// It sets no glow.
    /// </summary>
    public static Emitter Smoke(Colour colour, int count, float radius) =>
        new(Motes.Soft)
        {
            Burst = count,
            Life = (0.7f, 1.3f),
            Speed = (1.5f * radius, 3 * radius),
            Drag = 4,
            Gravity = -1.6f * radius,
            Size = (0.45f * radius, 0.65f * radius),
            Growth = 1.9f,
            Spin = 40,
            LargestOnScreen = 0.6f,
            Colours = Fading(
                colour.WithAlpha(0),
                colour.WithAlpha(0.8f),
                colour.Lighter(0.15f).WithAlpha(0.6f),
                colour.Lighter(0.3f).WithAlpha(0.3f)
            ),
        };

    /// <summary>
    /// Thrown upward within a cone and pulled down by strong gravity, so the pieces arc and fall.
    /// The same colour four times over keeps them solid until the last stretch, where Fading adds
    /// the transparent end. A speed of 18 gives 9 to 18, and a size of 0.7 gives 0.35 to 0.7. The
    /// cap on screen size is low so that a piece flying at the camera doesn't block the view.
    /// </summary>
    public static Emitter Debris(Texture mote, Colour colour, int count, float speed, float size) =>
        new(mote)
        {
            Burst = count,
            Life = (0.6f, 1.1f),
            Direction = Vector3.UnitY,
            Cone = 75,
            Speed = (0.5f * speed, speed),
            Gravity = 42,
            Size = (0.5f * size, size),
            Spin = 600,
            LargestOnScreen = 0.2f,
            Colours = Fading(colour, colour, colour, colour),
        };

    /// <summary>A shock front racing out over the ground to a radius.</summary>
    public static Emitter Shock(Colour colour, float radius, float seconds) =>
        new(Motes.Ring)
        {
            Burst = 1,
            Life = seconds,
            Size = 0.2f * radius,
            Growth = 11,
            Facing = ParticleFacing.Ground,
            Colours = Fading(colour.Lighter(0.7f), colour, colour.WithAlpha(0.8f)),
            Glow = 0.3f,
        };

    /// <summary>A burnt mark left on the ground or the wall that was struck, which fades after a while.</summary>
    public static Emitter Scorch(float size, ParticleFacing facing = ParticleFacing.Ground) =>
        new(Motes.Scorch)
        {
            Burst = 1,
            Life = (5, 7),
            Size = (0.85f * size, size),
            Growth = 1.1f,
            Spin = 1,
            Facing = facing,
            Stains = true,
            Colours = Fading(
                Hues.Soot.Darker(0.4f).WithAlpha(0.7f),
                Hues.Soot.Darker(0.4f).WithAlpha(0.65f),
                Hues.Soot.Darker(0.3f).WithAlpha(0.55f),
                Hues.Soot.Darker(0.2f).WithAlpha(0.4f)
            ),
        };

    /// <summary>Small shapes that float up round a figure's middle.</summary>
    public static Emitter Rising(Texture mote, Colour colour, int count, float size) =>
        new(mote)
        {
            Rate = count / 0.5f,
            Duration = 0.5f,
            Life = (0.5f, 0.8f),
            Area = new Vector3(2, 1.6f, 2),
            Gravity = -12,
            Size = (0.6f * size, size),
            Growth = 0.7f,
            Colours = Fading(colour.Lighter(0.7f), colour, colour),
            Glow = 0.15f,
            Follows = true,
        };

    /// <summary>Passes through these colours, and then fades away.</summary>
    public static Colour[] Fading(params Colour[] colours) => [.. colours, colours[^1].WithAlpha(0)];
}
