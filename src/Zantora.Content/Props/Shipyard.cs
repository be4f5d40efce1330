/*
 * Builds the port's solid pieces: rows of containers, a toll booth, a half-built hull and a
 * control tower. Each takes a place on the map, and the booth, hull and tower give it collision
 * shapes before drawing over them. Those shapes are plain boxes or cylinders with sizes written
 * separately from the meshes, so a change to one needs a matching change to the other. Drawing is
 * split into several calls where the surface differs or where a part must spin by itself.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The works of a port. Each faces its own +z.</summary>
public static class Shipyard
{
    private static readonly Colour Primer = Colour.Hex(0xD8583C);
    private static readonly Colour Glass = Colour.Hex(0x3C78A8);

    extension(MapBuilder map)
    {
        /// <summary>Containers end to end, every other one with a second on top.</summary>
        public void ContainerRow(Xyz from, Xyz to)
        {
            var (row, length) = (map.Between(from, to), from.Vector.DistanceTo(to));
            // Rounds to a whole number of containers, which are then stretched or squeezed to fill
            // the row exactly. The floor of 1 keeps a very short row from dividing by zero.
            var count = Math.Max(1, Scalar.Round(length / Containers.Length));
            for (var i = 0; i < count; i++)
            {
                // The row's origin is midway between its ends, so the offsets run from minus half
                // the length. Three containers over 30 have their middles at -10, 0 and 10.
                var place = row.At((0, 0, (i + 0.5f) * length / count - length / 2));
                place.Container(default, length: length / count);
                // Counting from 0, the second, fourth and so on get one on top, so a row of one
                // stays single.
                if (i % 2 == 1)
                    place.ContainerYard((0, Containers.Height, 0), across: 1, along: 1, high: 1);
            }
        }

        /// <summary>A toll booth with its boom raised.</summary>
        public void Booth(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Solid(default, (5, 7, 7))
                .Skirt((5, 7))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Wall).Shaded(Shading.Deep).Block(default, (5, 6.4, 7), bevel: 0.3f);
                    model.Paint(Primer).Box((0, 6.7, 0), (6.4, 0.8, 8.4), bevel: 0.25f);
                    // One box is wider than the walls and the other deeper, each by 0.1, so glass
                    // shows on all four sides but leaves the corners solid.
                    model
                        .Glow(Glass, 0.5f, top: Glass.Lighter(0.6f))
                        .Box((0, 4.4, 0), (5.1, 2.2, 5.6))
                        .Box((0, 4.4, 0), (3.8, 2.2, 7.1));
                })
                .Draw(
                    Surface.Hazard,
                    model => model.Paint(map.Theme.Accent).Beam((2.8, 2, 2), (7, 12, 2), 0.6)
                );

        /// <summary>A ship on the stocks, 72 long and 24 in the beam: plated at the bow, and bare ribs astern.</summary>
        public void HullOnStocks(Xyz at, float yaw = 0)
        {
            // Half-widths and heights of the hull: 10 wide at its flat bottom and 24 at the deck.
            // The bow faces below repeat these points at z 22, so change both together or the
            // plating opens.
            Xy[] section = [(-5, 2), (-10, 6), (-12, 16), (12, 16), (10, 6), (5, 2)];
            // The plated part runs from z -6 to 22. Its solid is 19 wide rather than 24, as the
            // hull narrows toward the ground, and a slimmer one stands in for the bow.
            var hull = map.At(at, yaw).Solid((0, 0, 8), (19, 16, 28)).Solid((0, 0, 27), (9, 16, 12));
            // Astern the solid is only 3.4 high, round the keel; the ribs above it are covered by
            // a separate blocker.
            hull.Solid((0, 0, -20), (12, 3.4, 30)).Blocker((0, 0, -20), (16, 12, 30)).ShadeUnder((20, 66));
            hull.Draw(
                Surface.Panels,
                model => model.Paint(Primer).Shaded(Shading.Deep).Extrude((0, 0, 8), section, depth: 28)
            );
            hull.Draw(model =>
            {
                // The bow's triangles all run from the front of the plating to these two points.
                // Only the +x half is written out, since side draws its mirror image too.
                var (side, stem, forefoot) = (model.Mirrored(), new Xyz(0, 18, 40), new Xyz(0, 2, 32));
                side.Paint(Primer).Face((12, 16, 22), stem, (10, 6, 22)).Face((10, 6, 22), stem, forefoot);
                side.Paint(Primer.Darker(0.3f))
                    .Face((10, 6, 22), forefoot, (5, 2, 22))
                    .Face((0, 16, 22), stem, (12, 16, 22));
                side.Paint(map.Theme.Wall)
                    .Beam((12, 16.2, -6), (12, 16.2, 22), 1)
                    .Beam((12, 16.2, 22), stem, 1);
                // Five ribs, 6 apart, stand from z -34 to -10. Their bends lie at or just inside
                // the plated section, so they read as the same hull without its skin.
                side.At((0, 0, -22))
                    .Row(5, (0, 0, 6))
                    .Paint(Primer.Darker(0.2f))
                    .Beam((0, 2.4, 0), (5, 2.4, 0), 1)
                    .Beam((5, 2.4, 0), (9.6, 6, 0), 1)
                    .Beam((9.6, 6, 0), (11.6, 16, 0), 1);
                side.Paint(map.Theme.Steel).Beam((10.8, 11, -35), (10.8, 11, -6), 0.6);
                model.Paint(map.Theme.Metal).Box((0, 2.6, -20), (2, 1.8, 32));
                // The blocks are 2 high, which is the height of the hull's flat bottom.
                model
                    .Paint(Colour.Hex(0xA87848))
                    .Row(8, (0, 0, 8.6))
                    .Block((0, 0, -3), (14, 2, 2.4), taper: (0.8, 1));
            });
        }

        /// <summary>A harbour's control tower, 44 high, whose windows the machines have turned red.</summary>
        public void ControlTower(Xyz at)
        {
            // Only the trunk is solid; the head, up to 14.5 in radius, overhangs it from above.
            var tower = map.At(at).RoundSolid(default, radius: 8, height: 30).Stain(default, radius: 14);
            tower.Draw(model =>
            {
                var drum = model.Faceted();
                drum.Paint(map.Theme.Wall)
                    .Shaded(Shading.Deep)
                    .Lathe(default, [(9, 0), (6.5, 8), (6, 17), (12, 21)], sides: 8);
                drum.Glow(Hues.Hostile, top: Hues.Gold).Lathe(default, [(11.5, 21), (13, 26)], sides: 8);
                drum.Paint(map.Theme.Metal)
                    .Lathe(default, [(0, 26), (14.5, 26), (14, 27.5), (4, 30), (0, 30)], sides: 8);
                // The bars lean out by 1.5 over the height of the windows, as the glass does, and
                // keep 0.1 in front of it.
                model.Paint(map.Theme.Metal).Around(8).Beam((0, 21, 11.6), (0, 26, 13.1), 0.8);
                model.Paint(map.Theme.Steel).Block((0, 30, 0), (2, 14, 2), taper: 0.2);
                model.Glow(map.Theme.Glow).Lathe(default, [(6.7, 8), (6.6, 9)], sides: 8);
            });
            // The radar is a spinning child, so the tower stays still. Its panel hangs 1.4 off the
            // axis to clear the mast.
            tower
                .Spinning("Radar", (0, 33, 0), speed: (0, 90, 0))
                .Draw(model =>
                    model.Paint(map.Theme.Wall).Box((0, 0, 1.4), (13, 3, 0.8), bevel: 0.3f, turn: (-20, 0, 0))
                );
        }
    }
}
