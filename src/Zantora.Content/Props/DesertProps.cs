/*
 * Furnishes a desert with plants, hills, houses, a water tower, a wind pump and ground litter.
 * Each method works by itself: it opens a frame on the map, adds solids where something should be
 * in the way, and describes the look in Draw callbacks. Mesa and Scrub register no solids. Fixed
 * colours come from the fields at the top and the rest from the map's theme, whose first two
 * paints TrestleTank reads by index.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What grows, stands and was built in the desert.</summary>
public static class DesertProps
{
    private static readonly Colour Sage = Colour.Hex(0x58A060);
    private static readonly Colour Plaster = Colour.Hex(0xF4D8A8);
    private static readonly Colour Timber = Colour.Hex(0x8C5C38);
    /// <summary>
    /// Mesa draws one band for each entry, in this order from the bottom up, and other props borrow
    /// the first entry for their red, so both the order and the count matter.
    /// </summary>
    private static readonly Colour[] Strata =
    [
        Colour.Hex(0xC8744C),
        Colour.Hex(0xE09C64),
        Colour.Hex(0xB85C40),
        Colour.Hex(0xE8B078),
    ];

    extension(MapBuilder map)
    {
        public void Cactus(Xyz at, float height = 9) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .Medium.Solid(default, (1.6, height, 1.6))
                .Skirt((1.6, 1.6))
                .Draw(model =>
                {
                    // The plant is modelled for a height of 9 and scaled as a whole. A height of
                    // 18 doubles its arms and its girth too, while the solid grows in height but
                    // stays 1.6 wide.
                    var plant = model
                        .Scaled(height / 9)
                        .Paint(Sage.Darker(0.2f), top: Sage.Lighter(0.15f))
                        .Faceted();
                    // The capsule reaches from -0.6 to 9, so its round foot is hidden in the
                    // ground and the flower sits on its tip.
                    plant.Capsule((0, 4.2, 0), radius: 0.9f, height: 9.6f, sides: 6);
                    plant.Pipe([(0, 3.6, 0), (2.2, 3.8, 0), (2.3, 6.8, 0)], radius: 0.6f, sides: 5);
                    plant.Pipe([(0, 5, 0), (-2, 5.2, 0), (-2.1, 7.6, 0)], radius: 0.55f, sides: 5);
                    plant.Paint(Colour.Hex(0xFF70A0)).Sphere((0, 9, 0), 0.45, sides: 5);
                });

        /// <summary>A flat-topped hill in bands of red rock. It is only a look, for beyond the walls.</summary>
        public void Mesa(Xyz at, float radius, float height)
        {
            var dice = map.At(at).Dice();
            // The stretch widens the hill along its own x. With the foot at 1.6 * radius, it can
            // reach 1.6 * 1.7, about 2.7 times the radius, so leave that much room.
            var (stretch, yaw) = (dice.Range(1f, 1.7f), dice.Range(0, 180));
            map.At(at, yaw)
                .Draw(model =>
                {
                    var hill = model.Scaled((stretch, 1, 1)).Faceted();
                    // The foot slope fills the lowest 0.3 of the height and narrows to about the
                    // width of the first band, which starts at 0.29 and so overlaps it slightly.
                    hill.Paint(Strata[1].Darker(0.05f))
                        .Cylinder(
                            (0, 0.15 * height, 0),
                            1.6f * radius,
                            0.3f * height,
                            topRadius: 1.02f * radius,
                            sides: 7
                        );
                    // Bands are 0.18 of the height thick and rise by the same step, so four of
                    // them end at 0.92 + 0.09, about the full height. A fifth colour would lift
                    // the top to 1.19 unless these factors change.
                    for (var band = 0; band < Strata.Length; band++)
                    {
                        // Each band starts a little wider than the one below ends, 0.95 against
                        // 0.93 for the second, which makes a ledge. The turn of 9 degrees per band
                        // keeps the edges from lining up.
                        var width = radius * (1 - 0.05f * band);
                        hill.Paint(Strata[band])
                            .Cylinder(
                                (0, height * (0.38f + 0.18f * band), 0),
                                width,
                                0.18f * height,
                                topRadius: 0.93f * width,
                                sides: 7,
                                turn: (0, 9 * band, 0)
                            );
                    }
                });
        }

        /// <summary>A plastered house with a flat roof and a striped awning over its door, which faces +z.</summary>
        public void Adobe(Xyz at, Xyz size, float yaw, Colour cloth) =>
            map.At(at, yaw)
                .Solid(default, size)
                .Skirt((size.X, size.Z))
                .Draw(
                    Surface.Concrete,
                    model =>
                        model
                            .Paint(Plaster.Darker(0.12f), top: Plaster)
                            .Block(default, size, bevel: 0.7f, taper: (0.96, 0.96))
                )
                .Draw(model =>
                {
                    var front = size.Z / 2;
                    // The rim rises 0.6 above the collision box, which ends at the given height.
                    model
                        .Paint(Strata[0])
                        .Block((0, size.Y - 0.4, 0), (size.X - 0.2, 1, size.Z - 0.2), bevel: 0.3f);
                    // The number of roof beams is cut to a whole number: a house 13 wide gets
                    // four, and one narrower than 3 gets none. They are 1.4 longer than the house,
                    // so their ends stick out by 0.7 at front and back.
                    model
                        .Paint(Timber)
                        .Row((int)(size.X / 3), (2.8, 0, 0))
                        .Box((0, size.Y - 1.6, 0), (0.6, 0.6, size.Z + 1.4));
                    model.Paint(Timber.Darker(0.3f)).Block((0, 0, front - 0.1), (3.4, 5.6, 0.4));
                    // Mirroring both ways gives two windows in front and two behind. They move
                    // with the width while the door stays 3.4 wide, so they clear it from a width
                    // of about 10.4 upward.
                    var windows = model.Mirrored().MirroredInZ();
                    windows.Paint(map.Theme.Accent).Box((size.X * 0.3, 4, front - 0.1), (2.8, 2.6, 0.3));
                    windows.Glow(map.Theme.Metal, strength: 0).Box((size.X * 0.3, 4, front), (1.9, 1.8, 0.3));
                    // Five stripes of 1.2 are centred by the -2 and make an awning 6 wide, with
                    // cloth on both outer edges. It hangs at a fixed 6.3, as door and windows also
                    // ignore the height of the house.
                    for (var stripe = 0; stripe < 5; stripe++)
                        model
                            .Paint(stripe % 2 == 0 ? cloth : Colour.White)
                            .Box((1.2 * (stripe - 2), 6.3, front + 1.3), (1.2, 0.15, 3), turn: (18, 0, 0));
                });

        /// <summary>A wooden tank on a tall trestle: the landmark of any halt.</summary>
        public void TrestleTank(Xyz at, SignText name)
        {
            var tower = map.At(at);
            // Just the legs are solid, so the space between them stays open, and the platform and
            // the tank have no collision. These posts are upright, although the drawn legs lean
            // inward to 3.8.
            foreach (var quarter in tower.Quarters)
                quarter.Solid((4.4, 0, 4.4), (1, 15, 1));
            tower
                .ShadeUnder((13, 13))
                .Draw(
                    Surface.Planks,
                    model =>
                        model
                            .Paint(map.Theme.Paints[1].Lighter(0.2f))
                            .Cylinder((0, 20.1, 0), radius: 6.4f, height: 9, sides: 12)
                )
                .Draw(model =>
                {
                    var legs = model.Paint(Timber).Around(4);
                    legs.Beam((4.4, 0, 4.4), (3.8, 15, 3.8), (1, 1));
                    // The brace and its mirror image cross on one side of the trestle, and Around
                    // repeats the pair on the other three.
                    legs.Mirrored().Beam((4.3, 6, 4.3), (-3.9, 14, 3.9), (0.4, 0.4));
                    model.Paint(Timber).Block((0, 15, 0), (14, 0.6, 14));
                    // The parts are stacked by their middles: platform top at 15.6, tank from
                    // there to 24.6, roof from there to 28.6. The hoops are 0.15 wider than the
                    // tank, and the name at 6.6 lies just outside them.
                    model
                        .Paint(map.Theme.Metal)
                        .Row(2, (0, 7, 0))
                        .Cylinder((0, 19.8, 0), radius: 6.55f, height: 0.5f, sides: 12);
                    model
                        .Paint(map.Theme.Paints[0])
                        .Faceted()
                        .Cone((0, 26.6, 0), radius: 7.4f, height: 4, sides: 12);
                });
            foreach (var side in tower.Halves)
                side.Write(name, (0, 20, 6.6), height: 3.2f, colour: Colour.White);
        }

        public void WindPump(Xyz at, float yaw = 0)
        {
            var pump = map.At(at, yaw);
            pump.Pylon(default, height: 20, width: 4, map.Theme.Steel);
            // The vane's turn is +90, which sends its profile toward -z, behind the pylon and
            // opposite to the sails.
            pump.Draw(model =>
                model
                    .Paint(map.Theme.Paints[0])
                    .Extrude((0, 21, -1), [(0, 0), (6, 1.8), (6, -1.8)], depth: 0.2f, turn: (0, 90, 0))
            );
            // Around sets its copies about the upright axis, so the pitch of 90 lays that axis
            // along z, the one the sails spin about. Each blade reaches from 1.2 to 4.8 from the
            // hub and is twisted by 22 degrees.
            pump.Spinning("Sails", (0, 21, 1.4), speed: (0, 0, 70))
                .Draw(model =>
                    model
                        .Turned(pitch: 90)
                        .Paint(Colour.Hex(0xF0E8D8))
                        .Around(12)
                        .Box((0, 0, 3), (1.1, 0.12, 3.6), turn: (0, 0, 22))
                );
        }

        /// <summary>Tufts of dry grass and pebbles, strewn over an area.</summary>
        public void Scrub(Xyz centre, Xy size, int count)
        {
            // Every spot gets four leaning blades and one stone, so the cost grows with the count.
            // The stone lies about 1.7 from the middle of its spot, and nothing here is solid.
            foreach (var spot in map.Small.Strewn(centre, size, count))
                spot.Draw(model =>
                {
                    model
                        .Paint(Colour.Hex(0xA89848), top: Colour.Hex(0xE0D080))
                        .Around(4)
                        .Cone((0, 0.7, 0.4), radius: 0.22f, height: 1.5f, sides: 3, turn: (24, 0, 0));
                    model.Paint(Strata[0]).Rock((1.6, 0, 0.7), (0.9, 0.5, 0.8), sides: 4);
                });
        }
    }
}
