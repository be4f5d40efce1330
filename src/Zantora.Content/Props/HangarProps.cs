/*
 * Furnishes a hangar through extension methods on MapBuilder, each drawing in a frame at the place
 * it is given. Lockers, desk and shuttle add a solid under their models, while the truss and the
 * windows are drawn without one. Row centres its copies, so props of variable length grow evenly
 * to both sides, and their solids and frames are worked out from the same pitch. Lit panels float
 * a few hundredths in front of the faces behind them, to keep the two from sharing a plane.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What furnishes a training hangar.</summary>
public static class HangarProps
{
    extension(MapBuilder map)
    {
        /// <summary>An arch from wall to wall, with lamps under it.</summary>
        public void RoofTruss(Xyz centre, float span, float height) =>
            map.At(centre)
                .Draw(model =>
                {
                    // Everything goes through the mirrored builder, so the right half alone is
                    // described and x = half is the wall.
                    var (half, side) = (span / 2, model.Mirrored());
                    var steel = side.Paint(map.Theme.Accent);
                    steel.Block((half, 0, 0), (2.4, height - 6, 2.4), bevel: 0.3f);
                    // The brace starts 1 below the post's top and ends at half - 9, while the
                    // crossbeam begins at half - 8.4, so the pieces overlap at both joints. With
                    // span 60 and height 20 the brace runs from (30, 13) to (21, 20). The span
                    // must be well over 18 to leave room for it.
                    steel.Beam((half, height - 7, 0), (half - 9, height, 0), (2.2, 2.2), bevel: 0.3f);
                    steel.Beam((half - 8.4, height, 0), (0, height, 0), (2.2, 2.2), bevel: 0.3f);
                    side.Paint(map.Theme.Metal).Block((half, 0, 0), (3.2, 3, 3.2), bevel: 0.4f);
                    side.Paint(map.Theme.Metal).Box((half / 2.5, height - 1.5, 0), (6, 0.8, 1.8));
                    // Hangs slightly lower than its metal housing, so the light shows beneath it.
                    side.Glow(Colour.White).Box((half / 2.5, height - 2, 0), (5.4, 0.3, 1.4));
                    // The post's inner face is at half - 1.2, so this strip stands 0.15 proud of
                    // it.
                    side.Glow(map.Theme.Glow).Box((half - 1.25, 9, 0), (0.2, 8, 0.6));
                });

        /// <summary>A row of lockers, their doors to +z.</summary>
        public void Lockers(Xyz at, float yaw, int count) =>
            map.At(at, yaw)
                .Medium.Solid(default, (2.6 * count, 6.5, 2))
                .Skirt((2.6 * count, 2))
                .Draw(model =>
                {
                    // A pitch of 2.6 with bodies 2.5 wide leaves a 0.1 gap between lockers. The
                    // solid uses the same pitch, so change both together: 4 lockers take 10.4.
                    var row = model.Row(count, (2.6, 0, 0));
                    row.Paint(map.Theme.Paints[1]).Block(default, (2.5, 6.5, 2), bevel: 0.15f);
                    // Three slits at heights 4.8, 5.2 and 5.6, at z 1.02 where the door's face is
                    // at 1.
                    row.Paint(map.Theme.Metal)
                        .At((0, 5.2, 1.02))
                        .Row(3, (0, 0.4, 0))
                        .Panel(default, (1.5, 0.18));
                    row.Glow(map.Theme.Glow).Panel((0.7, 3.2, 1.02), (0.25, 0.7));
                });

        /// <summary>A desk under a wall of screens, facing +z.</summary>
        public void ControlDesk(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (9, 3, 3))
                .Skirt((9, 3))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Paints[3]).Block(default, (9, 2.6, 3), bevel: 0.3f);
                    // Stands on the desk top at 2.6 and reaches 7, well above the solid, which is
                    // 3 high and covers the desk.
                    model.Paint(map.Theme.Metal).Block((0, 2.6, -1), (9, 4.4, 0.7), bevel: 0.2f);
                    var screens = model.Row(3, (2.8, 0, 0));
                    // The order in depth matters: the board's face is at -0.65, the screens at
                    // -0.62 and the lines on them at -0.6.
                    screens.Glow(map.Theme.Paints[1], top: map.Theme.Glow).Panel((0, 5, -0.62), (2.4, 2.6));
                    screens
                        .Glow(Colour.White)
                        .At((0, 5, -0.6))
                        .Row(3, (0, 0.6, 0))
                        .Panel(default, (1.6, 0.14));
                    screens.Glow(map.Theme.Accent).Tile((0, 2.62, 0.6), (1.8, 0.7));
                });

        /// <summary>A strip of windows set into a wall that faces +z.</summary>
        public void WindowBand(Xyz at, float yaw, int panes) =>
            map.At(at, yaw)
                .Shadowless.Draw(model =>
                {
                    // A pitch of 4.4 for panes 3.9 wide leaves bars of 0.5, and the extra 0.8
                    // widens the border at the ends. Three panes make a frame of 14.
                    model.Paint(map.Theme.Metal).Box(default, (4.4 * panes + 0.8, 4.6, 0.5));
                    model
                        .At((0, 0, 0.28))
                        .Row(panes, (4.4, 0, 0))
                        .Glow(map.Theme.Paints[1], strength: 0.8f, top: map.Theme.Glow.Lighter(0.4f))
                        .Panel(default, (3.9, 3.6));
                });

        /// <summary>A troop carrier standing on its skids, nose to +z.</summary>
        public void ParkedShuttle(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (9, 9, 24))
                .ShadeUnder((18, 26))
                .Draw(
                    Surface.Panels,
                    model =>
                    {
                        // The solid is 9 wide, like this hull; the wings and the engines at x 12
                        // reach beyond it.
                        var hull = model.Paint(map.Theme.Wall.Lighter(0.4f));
                        hull.Box((0, 5.5, 0), (9, 7, 17), bevel: 1.6f);
                        // Pitched by 90 degrees so that the taper, which narrows a box along its
                        // height, narrows the nose towards +z. Its length of 7 then runs from z
                        // 7.5 to 14.5, one unit inside the hull.
                        hull.Box((0, 5, 11), (8, 7, 5.6), bevel: 1, taper: (0.55, 0.5), turn: (90, 0, 0));
                        hull.Mirrored().Box((8, 7, -2), (9, 0.9, 7), bevel: 0.3f, turn: (0, 14, -6));
                    }
                )
                .Draw(model =>
                {
                    var sides = model.Mirrored();
                    model
                        .Glow(map.Theme.Paints[1], top: map.Theme.Glow)
                        .Box((0, 7, 10.2), (5.4, 1.8, 4.4), bevel: 0.6f, turn: (18, 0, 0));
                    sides
                        .Paint(map.Theme.Paints[0])
                        .Pipe((12, 6.6, -7), (12, 6.6, 1), radius: 2.3f, endRadius: 1.9f, sides: 10);
                    // Thinner than the engine's casing but longer at both ends, by 0.3 behind and
                    // 0.2 ahead, so the glow shows at its mouths.
                    sides.Glow(map.Theme.Glow).Pipe((12, 6.6, -7.3), (12, 6.6, 1.2), radius: 1.3f, sides: 10);
                    sides
                        .Paint(map.Theme.Paints[0])
                        .Block((3, 8.5, -6.5), (0.6, 5, 4.5), taper: (1, 0.5), lean: (1.5, -1.5));
                    sides.Paint(map.Theme.Paints[0]).Box((4.5, 5, 0), (0.2, 1.2, 13));
                    sides.Paint(map.Theme.Metal).Box((4, 0.3, 0), (1, 0.6, 15));
                    // Mirrored in x and z, one strut makes four. Each rises from a skid into the
                    // hull, whose underside is at 2.
                    sides.Paint(map.Theme.Metal).MirroredInZ().Pipe((4, 0.4, 5), (3, 2.6, 4), radius: 0.4f);
                });
    }
}
