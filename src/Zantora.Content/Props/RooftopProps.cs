/*
 * Adds rooftop cover, lights and decoration to a map through extension methods on MapBuilder. Most
 * methods anchor a builder, declare simple box solids for collision, then draw a more detailed
 * mesh in the same local frame, where a yawed prop's front is +z. NeonSpill, Lanterns and
 * ShopWindow only draw, and so block nothing. Parapet and ShopWindow call NeonSpill for the light
 * on the floor, while Chiller and Dish put their moving parts on a separate spinning builder. Flat
 * details are set a few hundredths in front of the surface behind them, and that order has to be
 * kept when sizes change.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The plant and furniture of a city roof.</summary>
public static class RooftopProps
{
    private static readonly Colour Blossom = Colour.Hex(0xFF8CC8);
    private static readonly Colour Lantern = Colour.Hex(0xFF8448);

    extension(MapBuilder map)
    {
        /// <summary>A low wall with a neon strip, topped with a lit rail.</summary>
        public void Parapet(Xyz from, Xyz to, Colour neon)
        {
            var length = from.Vector.DistanceTo(to);
            // Rounds to bays of about 12, with at least one so that the division below is never by
            // zero. A length of 40 gives 3 bays of 13.33 and so 4 posts, one at each end.
            var bays = Math.Max(1, Scalar.Round(length / 12));
            // The solid stops at the wall's top, 1.8; the posts and the rail above it are drawn
            // only. The spill is placed in this builder's frame, on the wall's +x face, so the
            // direction of the run decides which side is lit.
            map.Between(from, to)
                .Shadowless.Solid(default, (1.6, 1.8, length))
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Wall.Darker(0.25f))
                        .Shaded(Shading.Deep)
                        .Block(default, (1.6, 1.8, length));
                    model
                        .Paint(map.Theme.Metal)
                        .Row(bays + 1, (0, 0, length / bays))
                        .Block(default, (2, 4, 0.9), taper: (0.4, 0.7));
                    // The strip is 0.1 wider than the wall, so it shows on both sides; the rail
                    // runs just under the posts' tops at 4.
                    model
                        .Glow(neon)
                        .Box((0, 1.35, 0), (1.7, 0.32, length))
                        .Box((0, 3.9, 0), (0.25, 0.2, length));
                })
                .NeonSpill((0.8, 0, 0), length, yaw: 90, neon);
        }

        /// <summary>The light that a strip on a wall throws onto the floor toward <paramref name="yaw"/>.</summary>
        public void NeonSpill(Xyz at, float length, float yaw, Colour neon, float reach = 5)
        {
            // Alpha falls from 0.4 at the wall to 0 at the far edge, which makes the light die out
            // with no visible border.
            var (near, far, half) = (neon.WithAlpha(0.4f), neon.WithAlpha(0), length / 2);
            // Expects a point at floor height and lifts the sheet 0.12 to keep it off the floor's
            // own plane. The corners run round the outline, with the faint pair out along +z, the
            // direction that yaw sets.
            map.At(at.Moved(y: 0.12f), yaw)
                .Draw(
                    Surface.Light,
                    model =>
                        model
                            .Glow(neon)
                            .Fade(
                                ((half, 0, 0), near),
                                ((-half, 0, 0), near),
                                ((-half, 0, reach), far),
                                ((half, 0, reach), far)
                            )
                );
        }

        /// <summary>A cooling unit with a turning fan on its face: high cover.</summary>
        public void Chiller(Xyz at, float yaw = 0, Colour? neon = null)
        {
            var (unit, theme) = (map.At(at, yaw).Medium, map.Theme);
            // The solid's 6.4 is the top of the case, 0.6 plus 5.8. The caps drawn above it are
            // outside the solid.
            unit.Solid(default, (10, 6.4, 5))
                .Skirt((10, 5))
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Paint(theme.Wall.Lighter(0.3f))
                            .Shaded(Shading.Deep)
                            .Block((0, 0.6, 0), (10, 5.8, 5), bevel: 0.4f)
                )
                .Draw(model =>
                {
                    var dark = model.Paint(theme.Metal);
                    // The mirror comes after the plinth, so the plinth is drawn once and only the
                    // cap on top is doubled.
                    dark.Block(default, (9.4, 0.7, 4.4))
                        .Mirrored()
                        .Block((2.4, 6.4, 0), (3.4, 0.7, 3.4), taper: 0.8);
                    dark.Row(5, (0, 0.8, 0)).Panel((3, 3, 2.55), (2.6, 0.45));
                    // A half turn followed by the offset puts this frame on the rear face, with
                    // its own +z pointing out of the unit.
                    var back = model.Turned(yaw: 180).At((0, 3.4, 2.55));
                    back.Glow(neon ?? theme.Glow, top: theme.Metal).Panel(default, (7.6, 3.6));
                    // Slats 0.42 high at a step of 0.7 leave 0.28 of the glowing panel showing
                    // between them.
                    back.Paint(theme.Metal).Row(6, (0, 0.7, 0)).Panel((0, 0, 0.05), (8, 0.42));
                    dark.Disc((-1.8, 3.5, 2.55), radius: 2.2f, turn: (90, 0, 0));
                    // The ring's hole, 2.12, is smaller than the dark disc's 2.2, so the ring
                    // covers the disc's edge.
                    model
                        .Glow(neon ?? theme.Glow)
                        .Disc((-1.8, 3.5, 2.6), radius: 2.4f, hole: 2.12f, turn: (90, 0, 0))
                        .Panel((3, 5.4, 2.55), (2.6, 0.35));
                });
            // The fan needs its own builder because it moves while the case does not. Its centre
            // has to match the disc's x and y, and its radius of 2 keeps the blades inside the
            // ring's 2.12 hole.
            unit.Shadowless.Spinning("Fan", (-1.8, 3.5, 2.8), speed: (0, 0, 240))
                .Draw(model => Fixtures.Blades(model.Turned(pitch: 90), radius: 2, theme));
        }

        /// <summary>A run of air duct on the floor: low cover.</summary>
        public void Duct(Xyz from, Xyz to)
        {
            var length = from.Vector.DistanceTo(to);
            map.Between(from, to)
                .Medium.Solid(default, (2.6, 2, length))
                .Skirt((2.6, length), reach: 1.6f)
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Wall.Lighter(0.25f))
                        .Shaded(Shading.Deep)
                        .Block(default, (2.4, 1.9, length), bevel: 0.4f);
                    // The number of bands is truncated: 12 units of duct get 3, and less than 3.5
                    // gets none. They are wider and taller than the casing, so they show as
                    // collars.
                    model
                        .Paint(map.Theme.Metal)
                        .Row((int)(length / 3.5f), (0, 0, 3.5))
                        .Block(default, (2.7, 2.05, 0.4));
                    // The profile is pairs of radius and height: a stem 0.6 wide rises 1, flares
                    // to 1.2, then closes to a point. Standing 1.3 from the end keeps the cap's
                    // 1.2 radius over the duct.
                    model
                        .Paint(map.Theme.Steel)
                        .Lathe(
                            (0, 1.9, length / 2 - 1.3),
                            [(0.6, 0), (0.6, 1), (1.2, 1), (0, 1.7)],
                            sides: 7
                        );
                });
        }

        /// <summary>A glass roof, lit from the room below: low cover.</summary>
        public void Skylight(Xyz at, float yaw = 0, Colour? light = null)
        {
            // One colour feeds both the pool of light and the glass, so the two always match; with
            // no argument it is a warm yellow.
            var glow = light ?? Colour.Hex(0xFFC878);
            map.At(at, yaw)
                .Medium.Solid(default, (6, 2, 10))
                .LightPool(default, radius: 11, glow)
                .Draw(model =>
                {
                    // The kerb and ridge bar come before the row and mirror, so each is drawn
                    // once, while the rafter becomes five pairs from z -4.8 to 4.8.
                    model
                        .Paint(map.Theme.Metal)
                        .Block(default, (6.4, 1, 10.4))
                        .Box((0, 2.5, 0), (0.4, 0.3, 10))
                        .Row(5, (0, 0, 2.4))
                        .Mirrored()
                        .Beam((2.9, 1, 0), (0, 2.5, 0), 0.3);
                    // A taper of 0 across x and 1 along z closes the block to a ridge. The glass
                    // peaks at 2.45, inside the rafters and under the ridge bar at 2.5.
                    model
                        .Glow(glow, top: glow.Lighter(0.5f))
                        .Block((0, 1, 0), (5.6, 1.45, 9.6), taper: (0, 1));
                });
        }

        /// <summary>A timber tank on stilts, tall enough to walk under.</summary>
        public void WaterTower(Xyz at)
        {
            // The height of the legs and the base of the tank, hoops and roof, so changing it
            // moves them together. The braces' lower ends stay at 6 and do not follow.
            const float Stilts = 9;
            var tower = map.At(at).ShadeUnder(8);
            // Places the same leg in each quarter turn, matching the four drawn below. The tank
            // has no solid.
            foreach (var quarter in tower.Quarters)
                quarter.Solid((3.4, 0, 3.4), (0.8, Stilts, 0.8));
            tower.Draw(
                Surface.Corrugated,
                model => model.Paint(Colour.Hex(0xC88C78)).Lathe((0, Stilts, 0), [(5, 0), (5, 8)], sides: 12)
            );
            tower.Draw(model =>
            {
                var iron = model.Paint(map.Theme.Metal.Lighter(0.1f));
                // Each quarter draws one leg, then a mirrored brace from the leg to the middle of
                // its side at the tank's base. Together the two braces form an inverted V on every
                // side.
                iron.Around(4)
                    .Block((3.4, 0, 3.4), (0.8, Stilts, 0.8))
                    .Mirrored()
                    .Beam((3.4, 6, 3.4), (0, Stilts, 3.4), 0.4);
                iron.Cylinder((0, Stilts, 0), radius: 5.8f, height: 0.6f, sides: 12)
                    .Cone((0, Stilts + 9.6, 0), radius: 5.8f, height: 3.4f, sides: 12);
                // The hoops lie at 11 and 15, and their radius of 5.1 just clears the tank's 5.
                model
                    .Glow(map.Theme.Paints[0])
                    .Row(2, (0, 4, 0))
                    .Lathe((0, Stilts + 4, 0), [(5.1, 0), (5.1, 0.35)], sides: 12);
            });
        }

        /// <summary>A cherry tree in a lit planter.</summary>
        public void Planter(Xyz at)
        {
            var planter = map.At(at)
                .Solid(default, (6, 1.8, 6))
                .LightPool(default, radius: 10, Blossom, strength: 0.35f);
            planter.Draw(model =>
            {
                model
                    .Paint(map.Theme.Wall)
                    .Shaded(Shading.Deep)
                    .Block(default, (5.4, 1.8, 5.4), bevel: 0.25f, taper: 1.15);
                // The soil sits 0.03 above the box's top and, at 5.2, is narrower than it, so the
                // rim stays visible.
                model.Paint(Colour.Hex(0x388068)).Tile((0, 1.83, 0), 5.2);
                model.Glow(Blossom).Block(default, (5.7, 0.3, 5.7));
            });
            planter.Tree((0, 1.8, 0), height: 13, Blossom, glow: 0.45f);
        }

        /// <summary>Paper lanterns on a sagging line.</summary>
        public void Lanterns(Xyz from, Xyz to)
        {
            // Counts the spans of about 4 units, not the lanterns: 20 units give 5 spans and 4
            // lanterns. Under 4 units it is 0, the loop does not run, and Hung never divides by
            // zero.
            var count = (int)(from.Vector.DistanceTo(to) / 4);
            // No anchor is set, so the mesh is drawn in the map's own coordinates, the same ones
            // that from and to are given in.
            map.Small.Draw(model =>
            {
                for (var i = 0; i < count; i++)
                {
                    model.Paint(map.Theme.Metal).Beam(Hung(i), Hung(i + 1), 0.14);
                    // Skips the first point, and the loop ends before the last, so both anchors
                    // stay bare. The profile's heights are negative because each lantern hangs
                    // below the line.
                    if (i > 0)
                        model
                            .Glow(i % 2 == 0 ? Lantern : Colour.Hex(0xFFD070))
                            .Lathe(Hung(i), [(0, -1.4), (0.55, -1.15), (0.55, -0.35), (0, -0.1)], sides: 5);
                }
            });

            // The sine is 0 at both ends, so the line meets its anchors, and sags up to 2.2
            // between them. With 5 spans, point 1 hangs about 1.3 below the straight line. The
            // cast to float avoids integer division.
            Vector3 Hung(int i) =>
                Vectors.Blend(from, to, (float)i / count).Raised(-2.2f * MathF.Sin(MathF.PI * i / count));
        }

        /// <summary>A food stall under a striped awning: high cover.</summary>
        public void Kiosk(Xyz at, float yaw, SignText name, Colour neon)
        {
            var kiosk = map.At(at, yaw)
                .Solid(default, (13, 8, 6))
                .Skirt((13, 6))
                .LightPool((0, 0, 5), radius: 11, Lantern, strength: 0.5f);
            kiosk.Draw(
                Surface.Planks,
                model => model.Paint(Colour.Hex(0xD89870)).Shaded(Shading.Deep).Block(default, (13, 8, 6))
            );
            kiosk.Draw(model =>
            {
                model.Glow(Colour.Hex(0xFFB860), top: Colour.Hex(0xFFECC0)).Panel((0, 4.6, 3.05), (11, 3.2));
                var dark = model.Paint(map.Theme.Metal);
                dark.Box((0, 2.9, 3.5), (13, 0.4, 1.6))
                    .Box((0, 8.1, 0), (14, 0.6, 7))
                    .Panel((0, 5, 3.1), (11, 0.2));
                // The row covers both calls after it, so six cups on the counter and six shapes
                // against the lit panel share one spacing.
                dark.Row(6, (1.7, 0, 0))
                    .Block((0, 3.1, 3.5), (0.6, 0.5, 0.6), taper: 1.7)
                    .Panel((0.3, 5.45, 3.1), (0.4, 0.8));
                // Stools: a thin stem to 1.5, then a flat seat up to 1.9. They have no solid.
                model
                    .Paint(neon)
                    .Row(4, (3, 0, 0))
                    .Lathe((0, 0, 5.2), [(0.2, 0), (0.2, 1.5), (0.75, 1.6), (0.75, 1.9), (0, 1.9)], sides: 6);
                // Eight stripes, each 1.7 wide and centred from -5.95 to 5.95, meet edge to edge
                // as an awning 13.6 wide that slopes down to the front.
                for (var stripe = 0; stripe < 8; stripe++)
                    model
                        .Glow(stripe % 2 == 0 ? neon : Colour.White, 0.5f)
                        .Beam((stripe * 1.7 - 5.95, 7.8, 3), (stripe * 1.7 - 5.95, 6.6, 6), (1.7, 0.3));
            });
            kiosk.Signboard(name, (0, 10, 1.5), height: 3, colour: neon);
        }

        /// <summary>A lit window with half-drawn blinds, on a wall that faces <paramref name="yaw"/>.</summary>
        public void ShopWindow(Xyz at, float yaw, float width, Colour light) =>
            map.At(at, yaw)
                .Draw(model =>
                {
                    // The glass spans 2.1 to 5.7 above the anchor, so the anchor belongs at the
                    // foot of the wall. The spill needs that too, as it starts from the same
                    // point.
                    model
                        .Glow(light.Darker(0.25f), top: light.Lighter(0.55f))
                        .Panel((0, 3.9, 0.1), (width, 3.6));
                    var frame = model.Paint(map.Theme.Metal);
                    frame.Row(2, (0, 3.8, 0)).Box((0, 3.9, 0.1), (width + 0.6, 0.4, 0.6));
                    // Five bars at a quarter of the width stand on both edges and divide the glass
                    // into four panes at any width.
                    frame.Row(5, (width / 4, 0, 0)).Block((0, 2, 0.1), (0.35, 3.8, 0.4));
                    frame.Row(3, (0, 0.4, 0)).Panel((0, 5, 0.16), (width, 0.16));
                })
                .NeonSpill(default, width, yaw: 0, light, reach: 9);

        public void VendingMachine(Xyz at, float yaw, Colour neon) =>
            map.At(at, yaw)
                .Medium.Solid(default, (3.6, 6, 2.6))
                .LightPool((0, 0, 2.5), radius: 5, neon)
                .Draw(model =>
                {
                    model
                        .Paint(Colour.Blend(neon, map.Theme.Metal, 0.45f))
                        .Block(default, (3.6, 6, 2.6), bevel: 0.25f);
                    model.Glow(neon, top: Colour.White).Panel((-0.35, 3.7, 1.33), (2.1, 3.4));
                    // The tray is drawn first, so the rows do not repeat it; the two nested rows
                    // then make a grid of 3 by 3 goods in front of the lit panel.
                    model
                        .Paint(map.Theme.Metal)
                        .Panel((0, 1, 1.33), (2.4, 0.7))
                        .Row(3, (0, 1.05, 0))
                        .Row(3, (0.62, 0, 0))
                        .Panel((-0.35, 3.6, 1.37), (0.36, 0.66));
                });

        /// <summary>A dish that sweeps the sky.</summary>
        public void Dish(Xyz at)
        {
            map.Pillar(at, height: 4, width: 1.6f);
            // The spinning frame starts 5.5 above the base, and the mount drawn in it reaches down
            // to 3.8, overlapping the fixed pillar's top at 4.
            map.Spinning("Dish", at.Moved(y: 5.5f), speed: (0, 22, 0))
                .Draw(model =>
                {
                    // Only this frame is tilted, so the mount stays upright while dish, feed and
                    // lamp lean together.
                    var dish = model.Turned(pitch: 60);
                    model.Paint(map.Theme.Metal).Box((0, -0.7, 0), (1.2, 2, 1.2));
                    // The profile runs out to the rim at radius 4 and back inside, which gives the
                    // bowl an outer and an inner face.
                    dish.Paint(map.Theme.Wall.Lighter(0.5f))
                        .Lathe(default, [(0, 0), (2.4, 0.5), (4, 1.7), (2.3, 0.8), (0, 0.4)])
                        .Block(default, (0.3, 3.4, 0.3));
                    dish.Glow(map.Theme.Paints[0]).Box((0, 3.5, 0), 0.6);
                });
        }
    }
}
