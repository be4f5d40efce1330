/*
 * Adds wooden props to a map as extension methods on MapBuilder. Each method moves to the given
 * spot with At, then chains collision shapes (Solid or Blocker) with Draw callbacks that build the
 * visible mesh in the prop's own coordinates, with y up and the ground at 0. Collision and drawing
 * use separate numbers, so resizing a prop means changing both. Blocks grow upwards from their
 * base point, while boxes and extrusions are centred on theirs, which decides how stacked parts
 * meet.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What woodsmen and fishers build of logs and planks. Each faces its own +z.</summary>
public static class Timberwork
{
    private static readonly Colour Bark = Colour.Hex(0x845838);
    private static readonly Colour Sawn = Colour.Hex(0xE8C890);
    private static readonly Colour White = Colour.Hex(0xF8F4E8);

    extension(MapBuilder map)
    {
        /// <summary>A one-roomed plank house, 16 wide and 14 deep.</summary>
        public void Hut(Xyz at, float yaw, Colour walls, Colour roof) =>
            map.At(at, yaw)
                .Solid(default, (16, 11, 14))
                .Skirt((16, 14), reach: 3)
                .Draw(
                    Surface.Planks,
                    model =>
                    {
                        // The outline is the gable end: walls up to 9 at x = 8 on either side and
                        // a ridge at 14, drawn out 14 along z. The solid box above stops at 11,
                        // between eaves and ridge.
                        model
                            .Paint(walls)
                            .Extrude(default, [(-8, 0), (-8, 9), (0, 14), (8, 9), (8, 0)], depth: 14);
                        // One roof slope is drawn and mirrored in x. It ends at x = -0.1, just
                        // past the middle, so that the halves overlap at the ridge, and its width
                        // of 17 overhangs the 14-deep house by 1.5 at front and back.
                        model.Paint(roof).Mirrored().Beam((9.8, 8.2, 0), (-0.1, 14.5, 0), (17, 0.9));
                    }
                )
                .Draw(model =>
                {
                    // Two mirrorings turn one corner post into four. Each reaches 8.2 by 7.2, so
                    // it stands 0.2 proud of the walls at 8 and 7.
                    model.Paint(White).Mirrored().MirroredInZ().Block((7.8, 0, 6.8), (0.8, 9, 0.8));
                    // The front wall is at z = 7. The door frame at 7.05 and the door at 7.1 each
                    // lie a little further out, because surfaces in the same plane would flicker.
                    model
                        .Paint(White)
                        .Panel((-3, 3.4, 7.05), (4.4, 6.8))
                        .Paint(Bark)
                        .Panel((-3, 3.1, 7.1), (3.4, 6.2));
                    // Each entry is a builder whose local z points out of a wall, so one loop body
                    // serves both. Mirroring gives four windows: front and back at x = 3.4, and
                    // one in the middle of either side. The two panes span 0.15 to 1.35 from the
                    // centre, leaving a white bar 0.3 wide between them.
                    foreach (
                        var wall in (ReadOnlySpan<MeshBuilder>)
                            [
                                model.MirroredInZ().At((3.4, 5, 7)),
                                model.Mirrored().At((8, 5, 0), turn: (0, 90, 0)),
                            ]
                    )
                        wall.Paint(White)
                            .Panel((0, 0, 0.05), 3.6)
                            .Glow(Colour.Hex(0x4C90C0), 0.4f)
                            .Mirrored()
                            .Panel((0.75, 0, 0.1), (1.2, 2.8));
                });

        /// <summary>A cabin on legs, 40 to its peak, that shows above the trees.</summary>
        public void FireLookout(Xyz at)
        {
            // Legs, cabin, railing and roof are measured from this height, but the bracing at 8
            // and 17 is not and must be moved by hand if it changes.
            const float Floor = 26;
            var tower = map.At(at).ShadeUnder(12);
            // Only the lowest 10 of each leg is solid here; the bracing and the cabin get no
            // collision from this method.
            foreach (var corner in tower.Quarters)
                corner.Medium.Solid((6, 0, 6), (1.4, 10, 1.4));
            tower.Draw(model =>
            {
                // What follows is drawn for one side and repeated at quarter turns, so one leg,
                // one crosspiece and one cabin post complete the tower.
                var side = model.Around(4);
                side.Paint(Bark)
                    .Beam((6.2, 0, 6.2), (4, Floor, 4), 1.2)
                    .Beam((-5.5, 8, 5.5), (5.5, 8, 5.5), 0.7)
                    .Block((4.6, Floor, 4.6), (0.7, 8, 0.7));
                // The braces end on the leaning legs. A leg goes from 6.2 at the ground to 4 at
                // height 26, so at 8 it is at 6.2 - 2.2 * 8 / 26 = 5.5, and at 17 at 4.8.
                // Mirroring makes each pair cross.
                side.Paint(Sawn)
                    .Mirrored()
                    .Beam((-5.5, 8, 5.5), (4.8, 17, 4.8), 0.5)
                    .Beam((-4.8, 17, 4.8), (4, Floor, 4), 0.5);
                model.Glow(map.Theme.Glow).Block((0, Floor + 3, 0), (7, 5, 7));
                model.Paint(map.Theme.Paints[0]).Box((0, Floor + 10.5, 0), (15, 5, 15), taper: 0.05);
            });
            tower.Draw(Surface.Planks, model => model.Paint(Sawn).Box((0, Floor + 1.8, 0), (12, 3.6, 12)));
        }

        /// <summary>Six trunks in a stack: high cover.</summary>
        public void LogPile(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (6, 5, 13))
                .Skirt((6.6, 13))
                .Draw(model =>
                {
                    for (var tier = 0; tier < 3; tier++)
                    {
                        // The tiers hold 3, 2 and 1 logs, centred at heights 1.1, 3.0 and 4.9. A
                        // rise of 1.9 for a spacing of 2.2 is that of an equilateral triangle (2.2
                        // * 0.87), so each log lies in the hollow between two below.
                        var logs = model.At((0, 1.1 + tier * 1.9, 0)).Row(3 - tier, (2.2, 0, 0));
                        logs.Paint(Bark)
                            .Cylinder(default, radius: 1.2f, height: 13, sides: 6, turn: (90, 0, 0));
                        // The sawn ends sit at 6.55, just outside half the log's length of 13, so
                        // that the bark does not cover them.
                        logs.Paint(Sawn)
                            .MirroredInZ()
                            .Disc((0, 0, 6.55), radius: 1, sides: 6, turn: (90, 0, 0));
                    }
                });

        public void Campfire(Xyz at)
        {
            map.At(at)
                .Stain(default, 5)
                .Draw(model =>
                    model
                        .Paint(Castle.Stone.Darker(0.3f))
                        .Around(7)
                        .Rock((0, 0, 2.4), (1.6, 0.9, 1.3), sides: 4)
                );
            // Blaze goes to the map itself and so takes the full position, whereas the stones
            // above are placed relative to it.
            map.Blaze(at, radius: 1.2f);
        }

        /// <summary>A boat 18 long with a wheelhouse and a mast, standing on its keel.</summary>
        public void FishingBoat(Xyz at, float yaw, Colour paint) =>
            map.At(at, yaw)
                .Solid(default, (6, 3.6, 15))
                .Solid((0, 0, -3), (3.6, 7, 4))
                .Draw(model =>
                {
                    // The outline from above, from the stern at -8 to the bow at 10. Three layers
                    // share it, each turned so that its depth is vertical: the keel from 0 to 1.2,
                    // the hull from 1.2 to 3.2 and the rail from 3.15 to 3.65. Moving one opens a
                    // gap unless its neighbours follow.
                    Xy[] plan = [(-2.8, -8), (-3.5, 0), (-2.4, 6), (0, 10), (2.4, 6), (3.5, 0), (2.8, -8)];
                    model
                        .Paint(paint.Darker(0.35f))
                        .At((0, 0.6, 0), scale: (0.8, 1, 0.88))
                        .Extrude(default, plan, depth: 1.2f, turn: (90, 0, 0));
                    model.Paint(paint).Extrude((0, 2.2, 0), plan, depth: 2, turn: (90, 0, 0));
                    model
                        .Paint(White)
                        .At((0, 3.4, 0), scale: (1.06, 1, 1.04))
                        .Extrude(default, plan, depth: 0.5f, turn: (90, 0, 0));
                    model
                        .Paint(White)
                        .Block((0, 3.6, -3), (3.6, 3.4, 4))
                        .Paint(paint)
                        .Block((0, 7, -3), (4.4, 0.5, 4.8));
                    // Slightly wider than the wheelhouse and set forward, so the glass shows by
                    // 0.05 at the front and sides but stays buried at the back.
                    model.Glow(Colour.Hex(0x3C78A8), 0.3f).Block((0, 5.3, -2.6), (3.7, 1.2, 3.3));
                    model.Paint(Bark).Block((0, 3.6, 3), (0.45, 10, 0.45)).Beam((0, 6, 3), (0, 11, 8), 0.3);
                });

        /// <summary>A net hung out to dry, which stops walkers but not shots.</summary>
        public void NetRack(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Blocker(default, (12, 6, 0.8))
                .Draw(model =>
                {
                    model
                        .Paint(Bark)
                        .Box((0, 6, 0), (13, 0.4, 0.4))
                        .Mirrored()
                        .Block((6, 0, 0), (0.6, 6.6, 0.6));
                    // Panels are flat, so the twine is mirrored in z to be seen from both sides.
                    var twine = model.Paint(Colour.Hex(0x288078)).MirroredInZ();
                    // Twelve strands 0.9 apart span 9.9, and run from 1.3 up to 5.9, inside the
                    // top bar, so that the net appears to hang from it.
                    twine.Row(12, (0.9, 0, 0)).Panel((0, 3.6, 0.02), (0.12, 4.6));
                    twine.Row(5, (0, 0.9, 0)).Panel((0, 3.4, 0.02), (10.4, 0.12));
                    model.Paint(Colour.Hex(0xFF7830)).Row(4, (3, 0, 0)).Box((0, 1.3, 0), 0.7);
                });
    }
}
