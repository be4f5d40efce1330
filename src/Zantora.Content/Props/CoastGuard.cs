/*
 * Places the craft, the field works and the obelisk of a battlefield as extension methods on the
 * map builder. A method opens a local frame at the given spot and turn, registers collision shapes
 * there if the prop has them, and passes Draw a callback that models the look in that same frame.
 * Collision and look are given as separate numbers, so a change of size has to be made in both.
 * The methods do not call one another, and what they share is the set of colours at the top.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The craft and the field works of the hero's own side, and the machines' answer to them.</summary>
public static class CoastGuard
{
    private static readonly Colour Olive = Colour.Hex(0x5E9B45);
    private static readonly Colour Sand = Colour.Hex(0xE4D9B0);
    private static readonly Colour Iron = Colour.Hex(0x363C52);
    private static readonly Colour Crimson = Colour.Hex(0xD92638);

    extension(MapBuilder map)
    {
        /// <summary>A tilt-fan transport 30 long, hovering with its belly on <paramref name="at"/>. It is only a look.</summary>
        public void Dropship(Xyz at, float yaw = 0, bool isHostile = false)
        {
            var (hull, trim, light) = isHostile
                ? (Crimson, Iron.Lighter(0.25f), Hues.Fire)
                : (Olive, Sand, Hues.Ice);
            // The yaw is applied inside the bobbing frame, and the fans are later added to this
            // same builder, so hull and fans sway together. No Solid is registered for the ship,
            // which is what makes it only a look.
            var ship = map.Bobbing("Dropship", at, height: 0.35f, tilt: 1.2f).At(default, yaw);
            ship.Draw(model =>
            {
                // The profile is a side view. The turn of -90 sends its first number to z, so the
                // nose is at z 13 and the stern at z -8. The tail beam starts at z -7, inside the
                // hull, so no gap shows where they join.
                model
                    .Paint(hull)
                    .Extrude(
                        default,
                        [(-8, 1), (-6, 0), (8, 0), (13, 1.6), (13, 3), (7, 6.6), (-8, 6.6)],
                        depth: 7,
                        turn: (0, -90, 0)
                    )
                    .Beam((0, 5.2, -7), (0, 7, -18), (2.6, 2.2), bevel: 0.4f);
                model
                    .Paint(trim)
                    .Box((0, 6.8, 0), (17, 1, 5.5), bevel: 0.35f)
                    .Box((0, 7.2, -17), (10, 0.5, 3), bevel: 0.15f);
                // The windscreen lies on the nose slope from (13, 3) to (7, 6.6). That slope drops
                // 3.6 over 6, about 31 degrees, and 90 - 31 gives the 59 of the turn. At z 9.95
                // the slope is 4.83 high, so the panel at 4.95 stays just clear of it.
                model
                    .Glow(light.Darker(0.45f), 0.6f, top: light)
                    .Panel((0, 4.95, 9.95), (5.4, 4.6), turn: (-59, 0, 0));
                var side = model.Mirrored();
                side.Paint(hull).Block((5, 6, -17), (0.6, 5, 3.6), taper: (1, 0.5), lean: (0, -1));
                side.Paint(trim).Box((3.6, 1.6, 0), (1.6, 2.4, 11), bevel: 0.5f);
                // The skids hang a full unit below the belly, so the ship's spot must be higher
                // than that above the ground for them to clear it.
                side.Paint(Iron)
                    .Beam((3.2, -1, -5), (3.2, -1, 7), 0.6)
                    .Row(2, (0, 0, 7))
                    .Block((3.2, -1, 1), (0.5, 1.6, 0.5));
                // The hull is 7 deep, so its flank is at x 3.5, and 3.53 keeps the windows from
                // sinking into it.
                side.Glow(light, 0.8f).Row(3, (0, 0, 3)).Panel((3.53, 4.5, 0), (1.8, 1.2), turn: (0, 90, 0));
                // The lathe profile ends on the point where it began, which closes the wall of the
                // ring. Its inner radius of 3.6 and its offset of 12 return as the size and the
                // place of the fans, so change them together.
                var duct = side.At((12, 6.8, 0));
                duct.Paint(hull)
                    .Lathe(
                        default,
                        [(3.6, 1.1), (3.6, -1.1), (4.2, -1.1), (4.7, 0.3), (4.3, 1.1), (3.6, 1.1)],
                        sides: 12
                    );
                duct.Glow(light).Torus((0, -1.2, 0), 3.8f, 0.3f, sides: 12, tubeSides: 4);
            });
            // The fans are separate nodes because they turn while the hull does not, so they
            // cannot be part of its model.
            foreach (var x in (float[])[-12, 12])
                ship.Spinning("Fan", (x, 6.9, 0), speed: (0, 900, 0))
                    .Draw(model => Fixtures.Blades(model, 3.6f, map.Theme));
        }

        /// <summary>A landing craft 20 wide and 44 long whose deck is <paramref name="at"/>, with its ramp down toward its own +z.</summary>
        public void LandingCraft(Xyz at, float yaw = 0)
        {
            // The solid starts 4 below and is 4 high, so its top is exactly the deck height that
            // the caller asked for. The grating is drawn 0.05 above it.
            var craft = map.At(at, yaw).Solid((0, -4, 0), (18, 4, 44));
            craft.Draw(
                Arenas.Surfaces.Surface.Grating,
                model => model.Paint(map.Theme.Steel).Tile((0, 0.05, 1), (16, 44))
            );
            // The solid rails run from z -22 to 16 and are low enough to see over. The 30-high
            // blockers run the full 44, so they also close the sides of the last 6 units toward
            // the bow, where the rail has ended.
            foreach (var x in (float[])[-9, 9])
                craft.Solid((x, 0, -3), (2, 3.6, 38)).Blocker((x, 0, 0), (2, 30, 44));
            // Solid leaves the frame where it was, so the cabin's z of -18 is given again in the
            // model, and the hull parts are measured from the middle of the deck.
            craft
                .Solid((0, 0, -18), (18, 9, 8))
                .Draw(model =>
                {
                    // The taper scales the top of the block: 16 * 1.25 is 20 wide and 34 * 1.12 is
                    // about 38 long, which meets the outer faces and the ends of the rails. Its
                    // top is at -0.1, just under the deck.
                    model.Paint(Olive.Darker(0.35f)).Block((0, -6, -3), (16, 5.9, 34), taper: (1.25, 1.12));
                    var side = model.Mirrored();
                    side.Paint(Olive)
                        .Extrude(
                            (9, 0, 0),
                            [(-22, -0.5), (18, -0.5), (17, 2), (12, 3.6), (-22, 3.6)],
                            depth: 2,
                            turn: (0, -90, 0)
                        );
                    side.Paint(Sand)
                        .Box((9, 3.7, -5), (2.4, 0.5, 34), bevel: 0.15f)
                        .Row(6, (0, 0, 5.4))
                        .Block((7.9, 0, -2), (0.5, 3.5, 0.8));
                    side.Paint(Hues.Fire)
                        .Row(3, (0, 0, 10))
                        .Torus((10.1, 1.8, -4), 1, 0.32f, sides: 8, tubeSides: 4, turn: (0, 0, 90));
                    side.Paint(Iron).Beam((8.6, 3.4, 12), (7.6, 0.2, 22), 0.25);
                    model.Paint(Olive).Block((0, 0, -18), (16, 5, 8), bevel: 0.5f);
                    model.Paint(Sand).Block((0, 5, -18), (11, 4.6, 6.6), bevel: 0.6f, taper: 0.88);
                    model.Glow(Hues.Ice.Darker(0.4f), 0.6f).Box((0, 7.6, -18), (9, 1.4, 6.4));
                    model.Paint(Iron).Block((3, 9.5, -19), (0.4, 8, 0.4)).Box((3, 14, -19), (5, 0.4, 0.4));
                });
        }

        /// <summary>A curved breastwork of sandbags that bulges along <paramref name="yaw"/>, to shoot over.</summary>
        public void Sandbags(Xyz at, float yaw = 0)
        {
            // The pivot is 8 behind the spot, and each piece is turned there and moved 8 forward
            // again, so the three lie on an arc of radius 8. Their middles are 2 * 8 * sin(16),
            // about 4.4, apart, so pieces 5 wide overlap and leave no gap.
            foreach (var turn in (float[])[-32, 0, 32])
                map.At(at, yaw)
                    .At((0, 0, -8), turn)
                    .At((0, 0, 8))
                    .Medium.Solid(default, (5, 2, 1.8))
                    .Skirt((5, 1.8), reach: 1.4f)
                    .Draw(model =>
                    {
                        model
                            .Paint(Sand.Darker(0.18f))
                            .Row(2, (2.4, 0, 0))
                            .Block(default, (2.4, 1.05, 2), bevel: 0.35f);
                        // The upper course is shifted by 0.4 so that its joints do not stand over
                        // those of the lower one.
                        model.Paint(Sand).Row(2, (2.3, 0, 0)).Block((0.4, 1, 0), (2.3, 1, 1.7), bevel: 0.35f);
                    });
        }

        /// <summary>A ridge tent, 10 by 12, with its door toward its own +z.</summary>
        public void Tent(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Solid(default, (9, 7.4, 12))
                .Skirt((10, 12))
                .Draw(model =>
                {
                    model
                        .Paint(Olive)
                        .Shaded(Shading.Deep)
                        .Extrude(default, [(-5, 0), (-4.4, 4), (0, 7), (4.4, 4), (5, 0)], depth: 12);
                    // The roof sheet is 12.8 long over a body of 12, so it overhangs by 0.4 at
                    // either end.
                    model.Paint(Sand).Mirrored().Beam((5, 3.8, 0), (0, 7.2, 0), (12.8, 0.25));
                    // The body ends at z 6, so the door is drawn at 6.05 to stay in front of it.
                    model
                        .Paint(Iron)
                        .Face((-1.8, 0, 6.05), (1.8, 0, 6.05), (1.2, 4.6, 6.05), (-1.2, 4.6, 6.05));
                });

        /// <summary>Three crossed girders, strewn to stop a landing.</summary>
        public void TankTrap(Xyz at, float yaw = 0) =>
            map.At(at, yaw)
                .Medium.Blocker(default, (3, 3, 3))
                .Stain(default, radius: 3.4f)
                .Draw(model =>
                    model
                        .Paint(Iron.Lighter(0.15f), top: Crimson)
                        .Around(3)
                        .Beam((0.3, 0, 2), (0.3, 3.6, -1.6), 0.55)
                );

        /// <summary>The machines' mark on a place: a black spike with a red eye, 5 across.</summary>
        public void Obelisk(Xyz at, float height = 16) =>
            map.At(at)
                .Solid(default, (4, height, 4))
                .Skirt(5)
                .LightPool(default, radius: 8, Hues.Hostile, strength: 0.3f)
                .Draw(model =>
                {
                    model.Paint(Iron).Block(default, (4, height, 4), bevel: 0.3f, taper: 0.35);
                    // The frame is turned by 45 first, so the four fins stand at the corners of
                    // the spike and leave its flat faces free for the glowing strips.
                    model
                        .Paint(Crimson)
                        .Turned(yaw: 45)
                        .Around(4)
                        .Block((0, 0, 2.4), (0.9, 0.4 * height, 2.2), taper: (0.6, 0.2), lean: (0, -0.6));
                    // The strips follow the taper of the spike. At 0.85 of the height its half
                    // width is 2 * (1 - 0.65 * 0.85), about 0.9, so a strip ending at 0.92 stays
                    // just outside the face. A new taper needs new end points here.
                    model
                        .Glow(Hues.Hostile)
                        .Sphere((0, height + 1.4, 0), 1.1, sides: 6)
                        .Around(4)
                        .Beam((0, 2, 1.9), (0, 0.85 * height, 0.92), (0.35, 0.15));
                });
    }
}
