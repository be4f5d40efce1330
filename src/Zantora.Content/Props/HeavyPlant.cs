/*
 * Builds factory steelwork and machinery through extension methods on MapBuilder. The rack, the
 * mill and the wreckage pair solids with their models and serve as cover, whereas the gantry and
 * the reactor are drawn without any. Parts are stacked by plain arithmetic on shared heights, so
 * moving one usually means moving its neighbours. The reactor is built in layers from a single
 * backdrop frame, with its rings as separate spinning nodes.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;
using static Zantora.Content.Props.FoundryProps;

namespace Zantora.Content.Props;

/// <summary>The steelwork and the great engines of the machines' own factory.</summary>
public static class HeavyPlant
{
    extension(MapBuilder map)
    {
        /// <summary>A truss on two legs, across x. It is only a look: stand its legs outside the rails.</summary>
        public void Gantry(float span, float height, float foot = -8) =>
            map.Large.Draw(model =>
            {
                // Rounded down, so bays are 8 or wider: a span of 50 gives 6 of about 8.3. The
                // span must be at least 8, since it is divided by this count.
                var bays = (int)(span / 8);
                var steel = model.Paint(map.Theme.Paints[0]);
                // The legs run from foot up to height + 4, just past the top chord. The gantry
                // takes no place of its own and is drawn at the builder's origin, so callers set
                // the frame first.
                steel.Mirrored().Block((span / 2, foot, 0), (2, height + 4 - foot, 2.4));
                // Two copies centred on height + 1.7 put the chords at height and height + 3.4,
                // the same levels that the braces below run between.
                steel.Row(2, (0, 3.4, 0)).Box((0, height + 1.7, 0), (span, 0.8, 1.6));
                // Each bay is a V: one beam from the middle of the lower chord to the bay's upper
                // corner, mirrored. Neighbouring bays meet at the top.
                model
                    .Paint(map.Theme.Metal)
                    .Row(bays, (span / bays, 0, 0))
                    .Mirrored()
                    .Beam((0, height, 0), (span / bays / 2, height + 3.4, 0), 0.5);
                model
                    .Glow(map.Theme.Glow.Lighter(0.5f))
                    .Row(3, (span / 4, 0, 0))
                    .Box((0, height - 0.7, 0), (3, 0.6, 1));
            });

        /// <summary>Half-built robots, hanging in a row along x: cover to hide behind.</summary>
        public void AssemblyRack(Xyz at, float yaw, int robots = 3)
        {
            const float Spacing = 6;

            // One unit is left over at each end, so 3 robots need 20. The solid, skirt and beams
            // follow from it.
            var length = robots * Spacing + 2;
            map.At(at, yaw)
                .Medium.Solid(default, (length, 9, 3))
                .Skirt((length, 4))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Block(default, (length, 1.4, 4), taper: (1, 0.7));
                    model.Paint(map.Theme.Paints[1]).Block(default, (length - 1, 9, 0.6));
                    model.Paint(map.Theme.Accent).Box((0, 9.4, 0), (length, 1, 3.4));
                    // Mirrored before the step along z, so a robot hangs on either face of the
                    // middle panel, and robots = 3 draws six.
                    var shell = model.Row(robots, (Spacing, 0, 0)).MirroredInZ().At((0, 0, 1));
                    shell
                        .Paint(map.Theme.Steel.Lighter(0.3f))
                        .Box((0, 5, 0), (2, 2.4, 1.5), taper: (1.5, 1))
                        .Box((0, 7, 0), (1.4, 1.2, 1.3));
                    shell
                        .Paint(map.Theme.Metal)
                        .Mirrored()
                        .Beam((1.8, 6, 0), (2.1, 3.4, 0.3), 0.7)
                        .Beam((0.6, 3.8, 0), (0.7, 2, 0), 0.6);
                    shell.Glow(Hues.Ice).Panel((0, 7.1, 0.7), (1, 0.3));
                });
        }

        /// <summary>A stand of rollers with a hot slab running through it along z: high cover, 12 by 22.</summary>
        public void RollingMill(Xyz at, float yaw)
        {
            var mill = map.At(at, yaw).Medium;
            // Two solids make a cross: the tall stand over x, and the low bed along z. The bed's
            // 2.6 is the top of the hot slab, which lies 0.6 thick on a base of 2.
            mill.Solid(default, (12, 11, 6))
                .Solid(default, (7, 2.6, 22))
                .Skirt((8, 22))
                .LightPool(default, 14, Molten);
            mill.Draw(model =>
            {
                model
                    .Paint(map.Theme.Paints[1])
                    .Mirrored()
                    .Block((5, 0, 0), (2.4, 11, 7), bevel: 0.4f, taper: (1, 0.6));
                model.Paint(map.Theme.Accent).Box((0, 10.4, 0), (13, 1.8, 3.6), bevel: 0.3f);
                // Two copies centred on 6.2 lie at 4.4 and 8. With a radius of 1.8 they touch each
                // other at 6.2, and the lower one touches the slab at 2.6; a new radius means a
                // new spacing.
                model
                    .Paint(map.Theme.Steel.Lighter(0.3f))
                    .Row(2, (0, 3.6, 0))
                    .Cylinder((0, 6.2, 0), radius: 1.8f, height: 8, turn: (0, 0, 90));
                model.Paint(map.Theme.Metal).Block(default, (7, 2, 22));
                model.Glow(Molten, top: WhiteHot).Block((0, 2, 0), (4.6, 0.6, 20));
            });
        }

        /// <summary>A heap of slabs and girders that have come down: cover.</summary>
        public void Wreckage(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (7, 4, 6))
                .Stain(default, radius: 9)
                .Draw(model =>
                {
                    // The whole part of yaw is the seed, so yaw picks the shape as well as the
                    // facing: 30.2 and 30.9 give the same heap.
                    model
                        .Paint(map.Theme.Metal, top: map.Theme.Wall)
                        .Rock(default, (9, 4.6, 8), seed: (int)yaw);
                    model
                        .Paint(map.Theme.Paints[0])
                        .Beam((-4, 0, 2), (3, 8, -1), (1.4, 1))
                        .Beam((4, 0, 3), (-2, 6, -3), (1, 1.2));
                    model.Glow(Molten).Around(3).Rock((3.6, 0, 1), (1.8, 1.2, 1.8), seed: 2);
                });

        /// <summary>The heart of the works: a white-hot core in a cage of ribs, 64 across and 70 high. It is only a look.</summary>
        public void Reactor(Xyz at)
        {
            var reactor = map.Backdrop.At(at);
            // The lower body ends at 20 and the upper one starts at 48, and the gap between them
            // leaves the core in view.
            reactor.Draw(
                Surface.Panels,
                model =>
                    model
                        .Paint(map.Theme.Paints[1])
                        .Shaded(Shading.Deep)
                        .Lathe(default, [(32, 0), (28, 16), (22, 20), (0, 20)], sides: 16)
                        .Lathe(default, [(0, 48), (20, 48), (22, 53), (11, 60), (9, 70), (0, 70)], sides: 16)
            );
            reactor.Draw(model =>
            {
                // Runs from 19 to 49, one unit into each body, so its ends stay hidden.
                model.Glow(WhiteHot).Cylinder((0, 34, 0), radius: 3, height: 30);
                // These bands are slightly wider than the casing at their heights, 28.8 against
                // about 28.3 and 22.3 against 22, so they show as glowing seams.
                model
                    .Glow(Molten)
                    .Cylinder((0, 15, 0), radius: 28.8f, height: 1.2f, sides: 16)
                    .Cylinder((0, 53, 0), radius: 22.3f, height: 1, sides: 16);
                // The lower beam ends at 34 and the upper begins at 33; the accent block at 34
                // covers the joint.
                var ribs = model.Turned(yaw: 30).Around(6);
                ribs.Paint(map.Theme.Paints[0])
                    .Beam((0, 0, 34), (0, 34, 27), (4, 5))
                    .Beam((0, 33, 27.4), (0, 54, 19), (4, 4));
                ribs.Paint(map.Theme.Accent).Box((0, 34, 27), (5.4, 5, 6.4), bevel: 0.8f);
            });
            // A translucent shell of 15 round the solid ball of 13. It has a Draw to itself
            // because it needs the Light surface.
            reactor.Draw(
                Surface.Light,
                model => model.Glow(Molten.WithAlpha(0.3f)).Sphere((0, 34, 0), 15, sides: 14)
            );
            reactor.Draw(model =>
                model.Glow(Molten, top: Colour.White).Faceted().Sphere((0, 34, 0), 13, sides: 14)
            );
            // The tilt also sets the radius: 24 gives 19 and -32 gives about 16.7. Both clear the
            // shell at 15 and, with tubes of 0.7, each other, so the rings can turn in opposite
            // directions without touching.
            foreach (var (speed, tilt) in ((float, float)[])[(50, 24), (-70, -32)])
                reactor
                    .Spinning("Ring", (0, 34, 0), speed: (0, speed, 0))
                    .Draw(model =>
                        model
                            .Glow(Hues.Ice)
                            .Torus(
                                default,
                                radius: 18 + tilt / 24,
                                thickness: 0.7f,
                                sides: 20,
                                tubeSides: 4,
                                turn: (tilt, 0, 0)
                            )
                    );
        }
    }
}
