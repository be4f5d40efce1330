/*
 * Builds the effects for deaths, broken crates and respawns out of Emitters, and wraps them with
 * Effect so that they clean up after themselves. DeathOf and BreakOf make variants by colour,
 * while the properties hold ready-made ones. At lifts emitters from the feet to the chest; those
 * left out of it stay on the ground.
 */
using Zantora.Content.Sounds;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Effects;

/// <summary>What marks a coming or a going. Each stands at the feet of what it marks.</summary>
public static class Bursts
{
    /// <summary>
    /// Must be declared above the properties, whose initialisers read it through At. Static
    /// initialisers run in order, so lower down it would still be zero and the bursts would go off
    /// at the feet.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 2.5f, 0);

    public static Template HeroDeath { get; } = DeathOf(Hues.Fire);

    public static Template RobotDeath { get; } =
        Effect.Heard(
            "RobotDeath",
            ImpactSounds.Scrap,
            volume: 0.6f,
            At(
                Chest,
                [
                    Emitters.Smoke(Hues.Soot, count: 4, radius: 3),
                    Emitters.Fireball(Hues.Fire, radius: 2.2f) with
                    {
                        Burst = 6,
                    },
                    .. Emitters.Flash(Hues.Ice, size: 6, seconds: 0.12f),
                    Emitters.Sparks(Hues.Ice, count: 14, reach: 6),
                    Emitters.Debris(Motes.Chunk, Hues.Steel, count: 9, speed: 18, size: 0.7f),
                ]
            )
        );

    /// <summary>
    /// Silent because the zombie's own component holds the sound of its death in DieSnd. Nothing
    /// here has a rate or follows the object, so the object goes after a single step and does not
    /// wait for the smoke.
    /// </summary>
    public static Template ZombieDeath { get; } =
        Effect.Silent(
            "ZombieDeath",
            At(
                Chest,
                [
                    Emitters.Smoke(Hues.Poison.Darker(0.25f), count: 5, radius: 3),
                    Emitters.Glow(Hues.Poison, size: 7, seconds: 0.2f),
                    Emitters.Debris(Motes.Dot, Hues.Poison, count: 16, speed: 16, size: 0.6f),
                ]
            )
        );

    public static Template CrateBreak { get; } = BreakOf(Hues.Wood);

    /// <summary>
    /// Does without At, since the rings belong on the ground and the streaks start at half the
    /// chest's height, 1.25. The second shock adds a rate of 8 for 0.3 seconds, about two more
    /// rings after its burst, and its negative gravity lifts them.
    /// </summary>
    public static Template Respawn { get; } =
        Effect.Heard(
            "Respawn",
            HeroSounds.Respawn,
            volume: 0.5f,
            Emitters.Shock(Hues.Shield, radius: 4.5f, seconds: 0.5f),
            Emitters.Shock(Hues.Shield, radius: 2.4f, seconds: 0.6f) with
            {
                Rate = 8,
                Duration = 0.3f,
                Gravity = -30,
            },
            Emitters.Rising(Motes.Streak, Hues.Shield, count: 22, size: 0.25f) with
            {
                Offset = Chest / 2,
                Facing = ParticleFacing.Flight,
                Stretch = 9,
                Gravity = -30,
            }
        );

    /// <summary>
    /// Smoke, fire and debris go through At to the chest, but the shock and the scorch stay outside
    /// it so that they lie on the ground. The smoke waits 0.06 seconds, which lets the flash and
    /// fireball show first.
    /// </summary>
    public static Template DeathOf(Colour colour) =>
        Effect.Heard(
            "Death",
            HeroSounds.Death,
            volume: 0.5f,
            [
                .. At(
                    Chest,
                    [
                        Emitters.Smoke(Hues.Soot, count: 7, radius: 2.6f) with
                        {
                            Delay = 0.06f,
                            Life = (1, 1.6f),
                        },
                        Emitters.Fireball(colour, radius: 2.2f) with
                        {
                            Burst = 8,
                        },
                        .. Emitters.Flash(colour, size: 6, seconds: 0.14f),
                        Emitters.Sparks(colour, count: 18, reach: 7, size: 0.28f),
                        Emitters.Debris(Motes.Chunk, colour, count: 9, speed: 18, size: 0.7f),
                        Emitters.Debris(Motes.Chunk, Hues.Steel, count: 6, speed: 14, size: 0.5f),
                    ]
                ),
                Emitters.Shock(colour, radius: 4.5f, seconds: 0.4f),
                Emitters.Scorch(size: 3.5f),
            ]
        );

    /// <summary>A box of this colour flying apart.</summary>
    public static Template BreakOf(Colour colour) =>
        Effect.Heard(
            "Break",
            ImpactSounds.CrateBreak,
            volume: 0.7f,
            At(
                Chest,
                [
                    Emitters.Smoke(Hues.Dust, count: 7, radius: 4),
                    Emitters.Debris(Motes.Splinter, colour, count: 14, speed: 19, size: 2.8f) with
                    {
                        Area = new Vector3(2),
                    },
                    Emitters.Debris(Motes.Chunk, colour.Darker(0.3f), count: 8, speed: 22, size: 0.8f),
                ]
            )
        );

    /// <summary>
    /// Copies the emitters in their order and replaces whatever offset they had, so an offset set
    /// before this call is lost.
    /// </summary>
    private static Emitter[] At(Vector3 offset, Emitter[] emitters) =>
        [.. emitters.Select(emitter => emitter with { Offset = offset })];
}
