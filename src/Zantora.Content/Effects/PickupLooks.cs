/*
 * Makes the three pickup looks through Shown, which pairs a colour with a function that models the
 * object about its own centre. The root object stays on the ground and carries the particles,
 * while a raised child carries the mesh and the rotation, so the aura does not turn with the
 * model.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Effects;

/// <summary>What can be picked up: a turning model over a pool of its own colour. The origin is on the ground.</summary>
public static class PickupLooks
{
    /// <summary>
    /// High enough for the models to turn clear of the ground: the shield's lowest outline point,
    /// at -1.2, ends up 0.3 above it.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.5f, 0);
    private static readonly Colour Shell = Colour.Hex(0xF4F6FA);
    private static readonly Colour Trim = Colour.Hex(0x2C3648);
    private static readonly Material Polished = new()
    {
        Gloss = 0.7f,
        RimColour = Colour.White.WithAlpha(0.35f),
    };

    /// <summary>
    /// These initialisers call Shown at once, and it reads Middle, so they must stay below that
    /// field. Placed above it, the twinkles would start at ground level.
    /// </summary>
    public static Template Health { get; } = Shown(Hues.Health, ModelCase);
    public static Template Shield { get; } = Shown(Hues.Shield, ModelShield);
    public static Template Star { get; } = Shown(Hues.Gold, ModelStar);

    private static Template Shown(Colour colour, Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Recipe("Pickup", model);
        // Alpha starts and ends at zero, so no glow pops in or out. At this rate and life about
        // two overlap, which keeps the pool from going dark between pulses.
        var pulse = new Emitter(Motes.Glow)
        {
            Rate = 1.5f,
            Life = 1.33f,
            Offset = Middle,
            Size = 5,
            Colours = [colour.WithAlpha(0), colour.WithAlpha(0.45f), colour.WithAlpha(0)],
            Glow = 0.5f,
            Follows = true,
        };
        // The overrides turn passing effects into lasting ones: the shock repeats before its last
        // ring has gone, and the twinkles have no end.
        Emitter[] aura =
        [
            pulse with
            {
                Offset = default,
                Facing = ParticleFacing.Ground,
                Size = 6,
            },
            Emitters.Shock(colour, radius: 2, seconds: 1.3f) with
            {
                Rate = 1,
                Follows = true,
            },
            Emitters.Rising(Motes.Twinkle, colour, count: 3, size: 0.9f) with
            {
                Duration = float.PositiveInfinity,
                Offset = Middle,
                Area = new Vector3(1.5f),
                Gravity = -5,
            },
        ];
        return new Template(
            "Look",
            look =>
            {
                look.Add(new ParticleSystem(aura));
                var turntable = look.AddChild("Model", Middle);
                turntable.Add(new MeshRenderer { Mesh = mesh, Material = Polished });
                turntable.Add(new RotateObject { RotateSpeed = new Vector3(0, 110, 0) });
            }
        );
    }

    private static void ModelCase(MeshBuilder model)
    {
        // The handle's feet start at 0.75, just under the case's top at 0.8, so no gap shows.
        model.Glow(Shell, strength: 0.4f).Box(at: 0, size: (2.1, 1.6, 1), bevel: 0.2f);
        model
            .Paint(Trim)
            .Pipe(
                [(-0.45, 0.75, 0), (-0.38, 1.1, 0), (0.38, 1.1, 0), (0.45, 0.75, 0)],
                radius: 0.09f,
                sides: 4
            );
        model
            .Glow(Hues.Health.Darker(0.25f), strength: 0.5f)
            .Mirrored()
            .Box(at: (0.95, 0, 0), size: (0.34, 1.7, 1.12), bevel: 0.14f);
        // The two bars are 1.12 deep against the case's 1, so the cross stands 0.06 proud at front
        // and back and does not flicker against the shell.
        model
            .Glow(Hues.Health.Darker(0.12f))
            .Box(at: 0, size: (1.1, 0.38, 1.12))
            .Box(at: 0, size: (0.38, 1.1, 1.12));
    }

    private static void ModelShield(MeshBuilder model)
    {
        // One outline serves both layers. The coloured one is narrower but deeper, 0.54 against
        // 0.36, so it shows through the pale shell on both sides and leaves a border.
        Xy[] outline = [(0, 1.2), (0.95, 0.85), (0.88, -0.3), (0, -1.2), (-0.88, -0.3), (-0.95, 0.85)];
        model.Glow(Shell, strength: 0.4f).Extrude(at: 0, outline, depth: 0.36f, bevel: 0.1f);
        model
            .Scaled((0.76, 0.76, 1))
            .Glow(Hues.Shield.Darker(0.25f), 0.8f, top: Hues.Shield)
            .Extrude(at: 0, outline, depth: 0.54f, bevel: 0.1f);
        model.Glow(Shell).Box(at: (0, 0.1, 0), size: (0.5, 0.5, 0.64), turn: (0, 0, 45));
    }

    private static void ModelStar(MeshBuilder model)
    {
        // Each turn adds one facet and its reflections, four in all. The notch at (0.39, 0.53)
        // lies about 36 degrees from the tip, half of the 72 between points, so neighbouring
        // points meet there.
        for (var point = 0; point < 5; point++)
            model
                .Turned(roll: 72 * point)
                .Mirrored()
                .MirroredInZ()
                .Glow(Hues.Gold, strength: 0.45f)
                .Face((0, 0, 0.45), (0.39, 0.53, 0), (0, 1.35, 0));
    }
}
