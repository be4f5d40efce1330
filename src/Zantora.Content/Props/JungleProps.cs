using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The stonework of a lost city, and what has grown over it.</summary>
public static class JungleProps
{
    private static readonly Colour Moss = Colour.Hex(0x64A844);
    private static readonly Colour Bark = Colour.Hex(0x7C5C40);

    extension(MapBuilder map)
    {
        /// <summary>A stepped pyramid with a stair up its +z face and a shrine on top.</summary>
        public void StepTemple(Xyz at, float yaw, float width, int tiers = 5)
        {
            var (rise, inset) = (width / 9, width / (tiers + 1.5f));
            var top = tiers * rise;
            map.At(at, yaw)
                .Solid(default, (width, top, width))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        var stone = model.Paint(map.Theme.Wall).Shaded(Shading.Deep);
                        for (var tier = 0; tier < tiers; tier++)
                            stone.Block(
                                (0, tier * rise, 0),
                                (width - tier * inset, rise, width - tier * inset),
                                taper: (0.94, 0.94)
                            );
                        stone.Block((0, top, 0), (1.8 * inset, 1.5 * rise, 1.8 * inset));
                    }
                )
                .Draw(model =>
                {
                    const int Steps = 18;
                    var (foot, head) = (new Xyz(0, 0, width / 2 + inset / 2), new Xyz(0, top, inset));
                    var step = (head.Vector - foot.Vector) / Steps;
                    model
                        .Paint(map.Theme.Wall.Darker(0.4f), top: map.Theme.Wall.Lighter(0.2f))
                        .At((head.Vector + foot.Vector - step) / 2)
                        .Row(Steps, step)
                        .Block((0, 0, -inset / 4), (1.2 * inset, step.Y, inset / 2));
                    model
                        .Paint(map.Theme.Paints[3])
                        .Mirrored()
                        .At((0.65 * inset, 0, 0))
                        .Beam(foot, head, (inset / 5, inset / 3));
                    for (var tier = 0; tier < tiers; tier++)
                        model
                            .Paint(Moss)
                            .Block(
                                (0, (tier + 1) * rise - 0.5, 0),
                                ((width - tier * inset) * 0.96, 0.7, (width - tier * inset) * 0.96)
                            );
                    model
                        .Paint(map.Theme.Accent)
                        .Block(
                            (0, top + 1.5 * rise, 0),
                            (2.2 * inset, 0.4 * rise, 2.2 * inset),
                            taper: (0.7, 0.7)
                        );
                    model
                        .Glow(map.Theme.Glow)
                        .Around(4)
                        .Panel((0, top + 0.6 * rise, 0.91 * inset), (0.6 * inset, 1.1 * rise));
                });
        }

        /// <summary>A great stone head with glowing eyes, facing +z.</summary>
        public void Idol(Xyz at, float yaw, float size = 7) =>
            map.At(at, yaw)
                .Solid(default, (size, 1.4 * size, 0.85 * size))
                .Skirt((size, 0.85 * size))
                .Draw(Surface.Rock, model => Head(model.Scaled(size).Paint(map.Theme.Wall)))
                .Draw(model =>
                {
                    var face = model.Scaled(size);
                    face.Glow(map.Theme.Glow).Mirrored().Box((0.22, 0.82, 0.42), (0.2, 0.1, 0.06));
                    face.Paint(map.Theme.Metal).Box((0, 0.3, 0.42), (0.46, 0.1, 0.06));
                    face.Paint(map.Theme.Accent).Block((0, 1.14, 0), (1.06, 0.14, 0.9), bevel: 0.03f);
                    face.Paint(map.Theme.Accent)
                        .Mirrored()
                        .Sphere((0.58, 0.5, 0), (0.06, 0.14, 0.14), sides: 6);
                    face.Paint(Moss).Dome((0.1, 1.36, 0), (0.4, 0.12, 0.34), sides: 6);
                });

        /// <summary>A column wound with creeper. A short one is broken off, with a drum lying beside it.</summary>
        public void RuinedColumn(Xyz at, float height = 12) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .Medium.RoundSolid(default, radius: 1.7f, height)
                .Skirt((3.6, 3.6))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        var stone = model.Paint(map.Theme.Wall).Faceted();
                        stone.Block(default, (4, 1.2, 4), bevel: 0.3f);
                        stone.Cylinder((0, height / 2, 0), radius: 1.6f, height, topRadius: 1.4f, sides: 8);
                        if (height > 9)
                            stone.Block((0, height - 1, 0), (4, 1.2, 4), bevel: 0.3f);
                        else
                            stone.Rock((0, height - 0.4, 0), (2.8, 1.6, 2.8));
                    }
                )
                .Draw(model =>
                    model
                        .Paint(Moss)
                        .Pipe(
                            [
                                (1.8, 0, 0),
                                (1.2, height * 0.2, 1.2),
                                (0, height * 0.35, 1.7),
                                (-1.2, height * 0.5, 1.2),
                                (-1.6, height * 0.7, 0),
                                (-1.1, height * 0.85, -1.1),
                            ],
                            radius: 0.28f,
                            sides: 4
                        )
                );

        public void FireBowl(Xyz at)
        {
            map.At(at)
                .Medium.RoundSolid(default, radius: 1.2f, height: 3.6f)
                .Skirt((2.2, 2.2))
                .Draw(model =>
                    model
                        .Paint(map.Theme.Metal, top: map.Theme.Accent)
                        .Lathe(default, [(1.2, 0), (0.6, 0.8), (0.6, 2.4), (1.6, 3.6), (0, 3.3)], sides: 8)
                );
            map.Blaze(at.Vector.Raised(3.8f), radius: 1.2f);
        }

        /// <summary>A buttressed giant with a flat crown and hanging vines.</summary>
        public void Kapok(Xyz at, float height = 26) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .RoundSolid(default, radius: height / 14, height)
                .ShadeUnder((height * 0.7, height * 0.7), strength: 0.22f)
                .Draw(model =>
                {
                    var tree = model.Scaled(height / 26).Faceted();
                    tree.Paint(Bark.Darker(0.2f), top: Bark)
                        .Lathe(default, [(3, 0), (1.7, 3), (1.3, 20)], sides: 5);
                    var leaves = tree.Paint(map.Theme.Paints[2], top: map.Theme.Paints[1]);
                    leaves.Rock((0, 20, 0), (17, 8, 17), seed: (int)height);
                    leaves.Around(3).Rock((6.5, 16.5, 0), (12, 6, 12), seed: (int)height + 1, sides: 5);
                    tree.Paint(map.Theme.Paints[0])
                        .Around(3)
                        .Pipe((8, 17, 1), (8.2, 9, 1.2), radius: 0.16f, sides: 3);
                });

        /// <summary>Ferns, some in flower, strewn over an area. They stop nothing.</summary>
        public void Ferns(Xyz centre, Xy size, int count)
        {
            foreach (var (number, spot) in map.Small.Strewn(centre, size, count).Index())
                spot.Draw(model =>
                {
                    model
                        .Paint(map.Theme.Paints[2], top: map.Theme.Paints[1])
                        .Around(6)
                        .Cone((0, 0.7, 1), radius: 0.45f, height: 2.6f, sides: 3, turn: (52, 0, 0));
                    if (number % 3 == 0)
                        model.Paint(Colour.Hex(0xFF5C8C)).Sphere((0, 1.3, 0), 0.45, sides: 4);
                });
        }
    }

    private static void Head(MeshBuilder stone)
    {
        stone.Block(default, (1, 1.38, 0.84), bevel: 0.1f, taper: (0.94, 0.94));
        stone.Box((0, 0.97, 0.42), (0.9, 0.14, 0.16), bevel: 0.03f);
        stone.Block((0, 0.45, 0.45), (0.26, 0.45, 0.2), taper: (0.5, 0.4));
        stone.Mirrored().Box((0.52, 0.72, 0), (0.12, 0.5, 0.24), bevel: 0.03f);
    }
}
