/*
 * Builds ice, snow, polar buildings and vehicles, and the horizon around them. The methods extend
 * MapBuilder: they place a builder, add simple colliders where the prop needs them, and draw
 * meshes that are often modelled at a fixed size and then scaled. Colliders are not scaled with
 * the mesh, so their sizes are multiplied by hand. Scattered details come from the placed
 * builder's Dice, while the aurora is computed by AuroraRay from sine waves alone and looks the
 * same each time.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Ice and snow, and a station's buildings and machines.</summary>
public static class PolarProps
{
    public static readonly Colour Glacier = Colour.Hex(0x8CCCF4);

    /// <summary>
    /// Must stay well above 94, twice the 47 waves that AuroraRay fits into a full circle, or its
    /// finest rays are lost between samples.
    /// </summary>
    private const int AuroraFolds = 140;

    private static readonly Colour Snow = Colour.Hex(0xF6FAFF);

    extension(MapBuilder map)
    {
        /// <summary>A faceted dome on a drum, with an airlock on its +z side.</summary>
        public void HabitatDome(Xyz at, float yaw, float radius) =>
            map.At(at, yaw)
                .RoundSolid(default, radius, 1.2f * radius)
                .Skirt(1.7f * radius)
                .Draw(model =>
                {
                    // The dome is modelled at radius 10 and scaled from there: a radius of 15
                    // scales each part by 1.5. The drum, light band and dome meet at y 4 and 5, so
                    // move them together.
                    var dome = model.Scaled(radius / 10).Faceted();
                    dome.Paint(map.Theme.Accent).Cylinder((0, 2, 0), radius: 10, height: 4, sides: 12);
                    dome.Glow(map.Theme.Glow, strength: 0.8f)
                        .Cylinder((0, 4.5, 0), radius: 9.7f, height: 1, sides: 12);
                    dome.Paint(map.Theme.Wall, top: Snow).Dome((0, 5, 0), (10, 8, 10), sides: 12);
                    dome.Paint(map.Theme.Paints[1]).Block((0, 0, 8.6), (6, 6.4, 4), bevel: 1);
                    // The door lies at z 10.65, just in front of the airlock, which ends at 8.6 +
                    // 2.
                    dome.Paint(map.Theme.Metal).Panel((0, 2.6, 10.65), (3.4, 5));
                    dome.Paint(map.Theme.Metal).Pipe((0, 12, 0), (0, 17, 0), radius: 0.2f, sides: 4);
                    dome.Glow(Colour.Hex(0xFF4040)).Sphere((0, 17, 0), 0.6, sides: 5);
                });

        /// <summary>A cabin on skids with snow on its roof, 9 by 20.</summary>
        public void PolarCabin(Xyz at, float yaw, Colour paint) =>
            map.At(at, yaw)
                .Solid(default, (9, 8, 20))
                .Skirt((9, 20))
                .Draw(Surface.Panels, model => model.Paint(paint).Box((0, 4.6, 0), (9, 6.4, 20), bevel: 1))
                .Draw(model =>
                {
                    var sides = model.Mirrored();
                    sides.Paint(map.Theme.Metal).Block((3, 0, 0), (1.2, 1.6, 19));
                    // The metal frames are larger than the lit panes but stand 0.05 further in, so
                    // a metal rim shows round each pane.
                    sides.Paint(map.Theme.Metal).Row(4, (0, 0, 4.4)).Box((4.5, 5.2, 0), (0.2, 2.2, 3));
                    sides.Glow(Colour.Hex(0xFFE0A0)).Row(4, (0, 0, 4.4)).Box((4.55, 5.2, 0), (0.2, 1.6, 2.4));
                    sides.Paint(Snow).SidePanel((4.53, 3.3, 0), (18, 0.6));
                    // The snow starts at 7.4, below the body's top at 7.8, and is 0.1 wider on
                    // each side, which hides the join.
                    model.Paint(Snow).Block((0, 7.4, 0), (9.2, 1.3, 20.2), bevel: 0.6f);
                    model.Paint(map.Theme.Metal).Cylinder((2, 9.6, 6), radius: 0.5f, height: 2.6f, sides: 6);
                });

        /// <summary>A dish that sweeps the sky. At size 1 it is 22 across.</summary>
        public void RadarDish(Xyz at, float size = 1)
        {
            // Only the mast gets a collider; the dish sweeps above it.
            map.At(at)
                .RoundSolid(default, 3.4f * size, 12 * size)
                .Skirt(6 * size)
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Scaled(size)
                            .Paint(map.Theme.Wall)
                            .Faceted()
                            .Lathe(default, [(4, 0), (3.4, 2), (2, 13), (0, 13)], sides: 6)
                )
                .Draw(model =>
                    model
                        .Scaled(size)
                        .Paint(map.Theme.Accent)
                        .Cylinder((0, 12, 0), radius: 3, height: 2, bevel: 0.4f, sides: 8)
                );
            // The dish is placed on the map and not on the mast, so its height has to be
            // multiplied by size here as well.
            map.Spinning("Dish", at.Vector.Raised(16 * size), speed: (0, 12, 0))
                .Draw(model =>
                {
                    // The tilt is part of the mesh while the spin is about the upright axis, so
                    // the dish sweeps round at a constant tilt. At size 1 the lowest part of its
                    // rim hangs about 7 below the pivot at 16.
                    var dish = model.Scaled(size).Turned(pitch: 48).Faceted();
                    dish.Paint(map.Theme.Wall, top: Snow)
                        .Lathe(
                            (0, -2, 0),
                            [(0, -1), (5, 0), (11, 3.4), (10.6, 3.8), (5, 0.8), (0, 0)],
                            sides: 12
                        );
                    dish.Paint(map.Theme.Accent)
                        .Torus((0, 1.6, 0), radius: 10.8f, thickness: 0.35f, tubeSides: 3);
                    // Three struts run from the bowl to y 8, where the glowing sphere marks the
                    // focus.
                    dish.Paint(map.Theme.Metal).Around(3).Pipe((0, 1, 9), (0, 8, 0), radius: 0.18f, sides: 3);
                    dish.Glow(map.Theme.Glow).Sphere((0, 8, 0), 0.9, sides: 6);
                });
        }

        /// <summary>A tracked tractor with a plough, 7 by 13.</summary>
        public void Snowcat(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (7, 6.4, 12))
                .Skirt((7, 12))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Metal).Mirrored().Box((2.6, 1.1, 0), (1.9, 2.2, 10.5), bevel: 0.8f);
                    // Each pipe passes through both tracks and ends at x 3.6, just outside their
                    // faces at 3.55, so its ends show as wheels.
                    model
                        .Paint(map.Theme.Steel)
                        .Row(4, (0, 0, 2.4))
                        .Pipe((-3.6, 1.1, 0), (3.6, 1.1, 0), radius: 0.7f);
                    model.Paint(map.Theme.Accent).Block((0, 2, -0.4), (6, 2, 9.6), bevel: 0.4f);
                    model
                        .Glow(map.Theme.Paints[1], strength: 0.5f)
                        .Block((0, 4, 1.2), (5.4, 2, 5), taper: (0.9, 0.8));
                    model.Paint(map.Theme.Accent).Block((0, 6, 1.2), (5.2, 0.5, 4.4), bevel: 0.2f);
                    model.Glow(Colour.Hex(0xFFE0A0)).Mirrored().Box((1.8, 3.2, 4.45), (1, 0.6, 0.2));
                    model.Paint(Colour.Hex(0xFFC828)).Box((0, 1.2, 6), (7.6, 2.2, 0.5), turn: (-18, 0, 0));
                });

        /// <summary>A cluster of leaning crystals: cover to hide behind.</summary>
        public void IceSpires(Xyz at, float height = 12) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .RoundSolid(default, 0.24f * height, 0.7f * height)
                .Skirt(0.4f * height)
                .Draw(model =>
                {
                    // The crystals are modelled one unit tall. The main one keeps its thickness up
                    // to 0.7 and then narrows to a point, and the collider ends at that same 0.7:
                    // at height 12 it is 8.4 high with a radius of 2.88.
                    var ice = model
                        .Scaled(height)
                        .Faceted()
                        .Glow(Colour.Hex(0x2090E8), strength: 0.5f, top: Colour.Hex(0xC8F8FF));
                    ice.Lathe(default, [(0.15, 0), (0.17, 0.7), (0, 1)], sides: 5, turn: (5, 0, 4));
                    ice.Around(3)
                        .Lathe((0, 0, 0.12), [(0.1, 0), (0.11, 0.38), (0, 0.56)], sides: 4, turn: (20, 0, 0));
                });

        /// <summary>A submarine that has broken up through the ice: 36 of low cover, with its tower in the middle.</summary>
        public void IceboundSubmarine(Xyz at, float yaw)
        {
            var (boat, hull) = (map.At(at, yaw), Colour.Hex(0xFFC028));
            // Three boxes follow the hull, tower and tail fin. The hull's box is only 2.2 high, so
            // it gives low cover, while the tower's rises to 10.
            boat.Solid(default, (8, 2.2, 34)).Solid(default, (4, 10, 9)).Solid((0, 0, -16), (0.6, 5, 3));
            boat.Draw(
                Surface.Panels,
                model =>
                {
                    // The dome starts below the ground at -0.6, so the hull looks sunk in the ice
                    // and its top is at 2.6.
                    model.Glow(hull, strength: 0.45f).Dome((0, -0.6, 0), (4.8, 3.2, 19), sides: 12);
                    model
                        .Glow(hull, strength: 0.45f)
                        .Block((0, 1, 0), (4.2, 9, 10), bevel: 1.2f, taper: (0.85, 0.75), lean: (0, 0.6));
                }
            );
            boat.Draw(model =>
            {
                var dark = model.Paint(map.Theme.Metal);
                dark.Box((0, 7.6, 1), (10, 0.45, 2.6), taper: (0.95, 0.7))
                    .Block((0, 9.9, 0.6), (2.6, 0.6, 6));
                dark.Pipe([(0, 10, 2), (0, 14.4, 2), (0, 14.4, 3.2)], radius: 0.3f)
                    .Block((0, 10, -1), (0.25, 6.4, 0.25));
                dark.Row(2, (0, 0, 18)).Cylinder((0, 2.2, 0), radius: 1.3f, height: 0.7f, sides: 8);
                model.Paint(map.Theme.Accent).Block((0, 0, -16), (0.6, 5, 4), taper: (1, 0.5), lean: (0, -1));
                model.Glow(Colour.Hex(0xFF4040)).Sphere((0, 16.5, -1), 0.45, sides: 5);
                var ports = model.Mirrored().Row(3, (0, 0, 2.3));
                // The tower narrows upwards from a half width of 2.1, and at this height it is at
                // about 1.95. The rims at 2.02 and the panes at 2.08 therefore lie just outside
                // its side.
                ports.Paint(map.Theme.Metal).Spot((2.02, 5.2, 0.3), radius: 0.9f, yaw: 90);
                ports.Glow(map.Theme.Glow).Spot((2.08, 5.2, 0.3), radius: 0.6f, yaw: 90);

                var dice = boat.Dice();
                // Steps of 20 degrees give 18 slabs of broken ice around the hull.
                for (var bearing = 0; bearing < 360; bearing += 20)
                {
                    // Stretching the direction by 5 and 18 turns the circle into an ellipse that
                    // follows the long hull. The yaw below weights x by 8, since on such an
                    // ellipse the way outward is mostly sideways: the point (3.5, 12.7) gives a
                    // heading along (28.3, 12.7), not along the line from the middle.
                    var edge = Groundwork.Bearing(bearing) * new Vector3(5, 0, 18);
                    model
                        .Paint(Glacier, top: Snow)
                        .Box(
                            edge.Raised(0.4f),
                            (dice.Range(2.4f, 4f), 0.6, 2.4),
                            taper: 0.8,
                            turn: (
                                dice.Range(20f, 50f),
                                Rotations.YawOf(edge * new Vector3(8, 0, 1)),
                                dice.Range(-14f, 14f)
                            )
                        );
                }
            });
        }

        /// <summary>A fringe that hangs from an edge.</summary>
        public void Icicles(Xyz from, Xyz to)
        {
            var (edge, length) = (map.Between(from, to).Small, from.Vector.DistanceTo(to));
            edge.Draw(model =>
            {
                // Both the length of an icicle and the gap to the next come from this stream, in
                // that order.
                var dice = edge.Dice();
                // The edge is centred on z 0, so a length of 10 starts at -4. A gap of at least 1
                // ensures that the loop ends, and an edge of length 1 or less gets no icicles.
                for (var z = 1 - length / 2; z < length / 2; z += dice.Range(1f, 2.4f))
                    model
                        .Glow(Snow, strength: 0.3f)
                        .Lathe((0, 0, z), [(0, -dice.Range(1f, 3.6f)), (0.6, 0)], sides: 4);
            });
        }

        /// <summary>A bank of snow, low enough to shoot over.</summary>
        public void Snowdrift(Xyz at, float yaw, float length = 12) =>
            map.At(at, yaw)
                .Medium.Solid(default, (0.75 * length, 1.6, 3.4))
                .Draw(model =>
                    model
                        .Paint(Glacier.Lighter(0.55f), top: Snow)
                        .Dome(default, (length / 2, 2.1, 2.8), sides: 8)
                );

        /// <summary>Poles with pennants that mark a trail over the snow.</summary>
        public void TrailFlags(Xyz from, Xyz to) =>
            map.Between(from, to)
                .Small.Draw(model =>
                {
                    // One pole for each full 10 of distance, plus one: a trail of 45 gets 5 poles
                    // that span 40. If both ends are the same point, one pole remains.
                    var row = model.Row((int)(from.Vector.DistanceTo(to) / 10) + 1, (0, 0, 10));
                    row.Paint(map.Theme.Metal).Block(default, (0.18, 4.4, 0.18));
                    row.Paint(map.Theme.Accent)
                        .Extrude((0, 3.8, 0), [(0, 0.6), (1.6, 0), (0, -0.6)], depth: 0.06f);
                });

        /// <summary>Snowfields out to a ring of peaks, and at night curtains of light above them.</summary>
        public void PolarHorizon(Xyz centre, float distance = 520)
        {
            var land = map.At(centre);
            land.Plain();
            land.Mountains(distance, count: 16, height: (80, 170), Colour.Hex(0x4870B8), peak: Snow);
            // By day the work ends here, with the plain and the mountains already in place.
            if (!map.Theme.IsNight)
                return;
            land.Draw(
                Surface.Light,
                model =>
                {
                    var (clear, violet) = (Colour.Hex(0x40FFB0, 0), Colour.Hex(0xA050FF, 0));
                    for (var fold = 0; fold < AuroraFolds; fold++)
                    {
                        // Each fold ends on the ray where the next begins, so the curtain has no
                        // gaps. The last one asks for ray 140, a full turn, which meets ray 0.
                        var (a, b) = (AuroraRay(fold, distance), AuroraRay(fold + 1, distance));
                        // The upper strip fades from the ray's light to fully clear violet at its
                        // tip.
                        model.Fade((a.Foot, a.Light), (a.Tip, violet), (b.Tip, violet), (b.Foot, b.Light));
                        // A second strip, 5 deep, fades out below the foot, so the curtain has no
                        // hard lower edge.
                        model.Fade(
                            (a.Foot.Raised(-5), clear),
                            (a.Foot, a.Light),
                            (b.Foot, b.Light),
                            (b.Foot.Raised(-5), clear)
                        );
                    }
                }
            );
        }
    }

    /// <summary>Waves of different lengths make the curtain wander, and gather it into rays.</summary>
    private static (Vector3 Foot, Vector3 Tip, Colour Light) AuroraRay(int fold, float distance)
    {
        // The sine factors 7, 19, 11 and 47 are whole numbers, so each wave completes its cycles
        // in one turn and the ends of the curtain meet. A fractional factor would leave a visible
        // seam.
        var angle = fold * MathF.Tau / AuroraFolds;
        var rise = 0.19f + 0.04f * MathF.Sin(7 * angle) + 0.015f * MathF.Sin(19 * angle);
        // Stays between 0.3 and 1, so no part of the curtain goes dark. With 47 waves over 140
        // folds, a wave spans about three folds, and neighbouring rays differ clearly.
        var strength = 0.65f + 0.2f * MathF.Sin(11 * angle) + 0.15f * MathF.Sin(47 * angle);
        // The rise is applied before the scaling, so it is a share of the curtain's radius. At a
        // distance of 520 the radius is 343.2, and the middle rise of 0.19 puts the foot about 65
        // up. The curtain stands nearer than the mountains, at 0.66 of their distance.
        var foot = Groundwork.Bearing(float.RadiansToDegrees(angle)).Raised(rise) * 0.66f * distance;
        // Strength sets both the ray's height and its opacity, so brighter rays are also taller,
        // from 18 to 60. This height does not grow with the distance.
        return (foot, foot.Raised(60 * strength), Colour.Hex(0x40FFB0, strength));
    }
}
