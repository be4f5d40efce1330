using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Ice and snow, and a station's buildings and machines.</summary>
public static class PolarProps
{
    public static readonly Colour Glacier = Colour.Hex(0x8CCCF4);

    private static readonly Colour Snow = Colour.Hex(0xF6FAFF);

    extension(MapBuilder map)
    {
        /// <summary>A faceted dome on a drum, with an airlock on its +z side.</summary>
        public void HabitatDome(Xyz at, float yaw, float radius) =>
            map.At(at, yaw)
                .RoundSolid(default, radius, 1.2f * radius)
                .Skirt(1.7f * radius)
                .Draw(model =>
                {
                    var dome = model.Scaled(radius / 10).Faceted();
                    dome.Paint(map.Theme.Accent).Cylinder((0, 2, 0), radius: 10, height: 4, sides: 12);
                    dome.Glow(map.Theme.Glow, strength: 0.8f)
                        .Cylinder((0, 4.5, 0), radius: 9.7f, height: 1, sides: 12);
                    dome.Paint(map.Theme.Wall, top: Snow).Dome((0, 5, 0), (10, 8, 10), sides: 12);
                    dome.Paint(map.Theme.Paints[1]).Block((0, 0, 8.6), (6, 6.4, 4), bevel: 1);
                    dome.Paint(map.Theme.Metal).Panel((0, 2.6, 10.65), (3.4, 5));
                    dome.Paint(map.Theme.Metal).Pipe((0, 12, 0), (0, 17, 0), radius: 0.2f, sides: 4);
                    dome.Glow(Colour.Hex(0xFF4040)).Sphere((0, 17, 0), 0.6, sides: 5);
                });

        /// <summary>A cabin on skids with snow on its roof, 9 by 20.</summary>
        public void PolarCabin(Xyz at, float yaw, Colour paint) =>
            map.At(at, yaw)
                .Solid(default, (9, 8, 20))
                .Skirt((9, 20))
                .Draw(Surface.Panels, model => model.Paint(paint).Box((0, 4.6, 0), (9, 6.4, 20), bevel: 1))
                .Draw(model =>
                {
                    var sides = model.Mirrored();
                    sides.Paint(map.Theme.Metal).Block((3, 0, 0), (1.2, 1.6, 19));
                    sides.Paint(map.Theme.Metal).Row(4, (0, 0, 4.4)).Box((4.5, 5.2, 0), (0.2, 2.2, 3));
                    sides.Glow(Colour.Hex(0xFFE0A0)).Row(4, (0, 0, 4.4)).Box((4.55, 5.2, 0), (0.2, 1.6, 2.4));
                    model.Paint(Snow).Block((0, 7.6, 0), (8.4, 0.8, 19.4), bevel: 0.4f);
                });

        /// <summary>A dish that sweeps the sky. At size 1 it is 22 across.</summary>
        public void RadarDish(Xyz at, float size = 1)
        {
            map.At(at)
                .RoundSolid(default, 3.4f * size, 12 * size)
                .Skirt(6 * size)
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Scaled(size)
                            .Paint(map.Theme.Wall)
                            .Faceted()
                            .Lathe(default, [(4, 0), (3.4, 2), (2, 13), (0, 13)], sides: 6)
                )
                .Draw(model =>
                    model
                        .Scaled(size)
                        .Paint(map.Theme.Accent)
                        .Cylinder((0, 12, 0), radius: 3, height: 2, bevel: 0.4f, sides: 8)
                );
            map.Spinning("Dish", at.Vector.Raised(16 * size), speed: (0, 12, 0))
                .Draw(model =>
                {
                    var dish = model.Scaled(size).Turned(pitch: 48).Faceted();
                    dish.Paint(map.Theme.Wall, top: Snow)
                        .Lathe(
                            (0, -2, 0),
                            [(0, -1), (5, 0), (11, 3.4), (10.6, 3.8), (5, 0.8), (0, 0)],
                            sides: 12
                        );
                    dish.Paint(map.Theme.Accent)
                        .Torus((0, 1.6, 0), radius: 10.8f, thickness: 0.35f, tubeSides: 3);
                    dish.Paint(map.Theme.Metal).Around(3).Pipe((0, 1, 9), (0, 8, 0), radius: 0.18f, sides: 3);
                    dish.Glow(map.Theme.Glow).Sphere((0, 8, 0), 0.9, sides: 6);
                });
        }

        /// <summary>A tracked tractor with a plough, 7 by 13.</summary>
        public void Snowcat(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (7, 6.4, 12))
                .Skirt((7, 12))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Mirrored().Box((2.6, 1.1, 0), (1.9, 2.2, 10.5), bevel: 0.8f);
                    model
                        .Paint(map.Theme.Steel)
                        .Row(4, (0, 0, 2.4))
                        .Pipe((-3.6, 1.1, 0), (3.6, 1.1, 0), radius: 0.7f);
                    model.Paint(map.Theme.Accent).Block((0, 2, -0.4), (6, 2, 9.6), bevel: 0.4f);
                    model
                        .Glow(map.Theme.Paints[1], strength: 0.5f)
                        .Block((0, 4, 1.2), (5.4, 2, 5), taper: (0.9, 0.8));
                    model.Paint(map.Theme.Accent).Block((0, 6, 1.2), (5.2, 0.5, 4.4), bevel: 0.2f);
                    model.Glow(Colour.Hex(0xFFE0A0)).Mirrored().Box((1.8, 3.2, 4.45), (1, 0.6, 0.2));
                    model.Paint(Colour.Hex(0xFFC828)).Box((0, 1.2, 6), (7.6, 2.2, 0.5), turn: (-18, 0, 0));
                });

        /// <summary>A cluster of leaning crystals: cover to hide behind.</summary>
        public void IceSpires(Xyz at, float height = 12) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .RoundSolid(default, 0.24f * height, 0.7f * height)
                .Skirt(0.4f * height)
                .Draw(model =>
                {
                    var ice = model
                        .Scaled(height)
                        .Faceted()
                        .Glow(Glacier.Darker(0.2f), strength: 0.25f, top: Colour.White);
                    ice.Lathe(default, [(0.15, 0), (0.17, 0.7), (0, 1)], sides: 5, turn: (5, 0, 4));
                    ice.Around(3)
                        .Lathe((0, 0, 0.12), [(0.1, 0), (0.11, 0.38), (0, 0.56)], sides: 4, turn: (20, 0, 0));
                });

        /// <summary>A bank of snow, low enough to shoot over.</summary>
        public void Snowdrift(Xyz at, float yaw, float length = 12) =>
            map.At(at, yaw)
                .Medium.Solid(default, (0.75 * length, 1.6, 3.4))
                .Draw(model =>
                    model
                        .Paint(Glacier.Lighter(0.55f), top: Snow)
                        .Dome(default, (length / 2, 2.1, 2.8), sides: 8)
                );

        /// <summary>Poles with pennants that mark a trail over the snow.</summary>
        public void TrailFlags(Xyz from, Xyz to) =>
            map.Between(from, to)
                .Small.Draw(model =>
                {
                    var row = model.Row((int)(from.Vector.DistanceTo(to) / 10) + 1, (0, 0, 10));
                    row.Paint(map.Theme.Metal).Block(default, (0.18, 4.4, 0.18));
                    row.Paint(map.Theme.Accent)
                        .Extrude((0, 3.8, 0), [(0, 0.6), (1.6, 0), (0, -0.6)], depth: 0.06f);
                });

        /// <summary>Snowfields out to a ring of peaks, and at night curtains of light above them.</summary>
        public void PolarHorizon(Xyz centre, float distance = 520)
        {
            var land = map.At(centre);
            land.Plain();
            land.Mountains(distance, count: 16, height: (80, 170), Colour.Hex(0x7C9CCC), peak: Snow);
            if (!map.Theme.IsNight)
                return;
            land.Draw(
                Surface.Light,
                model =>
                {
                    var (green, clear) = (Colour.Hex(0x40FFB0, 0.7f), Colour.Hex(0x8060FF, 0));
                    for (var fold = 0; fold < 60; fold++)
                    {
                        var (a, b) = (AuroraFoot(fold, distance), AuroraFoot(fold + 1, distance));
                        model.Fade((a, green), (a.Raised(70), clear), (b.Raised(70), clear), (b, green));
                    }
                }
            );
        }
    }

    private static Vector3 AuroraFoot(int fold, float distance)
    {
        var angle = fold * MathF.Tau / 60;
        return new Vector3(
                MathF.Sin(angle),
                0.15f + 0.04f * MathF.Sin(5 * angle) + 0.015f * MathF.Sin(13 * angle),
                MathF.Cos(angle)
            )
            * 0.66f
            * distance;
    }
}
