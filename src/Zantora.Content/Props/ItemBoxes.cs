using Zantora.Content.Arenas.Kit;
using Zantora.Content.Effects;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Graphics.Painting;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Names;
using static Zantora.Engine.Graphics.Painting.Painter;

namespace Zantora.Content.Props;

/// <summary>The battle royale's supply boxes. Each shows what it holds by its colour and its emblem.</summary>
public static class ItemBoxes
{
    private const float Size = 4.6f;

    private static readonly Colour Frame = Colour.Hex(0x2C3654);
    private static readonly Mesh Faces = MeshBuilder.Recipe(
        "Item box",
        model =>
        {
            var lit = model.Glow(Colour.White, 0.6f);
            lit.Around(4).Picture((0, Size / 2, Size / 2 - 0.1), Size - 0.2);
            lit.Picture((0, Size - 0.1, 0), Size - 0.2, turn: (-90, 0, 0));
        }
    );
    private static readonly Mesh Cage = MeshBuilder.Recipe(
        "Item box cage",
        model =>
        {
            const float Edge = Size / 2 - 0.25f;
            var side = model.Around(4);
            side.Paint(Frame)
                .Block((Edge, 0, Edge), (0.6, Size, 0.6))
                .Box((0, Size - 0.2, Edge), (Size, 0.5, 0.55));
            side.Paint(Colour.Hex(0xDCE4F0))
                .Block((Edge - 0.1, 0, Edge - 0.1), (1.2, 0.9, 1.2), taper: 0.8)
                .Box((Edge - 0.1, Size - 0.25, Edge - 0.1), (1.1, 0.9, 1.1), taper: 0.8);
        }
    );

    public static Template Star { get; } =
        Holding(
            Pickups.MatchStar,
            Colour.Hex(0xFFB018),
            [
                (128, 62),
                (146, 107),
                (194, 110),
                (157, 141),
                (169, 188),
                (128, 162),
                (87, 188),
                (99, 141),
                (62, 110),
                (110, 107),
            ]
        );

    public static Template Health { get; } =
        Holding(
            Pickups.HealthPack,
            Colour.Hex(0x2CD068),
            [
                (108, 72),
                (148, 72),
                (148, 108),
                (184, 108),
                (184, 148),
                (148, 148),
                (148, 184),
                (108, 184),
                (108, 148),
                (72, 148),
                (72, 108),
                (108, 108),
            ]
        );

    public static Template Shield { get; } =
        Holding(
            Pickups.ShieldPack,
            Colour.Hex(0x28A8FF),
            [(128, 68), (178, 86), (174, 142), (156, 172), (128, 192), (100, 172), (82, 142), (78, 86)]
        );

    /// <summary>Stands a box of one kind on each spot, turned anyhow.</summary>
    public static void Boxes(this MapBuilder map, Template kind, params ReadOnlySpan<Xyz> spots)
    {
        foreach (var spot in spots)
            map.Add(kind, spot, yaw: map.At(spot).Dice().Range(-20f, 20f));
    }

    private static Template Holding(Template item, Colour colour, Xy[] emblem)
    {
        var whole = new Material { Texture = Side(colour, emblem, wear: 0) };
        var (cracked, shattered) = (Side(colour, emblem, wear: 1), Side(colour, emblem, wear: 3));
        return new Template(
            "Item box",
            box =>
            {
                box.Tag = Tags.ItemBox;
                box.Add(new BoxCollider { Size = new Vector3(Size), Centre = Vector3.UnitY * Size / 2 });
                box.Add(new NavObstacle());
                box.Add(new MeshRenderer { Mesh = Faces, Material = whole });
                box.Add(
                    new ItemBox
                    {
                        DamagedTexture1 = cracked,
                        DamagedTexture2 = shattered,
                        BoxParticle = Bursts.CrateBreak,
                        Item = item,
                    }
                );
                var cage = box.AddChild("Cage");
                cage.Layer = Layers.SmallScenery;
                cage.Add(new MeshRenderer { Mesh = Cage, CastsShadow = false });
            }
        );
    }

    private static Texture Side(Colour colour, Xy[] emblem, int wear) =>
        Picture(
            $"Item box {colour} {wear}",
            256,
            256,
            paint =>
            {
                paint.Fade((0, 0), 256, colour.Lighter(0.25f), colour.Darker(0.2f));
                paint
                    .Frame((10, 10), 236, Frame, thickness: 22)
                    .Frame((30, 30), 196, Light(0.6f), thickness: 4, round: 12);
                paint
                    .Oval(128, 86, Light(0.8f), blur: 6)
                    .Oval(128, 82, Frame)
                    .Polygon(emblem, colour, blur: 9);
                paint.Polygon(emblem, colour.Lighter(0.7f));
                paint.Cracks(8 * wear, length: 80, Shadow(0.85f), thickness: 4);
                paint.Scatter(
                    3 * wear,
                    at => paint.Oval(at, (36, 30), Shadow(0.5f), blur: 14).Oval(at, 7, Shadow(0.9f))
                );
            }
        );
}
