/*
 * Builds the stalls, houses, bunting and clock tower of a seaside town through extension methods
 * on MapBuilder. Each method anchors a builder, adds its collision boxes, then draws its mesh in
 * the local frame; Bunting alone has no collision. Cottage and ClockTower pass positioned mesh
 * builders to the shared Window helper, and any mirroring or rows already on the builder multiply
 * the window. Repeated heights are held in local constants, so walls, roofs and dials move
 * together.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What a fishing town is built of. Each faces its own +z.</summary>
public static class Seaside
{
    private static readonly Colour Whitewash = Colour.Hex(0xF6F2E6);
    private static readonly Colour Tiles = Colour.Hex(0xD0603C);
    private static readonly Colour Timber = Colour.Hex(0xA87848);
    private static readonly Colour Gilt = Colour.Hex(0xF8C838);
    private static readonly Colour Glass = Colour.Hex(0x3C78A8);

    extension(MapBuilder map)
    {
        /// <summary>A counter of fish on ice under a striped awning, 12 by 7.</summary>
        public void MarketStall(Xyz at, float yaw, Colour stripes) =>
            map.At(at, yaw)
                .Solid(default, (11, 2.6, 5))
                // The awning from its eaves to its ridge: the air between it and the counter is open to shots.
                .Solid((0, 7.3, 0), (12.6, 1.7, 7.6))
                .ShadeUnder((12, 6))
                .Draw(Surface.Planks, model => model.Paint(Timber.Lighter(0.2f)).Block(default, (11, 2.4, 5)))
                .Draw(model =>
                {
                    // Two mirrors turn this one corner post into four.
                    model.Paint(Timber).Mirrored().MirroredInZ().Block((5.4, 0, 2.4), (0.45, 7.6, 0.45));
                    model
                        .Paint(Colour.Hex(0xD8F0FA))
                        .Row(3, (3.4, 0, 0))
                        .Block((0, 2.4, 0.4), (3, 0.45, 3.4));
                    model
                        .Paint(Glass.Lighter(0.3f))
                        .Row(8, (1.25, 0, 0))
                        .Sphere((0, 2.95, 0.4), (0.35, 0.25, 1.2), sides: 4);
                    // Seven strips of 1.8 make the 12.6 width of the awning's solid. Subtracting 3
                    // centres them, from -5.4 to 5.4, and the even ones, including both outer
                    // strips, take the stripe colour.
                    for (var i = 0; i < 7; i++)
                    {
                        var strip = model
                            .Paint(i % 2 == 0 ? stripes : Whitewash)
                            .At((1.8 * (i - 3), 0, 0))
                            .MirroredInZ();
                        // Each slope falls from the ridge at 9 to the eaves at 7.3, and the mirror
                        // adds the other side. The hanging edge below 7.3 is outside the solid.
                        strip
                            .Beam((0, 9, 0), (0, 7.3, 3.8), (1.8, 0.2))
                            .Box((0, 6.85, 3.8), (1.8, 0.9, 0.15));
                    }
                });

        /// <summary>A shuttered house of two storeys under a tiled roof, 28 wide and 20 deep.</summary>
        public void Cottage(Xyz at, float yaw, Colour paint)
        {
            // The solid, the walls, the chimney and the roof are all measured from this, but the
            // windows are not: the upper ones stay centred at 12.2.
            const float Eaves = 16;
            var house = map.At(at, yaw).Solid(default, (28, Eaves, 20)).Skirt((28, 20), reach: 4);
            house.Draw(model =>
            {
                // The gable outline is drawn across the house's depth, and the quarter turn lays
                // its 28 of extrusion along x. The ridge comes to 22.
                model
                    .Paint(paint.Lighter(0.55f))
                    .Shaded(Shading.Deep)
                    .Extrude(
                        default,
                        [(-10, 0), (-10, Eaves), (0, Eaves + 6), (10, Eaves), (10, 0)],
                        depth: 28,
                        turn: (0, -90, 0)
                    );
                // The chimney starts at the eaves, inside the roof space, and comes out through
                // the slope, so no gap shows at its foot.
                model
                    .Paint(Whitewash)
                    .Box((0, 8.4, 0), (28.4, 0.7, 20.4))
                    .Block((8, Eaves, -2), (2.6, 9, 2.6), bevel: 0.2f);
                model.Paint(map.Theme.Steel).Block(default, (28.4, 1.4, 20.4));
                model.Paint(paint.Darker(0.3f)).Block((0, 0, 10), (4.2, 6.4, 0.8), bevel: 0.2f);
                model.Paint(paint.Darker(0.3f)).Block((0, 0, -10), (3.4, 6, 0.6));
                // The first frame repeats its contents on front and back. The second is mirrored
                // before being moved and turned, so both end walls get a copy that faces outward.
                var (front, gable) = (model.MirroredInZ(), model.Mirrored().At((14, 0, 0), turn: (0, 90, 0)));
                Window(front.At((0, 12.2, 10)).Row(3, (9, 0, 0)), paint);
                // Two windows at 9 either side leave the middle of the ground floor free for the
                // doors.
                Window(front.At((0, 4.6, 10)).Row(2, (18, 0, 0)), paint);
                Window(gable.At((0, 12.2, 0)).Row(2, (9, 0, 0)), paint);
                Window(gable.At((0, 4.6, 0)), paint);
            });
            // The slope overhangs the walls by 1.8 at the eaves and 1 at each end. It runs 0.1
            // past the centre line, so the two mirrored halves cross at the ridge and leave no
            // slit.
            house.Draw(
                Surface.Brick,
                model =>
                    model
                        .Paint(Tiles)
                        .MirroredInZ()
                        .Beam((0, Eaves - 0.6, 11.8), (0, Eaves + 6.5, -0.1), (30, 0.9))
            );
        }

        /// <summary>A string of pennants that sags between two points.</summary>
        public void Bunting(Xyz from, Xyz to) =>
            map.Between(from, to)
                .Small.Draw(model =>
                {
                    const int Pennants = 11;
                    var length = from.Vector.DistanceTo(to);
                    for (var i = 0; i < Pennants; i++)
                    {
                        var (left, right) = (Hung(i), Hung(i + 1));
                        // The triangles lie in the plane x = 0, so mirroring keeps them in place
                        // but reverses their facing, and the pennants show from both sides. The
                        // remainder cycles through the theme's paints, however many it has.
                        model
                            .Glow(map.Theme.Paints[i % map.Theme.Paints.Count], 0.6f)
                            .Mirrored()
                            .Face(left, right, ((left + right) / 2).Raised(-2));
                    }

                    // Runs along z from minus to plus half the length, because the builder's
                    // origin is midway between the ends. Both ends are at height 0 and the middle
                    // sags by 2. The float parameter keeps the divisions from truncating.
                    Vector3 Hung(float i) =>
                        new(0, -2 * MathF.Sin(MathF.PI * i / Pennants), length * (i / Pennants - 0.5f));
                });

        /// <summary>A mast to tie bunting to, with its gilded head at <paramref name="top"/>.</summary>
        public void BuntingPole(Xyz top) =>
            map.At(top with { Y = 0 })
                .Blocker(default, (0.6, top.Y, 0.6))
                .Draw(model =>
                {
                    // The pole's foot is put at height 0, so the top's Y is also its length; the
                    // ground there is taken to be at 0.
                    model.Paint(Whitewash).Block(default, (0.5, top.Y, 0.5));
                    model.Paint(Timber).Block(default, (1, 1.6, 1));
                    model.Paint(Gilt).Sphere((0, top.Y + 0.3, 0), (0.6, 0.6, 0.6), sides: 5);
                });

        /// <summary>A stone trough of shrubs in flower: low cover.</summary>
        public void Planter(Xyz at, Colour flowers) =>
            map.At(at)
                .Solid(default, (9, 2, 3.4))
                .Skirt((9, 3.4), reach: 1.5f)
                .Draw(Surface.Brick, model => model.Paint(Tiles).Block(default, (9, 1.7, 3.4)))
                .Draw(model =>
                    model
                        .Paint(Colour.Hex(0x389048), top: flowers)
                        .Row(3, (2.7, 0, 0))
                        .Rock((0, 1.6, 0), (3.2, 1.5, 2.8), sides: 5)
                );

        /// <summary>A town's clock tower, 16 across and 58 to the tip of its spire.</summary>
        public void ClockTower(Xyz at)
        {
            const float Dial = 30;
            var tower = map.At(at).Solid(default, (16, 38, 16)).Skirt(16, reach: 4);
            tower.Draw(
                Surface.Masonry,
                model => model.Paint(Whitewash).Shaded(Shading.Deep).Block(default, (16, 38, 16))
            );
            tower.Draw(model =>
            {
                // The two bands lie at 23.5 and 37.5, framing the dial, which spans 24.9 to 36.1.
                model.Paint(Tiles).Row(2, (0, 14, 0)).Box((0, Dial + 0.5, 0), (18, 1.4, 18), bevel: 0.3f);
                // The spire rises from the solid's top at 38 to 54, where it is almost a point,
                // and the ball at 55 covers its tip.
                model.Paint(map.Theme.Paints[1]).Block((0, 38, 0), (17, 16, 17), taper: 0.04);
                model.Paint(map.Theme.Accent).Sphere((0, 55, 0), 1.2, sides: 6);
                // Everything drawn on this frame appears on all four walls, with its origin at the
                // dial's centre and +z outward.
                var face = model.Around(4).At((0, Dial + 0.5, 8));
                // The lit disc at 0.2 covers this dark one except for a rim from 4.8 to 5.6, and
                // the hands stand in front at 0.4. The last panel, 26 below the centre, is a door
                // that reaches from the ground to 9.
                face.Paint(map.Theme.Metal)
                    .Disc((0, 0, 0.1), radius: 5.6f, sides: 16, turn: (90, 0, 0))
                    .Beam((0, 0, 0.4), (0, 4, 0.4), 0.45)
                    .Beam((0, 0, 0.4), (2.4, -1.2, 0.4), 0.55)
                    .Panel((0, -26, 0.1), (6, 9));
                face.Glow(Colour.Hex(0xFFF4C8), 0.7f)
                    .Disc((0, 0, 0.2), radius: 4.8f, sides: 16, turn: (90, 0, 0));
                Window(face.At((0, -14, 0)), map.Theme.Paints[1]);
            });
        }
    }

    /// <summary>
    /// Draws one window centred on the builder's origin, in the plane of the wall and facing +z, so
    /// callers must place the frame first. With its shutters it is 6.7 wide, the least spacing that
    /// keeps neighbours apart.
    /// </summary>
    private static void Window(MeshBuilder model, Colour shutters)
    {
        model.Paint(Whitewash).Panel((0, 0, 0.06), (3.6, 4.4));
        // The mirrored panes leave a 0.26 strip of the white panel behind showing as the central
        // bar.
        model.Glow(Glass, 0.4f, top: Glass.Lighter(0.5f)).Mirrored().Panel((0.78, 0, 0.12), (1.3, 3.7));
        model.Paint(shutters).Mirrored().Panel((2.6, 0, 0.1), (1.5, 4.2));
    }
}
