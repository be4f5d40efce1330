/*
 * Builds the houses, ruin, church and windmill of a deserted town from colliders, meshes and a few
 * moving parts. Each method places a builder at the given point and works in its local space,
 * where the front faces +z and the houses and church reach back into negative z. Small steps in z
 * keep flat layers such as frames, panes and planks apart. Arch, Window and Boarding are shared
 * helpers that draw into whatever mesh builder they receive, already moved into place. Townhouse
 * and Ruin take their variations from the Dice of the placed builder.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The buildings of a town that the living have left. Each has the middle of its front at <c>at</c>.</summary>
public static class OldTown
{
    /// <summary>
    /// Houses and ruins are centred at z -Depth / 2, which puts their front wall at z 0.
    /// </summary>
    private const float Depth = 16;
    private const float Storey = 6.5f;

    private static readonly Colour Slate = Colour.Hex(0x46506C);
    private static readonly Colour Timber = Colour.Hex(0x46343A);
    private static readonly Colour Boards = Colour.Hex(0xA8845C);
    private static readonly Colour Darkness = Colour.Hex(0x101622);
    private static readonly Colour Stone = Colour.Hex(0x9AA2B4);

    extension(MapBuilder map)
    {
        /// <summary>A gabled house with its windows dark, boarded up, or still lit.</summary>
        public void Townhouse(Xyz at, float width, int storeys)
        {
            var house = map.At(at).Large;
            // A house 12 wide with 2 storeys has half 6, eaves at 14 and its ridge at 20.6.
            var (half, eaves) = (width / 2, storeys * Storey + 1);
            var ridge = eaves + 0.55f * width;
            var plaster = house.Dice().Pick(map.Theme.Paints).Lighter(0.25f);
            // The collider stops at the eaves, so the roof and chimney have none.
            house.At((0, 0, -Depth / 2)).Solid(0, (width, eaves, Depth)).Skirt((width, Depth));
            house.Draw(
                Surface.Brick,
                model =>
                    model
                        .Paint(map.Theme.Wall)
                        .Block((0, 0, -Depth / 2), (width, Storey, Depth))
                        .Block((half / 2, eaves, -6), (2.4, ridge - eaves + 2, 2.4))
            );
            house.Draw(model =>
            {
                // The plaster is as deep as the brick storey but centred 0.6 further forward, so
                // the upper floors overhang the front by 0.6. This is why the upper windows sit at
                // z 0.6 and the ground-floor one at 0.
                model
                    .Paint(plaster)
                    .Extrude(
                        (0, 0, 0.6 - Depth / 2),
                        [(-half, Storey), (half, Storey), (half, eaves), (0, ridge), (-half, eaves)],
                        Depth
                    );
                // The roof runs parallel to the gable and 0.4 above it. The gable falls 1.1 for
                // each unit of x, being 0.55 of the width over half the width, so one unit beyond
                // the wall the roof is at eaves - 1.1 + 0.4, or eaves - 0.7. Change the 0.55 and
                // the 0.7 has to follow.
                model
                    .Paint(Slate)
                    .Mirrored()
                    .Beam(
                        (half + 1, eaves - 0.7f, 1.2 - Depth / 2),
                        (0, ridge + 0.4f, 1.2 - Depth / 2),
                        (Depth + 1, 0.9)
                    );
                var frame = model.Paint(Timber);
                frame.Mirrored().Panel((half - 0.4f, (Storey + eaves) / 2, 0.66), (0.8, eaves - Storey));
                // This loop includes the last storey, to put a beam under the eaves: 2 storeys
                // give beams at 6.7 and 13.2. The window loop below stops one earlier, since the
                // ground floor has its own window and door.
                for (var floor = 1; floor <= storeys; floor++)
                    frame.Box((0, floor * Storey + 0.2f, 0.5), (width, 0.8, 0.8));
                frame.Panel((-half / 2, 2.6, 0.06), (3.8, 5.2));
                Boarding(model.At((-half / 2, 2.8, 0.1)));

                // One stream serves all the windows, and each takes two values from it, so adding
                // or moving a window changes the look of those drawn after it.
                var dice = house.Dice();
                Window(model.At((half / 2, 3.4, 0)), dice, map.Theme.Glow);
                Window(model.At((0, eaves + 2.6f, 0.6)), dice, map.Theme.Glow);
                for (var floor = 1; floor < storeys; floor++)
                    foreach (var x in (float[])[-half / 2, half / 2])
                        Window(model.At((x, floor * Storey + 3.6f, 0.6)), dice, map.Theme.Glow);
            });
        }

        /// <summary>What is left of a house: jagged walls and bare rafters, with a fire still burning inside.</summary>
        public void Ruin(Xyz at, float width)
        {
            var ruin = map.At(at).Large;
            var half = width / 2;
            // One box fills the whole footprint, so the inside cannot be entered, and it is 7 high
            // although the walls rise to 18.
            ruin.At((0, 0, -Depth / 2)).Solid(0, (width, 7, Depth)).Skirt((width, Depth));
            ruin.Draw(
                Surface.Brick,
                model =>
                {
                    // Only the brick walls are flipped. The collider is symmetrical and needs no
                    // matching flip, and the rafters and fire keep their places.
                    var wall = model
                        .Flipped(ruin.Dice().OneIn(2))
                        .Paint(map.Theme.Wall, top: map.Theme.Wall.Darker(0.5f));
                    // The outline runs from the bottom left round to the right and back along the
                    // broken top. Some points hang on half and others on the middle, so the width
                    // should be at least 12: there 2 - half is -4, right above the point before
                    // it, and in a narrower ruin the outline would cross itself.
                    Xy[] jagged =
                    [
                        (-half, 0),
                        (half, 0),
                        (half, 17),
                        (half - 3, 18),
                        (half - 4, 13),
                        (1, 12),
                        (0, 7),
                        (-3, 8.5),
                        (-4, 6),
                        (2 - half, 7),
                        (-half, 12),
                    ];
                    wall.Extrude((0, 0, -0.8), jagged, 1.6f);
                    // Turning the same outline by 180 degrees puts the rear wall's tall corner
                    // diagonally opposite the front one.
                    wall.Extrude((0, 0, -Depth), jagged, 1.6f, turn: (0, 180, 0));
                    wall.Mirrored().Block((half - 0.8f, 0, -Depth / 2), (1.6, 11, Depth - 1));
                }
            );
            ruin.Draw(model =>
            {
                // The left rafters still rise to y 19, while the right ones sag from 11 to 9, as
                // if fallen in.
                model
                    .Paint(Timber)
                    .Row(3, (0, 0, 5))
                    .Beam((-half, 11, -8), (2, 19, -8), 0.8)
                    .Beam((half, 11, -8), (-2, 9, -7), 0.8);
                model
                    .Glow(Hues.Fire, top: Hues.Fire.Darker(0.5f))
                    .Mirrored()
                    .Panel((half / 2, 3, 0.06), (2.8, 3.6));
                // The bars lie at z 0.1, in front of the glowing panels at 0.06, and so divide
                // them into panes.
                model
                    .Paint(Timber)
                    .Mirrored()
                    .Panel((half / 2, 3, 0.1), (0.3, 3.6))
                    .Panel((half / 2, 3.3, 0.1), (2.8, 0.3));
            });
            ruin.LightPool((0, 0, 3), radius: 11, Hues.Fire, strength: 0.3f);
            ruin.Blaze((0, 6, -5), radius: 4);
        }

        /// <summary>A church 44 wide, whose clock and windows shine green. The hands run backward, and the bell swings.</summary>
        public void Church(Xyz at, float yaw)
        {
            var church = map.At(at, yaw).Large;
            // The tower covers z 0 to -14 and the nave z -4 to -32, so the tower stands 4 proud of
            // the nave. The nave's box is 16 high, a little over its eaves at 14 and well below
            // its ridge at 27.
            church.Solid((0, 0, -7), (14, 34, 14)).Solid((0, 0, -18), (44, 16, 28));
            church.At((0, 0, -18)).Skirt((44, 28));
            church.Draw(
                Surface.Masonry,
                model =>
                {
                    var stone = model.Paint(Stone.Darker(0.2f), top: Stone);
                    stone.Extrude((0, 0, -18), [(-22, 0), (22, 0), (22, 14), (0, 27), (-22, 14)], 28);
                    stone.Block((0, 0, -7), (14, 28, 14));
                    // Four corner posts stand on the tower from y 28 to 35 and leave the belfry
                    // open, so the bell can be seen.
                    stone.At((0, 0, -7)).Mirrored().MirroredInZ().Block((5.6, 28, 5.6), (2.8, 7, 2.8));
                    stone
                        .Mirrored()
                        .Block((7, 0, 0), (2.6, 19, 3), taper: (0.7, 0.3), lean: (0, -1))
                        .Block((21, 0, -3.5), (2.6, 15, 3), taper: 0.6);
                }
            );
            church.Draw(model =>
            {
                model.Paint(Slate).Mirrored().Beam((23.5, 13.6, -17.5), (0, 27.6, -17.5), (29, 1));
                model.Paint(Slate).Block((0, 36, -7), (14, 19, 14), taper: 0.02, lean: (2.5, 0));
                model
                    .Paint(Stone)
                    .Block((0, 27.4, -7), (15.4, 1, 15.4))
                    .Box((0, 35.5, -7), (15.6, 1.2, 15.6));
                Arch(model.Paint(Timber), (0, 0, 0), (8.6, 13));
                // This arch is smaller than the timber one and lies 0.2 in front of it, which
                // leaves the timber showing as a frame. The nave windows below are layered the
                // same way.
                Arch(model.Glow(Hues.Poison, top: Hues.Poison.Darker(0.75f)), (0, 0, 0.2), (6, 11));
                foreach (var x in (float[])[10.8f, 16.6f])
                {
                    Arch(model.Mirrored().Paint(Timber), (x, 3.6, -4), (4.2, 10.4));
                    Arch(
                        model.Mirrored().Glow(Hues.Poison.Darker(0.3f), top: Hues.Ice.Darker(0.4f)),
                        (x, 4.2, -3.8),
                        (2.9, 9)
                    );
                }
                model.Paint(map.Theme.Accent).Tube((0, 20.5, 0.1), 5, 0.8f, sides: 16);
                model.Glow(Hues.Poison.Lighter(0.55f)).Spot((0, 20.5, 0.55), 4.3f, sides: 16);
                model
                    .Paint(Timber)
                    .At((0, 20.5, 0.6), turn: (90, 0, 0))
                    .Around(12)
                    .Tile((0, 0, 3.5), (0.35, 1));
            });
            church.LightPool((0, 0, 6), radius: 17, Hues.Poison, strength: 0.3f);

            // Each hand starts 0.5 below its pivot and is that much longer, so its tip still
            // reaches length from the centre, inside the face's radius of 4.3. The long hand turns
            // 7.5 times as fast as the short one.
            foreach (var (length, speed) in ((float, float)[])[(3.6f, -30), (2.4f, -4)])
                church
                    .Spinning("Clock hand", (0, 20.5, 0.75), speed: (0, 0, speed))
                    .Draw(model =>
                        model.Paint(Timber).Block((0, -0.5, 0), (0.7, length + 0.5f, 0.15), taper: (0.3, 1))
                    );
            // The profile hangs down from y 0, so the bell swings from its top. A height of 0
            // leaves only the tilt, with no movement up and down.
            church
                .Bobbing("Bell", (0, 34.5, -4), height: 0, tilt: 22)
                .Draw(model =>
                    model
                        .Paint(map.Theme.Accent)
                        .Lathe(0, [(0, -4.6), (2.7, -4.8), (1.8, -3.4), (1.4, -1), (0, 0)], sides: 8)
                );
        }

        /// <summary>Seen against the sky, with its sails still turning.</summary>
        public void Windmill(Xyz at, float yaw)
        {
            // Unlike the other buildings, the mill has its centre at the given point, and no Solid
            // call gives it a collider.
            var mill = map.At(at, yaw);
            mill.Draw(model =>
                model
                    .Paint(Stone.Darker(0.3f))
                    .Lathe(0, [(13, 0), (8, 46), (10, 46), (0, 58)], sides: 8)
                    .Glow(map.Theme.Glow)
                    .Panel((0, 30, 9.6), (2.5, 4))
            );
            // Around spreads the four arms about the upright axis, and the pitch of 90 degrees
            // stands them up to face forward, so that a spin about z turns them like a wheel. They
            // reach 28 from a hub at y 47, which leaves 19 below the tips.
            mill.Spinning("Sails", (0, 47, 12), speed: (0, 0, 14))
                .Draw(model =>
                    model
                        .Turned(pitch: 90)
                        .Around(4)
                        .Paint(Boards)
                        .Box((2.5, 0, 16), (6, 0.4, 24))
                        .Paint(Timber)
                        .Box((0, 0, 14), (1, 1, 28))
                );
        }
    }

    /// <summary>
    /// The outline is one unit wide and high with its foot at the origin, so size is the real width
    /// and height. Depth is not scaled and stays 0.3. At a size of 6 by 11 the straight sides end
    /// at y 7.48.
    /// </summary>
    private static void Arch(MeshBuilder model, Xyz foot, Xy size) =>
        model
            .At(foot, scale: (size.X, size.Y, 1))
            .Extrude(
                0,
                [(-0.5, 0), (0.5, 0), (0.5, 0.68), (0.3, 0.88), (0, 1), (-0.3, 0.88), (-0.5, 0.68)],
                0.3f
            );

    private static void Window(MeshBuilder window, RandomStream dice, Colour lamp)
    {
        // The lamp is drawn before the boards, and the two are independent, so a lit window may
        // also be boarded up. Keep this order, or existing houses will look different.
        var isLit = dice.OneIn(3);
        window.Paint(Timber).Panel((0, 0, 0.06), (3.3, 4));
        (isLit ? window.Glow(lamp, top: lamp.Darker(0.3f)) : window.Paint(Darkness))
            .Row(2, (1.4, 0, 0))
            .Panel((0, 0, 0.12), (1.15, 3.3));
        if (dice.OneIn(2))
            Boarding(window.At((0, 0, 0.16)));
    }

    /// <summary>
    /// The planks are wider than the window and door frames they cover, 4.2 against 3.3 and 3.8,
    /// and lie at different depths so that they never share a plane.
    /// </summary>
    private static void Boarding(MeshBuilder opening) =>
        opening
            .Paint(Boards)
            .Panel((0, 0.6, 0.04), (4.2, 0.75), turn: (0, 0, 16))
            .Panel((0, -0.7, 0.08), (4.2, 0.75), turn: (0, 0, -11));
}
