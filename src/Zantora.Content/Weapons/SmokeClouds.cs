/*
 * Builds smoke clouds that differ only in how long they last: 6 seconds for the item, and 10, 15
 * or 20 for the levels, which are indexed from 0. Cloud gives each a particle system, a hiss and a
 * Smoke script, which receives DamageVolume as the thing that does the harm. The emitters are only
 * the look, and are shared by all clouds.
 */
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Content.Weapons;

/// <summary>Clouds that choke whoever stands in them.</summary>
public static class SmokeClouds
{
    /// <summary>
    /// Sets the reach of the damage and, at 1.7 * 12 = 20.4, the size of the pool on the ground.
    /// The areas and sizes of the billows are separate numbers, so they need tuning by hand if this
    /// changes.
    /// </summary>
    private const float Radius = 12;

    private static readonly Colour Murk = Colour.Hex(0x7A4FB0);

    /// <summary>
    /// The burst of 6 gives the cloud some body at once; after that 20 puffs a second, living 2 to
    /// 2.8 seconds, keep some 40 to 56 in the air. Colours begin at zero opacity so that puffs fade
    /// in instead of popping up.
    /// </summary>
    private static readonly Emitter Billows = new(Motes.Soft)
    {
        Burst = 6,
        Rate = 20,
        Life = (2, 2.8f),
        Area = new Vector3(5.5f, 0.8f, 5.5f),
        Speed = (0.1f, 0.5f),
        Gravity = -0.7f,
        Size = (2.2f, 3.2f),
        Growth = 1.6f,
        Spin = 25,
        LargestOnScreen = 0.62f,
        Colours = Emitters.Fading(
            Hues.Poison.WithAlpha(0),
            Hues.Poison.Lighter(0.1f).WithAlpha(0.85f),
            Hues.Poison.Darker(0.2f).WithAlpha(0.75f),
            Murk.WithAlpha(0.45f)
        ),
    };

    /// <summary>
    /// The wisps copy Billows, so a change to its speed, growth, spin or screen limit reaches them
    /// too. Their Burst is set to 0 because they would otherwise inherit the 6.
    /// </summary>
    private static readonly Emitter[] Fumes =
    [
        Billows,
        // Wisps that curl up off the top, paler than the body of the cloud.
        Billows with
        {
            Burst = 0,
            Rate = 9,
            Life = (1.6f, 2.4f),
            Area = new Vector3(4.5f, 0.4f, 4.5f),
            Offset = new Vector3(0, 1.5f, 0),
            Size = (1.1f, 1.7f),
            Gravity = -1.6f,
            Colours = Emitters.Fading(
                Hues.Poison.Lighter(0.4f).WithAlpha(0),
                Hues.Poison.Lighter(0.35f).WithAlpha(0.55f),
                Murk.Lighter(0.3f).WithAlpha(0.3f)
            ),
        },
        // A low pool that shades the ground beneath.
        new Emitter(Motes.Glow)
        {
            Rate = 1.2f,
            Life = 3,
            Size = 1.7f * Radius,
            Growth = 1.2f,
            Facing = ParticleFacing.Ground,
            Colours = Emitters.Fading(
                Murk.WithAlpha(0),
                Hues.Poison.Darker(0.35f).WithAlpha(0.4f),
                Hues.Poison.Darker(0.35f).WithAlpha(0.35f)
            ),
        },
        Emitters.Smoke(Hues.Poison, count: 14, radius: 4) with
        {
            Ring = true,
            Speed = 26,
            Gravity = -1,
        },
    ];

    /// <summary>What a cloud drops every second.</summary>
    public static readonly Template DamageVolume = new(
        "SmokeDamage",
        volume =>
        {
            (volume.Tag, volume.Layer) = (Tags.Rocket, Layers.Blast);
            // A trigger, so it detects those inside without pushing them about.
            volume.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
            volume.Add(new TargetOwner());
            volume.Add(new Damager());
        }
    );

    /// <summary>The defence item, which any hero may carry.</summary>
    public static readonly Template Item = Cloud(seconds: 6);

    /// <summary>The ultimate, by its level.</summary>
    public static readonly IReadOnlyList<Template> Levels =
    [
        Cloud(seconds: 10),
        Cloud(seconds: 15),
        Cloud(seconds: 20),
    ];

    // A cloud swells to twice the size that it is made at.
    private static Template Cloud(float seconds) =>
        new(
            "SmokeCloud",
            cloud =>
            {
                cloud.Add(new TargetOwner());
                // The particle system is added while Smoke's fields are being filled, so it is
                // already on the cloud when Smoke arrives.
                cloud.Add(
                    new Smoke
                    {
                        pSystem = cloud.Add(new ParticleSystem(Fumes)),
                        DamageCollider = DamageVolume,
                        WaitTime = seconds,
                    }
                );
                var hiss = cloud.Add(SoundSources.Placed(PowerSounds.Smoke));
                cloud.Add(new SoundPlayer { AudioS = hiss, dontDestroy = true });
            }
        );
}
