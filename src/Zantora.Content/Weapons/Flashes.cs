/*
 * Describes brief effects as lists of particle emitters, with a sound and volume where
 * Effect.Heard is used. GunOf, RocketOf and ImpactOf build a new template for a given colour on
 * each call, while the static fields keep ready ones in the usual colours. Both gun and rocket
 * flashes start from the emitters of Muzzle and add their own glow or smoke. Stock emitters are
 * adjusted using "with", which makes a changed copy, so tuning one effect here leaves the others
 * alone.
 */
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Weapons;

/// <summary>Effects that show for a moment and remove themselves. They have no part in the rules.</summary>
public static class Flashes
{
    public static readonly Template Gun = GunOf(Hues.Gunfire);
    public static readonly Template Rocket = RocketOf(Hues.Fire);

    /// <summary>Where a bullet strikes, facing out of the surface.</summary>
    public static readonly Template Impact = ImpactOf(Hues.Gunfire);

    /// <summary>Plays round the middle of a figure.</summary>
    public static readonly Template Heal = Effect.Heard(
        "Heal",
        PowerSounds.Heal,
        volume: 0.4f,
        Emitters.Glow(Hues.Health.WithAlpha(0.3f), size: 8, seconds: 0.5f) with
        {
            Follows = true,
        },
        Emitters.Rising(Motes.Cross, Hues.Health, count: 14, size: 0.85f),
        Emitters.Shock(Hues.Health, radius: 2.6f, seconds: 0.6f) with
        {
            Offset = new Vector3(0, -2, 0),
            Rate = 6,
            Duration = 0.3f,
            Gravity = -22,
            Follows = true,
        }
    );

    /// <summary>
    /// The shock ring faces the camera so that it is seen as a full circle from any side, not
    /// edge-on.
    /// </summary>
    public static readonly Template StarTaken = Effect.Silent(
        "StarTaken",
        [
            .. Emitters.Flash(Hues.Gold, size: 4, seconds: 0.15f),
            Emitters.Shock(Hues.Gold, radius: 3, seconds: 0.35f) with
            {
                Facing = ParticleFacing.Camera,
            },
            Emitters.Debris(Motes.FiveStar, Hues.Gold, count: 10, speed: 20, size: 1) with
            {
                Drag = 3,
                Gravity = 10,
            },
            Emitters.Rising(Motes.Twinkle, Hues.Gold, count: 8, size: 1.1f),
        ]
    );

    /// <summary>What is left of a gadget.</summary>
    public static readonly Template Wreck = Explosions.Fire(radius: 3);

    /// <summary>
    /// The glow is nearly twice the size of the muzzle star (4 against 2.2) but lasts the same 0.06
    /// seconds. Its Colours are replaced to start at half opacity, so that it does not drown the
    /// star.
    /// </summary>
    public static Template GunOf(Colour colour) =>
        Effect.Silent(
            "GunFlash",
            [
                .. Muzzle(colour, size: 2.2f, seconds: 0.06f),
                Emitters.Glow(colour, size: 4, seconds: 0.06f) with
                {
                    Follows = true,
                    Colours = Emitters.Fading(colour.WithAlpha(0.5f)),
                },
            ]
        );

    /// <summary>
    /// The smoke lives 0.25 to 0.45 seconds against 0.09 for the flash, so it lingers after the
    /// flame has gone.
    /// </summary>
    public static Template RocketOf(Colour colour) =>
        Effect.Silent(
            "RocketFlash",
            [
                .. Muzzle(colour, size: 2.6f, seconds: 0.09f),
                Emitters.Smoke(Hues.Dust, count: 4, radius: 1.3f) with
                {
                    Life = (0.25f, 0.45f),
                    Cone = 100,
                },
            ]
        );

    /// <summary>
    /// The layers end in turn: the flash after 0.1 seconds, dust by 0.5, slow embers by 0.8 and the
    /// scorch after 3 to 4. Only the flash and the first sparks take the given colour; dust and
    /// embers keep their own. The scorch faces forward, so the effect must be turned to look out of
    /// the surface for the mark to lie flat on it.
    /// </summary>
    public static Template ImpactOf(Colour colour) =>
        Effect.Heard(
            "Impact",
            ImpactSounds.BulletHit,
            volume: 0.25f,
            [
                Emitters.Smoke(Hues.Dust, count: 2, radius: 1.6f) with
                {
                    Life = (0.3f, 0.5f),
                    Cone = 45,
                },
                .. Emitters.Flash(colour, size: 2.2f, seconds: 0.1f),
                Emitters.Sparks(colour, count: 9, reach: 3.5f) with
                {
                    Cone = 75,
                },
                Emitters.Sparks(Hues.Gunfire, count: 4, reach: 1.6f, size: 0.14f) with
                {
                    Cone = 60,
                    Life = (0.5f, 0.8f),
                    Gravity = 24,
                    Drag = 2,
                },
                Emitters.Scorch(size: 0.9f, ParticleFacing.Forward) with
                {
                    Life = (3, 4),
                },
            ]
        );

    /// <summary>A star to be seen from behind the gun, and tongues of flame to be seen from beside it.</summary>
    private static Emitter[] Muzzle(Colour colour, float size, float seconds) =>
        [
            new(Motes.Streak)
            {
                // Offset and width scale with size: the gun's 2.2 puts the streaks 1.1 along Z and
                // makes them 0.66 wide, the rocket's 2.6 gives 1.3 and 0.78. Speed does not scale.
                Burst = 3,
                Life = seconds,
                Offset = Vector3.UnitZ * size * 0.5f,
                Cone = 16,
                Speed = (6, 14),
                Facing = ParticleFacing.Flight,
                Size = 0.3f * size,
                Stretch = 4,
                Colours = Emitters.Fading(colour.Lighter(0.5f), colour),
                Glow = 0.3f,
                Follows = true,
            },
            .. Emitters.Flash(colour, size, seconds, follows: true),
        ];
}
