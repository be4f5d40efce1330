/*
 * Puts together fire, frost and quake effects whose parts scale with the radius of the blast. Each
 * method layers emitters and hands them to Effect.Heard, which adds the sound and the clean-up.
 * Fire also picks its sound by size through SoundOf, and adds Mushroom to the largest blasts.
 */
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Effects;

/// <summary>The looks and sounds of blasts. None of them hurts anybody.</summary>
public static class Explosions
{
    /// <summary>
    /// Inclusive: a blast of exactly 3.5 still gets the small sound.
    /// </summary>
    private const float SmallRadius = 3.5f;
    /// <summary>
    /// Shared by SoundOf and Fire, so the big sound and the mushroom begin at the same radius. A
    /// blast of exactly 8 has both.
    /// </summary>
    private const float BigRadius = 8;

    /// <summary>
    /// Without a shock colour the ring and sparks take that of gunfire, and without a sound the
    /// radius chooses one. The smoke starts 0.08 seconds late so that it doesn't hide the first
    /// flash. The scorch faces the object's forward direction instead of the ground, so its lie
    /// depends on how the object is turned when it is placed.
    /// </summary>
    public static Template Fire(float radius, Colour? shock = null, SoundClip? sound = null) =>
        Effect.Heard(
            "Explosion",
            sound ?? SoundOf(radius),
            volume: 0.7f,
            [
                Emitters.Smoke(Hues.Soot, count: 6, radius) with
                {
                    Delay = 0.08f,
                },
                Emitters.Fireball(Hues.Fire, radius),
                Emitters.Glow(Hues.Fire, 3.6f * radius, seconds: 0.3f),
                Emitters.Glow(Hues.Fire, 4 * radius, seconds: 0.4f) with
                {
                    Facing = ParticleFacing.Ground,
                },
                Emitters.Fireball(Hues.Gold, radius * 0.55f) with
                {
                    Burst = 6,
                    Colours = Emitters.Fading(Colour.White, Hues.Gold.Lighter(0.55f), Hues.Gold),
                    Life = (0.3f, 0.42f),
                    Glow = 0.7f,
                    LargestOnScreen = 0.45f,
                },
                .. Emitters.Flash(Hues.Gunfire, 2.2f * radius, seconds: 0.12f),
                Emitters.Shock(shock ?? Hues.Gunfire, 1.3f * radius, seconds: 0.35f),
                Emitters.Sparks(shock ?? Hues.Gunfire, count: 16, reach: 1.9f * radius, size: 0.07f * radius),
                Emitters.Debris(
                    Motes.Chunk,
                    Hues.Soot,
                    count: 8,
                    speed: 14 + 2 * radius,
                    size: 0.4f + 0.07f * radius
                ),
                Emitters.Scorch(size: 1.5f * radius, ParticleFacing.Forward),
                .. radius >= BigRadius ? Mushroom(radius) : [],
            ]
        );

    /// <summary>
    /// Reuses the sparks as ice shards by swapping in a splinter, stretching it less and taking
    /// away the glow. The snowflakes are debris with gravity cut from 42 to 4 and some drag, so
    /// they drift where stones would drop.
    /// </summary>
    public static Template Frost(float radius) =>
        Effect.Heard(
            "Frost",
            ImpactSounds.IceBlast,
            volume: 0.4f,
            [
                Emitters.Smoke(Hues.Ice.Lighter(0.7f), count: 4, radius) with
                {
                    Life = (0.4f, 0.7f),
                },
                .. Emitters.Flash(Hues.Ice, 1.5f * radius, seconds: 0.14f),
                Emitters.Shock(Hues.Ice, radius, seconds: 0.35f),
                Emitters.Sparks(Hues.Ice, count: 10, radius, size: 1.3f) with
                {
                    Texture = Motes.Splinter,
                    Stretch = 2,
                    Glow = 0,
                },
                Emitters.Debris(Motes.Snowflake, Colour.White, count: 6, speed: 16, size: 0.9f) with
                {
                    Gravity = 4,
                    Drag = 3,
                },
            ]
        );

    /// <summary>A quake that throws up a wall of light, stones and dust as it races outward.</summary>
    public static Template Wave(float radius, Colour colour)
    {
        // Where drag slows a particle in proportion to its speed, it travels its speed divided by
        // the drag. Launching at drag times radius therefore brings the front out to the radius:
        // for 10, speeds of 38.25 to 45 reach towards 8.5 to 10. Changing this constant alters the
        // pace but not the distance aimed for.
        const float Drag = 4.5f;
        var outward = new Emitter(Motes.Puff)
        {
            Burst = 30,
            Ring = true,
            Area = new Vector3(2),
            Speed = (0.85f * Drag * radius, Drag * radius),
            Drag = Drag,
            Life = (0.55f, 0.8f),
        };
        // Three ever smaller rings start 0.1 seconds apart and follow one another out. The shared
        // outward emitter is copied twice, once as billowing dust and once as bright streaks 1.5
        // above the ground. The stones start spread over a flat area that grows with the radius,
        // so they leap up all over the shaken ground and not just at its centre.
        return Effect.Heard(
            "Quake",
            PowerSounds.Shockwave,
            volume: 0.8f,
            [
                Emitters.Shock(colour, radius, seconds: 0.55f),
                Emitters.Shock(colour, 0.8f * radius, seconds: 0.55f) with
                {
                    Delay = 0.1f,
                },
                Emitters.Shock(Colour.White, 0.55f * radius, seconds: 0.5f) with
                {
                    Delay = 0.2f,
                },
                Emitters.Glow(colour, 1.6f * radius, seconds: 0.5f) with
                {
                    Facing = ParticleFacing.Ground,
                },
                outward with
                {
                    Size = (1.4f, 2.2f),
                    Growth = 2.2f,
                    Gravity = -6,
                    Spin = 60,
                    Colours = Emitters.Fading(colour.Lighter(0.5f), colour, Hues.Dust.WithAlpha(0.6f)),
                },
                outward with
                {
                    Texture = Motes.Streak,
                    Offset = Vector3.UnitY * 1.5f,
                    Facing = ParticleFacing.Flight,
                    Size = 0.5f,
                    Stretch = 10,
                    Life = 0.4f,
                    Colours = Emitters.Fading(Colour.White, colour),
                    Glow = 0.4f,
                },
                Emitters.Debris(Motes.Chunk, Hues.Steel, count: 28, speed: 22, size: 1.2f) with
                {
                    Area = new Vector3(0.6f * radius, 0, 0.6f * radius),
                    Cone = 25,
                    Delay = 0.08f,
                },
                .. Emitters.Flash(colour, size: 8, seconds: 0.15f),
            ]
        );
    }

    /// <summary>
    /// The arms are tried in order, so the middle one covers what lies above 3.5 and below 8; a
    /// radius of 5 gets the ordinary blast.
    /// </summary>
    private static SoundClip SoundOf(float radius) =>
        radius switch
        {
            <= SmallRadius => ImpactSounds.SmallBlast,
            < BigRadius => ImpactSounds.Blast,
            _ => ImpactSounds.BigBlast,
        };

    /// <summary>
    /// The second fireball waits 0.1 seconds, lives longer and climbs harder than a plain one: at a
    /// radius of 8 its gravity is -32, where Fireball would give -19.6. The dust does the opposite,
    /// with gravity eased from -5.76 to -1, so its ring spreads low around the rising cloud.
    /// </summary>
    private static Emitter[] Mushroom(float radius) =>
        [
            Emitters.Fireball(Hues.Fire, 0.7f * radius) with
            {
                Burst = 6,
                Delay = 0.1f,
                Life = (0.6f, 0.9f),
                Gravity = -4 * radius,
                Colours = Emitters.Fading(Hues.Gold, Hues.Fire, Hues.Fire.Darker(0.4f), Hues.Soot),
            },
            Emitters.Smoke(Hues.Dust, count: 12, 0.45f * radius) with
            {
                Ring = true,
                Speed = 4.5f * radius,
                Gravity = -1,
            },
        ];
}
