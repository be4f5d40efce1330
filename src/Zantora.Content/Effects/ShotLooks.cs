/*
 * Builds the template for each kind of shot. Tracer is the base, a coloured trail with a white
 * core, and Missile adds a body, a wake and a flickering flare to that same object. Bodies are
 * modelled standing along y and then pitched onto z, the line of flight. Shard is made once, while
 * the methods build a new template at each call, so a caller that fires often should keep the
 * result.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Effects;

/// <summary>What shots look like in flight along +z. Each is one object, since so many are fired.</summary>
public static class ShotLooks
{
    /// <summary>
    /// Pitching by 90 degrees carries +y, where the rocket's nose is modelled, onto +z.
    /// </summary>
    private static readonly Xyz NoseForward = (90, 0, 0);
    /// <summary>
    /// Just behind the full-sized rocket, whose tail ends at -1. Wakes and flares start here.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0, 0, -1.1f);
    /// <summary>
    /// Does not depend on the shot's colour, so all tracers can share it.
    /// </summary>
    private static readonly Material WhiteHot = new()
    {
        Texture = Motes.Streak,
        Blending = Blending.Additive,
    };

    private static readonly Mesh Icicle = MeshBuilder.Recipe(
        "Icicle",
        model =>
        {
            var ice = model.Turned(pitch: 90).Faceted().Glow(Hues.Ice, strength: 0.55f, top: Colour.White);
            // Each pair is a radius and a height. The spike opens from a point at -1.5 to its
            // widest at -0.5, then narrows to the long tip at 2.
            ice.Lathe(at: 0, [(0, -1.5), (0.45, -0.5), (0, 2)], sides: 5);
            ice.Around(3)
                .Lathe(at: (0.45, -0.7, 0), [(0, -0.8), (0.22, -0.2), (0, 0.9)], sides: 4, turn: (0, 0, -16));
        }
    );

    /// <summary>
    /// Its initialiser reads Icicle, and Nozzle through Exhaust, so it must stay below both fields.
    /// </summary>
    public static Template Shard { get; } =
        Missile(
            Icicle,
            Hues.Ice,
            Exhaust(Hues.Ice.Lighter(0.75f)) with
            {
                Rate = 30,
                Life = (0.2f, 0.35f),
            },
            Exhaust(Colour.White) with
            {
                Texture = Motes.Snowflake,
                Rate = 25,
                Speed = (2, 6),
                Growth = 0.6f,
                Colours = Emitters.Fading(Colour.White, Hues.Ice),
            }
        );

    /// <summary>
    /// The white core is shorter and thinner than the sheath, so colour shows around it and at the
    /// tail. With the defaults the sheath is 0.5 by 13 and the core 0.2 by 9.1.
    /// </summary>
    public static Template Tracer(Colour colour, float width = 0.5f, float length = 13)
    {
        var sheath = new Material { Texture = Motes.Streak, Colour = colour };
        return new Template(
            "Tracer",
            shot =>
            {
                shot.Add(
                    new TrailRenderer
                    {
                        Material = sheath,
                        Length = length,
                        Width = width,
                    }
                );
                shot.Add(
                    new TrailRenderer
                    {
                        Material = WhiteHot,
                        Length = 0.7f * length,
                        Width = 0.4f * width,
                    }
                );
            }
        );
    }

    public static Template Rocket(Colour colour) =>
        Missile(MeshBuilder.Recipe("Rocket", model => ModelRocket(model, colour)), colour, Exhaust(colour));

    /// <summary>One of a fan of small rockets, each with its own thin trail, so that a volley reads as several.</summary>
    public static Template SwarmRocket(Colour colour) =>
        Missile(
            MeshBuilder.Recipe("SwarmRocket", model => ModelRocket(model.Scaled(0.7f), colour)),
            colour,
            thickness: 0.4f,
            Exhaust(colour) with
            {
                Rate = 30,
                Size = (0.2f, 0.3f),
                Growth = 2,
                Life = (0.25f, 0.4f),
            }
        );

    /// <summary>A slow ball of energy, easy to see coming.</summary>
    public static Template Orb(Colour colour, float radius = 0.7f) =>
        Missile(
            MeshBuilder.Recipe(
                "Orb",
                model => model.Glow(colour.Lighter(0.6f)).Sphere(at: 0, radius, sides: 8)
            ),
            colour,
            Exhaust(colour) with
            {
                Texture = Motes.Dot,
                Growth = 0.1f,
                Size = 2 * radius,
                Life = 0.25f,
                Colours = Emitters.Fading(colour),
                Glow = 0.4f,
            }
        );

    /// <summary>
    /// Calls that give no thickness land here, as their third argument is already an emitter.
    /// </summary>
    private static Template Missile(Mesh body, Colour flame, params Emitter[] wake) =>
        Missile(body, flame, thickness: 1, wake);

    /// <summary>
    /// Thickness sets the trail's width and the flare's size, and the length grows as it falls: 1
    /// gives a trail of 9, and the swarm's 0.4 gives 9 + 12 × 0.6 = 16.2.
    /// </summary>
    private static Template Missile(Mesh body, Colour flame, float thickness, params Emitter[] wake)
    {
        // Each flash lasts a twentieth of a second. Repeated 30 times a second at the nozzle, they
        // overlap into a steady flicker.
        var flare = Emitters.Flash(flame, size: 2.2f * thickness, seconds: 0.05f, follows: true);
        Emitter[] emitters =
        [
            .. wake,
            .. flare.Select(emitter => emitter with { Rate = 30, Offset = Nozzle }),
        ];
        // A thin trail is drawn longer, so that a fan of them is seen to spread.
        return Tracer(flame, width: thickness, length: 9 + 12 * (1 - thickness))
            .With(shot =>
            {
                shot.Add(new MeshRenderer { Mesh = body, CastsShadow = false });
                shot.Add(new ParticleSystem(emitters));
            });
    }

    /// <summary>
    /// The common wake, which callers adjust with their own overrides. Puffs grow, pale and thin
    /// out as they age. At 80 a second and lives of 0.25 to 0.5, about 30 are in the air for each
    /// shot, so raising either number costs most when many are fired.
    /// </summary>
    private static Emitter Exhaust(Colour tint) =>
        new(Motes.Puff)
        {
            Rate = 80,
            Offset = Nozzle,
            Life = (0.25f, 0.5f),
            Speed = (0.3f, 1.5f),
            Gravity = -3,
            Size = (0.55f, 0.8f),
            Growth = 2.2f,
            Spin = 90,
            Colours = Emitters.Fading(
                tint.Lighter(0.3f).WithAlpha(0.6f),
                tint.Lighter(0.8f).WithAlpha(0.32f),
                Colour.White.WithAlpha(0.15f)
            ),
        };

    /// <summary>
    /// Hull and nose share the ring of radius 0.34 at height 0.4, so they join without a gap.
    /// Change one and the other must follow.
    /// </summary>
    private static void ModelRocket(MeshBuilder model, Colour colour)
    {
        var upright = model.At(0, NoseForward);
        upright.Paint(Colour.Hex(0xF0F2F6)).Lathe(at: 0, [(0.22, -1), (0.34, -0.6), (0.34, 0.4)], sides: 8);
        upright
            .Glow(colour, strength: 0.5f)
            .Lathe(at: 0, [(0.34, 0.4), (0.4, 0.5), (0.28, 0.95), (0, 1.3)], sides: 8);
        // The fins' inner edge, at 0.48 - 0.225 = 0.255, lies inside the hull at their mid-height,
        // so they look attached.
        upright
            .Paint(colour)
            .Around(4)
            .Box(at: (0.48, -0.7, 0), size: (0.45, 0.6, 0.08), taper: (0.2, 1), lean: (-0.15, 0));
    }
}
