/*
 * Fills the view beyond a map with towers, hills and open land, and strews places for smaller
 * scenery. Skylines and mountain ranges walk the same arc helper, which spreads places between two
 * yaws with some looseness, and then roll each piece's size from dice taken at its own place. Both
 * scattering helpers are lazy: a place is made only as the caller's loop asks for it. Mountains
 * are modelled at unit size and scaled by the caller, so their proportions are set in two spots
 * that must agree.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>What lies beyond a map's walls. Arcs run clockwise between two yaws, where 0 is +z and 90 is +x.</summary>
public static class Horizon
{
    extension(MapBuilder map)
    {
        /// <summary>Towers along an arc, their tops within <paramref name="height"/> and their feet at <paramref name="floor"/>.</summary>
        public void Skyline(
            float distance,
            int count,
            Xy height,
            float from = 0,
            float to = 360,
            float floor = 0
        )
        {
            foreach (var place in map.Backdrop.AlongArc(distance, count, from, to))
            {
                var dice = place.Dice();
                // Taking the floor off the height keeps the roof at the rolled level wherever the
                // foot is: a roll of 60 with a floor of -20 gives a tower 80 tall whose top is at
                // 60.
                var size = new Xyz(
                    dice.Range(24f, 42f),
                    dice.Range(height.X, height.Y) - floor,
                    dice.Range(24f, 36f)
                );
                place.Tower((0, floor, 0), size, yaw: dice.Range(-30f, 30f));
            }
        }

        /// <summary>A cheap high-rise with a set-back crown, for the middle distance and beyond.</summary>
        public void Tower(Xyz at, Xyz size, float yaw = 0)
        {
            var (tower, theme) = (map.At(at, yaw), map.Theme);
            var dice = tower.Dice();
            // Rolls are taken in the order written, so adding or moving one changes what the later
            // ones get.
            var (paint, crown, hasMast) = (dice.Pick(theme.Paints), dice.Range(6f, 18f), dice.OneIn(2));
            // The crown is part of `size.Y`, not added to it: a height of 60 with a crown of 12
            // leaves a body of 48. As a crown can be 18, heights must be greater than that for a
            // body to remain.
            var (shoulder, setBack) = (size.Y - crown, dice.Range(0.5f, 0.8f));
            var facade = theme.IsNight ? Surface.LitWindows : Surface.Windows;
            // Only the body collides; crown, trim and mast are just drawn.
            tower.Solid(default, size with { Y = shoulder });
            tower.Draw(
                facade,
                model =>
                    Buildings
                        .Facade(model, facade, Colour.Blend(theme.Wall, paint, 0.45f))
                        .Block(default, size with { Y = shoulder })
                        .Block((0, shoulder, 0), (size.X * setBack, crown, size.Z * setBack))
            );
            tower.Draw(model =>
            {
                var trim = model.Paint(theme.IsNight ? theme.Metal : theme.Steel);
                trim.Block((0, shoulder - 1, 0), (size.X + 1, 2, size.Z + 1));
                trim.Block(
                    (0, size.Y - 0.5, 0),
                    (size.X * setBack + 1, 2.5, size.Z * setBack + 1),
                    taper: 0.8
                );
                if (hasMast)
                    trim.Block((0, size.Y, 0), (1.6, 18, 1.6), taper: 0.2);
                if (!theme.IsNight)
                    return;
                var neon = model.Glow(paint);
                neon.Block((0, shoulder - 2.2, 0), (size.X + 0.6, 1.1, size.Z + 0.6));
                // A mast carries a light at its tip, 18 above the roof. Without one, strips run up
                // the two corners on the -z side, which is the side that places on an arc turn
                // toward the middle.
                if (hasMast)
                    neon.Box((0, size.Y + 18, 0), 1.3);
                else
                    neon.Mirrored().Block((size.X / 2, 0, -size.Z / 2), (0.9, shoulder - 2, 0.9));
            });
        }

        /// <summary>Faceted hills or mountains along an arc, fading to <paramref name="peak"/> at their tops.</summary>
        public void Mountains(
            float distance,
            int count,
            Xy height,
            Colour colour,
            Colour? peak = null,
            float from = 0,
            float to = 360,
            float floor = -2
        )
        {
            // Each mountain is 2.6 times as wide as its share of the arc, so neighbours overlap
            // into a range. At a distance of 400, 12 round a full circle have 209 each and are
            // about 545 wide.
            var width = 2.6f * distance * float.DegreesToRadians(to - from) / count;
            foreach (var place in map.Backdrop.AlongArc(distance, count, from, to))
            {
                var dice = place.Dice();
                // The model is two wide and one tall, so x is scaled by half the width and y by
                // the full height. Height counts from `floor` here, unlike in a skyline.
                var size = new Xyz(width / 2, dice.Range(height.X, height.Y), width / 3.5f);
                place.Draw(model =>
                    Mountain(model.At((0, floor, 0), scale: size), dice, colour, peak ?? colour)
                );
            }
        }

        /// <summary>Land from here to the fog, lying just under the map's own ground.</summary>
        public void Plain(float level = -0.3f, Surface? surface = null, Colour? colour = null) =>
            map.Backdrop.Draw(
                surface ?? map.Theme.GroundSurface,
                model => model.Paint(colour ?? map.Theme.Ground).Tile((0, level, 0), 3000)
            );

        /// <summary>Places strewn loosely along an arc, each facing away from its middle.</summary>
        public IEnumerable<MapBuilder> AlongArc(float distance, int count, float from = 0, float to = 360)
        {
            // The arguments stand in as a position to draw dice from, so arcs with different
            // settings needn't share a pattern.
            var dice = map.At((distance, from, to)).Dice();
            for (var i = 0; i < count; i++)
            {
                // Each place stays in the middle half of its own share, so places never swap order
                // or bunch up: with 4 round a circle, the first falls between 22.5 and 67.5.
                var yaw = float.Lerp(from, to, (i + dice.Range(0.25f, 0.75f)) / count);
                yield return map.At(Groundwork.Bearing(yaw) * distance * dice.Range(0.9f, 1.1f), yaw);
            }
        }

        /// <summary>Places strewn over a rectangle, each turned anyhow: for woods, rubble and rocks.</summary>
        public IEnumerable<MapBuilder> Strewn(Xyz centre, Xy size, int count)
        {
            var area = map.At(centre);
            var dice = area.Dice();
            for (var i = 0; i < count; i++)
                yield return area.At(
                    (dice.Range(-0.5f, 0.5f) * size.X, 0, dice.Range(-0.5f, 0.5f) * size.Y),
                    dice.Range(0f, 360f)
                );
        }
    }

    /// <summary>One unit tall and two wide, with spurs and gullies down its sides.</summary>
    private static void Mountain(MeshBuilder model, RandomStream dice, Colour foot, Colour peak)
    {
        // Must stay even, since spurs and gullies alternate and an odd count would put two spurs
        // side by side.
        const int Sides = 10;
        Xy[] contours = [(1, 0), (0.6, 0.34), (0.28, 0.7), (0, 1)];
        var lean = new Vector3(dice.Range(-0.2f, 0.2f), 0, 0);
        // Arrays fix each point's rolls, so faces that share a point meet without cracks.
        var rings = contours
            .Select(contour => Enumerable.Range(0, Sides).Select(side => Point(contour, side)).ToArray())
            .ToArray();
        for (var level = 1; level < rings.Length; level++)
        for (var side = 0; side < Sides; side++)
        {
            var (below, above, next) = (rings[level - 1], rings[level], (side + 1) % Sides);
            // Two triangles fill each gap between rings. At the summit the upper ring is a single
            // point, so the second has no area there.
            model.Fade(below[side], below[next], above[side]).Fade(below[next], above[next], above[side]);
        }

        (Xyz, Colour) Point(Xy contour, int side)
        {
            var isSpur = side % 2 == 0;
            var reach = contour.X * (isSpur ? dice.Range(0.95f, 1.2f) : dice.Range(0.65f, 0.85f));
            // The jitter shrinks with the radius and scales with the height, so the foot stays at
            // 0 and the summit at exactly 1. The ring at 0.34 moves between about 0.24 and 0.48
            // and the one at 0.7 between 0.60 and 0.84, so rings never cross.
            var rise = contour.Y * (1 + contour.X * dice.Range(-0.5f, 0.7f));
            var paint = Colour.Blend(foot, peak, Scalar.Fraction(0.3f, 0.8f, rise));
            return (
                (Groundwork.Bearing(360f * side / Sides) * reach + lean * rise).Raised(rise),
                paint.Darker(isSpur ? 0 : 0.2f * contour.X)
            );
        }
    }
}
