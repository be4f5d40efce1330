/*
 * Makes a breakable crate whose damage shows as a change of painted texture. Side paints the same
 * planked face at three levels of wear when the class initialises, and the Template hands those
 * textures, the health and the break burst to BoxAI. The cube shows one picture on its four sides
 * and its top, so a single texture dresses the whole crate.
 */
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Graphics.Painting;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Props;
using static Zantora.Engine.Graphics.Painting.Painter;

namespace Zantora.Content.Props;

/// <summary>Cover that does not last: a crate that cracks and chars as it is shot.</summary>
public static class BreakableCrate
{
    private const float Size = 5;

    private static readonly Texture Whole = Side(wear: 0);
    private static readonly Texture Dented = Side(wear: 1);
    private static readonly Texture Battered = Side(wear: 3);
    /// <summary>
    /// Static fields initialise in the order they are written, so Whole must stay above this line
    /// or the material would take a null texture.
    /// </summary>
    private static readonly Material Wood = new() { Texture = Whole, Blending = Blending.Transparent };
    private static readonly Mesh Cube = MeshBuilder.Recipe(
        "Breakable crate",
        model =>
        {
            // Repeats the front face round the four sides, with the top added below. There is no
            // underside, as the crate stands on the floor.
            model.Around(4).Picture((0, Size / 2, Size / 2), Size);
            model.Picture((0, Size, 0), Size, turn: (-90, 0, 0));
        }
    );

    public static Template Template { get; } =
        new(
            "Box",
            crate =>
            {
                crate.Layer = Layers.MediumScenery;
                // Raising the centre by 2.5 puts the bottom of the box at the crate's origin,
                // level with the drawn faces.
                crate.Add(new BoxCollider { Size = new Vector3(Size), Centre = Vector3.UnitY * Size / 2 });
                crate.Add(new NavObstacle());
                crate.Add(new MeshRenderer { Mesh = Cube, Material = Wood });
                crate.Add(new BlobShadow { Radius = Size });
                crate.Add(
                    new BoxAI
                    {
                        Health = 300,
                        firstTexture = Whole,
                        DamagedTexture1 = Dented,
                        DamagedTexture2 = Battered,
                        BoxParticle = Bursts.CrateBreak,
                    }
                );
            }
        );

    private static Texture Side(int wear) =>
        Picture(
            $"Breakable crate {wear}",
            256,
            256,
            paint =>
            {
                var (plank, frame) = (Colour.Hex(0xE8B058), Colour.Hex(0xB87430));
                paint
                    .Fill(plank)
                    .Grid(columns: 5, rows: 1, (at, size) => paint.Plate(at, size, plank, seam: 3));
                paint.Strokes(50, (0, 50), Shadow(0.08f));
                // The shadow is 10 thicker than the batten painted over it, so a dark rim of 5
                // shows along both edges.
                paint
                    .Line([(20, 236), (236, 20)], Shadow(0.3f), thickness: 46)
                    .Line([(20, 236), (236, 20)], frame, thickness: 36);
                paint
                    .Frame((16, 16), (224, 224), Shadow(0.3f), thickness: 42)
                    .Frame((15, 15), (226, 226), frame, thickness: 32);
                // The plates are 52 wide, so starting at 204 they end flush with the 256 edge, and
                // 26 centres the rivet.
                foreach (var corner in (Xy[])[(0, 0), (204, 0), (0, 204), (204, 204)])
                    paint
                        .Plate(corner, (52, 52), Colour.Hex(0x5C6C84))
                        .Rivet(corner.Vector + new Vector2(26), radius: 6);
                // Damage goes on last so that it marks the frame and plates too. Wear 0, 1 and 3
                // give 0, 7 and 21 cracks, then 0, 3 and 9 scorch marks.
                paint.Cracks(7 * wear, length: 70, Shadow(0.75f), thickness: 3.5f);
                paint.Scatter(
                    3 * wear,
                    at => paint.Oval(at, (34, 28), Shadow(0.45f), blur: 14).Oval(at, 7, Shadow(0.9f))
                );
            }
        );
}
