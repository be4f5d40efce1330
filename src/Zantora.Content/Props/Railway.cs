/*
 * Adds track, vehicles and trackside structures to a map through extension methods on MapBuilder.
 * Each method anchors a builder at a point or between two points, gives it solids where the prop
 * has them, and draws meshes in that local frame, with y up and z along the track. The locomotive,
 * box car and tank car all start from Chassis, which places the solid, shade, frame and wheels and
 * returns the builder that their bodies are drawn on. Solids and meshes are sized separately, so a
 * change to one has to be matched in the other.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Track and rolling stock. Vehicles lie along their own z, and are 7 wide.</summary>
public static class Railway
{
    /// <summary>
    /// Sizes the solid, the shade and the frame in Chassis. The bodies (19 long on the box car) and
    /// the wheel spacing have their own numbers and do not follow a change made here.
    /// </summary>
    public const float WagonLength = 20;

    /// <summary>
    /// Measured between rail centres: mirroring puts a rail at x 2.3 and at -2.3. The wheels in
    /// Chassis span 2.7 each way, so they cover the rails only while this stays below that.
    /// </summary>
    private const float Gauge = 4.6f;

    private static readonly Colour Ballast = Colour.Hex(0xA89080);
    private static readonly Colour Sleeper = Colour.Hex(0x6C4A34);
    private static readonly SignText Company = SignText.Stencil("DUST LINE");

    extension(MapBuilder map)
    {
        public void Track(Xyz from, Xyz to)
        {
            var (line, length) = (map.Between(from, to).Shadowless, from.Vector.DistanceTo(to));
            // At 9 wide, the ballast shows 1 unit beyond each end of the 7-wide sleepers.
            line.Patch(default, (9, length), Surface.Dirt, Ballast);
            line.Draw(model =>
            {
                // The count is truncated and the row is centred, so a length of 20 gives 7
                // sleepers with the remainder split between the two ends. A track shorter than 2.6
                // gets none.
                model.Paint(Sleeper).Row((int)(length / 2.6f), (0, 0, 2.6)).Tile((0, 0.12, 0), (7, 1.1));
                model
                    .Paint(map.Theme.Metal, top: map.Theme.Steel.Lighter(0.4f))
                    .Mirrored()
                    .Block((Gauge / 2, 0, 0), (0.45, 0.4, length));
            });
        }

        /// <summary>A diesel with its cab toward +z.</summary>
        public void Locomotive(Xyz at, float yaw, Colour paint) =>
            map.Chassis(at, yaw, height: 9)
                .Draw(
                    Surface.Panels,
                    model =>
                    {
                        // Hood, cab and nose all start at 2.6, the top of the chassis frame. They
                        // overlap along z (-9.5 to 3.5, 2.7 to 7.3, 6.9 to 9.9), so no gap opens
                        // between them.
                        model.Paint(paint).Block((0, 2.6, -3), (5.6, 5.4, 13), bevel: 0.6f);
                        model
                            .Paint(paint)
                            .Block((0, 2.6, 5), (6.8, 7, 4.6), bevel: 0.6f, taper: (0.88, 0.85));
                        model.Paint(paint).Block((0, 2.6, 8.4), (5.6, 3.6, 3), bevel: 0.8f);
                    }
                )
                .Draw(model =>
                {
                    var (dark, sides) = (model.Paint(map.Theme.Metal), model.Mirrored());
                    model.Paint(Colour.Hex(0xF4E8C8)).Box((0, 4.2, 0), (7, 0.9, 14.8));
                    // The glass is boxes sunk into the cab, visible where they pass its tapering
                    // walls: the side panes reach x 3.25, while the wall at that height is about
                    // 3.1 from the centre.
                    sides.Glow(Colour.Hex(0x3C7CA8), strength: 0.5f).Box((1.4, 7.9, 5.1), (2.4, 1.6, 4.2));
                    sides.Glow(Colour.Hex(0x3C7CA8), strength: 0.5f).Box((2.9, 7.9, 5), (0.7, 1.6, 2.6));
                    sides.Glow(map.Theme.Glow).Sphere((1.5, 5, 9.8), 0.6, sides: 6);
                    dark.Row(3, (0, 0, 3.6)).Cylinder((0, 8, -3.4), radius: 1.3f, height: 0.5f, sides: 8);
                    model.Paint(map.Theme.Accent).Wedge((0, 1.4, 10.6), (7, 2.2, 2), turn: (0, 180, 0));
                });

        public void BoxCar(Xyz at, float yaw, Colour paint)
        {
            var car = map.Chassis(at, yaw, height: 9);
            car.Draw(
                Surface.Planks,
                model => model.Paint(paint).Shaded(Shading.Deep).Block((0, 2.6, 0), (6.6, 6, 19))
            );
            car.Draw(model =>
            {
                // The body runs from 2.6 to 8.6, so the roof starts exactly where it ends.
                model.Paint(map.Theme.Steel).Block((0, 8.6, 0), (7.2, 0.7, 19.6), taper: (0.6, 1));
                // Four ribs at z 3.1 and 9.3 either way. They are 6.9 wide against the body's 6.6,
                // which makes them stand out by 0.15 on each side.
                model.Paint(paint.Darker(0.35f)).Row(4, (0, 0, 6.2)).Block((0, 2.6, 0), (6.9, 6, 0.5));
            });
            // The lettering lies at 3.5, just outside the ribs at 3.45, and the opposite yaws turn
            // each sign outward.
            car.Write(Company, (3.5, 6, 0), height: 2.6f, yaw: 90, Colour.Hex(0xF4E8C8));
            car.Write(Company, (-3.5, 6, 0), height: 2.6f, yaw: -90, Colour.Hex(0xF4E8C8));
        }

        public void TankCar(Xyz at, float yaw, Colour paint) =>
            map.Chassis(at, yaw, height: 8.6f)
                .Draw(model =>
                {
                    model
                        .Paint(paint)
                        .Capsule((0, 5.6, 0), radius: 3.1f, height: 19, sides: 12, turn: (90, 0, 0));
                    model
                        .Paint(map.Theme.Metal)
                        .Row(2, (0, 0, 9))
                        .Torus((0, 5.6, 0), 3.1f, thickness: 0.2f, tubeSides: 3, turn: (90, 0, 0));
                    // The hatch is set at 8.3 because the barrel, 8.7 at its crest, has curved
                    // down to about 8.4 at the hatch's rim. Set higher, its edge would float.
                    model
                        .Paint(map.Theme.Accent)
                        .Cylinder((0, 8.3, 0), radius: 1.3f, height: 1.1f, bevel: 0.2f, sides: 8);
                });

        // The posts stand at 2.3 either side, in line with the rails of Track, and the hazard beam
        // is on the +z side, so yaw should turn +z toward arriving vehicles.
        public void BufferStop(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (7, 3.6, 2.4))
                .Skirt((7, 2.4))
                .Draw(model => model.Paint(map.Theme.Metal).Mirrored().Wedge((2.3, 1.6, -0.4), (0.8, 3.2, 3)))
                .Draw(
                    Surface.Hazard,
                    model => model.Paint(Colour.Hex(0xFF5040)).Box((0, 2.8, 1), (7, 1.5, 0.8))
                );

        /// <summary>A bridge of signals over a track that runs along z.</summary>
        public void SignalGantry(Xyz at, float yaw)
        {
            var gantry = map.At(at, yaw);
            // Only the legs are solid, which leaves 13 units clear between them for vehicles.
            gantry.Solid((-7, 0, 0), (1, 15, 1)).Solid((7, 0, 0), (1, 15, 1));
            gantry.Draw(model =>
            {
                var frame = model.Paint(map.Theme.Paints[0]);
                frame.Mirrored().Block((7, 0, 0), (1, 15, 1));
                frame.Row(2, (0, 2, 0)).Box((0, 14, 0), (15, 0.45, 0.8));
                // Copies sit at x 1.75 and 5.25 either way, and each mirrored pair falls 1.75
                // outward, so the braces join into one zigzag from -7 to 7 between the two bars.
                frame.Row(4, (3.5, 0, 0)).Mirrored().Beam((0, 15, 0), (1.75, 13, 0), (0.3, 0.3));
                var lamps = model.Row(2, (6, 0, 0));
                lamps.Paint(map.Theme.Metal).Box((0, 16.6, 0), (1.8, 3.4, 1), bevel: 0.4f);
                // The lamps are 0.8 deep from their centres in a housing only 0.5 deep, so they
                // show on both faces.
                lamps.Glow(Colour.Hex(0xFF4030)).Sphere((0, 17.4, 0), (0.55, 0.55, 0.8), sides: 6);
                lamps.Glow(Colour.Hex(0x40FF70)).Sphere((0, 15.8, 0), (0.55, 0.55, 0.8), sides: 6);
            });
        }

        // Lays down what the vehicles share and returns the builder for the caller to draw on.
        // Only the solid's height varies; the frame's top is fixed at 2.6, where the box car and
        // locomotive bodies begin.
        private MapBuilder Chassis(Xyz at, float yaw, float height) =>
            map.At(at, yaw)
                .Solid(default, (7, height, WagonLength))
                .ShadeUnder((9, WagonLength + 2), strength: 0.45f)
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Box((0, 2.2, 0), (7, 0.8, WagonLength));
                    var bogies = model.Row(2, (0, 0, 12.5));
                    bogies.Paint(map.Theme.Metal.Darker(0.3f)).Box((0, 1.3, 0), (4, 1, 5));
                    // The rows nest: two axles, 1.4 either side of each bogie's centre, make four
                    // in all. Each pipe serves as axle and both wheels, and reaches below the
                    // rail's top at 0.4, so the wheels appear to rest on a track laid at the same
                    // height.
                    bogies
                        .Paint(map.Theme.Steel)
                        .Row(2, (0, 0, 2.8))
                        .Pipe((-2.7, 1.3, 0), (2.7, 1.3, 0), radius: 1.1f, sides: 8);
                });
    }
}
