/*
 * Adds airfield props to a MapBuilder as extension methods. Each prop takes a frame of its own
 * from map.At, so its numbers are local and turn with it. What blocks a fighter is declared apart
 * from what is drawn, as a few plain boxes under a more detailed model, so a change of shape has
 * to be made in both.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What stands on an airfield. Each faces its own +z.</summary>
public static class Aviation
{
    private static readonly Colour White = Colour.Hex(0xF4F6F8);

    extension(MapBuilder map)
    {
        /// <summary>An arched hangar, 40 wide and 36 deep.</summary>
        public void Hangar(Xyz at, Colour paint)
        {
            // The outline runs from foot to foot and is symmetrical about x = 0. Two boxes stand
            // in for it as solids: a low one 40 wide and 10 high, and a narrow one 26 wide and 17
            // high under the crown, which peaks at 19.
            Xy[] arch = [(-20, 0), (-19, 8), (-14, 15), (-5, 19), (5, 19), (14, 15), (19, 8), (20, 0)];
            var hangar = map.At(at)
                .Solid(default, (40, 10, 36))
                .Solid(default, (26, 17, 36))
                .Skirt((40, 36), reach: 4);
            hangar.Draw(
                Surface.Corrugated,
                model => model.Paint(White.Darker(0.1f)).Extrude(default, arch, depth: 35)
            );
            // Two painted ribs stand 22 apart. The scale makes them 40.8 wide and 19.57 high
            // against the shell's 40 and 19, so that they stand out from it and do not share its
            // surface.
            hangar.Draw(model =>
                model.Paint(paint).Row(2, (0, 0, 22)).Scaled((1.02, 1.03, 1)).Extrude(default, arch, depth: 4)
            );
            // Half the shell's depth of 35 is 17.5, so a shutter at 17.6 lies just in front of the
            // end wall.
            foreach (var end in hangar.Halves)
                end.Shutter((0, 0, 17.6), (24, 11), colour: paint);
        }

        /// <summary>A twin-engined aeroplane, 30 long. Its wings are high enough to run under.</summary>
        public void Aeroplane(Xyz at, float yaw, Colour livery)
        {
            // The body's box spans z from -11 to 13. The wing's box starts at a height of 7, which
            // leaves the space beneath it open; the tail is drawn further back than either box
            // reaches.
            var plane = map.At(at, yaw)
                .Solid((0, 0, 1), (5.4, 7, 24))
                .Solid((0, 7, 3), (34, 0.8, 5))
                .ShadeUnder((5, 24));
            plane.Draw(model =>
            {
                // Each pair is a radius and a distance along the axis, and the turn of 90 lays
                // that axis along z. The body thus runs from a point at z = -16 to a radius of 2.2
                // at z = 12.
                model
                    .Paint(White)
                    .Lathe(
                        (0, 4.4, 0),
                        [(0, -16), (1, -15), (2.9, -4), (3, 8), (2.2, 12)],
                        sides: 8,
                        turn: (90, 0, 0)
                    );
                // The cockpit is drawn once, before Row takes effect. The five boxes after it run
                // right through the body, so each gives a window on both sides.
                model
                    .Glow(Colour.Hex(0x3C78A8), 0.3f)
                    .Block((0, 6, 9.4), (3.4, 1.7, 3.8), taper: (0.8, 0.5), lean: (0, -0.8))
                    .Row(5, (0, 0, 2))
                    .Box((0, 4.9, 2), (5.7, 1, 1.1));
                var trim = model.Paint(livery);
                // The nose starts with the same radius, place and sides that the white body ended
                // with, so the two meet without a step. Change one and the other must follow.
                trim.Lathe((0, 4.4, 0), [(2.2, 12), (1.3, 13.8), (0, 14.5)], sides: 8, turn: (90, 0, 0));
                trim.Block((0, 5, -12.5), (0.6, 7, 5.5), taper: (1, 0.45), lean: (0, -2))
                    .Box((0, 5.4, -13.4), (12, 0.4, 3));
                // An upright block 17 tall is laid on its side, and its mirror image makes the
                // span of 34 that the solid has. Turning by 89 degrees and not 90 lifts the tip by
                // about 0.3.
                trim.Mirrored().Block((0, 7.4, 3), (0.8, 17, 6), taper: (0.6, 0.55), turn: (0, 0, -89));
                model
                    .Paint(White)
                    .Mirrored()
                    .Cylinder((7, 7, 4.6), radius: 1.3f, height: 6, sides: 8, turn: (90, 0, 0));
                model.Paint(map.Theme.Metal).Mirrored().Box((7, 7, 7.8), (0.5, 6, 0.2), turn: (0, 0, 40));
                DockProps.Wheels(model.Row(2, (0, 0, 10)).At((0, 0, 3)), track: 1.8f, radius: 1);
            });
        }

        public void Windsock(Xyz at)
        {
            // The mast is only drawn and has no solid, so it does not block a fighter.
            map.At(at).Draw(model => model.Paint(White).Block(default, (0.5, 14, 0.5)));
            // The sock is an object of its own because it moves while the mast stands still. With
            // a height of 0 and a tilt of 12 it sways without rising.
            map.Bobbing("Windsock", at.Moved(y: 13), height: 0, tilt: 12)
                .Draw(model =>
                    model
                        .Glow(Colour.Hex(0xFF7028), 0.4f)
                        .Pipe(default, (7, -1, 0), radius: 1.2f, endRadius: 0.5f)
                );
        }
    }
}
