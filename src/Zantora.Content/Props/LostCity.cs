using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The walls, gates and waters of a city that the forest has taken back.</summary>
public static class LostCity
{
    private static readonly Colour Creeper = Colour.Hex(0x2C8440);
    private static readonly Colour Shoots = Colour.Hex(0x70BC40);
    private static readonly Colour Rapids = Colour.Hex(0x30B4E4);
    private static readonly Colour Foam = Colour.Hex(0xF0FFFF);

    extension(MapBuilder map)
    {
        /// <summary>A wall with a painted frieze, a broken top and creepers down both faces.</summary>
        public void MossyWall(Xyz from, Xyz to, float height = 6)
        {
            var (wall, length) = (map.Between(from, to), from.Vector.DistanceTo(to));
            var bays = Math.Max(1, Scalar.Round(length / 8));
            wall.Solid(default, (3, height, length))
                .Skirt((3, length))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        var (stone, dice) = (model.Paint(map.Theme.Wall), wall.Dice());
                        stone.Shaded(Shading.Deep).Block(default, (3.4, height, length), taper: (0.85, 1));
                        for (var bay = 0; bay < bays; bay++)
                            stone.Block(Bay(bay), (2.6, dice.Range(0.5f, 2.2f), dice.Range(2.5f, 5.5f)));
                    }
                )
                .Draw(model =>
                {
                    model.Paint(map.Theme.Paints[3]).Box((0, height - 1.3, 0), (3.4, 1, length + 0.2));
                    for (var bay = 0; bay < bays; bay += 2)
                        Creepers(
                            model.At(Bay(bay).Moved(z: 2), turn: (0, 90, 0)),
                            depth: 3.7f,
                            wall.At(Bay(bay)).Dice()
                        );
                });

            Xyz Bay(int bay) => (0, height, length * ((bay + 0.5f) / bays - 0.5f));
        }

        /// <summary>A stepped arch round an opening 12 wide, passed along z, with banners in a side's colour.</summary>
        public void StoneGate(Xyz at, Colour banners) =>
            map.At(at)
                .Solid((-7.6, 0, 0), (3.2, 13, 4))
                .Solid((7.6, 0, 0), (3.2, 13, 4))
                .Solid((0, 12, 0), (18, 3, 4))
                .Draw(
                    Surface.Masonry,
                    model =>
                    {
                        var stone = model.Paint(map.Theme.Wall);
                        stone.Shaded(Shading.Deep).Mirrored().Block((7.6, 0, 0), (3.4, 12, 4.4));
                        stone.Mirrored().Box((5.8, 11.2, 0), (3, 1.6, 4));
                        stone
                            .Box((0, 13.2, 0), (20, 2.4, 4.8))
                            .Block((0, 14.4, 0), (12, 1.8, 4))
                            .Block((0, 16.2, 0), (6, 1.6, 3.4));
                    }
                )
                .Draw(model =>
                {
                    var face = model.MirroredInZ().At((0, 0, 2.45));
                    face.Paint(map.Theme.Accent).Disc((0, 14.2, 0), radius: 2.3f, sides: 8, turn: (90, 0, 0));
                    face.Glow(map.Theme.Glow).Disc((0, 14.2, 0.06), radius: 1.3f, sides: 4, turn: (90, 0, 0));
                    var banner = face.Mirrored().At((7.6, 11.6, 0));
                    banner
                        .Glow(banners, strength: 0.4f)
                        .Face((1.2, 0, 0), (-1.2, 0, 0), (-1.2, -6, 0), (0, -7.4, 0), (1.2, -6, 0));
                    banner
                        .Paint(map.Theme.Accent)
                        .Panel((0, -0.3, 0.05), (2.8, 0.6))
                        .Panel((0, -3.6, 0.05), 1, turn: (0, 0, 45));
                    Creepers(model.At((-6, 14.6, 0)), depth: 5, map.At(at).Dice());
                });

        /// <summary>Two drums of a toppled column, 10 long: low cover.</summary>
        public void FallenColumn(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (10, 2.2, 2.8))
                .Skirt((10, 2.4), reach: 1.6f)
                .Draw(
                    Surface.Rock,
                    model =>
                        model
                            .Paint(map.Theme.Wall)
                            .Faceted()
                            .Cylinder((-2.1, 1, 0), radius: 1.5f, height: 5.8f, sides: 8, turn: (0, 0, 90))
                            .Cylinder(
                                (3.1, 0.9, 0.2),
                                radius: 1.5f,
                                height: 3.6f,
                                sides: 8,
                                turn: (0, 14, 90)
                            )
                )
                .Draw(model =>
                    model.Paint(Creeper, top: Shoots).Dome((-2.4, 1.8, 0), (2.2, 0.9, 1.3), sides: 5)
                );

        /// <summary>Broad leaves, as tall as a fighter, round a red flower. They stop nothing, so keep them to corners.</summary>
        public void GiantLeaves(Xyz at) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .Small.Draw(model =>
                {
                    var leaf = model.Paint(Creeper.Darker(0.2f), top: Shoots).Around(6);
                    leaf.Block(default, (0.2, 3.6, 0.1), taper: (10, 1), turn: (26, 0, 0));
                    leaf.Paint(Shoots).Block((0, 3.2, 1.56), (2, 2.6, 0.1), taper: 0, turn: (72, 0, 0));
                    model
                        .Glow(Colour.Hex(0xF03C48), strength: 0.4f, top: Colour.Hex(0xFFC838))
                        .Lathe(default, [(0.1, 0), (0.1, 3), (0.6, 3.8), (0, 5.4)], sides: 4);
                });

        /// <summary>A crag with water pouring down its +z face onto <paramref name="at"/>. It is only a look.</summary>
        public void Waterfall(Xyz at, float yaw, float height, Colour rock)
        {
            const float Width = 9;

            var fall = map.At(at, yaw).Backdrop;
            fall.Boulder((0, 0, -17), (28, 1.08 * height, 24), colour: rock.Darker(0.2f));
            fall.Boulder((-13, 0, -10), (16, 1.15 * height, 20), colour: rock);
            fall.Boulder((13, 0, -10), (16, 0.9 * height, 20), colour: rock);
            fall.Draw(model =>
            {
                var dice = fall.Dice();
                for (var x = -Width / 2; x <= Width / 2; x += Width / 5)
                {
                    var (top, reach) = (height - 0.1f * x * x, dice.Range(0f, 1.2f));
                    var water = Colour.Blend(Rapids, Foam, dice.Range(0f, 0.45f));
                    var (shoulder, lip) = (
                        new Xyz(0.8f * x, top - 3, reach - 3),
                        new Xyz(0.7f * x, top, -5.5f)
                    );
                    model
                        .Glow(water.Lighter(0.6f), strength: 0.8f, top: water)
                        .Pipe((x, 0, reach - 0.5), shoulder, radius: 1.4f, endRadius: 1, sides: 4);
                    model
                        .Glow(water, strength: 0.8f)
                        .Pipe([shoulder, lip, lip.Moved(z: -10)], radius: 1, sides: 4);
                }
                model
                    .Glow(Foam, strength: 0.8f)
                    .Row(3, (Width / 2.6, 0, 0))
                    .Dome((0, 0, 1), (2.8, 1.6, 2.6), sides: 6);
            });
            var streaks = new Emitter(Motes.Streak)
            {
                Rate = 22,
                Life = height / 23,
                Offset = new Vector3(0, height - 3, -0.8f),
                Area = new Vector3(Width / 2, 0, 0),
                Direction = new Vector3(0, -height, 3).Direction(),
                Cone = 1,
                Speed = (17, 21),
                Size = (0.4f, 0.9f),
                Facing = ParticleFacing.Flight,
                Stretch = 8,
                Colours = Emitters.Fading(Foam, Foam, Foam),
            };
            var spray = Emitters.Smoke(Foam, count: 0, radius: 3) with
            {
                Rate = 6,
                Area = new Vector3(Width / 2, 0, 1),
            };
            fall.Add("Spray").Add(new ParticleSystem(streaks, spray));
        }
    }

    /// <summary>A cushion of leaves on the top of a wall along x, with tongues hanging down both faces.</summary>
    private static void Creepers(MeshBuilder model, float depth, RandomStream dice)
    {
        model.Paint(Creeper, top: Shoots).Faceted().Dome((0, -0.3, 0), (3.6, 1.5, 0.62 * depth), sides: 6);
        var hanging = model.MirroredInZ().At((0, 0, depth / 2)).Paint(Shoots, top: Creeper);
        for (var x = -2f; x <= 2; x += 1.3f)
            hanging.Face((x + 0.9, 0, 0), (x - 0.9, 0, 0), (x, -dice.Range(2f, 5f), 0));
    }
}
