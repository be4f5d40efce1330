/*
 * Builds ice scenery on a MapBuilder, pairing what blocks movement with what is drawn. The cliff
 * and the floe reduce their outlines to a list of feet and hand it to Stratify, which sweeps a
 * table of strata along it; the direction of the walk decides which side the ice lies on. A floe
 * also rings itself with fences, through FenceArc and then LightFence, and leaves its openings
 * free. The arch, berg and flare are put together from simple shapes and add no solid.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>The ice that shapes a level: its cliffs, arches, floes and bergs.</summary>
public static class Glaciers
{
    /// <summary>
    /// Floe uses this both as the y of its underside and, with its sign kept, as the height it
    /// gives Stratify, so it must stay negative for the shore to hang down from the top.
    /// </summary>
    public const float SeaLevel = -9;
    /// <summary>
    /// Measured straight across the gap between two fence ends, not along the curve; Floe turns it
    /// into an angle for its radius.
    /// </summary>
    public const float BridgeWidth = 16;

    /// <summary>
    /// IceCliff rounds its facet count up, so 9 is its widest facet. Floe rounds down, so its arcs
    /// are 9 or a little more: radius 30 gives 188.5 / 9, hence 20 sides of about 9.4.
    /// </summary>
    private const float FacetWidth = 9;

    private static readonly Colour Deep = Colour.Hex(0x2878C8);
    private static readonly Colour Clear = Colour.Hex(0x58B8EC);
    private static readonly Colour Pale = Colour.Hex(0xB0E8FC);
    private static readonly Colour Snow = Colour.Hex(0xF6FAFF);

    /// <summary>From a drift at the foot, over a cornice, and down the back. Heights are shares of the cliff's.</summary>
    private static readonly Stratum[] CliffStrata =
    [
        new(Back: -2.5f, Height: -0.01f, Snow),
        new(Back: 0.5f, Height: 0.08f, Pale),
        new(Back: 0.6f, Height: 0.1f, Deep),
        new(Back: 1, Height: 0.5f, Clear),
        new(Back: 3, Height: 0.86f, Pale),
        new(Back: 1.5f, Height: 0.89f, Snow),
        new(Back: 5, Height: 1.02f, Snow),
        new(Back: 14, Height: 1.05f, Snow),
        new(Back: 30, Height: -0.5f, Pale),
    ];

    /// <summary>From the water up to the level top.</summary>
    private static readonly Stratum[] ShoreStrata =
    [
        new(Back: -8, Height: 0.98f, Pale),
        new(Back: -5, Height: 0.9f, Deep),
        new(Back: -4, Height: 0.3f, Pale),
        new(Back: -5, Height: 0.16f, Snow),
        new(Back: 1, Height: 0.005f, Snow),
    ];

    extension(MapBuilder map)
    {
        /// <summary>An unbroken cliff that closes a level, through these places in x and z, with the ice on its left.</summary>
        public void IceCliff(float height, params Xy[] through)
        {
            // The y of each place becomes z, and the cliff stands on y = 0. At least one place is
            // needed, because corners[^1] is read below.
            Xyz[] corners = [.. through.Select(place => new Xyz(place.X, 0, place.Y))];
            List<Vector3> feet = [];
            map.Limit(corners);
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                // A box from x -3 to 0 in the frame of the segment, so one face lies on the line
                // itself.
                var length = from.Vector.DistanceTo(to);
                map.Between(from, to).Solid((-1.5, 0, 0), (3, height, length));
                var facets = (int)MathF.Ceiling(length / FacetWidth);
                // Stops short of the far corner, which the next segment adds as its own start;
                // otherwise corners would appear twice. A length of 20 gives 3 facets, with feet
                // at 0, 1/3 and 2/3. The very last corner is added after the loop.
                for (var facet = 0; facet < facets; facet++)
                    feet.Add(Vector3.Lerp(from, to, (float)facet / facets));
            }
            feet.Add(corners[^1]);
            map.Shadowless.Draw(model => Stratify(model, feet, CliffStrata, height, map.Dice()));
        }

        /// <summary>A span of ice hung with icicles, to pass under along <paramref name="yaw"/>. It is only a look.</summary>
        public void IceArch(Xyz at, float yaw, float span, float height = 19) =>
            map.At(at, yaw)
                .Draw(model =>
                {
                    const int Blocks = 9;
                    var dice = map.At(at).Dice();
                    for (var block = 0; block < Blocks; block++)
                    {
                        // Runs from -1 through 0 to 1. The square of it bends the arch: at the
                        // default height of 19 the middle block sits at 19 and the end blocks at
                        // 11.4, rolled 32 degrees either way to follow the curve.
                        var along = 2f * block / (Blocks - 1) - 1;
                        var stone = model
                            .Faceted()
                            .At((along * span / 2, height * (1 - 0.4f * along * along), 0));
                        var (size, roll) = (
                            new Xyz(span / 6, dice.Range(4f, 6f), dice.Range(8f, 11f)),
                            -32 * along
                        );
                        stone.Paint(Clear, top: Pale).Box(default, size, bevel: 1.2f, turn: (0, 0, roll));
                        stone
                            .Paint(Snow)
                            .Dome((0, 1.6, 0), (span / 8, 2.6, 5.6), sides: 6, turn: (0, 0, roll));
                        stone
                            .Glow(Colour.White, strength: 0.2f, top: Clear)
                            .Row(2, (1.6, 0, 5))
                            .Lathe((0, -1, 0), [(0, -dice.Range(3.5f, 7f)), (0.9, 0)], sides: 4);
                    }
                });

        /// <summary>A round island of ice, fenced but for a <see cref="BridgeWidth"/> at each of these bearings.</summary>
        public void Floe(Xyz centre, float radius, params float[] openings)
        {
            var floe = map.At(centre).Shadowless;
            var sides = (int)(MathF.Tau * radius / FacetWidth);
            // The modulo makes the last foot exactly equal to the first, which is how Stratify
            // knows that the line is closed. Bearings run downwards so that the back of the ice
            // faces the centre, and the negative Back values in ShoreStrata flare outwards.
            List<Vector3> shore =
            [
                .. Enumerable
                    .Range(0, sides + 1)
                    .Select(i => Groundwork.Bearing(-360f * (i % sides) / sides) * radius),
            ];
            floe.RoundSolid((0, SeaLevel, 0), 1.1f * radius, -SeaLevel)
                .Draw(
                    Surface.Snow,
                    model => model.Paint(map.Theme.Ground).Disc(default, radius + 1, sides: sides)
                )
                .Draw(model => Stratify(model, shore, ShoreStrata, SeaLevel, floe.Dice()));

            // Half the bridge width is the side opposite this angle, so radius 30 gives asin(8 /
            // 30), about 15.5 degrees. The radius must be at least 8, or the arcsine is not a
            // number.
            var halfGap = float.RadiansToDegrees(MathF.Asin(BridgeWidth / 2 / radius));
            // Wrapped and sorted so that neighbours in the list are neighbours on the rim. The
            // first is repeated with 360 added to close the ring: 90 and 270 give fences from
            // 105.5 to 254.5 and from 285.5 to 434.5. At least one opening is needed.
            float[] bearings = [.. openings.Select(bearing => Scalar.Wrap(bearing, 360)).Order()];
            foreach (var (from, to) in bearings.Zip([.. bearings[1..], bearings[0] + 360]))
                floe.FenceArc(radius, from + halfGap, to - halfGap);
        }

        public void Iceberg(Xyz at, float size) =>
            map.At(at)
                .Draw(model =>
                {
                    // Modelled about one unit high and scaled by size, with three rolled seeds to
                    // vary the rocks. The flat pale rock makes a shelf round the foot.
                    var (berg, dice) = (model.Scaled(size).Faceted(), map.At(at).Dice());
                    berg.Paint(Pale).Rock(default, (2.1, 0.08, 1.8), dice.Range(0, 999));
                    berg.Paint(Clear, top: Snow)
                        .Rock(default, (1.1, 1, 0.9), dice.Range(0, 999), sides: 5)
                        .Rock((0.45, 0, 0.2), (0.9, 0.5, 0.8), dice.Range(0, 999), sides: 5);
                });

        /// <summary>A signal flare stuck in the snow, which shows the way through a storm.</summary>
        public void Flare(Xyz at) =>
            map.At(at)
                .Shadowless.LightPool(default, radius: 6, Hues.Hostile, strength: 0.25f)
                .Draw(model =>
                {
                    // Three legs lean in from one unit out and meet at 2.4, a little above the
                    // base of the flame at 2.2, which hides the joint.
                    model.Paint(map.Theme.Metal).Around(3).Beam((0, 0, 1), (0, 2.4, 0), 0.2);
                    model
                        .Glow(Hues.Hostile, top: Hues.Gold)
                        .Lathe((0, 2.2, 0), [(0, 0), (0.6, 0.6), (0, 2.2)], sides: 5);
                });

        private void FenceArc(float radius, float from, float to)
        {
            // Rounded up so that posts stand at most 15 degrees apart: an arc of 149 degrees gets
            // 10 spans and 11 posts. The arc must be longer than zero, so openings have to lie
            // more than two half gaps apart.
            var spans = (int)MathF.Ceiling((to - from) / 15);
            Xyz[] posts =
            [
                .. Enumerable
                    .Range(0, spans + 1)
                    .Select(i => (Xyz)(Groundwork.Bearing(float.Lerp(from, to, (float)i / spans)) * radius)),
            ];
            map.LightFence(posts);
        }

        /// <summary>A limit that can be seen, and is too slight to get in the camera's way.</summary>
        public void LightFence(params Xyz[] posts)
        {
            map.Limit(posts);
            map.Draw(model =>
            {
                foreach (var post in posts)
                    model.Paint(map.Theme.Metal).Block(post, (0.8, 2.6, 0.8), taper: 0.5);
                // Row centres its copies, so the two rails run at 1.05 and 1.95, below the post
                // tops at 2.6.
                foreach (var (left, right) in posts.Zip(posts.Skip(1)))
                    model
                        .Glow(map.Theme.Glow)
                        .Row(2, (0, 0.9, 0))
                        .Beam(left.Moved(y: 1.5f), right.Moved(y: 1.5f), 0.1);
            });
        }
    }

    /// <summary>Sweeps the strata along a line, roughening each facet.</summary>
    private static void Stratify(
        MeshBuilder model,
        List<Vector3> feet,
        Stratum[] strata,
        float height,
        RandomStream dice
    )
    {
        var ribs = new (Xyz At, Colour Paint)[feet.Count][];
        for (var i = 0; i < ribs.Length; i++)
        {
            // Takes the direction from two feet before to two feet after, clamped at the ends, so
            // that the backs turn gradually round a corner rather than all at once.
            var along = feet[Math.Min(i + 2, feet.Count - 1)] - feet[Math.Max(i - 2, 0)];
            var (foot, back) = (feet[i], Groundwork.Bearing(Rotations.YawOf(along) - 90));
            // Both are rolled once for a whole rib, so its strata shift together. Odd ribs are set
            // back by 1 to 3 and even ones by nothing, which gives the zigzag of facets; the
            // smaller roll below roughens single points.
            var (tall, recess) = (height * dice.Range(0.8f, 1.15f), i % 2 * dice.Range(1f, 3f));
            ribs[i] =
            [
                .. strata.Select(stratum =>
                    (
                        (Xyz)
                            (foot + back * (stratum.Back + recess + dice.Range(0f, 0.8f))).Raised(
                                stratum.Height * tall
                            ),
                        stratum.Paint
                    )
                ),
            ];
        }
        // The first and last ribs of a closed line were rolled apart and would leave a tear, so
        // they are made one.
        if (feet[0] == feet[^1])
            ribs[^1] = ribs[0];

        // Two triangles fill the quad between neighbouring strata on neighbouring ribs. Their
        // corner order sets which way they face, so keep it if the points are rearranged.
        foreach (var (left, right) in ribs.Zip(ribs.Skip(1)))
            for (var i = 1; i < strata.Length; i++)
                model.Fade(left[i - 1], left[i], right[i]).Fade(left[i - 1], right[i], right[i - 1]);
    }

    /// <summary>
    /// Back is a distance behind the foot, or in front of it when negative. Height is a share of
    /// the height given to Stratify and takes its sign: 0.9 on a floe of -9 lies 8.1 below the top,
    /// before the rib's own variation.
    /// </summary>
    private readonly record struct Stratum(float Back, float Height, Colour Paint);
}
