/*
 * Builds a foundry on a MapBuilder out of furnaces, a pouring ladle, slag gutters, a belt of hot
 * ingots and large cogs, with a ring of distant works behind. Molten and WhiteHot are shared by
 * the glowing shapes, and Molten by the light they throw as well, so the heat looks alike
 * throughout. Motion comes from named frames that spin or travel, from a particle stream over
 * chimneys and from an animated surface in Boiling. Furnace calls Boiling when asked to, and
 * Steelworks reuses Chimney and Furnace on frames set along an arc.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Props;

/// <summary>Where the machines melt and cast their metal.</summary>
public static class FoundryProps
{
    public static readonly Colour Molten = Colour.Hex(0xFF8420);

    public static readonly Colour WhiteHot = Colour.Hex(0xFFE070);
    private static readonly Colour Firebrick = Colour.Hex(0xB4604C);
    /// <summary>
    /// A count of 0 with a steady Rate gives a stream and not a burst. Neither drag nor gravity
    /// acts on it: at speed 6 for a life of 6 a puff drifts 36, leaning to +x, and about 1.2 * 6 =
    /// 7 puffs hang over a chimney at once.
    /// </summary>
    private static readonly Emitter Soot = Emitters.Smoke(Colour.Hex(0x4C404C), count: 0, radius: 9) with
    {
        Rate = 1.2f,
        Life = 6,
        Direction = new Vector3(0.4f, 1, 0),
        Cone = 10,
        Speed = 6,
        Drag = 0,
        Gravity = 0,
        Size = (6, 8),
        Growth = 2.6f,
    };

    extension(MapBuilder map)
    {
        /// <summary>
        /// A blast furnace with a glowing mouth on two sides, which <paramref name="boils"/> as the fire inside
        /// churns. At size 1 it is 18 across and 36 high.
        /// </summary>
        public void Furnace(Xyz at, float yaw = 0, float size = 1, bool boils = false)
        {
            // Solids are scaled by hand, since Scaled reaches only the drawn model. At size 1.8
            // the round solid has a radius of 16.2.
            var furnace = map.At(at, yaw).RoundSolid(default, 9 * size, 30 * size).Skirt(16 * size);
            // A box 20 long runs through the round body and covers the two mouths, which jut out
            // along z.
            furnace.Solid(default, (8 * size, 7 * size, 20 * size));
            furnace.Draw(
                Surface.Brick,
                model =>
                    model.Scaled(size).Paint(Firebrick).Lathe(default, [(9.4, 0), (9, 8), (9, 9)], sides: 12)
            );
            furnace.Draw(
                Surface.Panels,
                model =>
                    model
                        .Scaled(size)
                        .Paint(map.Theme.Paints[1])
                        .Lathe(
                            default,
                            [(8, 9), (8.6, 15), (5.4, 28), (3.4, 30), (3.4, 36), (0, 36)],
                            sides: 12
                        )
            );
            furnace.Draw(model =>
            {
                var parts = model.Scaled(size);
                parts.Paint(map.Theme.Metal).Cylinder((0, 9, 0), radius: 10, height: 1.4f, sides: 12);
                parts.Paint(map.Theme.Accent).Torus((0, 16, 0), radius: 9.2f, thickness: 1, tubeSides: 4);
                parts.Glow(Molten).Cylinder((0, 28.4, 0), radius: 5.5f, height: 0.7f, sides: 12);
                parts
                    .Paint(map.Theme.Paints[0])
                    .Mirrored()
                    .Pipe([(3, 33, 0), (10.5, 27, 0), (10.5, 9, 0)], radius: 1.2f);
                parts
                    .Paint(map.Theme.Metal)
                    .MirroredInZ()
                    .Block((0, 0, 8.4), (8, 7, 2.6), bevel: 0.8f, taper: (0.8, 1));
                // The plate's front is at z 9.8. The boiling panel goes at 9.82, just ahead of it,
                // and the bars reach 9.95, ahead of both. When the fire boils, the plate's main
                // colour turns dark as a ground for the moving panel.
                parts
                    .Glow(boils ? Firebrick.Darker(0.5f) : WhiteHot, top: Molten)
                    .MirroredInZ()
                    .Block((0, 0.6, 9.5), (5.4, 4.8, 0.6), taper: (0.8, 1));
                parts
                    .Paint(map.Theme.Metal)
                    .MirroredInZ()
                    .Row(3, (1.4, 0, 0))
                    .Block((0, 0.6, 9.8), (0.35, 4.8, 0.3));
            });
            foreach (var side in furnace.Halves)
                side.LightPool((0, 0, 13 * size), 8 * size, Molten);
            if (boils)
                furnace.Boiling(
                    "Furnace fire",
                    model => model.Scaled(size).Glow(WhiteHot).MirroredInZ().Panel((0, 3, 9.82), (4.8, 4.6))
                );
        }

        /// <summary>Fire that churns, seen through an opening: light drawn in <see cref="Surface.Boiling"/>.</summary>
        public void Boiling(string name, Action<MeshBuilder> model, float secondsPerTurn = 1.6f)
        {
            // Draw must come before the next line, which takes the host's first child as the drawn
            // mesh and hangs the animation on it. A child added ahead of the mesh would be
            // animated in its place.
            var fire = map.Shadowless.Movable(name).Draw(Surface.Boiling, model);
            fire.Host.Children[0].Add(new ExplosionAnim { loopduration = secondsPerTurn });
        }

        public void Chimney(Xyz at, float height = 60)
        {
            // The whole shaft grows from its height: 60 gives a radius of about 5.5, with a foot
            // 1.15 times that and a top 0.7 times. The two bands sit at 0.79 and 0.93 of the
            // height and are 0.84 of the radius, a little wider than the brick there.
            var radius = height / 11;
            map.At(at)
                .RoundSolid(default, radius, height)
                .Draw(
                    Surface.Brick,
                    model =>
                        model
                            .Paint(Firebrick)
                            .Lathe(default, [(radius * 1.15, 0), (radius * 0.7, height), (0, height)])
                )
                .Draw(model =>
                    model
                        .Paint(Colour.Hex(0xE8E0D8))
                        .Row(2, (0, height * 0.14, 0))
                        .Cylinder((0, height * 0.86, 0), radius * 0.84f, height * 0.06f)
                );
            // The stream is added to map and not to the shaft's frame, so its place is worked out
            // again from at and the full height.
            map.Add("Soot", at.Vector.Raised(height)).Add(new ParticleSystem(Soot));
        }

        /// <summary>A ladle in a frame, pouring without end into a mould on its +z side.</summary>
        public void Crucible(Xyz at, float yaw)
        {
            var stand = map.At(at, yaw).Medium;
            // Shifted 1.5 forward, the solid runs from z -3 to 6 and takes in both ladle and
            // mould.
            stand.Solid((0, 0, 1.5), (10, 9, 9)).Skirt((10, 9)).LightPool((0, 0, 5), 8, Molten);
            stand.Draw(model =>
            {
                model
                    .Paint(map.Theme.Accent)
                    .Mirrored()
                    .Block((4.4, 0, 0), (1.2, 8, 6), bevel: 0.3f, taper: (1, 0.3));
                var ladle = model.At((0, 6.6, 0), turn: (32, 0, 0));
                ladle
                    .Paint(map.Theme.Metal, top: map.Theme.Steel)
                    .Lathe((0, -3.4, 0), [(0, 0), (2.6, 0.2), (3.6, 3), (3.8, 6), (3.2, 6), (3.2, 5.4)]);
                ladle.Glow(WhiteHot).Disc((0, 2.2, 0), radius: 3.3f, sides: 10);
                // Drawn on model and not on the tilted ladle, so the stream falls upright. It ends
                // at height 1, below the mould's top at 1.6.
                model
                    .Glow(Molten, top: WhiteHot)
                    .Pipe([(0, 7, 4), (0, 5, 4.9), (0, 1, 5)], radius: 0.45f, sides: 5);
                model.Paint(map.Theme.Metal).Block((0, 0, 4.4), (6, 1.6, 3.4), bevel: 0.3f);
                model.Glow(Molten).Tile((0, 1.65, 4.4), (4.8, 2.4));
            });
            stand.Blaze((0, 2, 5), radius: 0.9f);
        }

        /// <summary>A gutter of slag under a grating, which can be walked over.</summary>
        public void SlagGutter(Xyz from, Xyz to, float width = 4)
        {
            var length = from.Vector.DistanceTo(to);
            var gutter = map.Between(from, to).Shadowless;
            gutter.Liquid((0, 0.14, 0), (width, length), Surface.Lava, glow: 1);
            foreach (var side in gutter.Halves)
                side.NeonSpill((width / 2, 0, 0), length, yaw: 90, Molten, reach: 3);
            gutter.Draw(model =>
            {
                model.Paint(map.Theme.Metal).Mirrored().Block((width / 2, 0, 0), (0.7, 0.25, length));
                // One bar for each 2 of length, cut to a whole number: 31 gives 15. They lie at
                // 0.2, above the slag at 0.14 and below the kerb's top at 0.25.
                model
                    .Paint(map.Theme.Metal)
                    .Row((int)(length / 2), (0, 0, 2))
                    .Tile((0, 0.2, 0), (width, 0.45));
            });
        }

        /// <summary>A belt of hot ingots, low enough to shoot over.</summary>
        public void Conveyor(Xyz from, Xyz to)
        {
            // Both the gap between ingots and the distance the group travels before it starts
            // again. As the two are equal, an ingot ends where its neighbour began, and the jump
            // back does not show.
            const float Spacing = 5;

            var (belt, length) = (map.Between(from, to).Medium, from.Vector.DistanceTo(to));
            belt.Solid(default, (4, 2, length)).Skirt((4, length));
            belt.Draw(model =>
            {
                model.Paint(map.Theme.Metal).Block(default, (3.4, 1.8, length));
                model.Paint(map.Theme.Accent).Mirrored().Box((1.9, 1.6, 0), (0.4, 1, length));
                model
                    .Paint(map.Theme.Paints[1])
                    .MirroredInZ()
                    .Block((0, 0, length / 2 - 2), (4.8, 3.2, 5), bevel: 0.5f, taper: (0.85, 0.9));
                var hood = model.MirroredInZ().At((0, 0, length / 2 - 2));
                hood.Paint(map.Theme.Metal)
                    .Box((0, 1.9, 0), (4.7, 1.3, 3))
                    .Cylinder((0, 3.4, 0), radius: 1.2f, height: 0.6f, sides: 8);
                hood.Glow(Molten).Row(3, (0, 0, 0.9)).Box((0, 1.9, 0), (4.8, 0.8, 0.45));
                hood.Paint(map.Theme.Accent).Box((0, 1.6, 0), (3.4, 0.6, 5));
            });
            // A belt of 40 carries 40 / 5 - 1 = 7 ingots, whose outer centres lie at -15 and 15.
            // The shift of 2.5 either way takes them to 17.5, under the end housings that begin at
            // 15.5, so ingots come and go out of sight. A belt must be at least 10 long to carry
            // one.
            belt.Passing("Ingots", (0, 1.8, -Spacing / 2), (0, 1.8, Spacing / 2), speed: 3)
                .Draw(model =>
                    model
                        .Glow(Molten, top: WhiteHot)
                        .Row((int)(length / Spacing) - 1, (0, 0, Spacing))
                        .Block(default, (1.6, 0.8, 2.6), taper: (0.7, 0.85))
                );
        }

        /// <summary>Cast bars, stacked crosswise: cover to hide behind.</summary>
        public void IngotStack(Xyz at, float yaw = 0, int layers = 4) =>
            map.At(at, yaw)
                .Medium.Solid(default, (6, 1.4 * layers, 6))
                .Skirt(6)
                .Draw(model =>
                {
                    // A quarter turn for each layer crosses the bars. Four layers make 4 * 1.4 =
                    // 5.6, the height the solid has as well.
                    for (var layer = 0; layer < layers; layer++)
                        model
                            .Turned(yaw: 90 * layer)
                            .Paint(Colour.Hex(0x485878), top: Colour.Hex(0xD0E4FF))
                            .Row(3, (2, 0, 0))
                            .Block((0, 1.4 * layer, 0), (1.9, 1.4, 6), taper: (0.75, 0.92));
                });

        /// <summary>A great cog that turns in the xy plane. It is only a look.</summary>
        public void Flywheel(Xyz at, float yaw, float radius) =>
            map.At(at, yaw)
                .Spinning("Flywheel", default, speed: (0, 0, 120 / radius))
                .Draw(model =>
                {
                    // Modelled at a radius of 1 and scaled up, with teeth reaching 1.1 times the
                    // radius. Dividing the speed by the radius keeps the rim's pace even: 20 for a
                    // radius of 6, 10 for one of 12.
                    var wheel = model.Turned(pitch: 90).Scaled(radius);
                    wheel
                        .Paint(map.Theme.Paints[2])
                        .Torus(default, radius: 0.85f, thickness: 0.11f, tubeSides: 4);
                    wheel.Paint(map.Theme.Paints[2]).Around(12).Box((0, 0, 1), (0.2, 0.16, 0.2));
                    wheel.Paint(map.Theme.Paints[0]).Around(5).Box((0, 0, 0.45), (0.14, 0.1, 0.8));
                    wheel.Glow(Molten).Cylinder(default, radius: 0.16f, height: 0.24f, sides: 8);
                });

        /// <summary>Sheds, stacks and furnaces all round, at a distance.</summary>
        public void Steelworks(Xyz centre, float distance)
        {
            // Index numbers the ten spots from 0, and sizes and colours follow from the number, so
            // the skyline is not random. Shed heights go 30, 38, 46 in turn, and the theme needs
            // at least four Paints.
            foreach (var (number, spot) in map.At(centre).AlongArc(distance, count: 10).Index())
            {
                spot.Shed(
                    default,
                    (90, 30 + number % 3 * 8, 50),
                    colour: map.Theme.Paints[number % 4],
                    roof: map.Theme.Metal
                );
                // Even spots get chimneys from 80 up to 104 high. Odd ones get furnaces that do
                // not boil, since boils is left at false.
                if (number % 2 == 0)
                    spot.Chimney((50, 0, 0), height: 80 + number * 3);
                else
                    spot.Furnace((56, 0, 0), size: 1.8f);
            }
        }
    }
}
