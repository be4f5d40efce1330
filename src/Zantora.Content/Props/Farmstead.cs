/*
 * Puts farm buildings, a crop field, fencing, bales and a tractor on a MapBuilder. Calls are
 * chained on a placed frame: solids and ground marks first, then the drawing, with a separate Draw
 * for each surface, so a building in two materials needs two of them. Only the mill has a moving
 * part, its sails, which are drawn in a spinning frame of their own. Field sets no solid, and the
 * tractor borrows its wheels from DockProps.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What stands and grows on a farm. Each faces its own +z.</summary>
public static class Farmstead
{
    private static readonly Colour BarnRed = Colour.Hex(0xD04838);
    private static readonly Colour White = Colour.Hex(0xF8F4E8);
    private static readonly Colour Slate = Colour.Hex(0x586478);
    private static readonly Colour Straw = Colour.Hex(0xF0CC60);
    private static readonly Colour Timber = Colour.Hex(0x946840);

    extension(MapBuilder map)
    {
        /// <summary>A working windmill, 36 to its cap.</summary>
        public void Mill(Xyz at, float yaw)
        {
            var mill = map.At(at, yaw).RoundSolid(default, radius: 9, height: 30).Stain(default, 15);
            mill.Draw(
                Surface.Masonry,
                model => model.Paint(White).Faceted().Lathe(default, [(9.6, 0), (6, 28)], sides: 8)
            );
            mill.Draw(model =>
            {
                // Starting the profile at radius 0 closes the cap's underside, which shows because
                // the eaves reach 7.4, past the wall's 6.
                model
                    .Paint(BarnRed)
                    .Faceted()
                    .Lathe((0, 28, 0), [(0, 0), (7.4, 0), (5.6, 5), (0, 9)], sides: 8);
                model
                    .Paint(Timber)
                    .Cylinder((0, 10, 0), radius: 11, height: 0.7f, sides: 8)
                    .Block((0, 0, 8.4), (4, 6.5, 1.4));
                model.Paint(Slate).Around(4).Box((0, 17, 6.8), (2, 3, 1));
            });
            // The arms are 3 deep, so 9 forward brings their back to 7.5, just ahead of the cap's
            // eaves at 7.4.
            mill.Spinning("Sails", (0, 29, 9), speed: (0, 0, 20))
                .Draw(model =>
                {
                    // Around deals out copies round the y axis; the pitch of 90 stands that ring
                    // up in the xy plane, where a spin about z turns it like a wheel.
                    var sail = model.Turned(pitch: 90).Around(4);
                    sail.Paint(Timber).Box((0, 0, 9), (0.9, 3, 18), taper: (1, 0.2));
                    sail.Glow(White, 0.4f).Box((2.6, 0.4, 11.5), (4.6, 0.3, 13));
                    sail.Paint(BarnRed).Box((2.6, 0.4, 17), (4.8, 0.4, 2.2));
                });
        }

        /// <summary>A gambrel-roofed barn, 24 wide and 30 deep.</summary>
        public void Barn(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (24, 18, 30))
                .Skirt((24, 30), reach: 4)
                .Draw(
                    Surface.Planks,
                    model =>
                        model
                            .Paint(BarnRed)
                            .Extrude(
                                default,
                                [(-12, 0), (-12, 11), (-8, 18), (0, 22), (8, 18), (12, 11), (12, 0)],
                                depth: 30
                            )
                )
                .Draw(
                    Surface.Corrugated,
                    model =>
                        model
                            .Paint(Slate)
                            .Mirrored()
                            .Beam((13, 10, 0), (8, 18.4, 0), (32, 0.7))
                            .Beam((8.2, 18.2, 0), (0, 22.4, 0), (32, 0.7))
                )
                .Draw(model =>
                {
                    // The walls end at z = 15, so 15.1 holds the trim proud of them, and the
                    // mirror gives both gables from one set of parts.
                    var end = model.MirroredInZ().At((0, 0, 15.1));
                    // The rail comes before Mirrored and is drawn once at each end. After it, one
                    // slanting beam and its mirror image make the cross on the door.
                    end.Paint(White)
                        .Box((0, 10, 0), (24, 0.8, 0.4))
                        .Mirrored()
                        .Block((5.5, 0, 0), (0.8, 10, 0.4))
                        .Block((11.7, 0, 0), (0.9, 11, 0.5))
                        .Beam((-5.5, 0, 0), (5.5, 10, 0), (0.3, 0.7));
                    end.Paint(White).Panel((0, 15, 0), 5).Paint(Straw.Darker(0.3f)).Panel((0, 15, 0.1), 3.8);
                });

        public void Silo(Xyz at) =>
            map.At(at)
                .RoundSolid(default, radius: 6, height: 26)
                .Stain(default, 10)
                .Draw(
                    Surface.Corrugated,
                    model => model.Paint(White).Cylinder((0, 13, 0), radius: 6, height: 26)
                )
                .Draw(model => model.Paint(BarnRed).Dome((0, 26, 0), (6.4, 5, 6.4)));

        /// <summary>Rows of a crop, to wade through.</summary>
        public void Field(Xyz centre, Xy size, Colour soil, Colour crop, float height)
        {
            // Plants are 2.8 wide at the foot, half of RowGap, which leaves an equal lane between
            // rows.
            const float RowGap = 5.6f,
                ClumpGap = 7;
            map.Patch(centre, size, Surface.Dirt, soil, level: 1);
            // One Row inside another multiplies: a field of 60 by 42 gives 10 rows of 6 clumps.
            // Cutting the counts down to whole numbers keeps the crop within the patch.
            map.At(centre)
                .Shadowless.Draw(
                    Surface.Grass,
                    model =>
                        model
                            .Paint(crop.Darker(0.3f), top: crop.Lighter(0.15f))
                            .Row((int)(size.X / RowGap), (RowGap, 0, 0))
                            .Row((int)(size.Y / ClumpGap), (0, 0, ClumpGap))
                            .Block(default, (2.8, height, ClumpGap - 0.4), taper: (0.35, 0.85))
                );
        }

        public void Fence(Xyz from, Xyz to)
        {
            var length = from.Vector.DistanceTo(to);
            map.Between(from, to)
                .Blocker(default, (0.6, 3, length))
                .Draw(model =>
                {
                    // There are five posts at any length, so their spacing is length / 4: 5 for a
                    // fence of 20, 10 for one of 40. The outer two stand at from and to, where
                    // another fence can join.
                    model.Paint(White).Row(5, (0, 0, length / 4)).Block(default, (0.6, 3.2, 0.6));
                    model.Paint(White).Row(2, (0, 1.2, 0)).Box((0, 1.9, 0), (0.25, 0.5, length));
                });
        }

        /// <summary>A round bale: high cover.</summary>
        public void HayBale(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (5, 5.4, 5))
                .Stain(default, 5)
                .Draw(
                    Surface.Grass,
                    model => model.Paint(Straw).Cylinder((0, 2.8, 0), radius: 3, height: 5, turn: (0, 0, 90))
                )
                .Draw(model =>
                    model
                        .Paint(Straw.Darker(0.35f))
                        .Mirrored()
                        .Disc((2.55, 2.8, 0), radius: 1.9f, hole: 1.5f, sides: 8, turn: (0, 0, -90))
                );

        public void Tractor(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (6.4, 5, 10))
                .ShadeUnder((6, 10))
                .Draw(model =>
                {
                    var green = model.Paint(Colour.Hex(0x38A050));
                    green.Block((0, 1.6, 2), (3, 2.8, 6), bevel: 0.4f).Block((0, 1.6, -2.4), (4, 3, 4.4));
                    // The body's top at 1.6 + 3 = 4.6 is where the cab starts, and 4.6 + 2.6 = 7.2
                    // is where the roof does; move one and the others must follow.
                    model
                        .Glow(Colour.Hex(0x88C8E8), 0.3f)
                        .Block((0, 4.6, -2.4), (3.7, 2.6, 3.8), taper: 0.88);
                    model.Paint(White).Block((0, 7.2, -2.4), (4.2, 0.5, 4.4));
                    model.Paint(Slate).Block((1, 4.4, 3), (0.4, 3, 0.4));
                    // Wheels lifts each axle by its own radius, so both pairs stand on the ground
                    // from the same y = 0.
                    DockProps.Wheels(model.At((0, 0, -2.6)), track: 2.7f, radius: 2.4f);
                    DockProps.Wheels(model.At((0, 0, 3.4)), track: 2.1f, radius: 1.4f);
                });
    }
}
