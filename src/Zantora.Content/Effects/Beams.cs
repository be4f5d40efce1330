/*
 * Makes a template for a continuous beam, with a glow at its source and a splash on a child object
 * where it strikes. Bending prepares the emitters once, and the template's function then wires
 * them to the line, the beam and the hit component.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using Zantora.Game.Props;

namespace Zantora.Content.Effects;

public static class Beams
{
    private static readonly Material Light = new()
    {
        Blending = Blending.Transparent,
        Texture = Painter.Tiling("Beam", 64, PaintBeam),
    };

    /// <summary>A beam along +z that trails behind as its object turns, and splashes where it strikes.</summary>
    public static Template Bending(Colour colour, float length, float width = 2)
    {
        // Flash gives a single burst, so a rate is added to renew it for as long as the beam
        // burns. The sparks have a count of 0 and come from their rate alone.
        Emitter[] splash =
        [
            .. Emitters
                .Flash(colour, 2.2f * width, seconds: 0.08f, follows: true)
                .Select(flash => flash with { Rate = 25 }),
            Emitters.Sparks(colour, count: 0, reach: 4) with
            {
                Rate = 50,
                Cone = 80,
            },
        ];
        var source = Emitters.Glow(colour.Lighter(0.4f), 2 * width, seconds: 0.15f) with
        {
            Rate = 20,
            Follows = true,
        };
        return new Template(
            "Beam",
            beam =>
            {
                // The hit object and its flash must exist before the components that refer to
                // them: BendingBeamHit holds the flash, and BendingBeam holds that component.
                var hit = beam.AddChild(nameof(BendingBeamHit));
                var flash = hit.AddChild("BeamFlash");
                flash.Add(new ParticleSystem(splash));
                beam.Add(new ParticleSystem(source));
                beam.Add(new BeamParam { BeamColor = colour, MaxLength = length });
                beam.Add(new LineRenderer { Material = Light });
                beam.Add(
                    new BendingBeam
                    {
                        Width = width,
                        HitObj = hit.Add(new BendingBeamHit { HitFlash = flash }),
                    }
                );
            }
        );
    }

    /// <summary>
    /// Across the 64 rows, light rises from row 4 to 26, a white core fills 26 to 38, and light
    /// falls off until 60, leaving clear edges.
    /// </summary>
    private static void PaintBeam(Painter paint) =>
        paint
            .Fade((0, 4), (64, 22), Painter.Light(0), Painter.Light(0.75f))
            .Fade((0, 38), (64, 22), Painter.Light(0.75f), Painter.Light(0))
            .Rect((0, 26), (64, 12), Colour.White)
            .Grid(4, 1, (at, _) => paint.Oval((at.X, 32), (2, 17), Colour.White, blur: 1));
}
