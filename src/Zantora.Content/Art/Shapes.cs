/*
 * Writes outlines as SVG path strings, which callers pass to a sketch or a canvas. Star, Polygon
 * and Cog differ only in the corner count and radius rule they give to Round. Numbers are
 * formatted with Invariant, because a decimal comma would split one number into two.
 */
using static System.FormattableString;

namespace Zantora.Content.Art;

/// <summary>Common outlines as SVG path data. Joining two strings joins the shapes.</summary>
public static class Shapes
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, starting from the leftmost point, because SVG draws nothing for an arc that
    /// ends where it began.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant(
            $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0z"
        );

    /// <summary>
    /// Keep the rounding to half the shorter side or less, or the straight edges turn negative and
    /// double back. Zero gives square corners.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float round = 0)
    {
        var (r, w, h) = (round, width - 2 * round, height - 2 * round);
        return Invariant(
            $"M{x + r} {y}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}z"
        );
    }

    /// <summary>With one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Round(x, y, 2 * points, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>With one corner straight up.</summary>
    public static string Polygon(float x, float y, float radius, int sides) =>
        Round(x, y, sides, _ => radius);

    public static string Cross(float x, float y, float reach, float halfWidth)
    {
        var (arm, w) = (reach - halfWidth, 2 * halfWidth);
        return Invariant(
            $"M{x - halfWidth} {y - reach}h{w}v{arm}h{arm}v{w}h{-arm}v{arm}h{-w}v{-arm}h{-arm}v{-w}h{arm}z"
        );
    }

    /// <summary>
    /// Six corners make a tooth: 5, 0 and 1 lie on the outer radius and 2, 3 and 4 on the inner, so
    /// one tooth is centred straight up.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Round(x, y, 6 * teeth, corner => (corner + 1) % 6 < 3 ? outer : inner);

    /// <summary>
    /// Sine goes to x and minus cosine to y, so corner 0 is at the top and the rest follow
    /// clockwise. With four corners, corner 1 lands directly to the right.
    /// </summary>
    private static string Round(float x, float y, int corners, Func<int, float> radius)
    {
        var points = Enumerable
            .Range(0, corners)
            .Select(corner => (Turn: MathF.SinCos(corner * MathF.Tau / corners), Radius: radius(corner)))
            .Select(point =>
                Invariant($"{x + point.Turn.Sin * point.Radius:F2} {y - point.Turn.Cos * point.Radius:F2}")
            );
        return $"M{string.Join('L', points)}z";
    }
}
