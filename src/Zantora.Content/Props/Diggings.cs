/*
 * Sets up a quarry: a digger with a moving arm, a belt conveyor, heaps of spoil and cut stone. The
 * methods are independent, and each pairs a few simple collision shapes with a more detailed
 * model. Most open a frame at a spot, but Stacker works directly in the caller's frame, because it
 * is given two end points. The digger's arm is the one moving part, a separate animated node added
 * to the digger's frame.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>A quarry's machines and what they dig.</summary>
public static class Diggings
{
    extension(MapBuilder map)
    {
        /// <summary>A giant digger whose arm rises and dips toward its own +z, well above anybody's head.</summary>
        public void Excavator(Xyz at, float yaw)
        {
            var (yellow, dark) = (map.Theme.Accent, map.Theme.Metal);
            // The solid covers tracks and body. The arm has no collision of its own, so it can
            // pass over a hero without pushing.
            var digger = map.At(at, yaw).Solid(default, (14, 10, 17)).Skirt((14, 17));
            digger.Draw(model =>
            {
                model.Paint(dark).Mirrored().Box((5.2, 1.9, 0), (3.6, 3.8, 17), bevel: 1.2f);
                // The wheels are cylinders laid across the digger, 14.3 long against 14 over the
                // tracks, so their ends show by 0.15 on either side.
                model
                    .Paint(map.Theme.Steel)
                    .Row(4, (0, 0, 3.8))
                    .Cylinder((0, 1.9, 0), radius: 1.2f, height: 14.3f, sides: 6, turn: (0, 0, 90));
                model
                    .Paint(yellow)
                    .Box((0, 6.6, -1.5), (12, 5, 14), bevel: 0.6f)
                    .Block((-3.6, 13, 3), (5, 0.6, 5.4));
                model.Glow(Colour.Hex(0x68B0D8), 0.3f).Block((-3.6, 9, 3), (4.6, 4, 5), taper: 0.9);
                model
                    .Paint(dark)
                    .Box((0, 6.4, -8.6), (12.4, 3.6, 2), bevel: 0.4f)
                    .Block((3, 9, -5), (0.9, 4, 0.9));
            });
            // The pitch is worked out afresh from the time, so it cannot drift. It swings between
            // -14 and 0 degrees, one cycle taking 2π / 0.6, about 10.5 seconds. A negative pitch
            // lifts the arm, so the modelled pose is its lowest: the bucket's underside is then at
            // 9 + 4 - 3 = 10. Without the -7 it would dip below that.
            digger
                .Animated(
                    "Arm",
                    (1.5, 9, 3),
                    (arm, seconds) =>
                        arm.LocalRotation = Rotations.FromAngles(pitch: 7 * MathF.Sin(seconds * 0.6f) - 7)
                )
                .Draw(model =>
                {
                    model
                        .Paint(yellow)
                        .Beam(default, (0, 15, 12), (2.4, 3), bevel: 0.3f)
                        .Beam((0, 16, 11), (0, 6, 24), (1.8, 2.2), bevel: 0.3f);
                    model.Paint(Colour.White).Pipe((0, 0, 3), (0, 11, 11), radius: 0.5f);
                    model
                        .Paint(dark)
                        .Extrude(
                            (0, 4, 24),
                            [(1.5, 3), (3, 0), (1, -3), (-4, -3), (-1.5, 0), (-1.5, 3)],
                            depth: 5,
                            turn: (0, -90, 0)
                        );
                });
        }

        /// <summary>A belt that climbs from the ground along +z.</summary>
        public void Stacker(Xyz foot, Xyz head)
        {
            // The pillar stands just past halfway and ends 0.6 below the belt's centre line,
            // inside the beam that is 0.7 thick on either side of it. From a foot at zero to a
            // head 20 high, it is 11 - 0.6 = 10.4 tall.
            var middle = Vector3.Lerp(foot, head, 0.55f);
            map.Pillar(middle.Flat(), middle.Y - 0.6f);
            // The hopper at the foot is the solid part, and the belt itself registers none. The
            // shift of 4 is along the frame's z whatever the direction of the head, so the belt
            // has to climb toward +z to pass through it.
            map.Solid(foot.Moved(z: 4), (5, 6, 12));
            map.Draw(model =>
            {
                model
                    .Paint(map.Theme.Paints[1])
                    .Beam(foot, head, (4.4, 1.4))
                    .Block(foot.Moved(z: 4), (5, 6, 12), taper: (1.3, 1));
                // Raising both ends by 0.7 puts the dark strip on top of the beam, and its smaller
                // width leaves a rim on both sides.
                model.Paint(map.Theme.Metal).Beam(foot.Moved(y: 0.7f), head.Moved(y: 0.7f), (3.4, 0.4));
            });
        }

        public void SpoilHeap(Xyz at, float radius, Colour colour) =>
            map.At(at)
                .RoundSolid(default, radius * 0.8f, radius * 0.5f)
                .RoundSolid(default, radius * 0.4f, radius)
                .Stain(default, radius * 1.4f)
                .Draw(
                    Surface.Dirt,
                    model =>
                        model
                            .Paint(colour)
                            .Shaded(Shading.Deep)
                            .Faceted()
                            .Lathe(
                                default,
                                [(radius, 0), (radius * 0.7, radius * 0.55), (0, radius * 1.2)],
                                sides: 9
                            )
                );

        /// <summary>Three squared stones: high cover.</summary>
        public void CutBlocks(Xyz at, float yaw, Colour colour) =>
            map.At(at, yaw)
                .Solid(default, (11, 3.6, 5))
                .Solid(default, (5, 7.2, 5))
                .Skirt((11, 5))
                .Draw(
                    Surface.Rock,
                    model =>
                    {
                        // The two lower stones leave a gap of 0.3 between them. The upper one
                        // starts at 3.6, on top of them, and is turned by 9 degrees for looks,
                        // while its solid stays square and reaches down to the ground.
                        var stone = model.Paint(colour.Lighter(0.35f));
                        stone.Mirrored().Block((2.8, 0, 0), (5.3, 3.6, 5), bevel: 0.25f);
                        stone.Block((0, 3.6, 0), (5.3, 3.6, 4.6), bevel: 0.25f, turn: (0, 9, 0));
                    }
                );
    }
}
