/*
 * Builds a box from level loops of eight points, joined into walls, bevels and end faces. Surface
 * picks the levels, and Loop applies the taper and lean at each. Loops share one corner order, so
 * equal indices join up.
 */
namespace Zantora.Engine.Graphics.Modelling;

/// <summary>A box whose edges may be cut off and whose top may be scaled and shifted.</summary>
internal readonly struct Cuboid(Vector3 size, float bottom, float bevel, Vector2 taper, Vector2 lean)
{
    /// <summary>
    /// At most half the shortest side, so opposite bevels meet but don't cross: size (4, 1, 2) with
    /// bevel 0.8 cuts 0.5.
    /// </summary>
    private readonly float cut = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

    public Shell Surface(bool closed)
    {
        var shell = new Shell();
        var (lower, upper) = (Loop(closed ? cut : 0, inset: 0), Loop(size.Y - cut, inset: 0));
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            // Even steps span a cut corner, odd ones a flat side.
            shell.Face([lower[i], lower[next], upper[next], upper[i]], onBevel: i % 2 == 0);
        }

        var lid = Loop(size.Y, inset: cut);
        shell.Band(upper, lid, onBevel: true);
        // Insetting by the cut merges each pair, so even indices give the four corners.
        shell.Face([lid[0], lid[2], lid[4], lid[6]]);
        if (closed)
        {
            var floor = Loop(0, inset: cut);
            shell.Band(floor, lower, onBevel: true);
            // Reversed, to face down.
            shell.Face([floor[6], floor[4], floor[2], floor[0]]);
        }
        return shell;
    }

    /// <summary>Two points for each corner, which coincide where there is nothing left to cut off.</summary>
    private Vector3[] Loop(float height, float inset)
    {
        var rise = Scalar.Fraction(0, size.Y, height);
        var half = new Vector2(size.X, size.Z) / 2 * Vector2.Lerp(Vector2.One, taper, rise);
        // Taper shrinks the half-size but not the cut, so a narrow top stops at zero instead of
        // turning inside out.
        var outer = Vector2.Max(half - new Vector2(inset), Vector2.Zero);
        var inner = Vector2.Max(half - new Vector2(cut), Vector2.Zero);
        var centre = new Vector3(lean.X * rise, bottom + height, lean.Y * rise);
        return
        [
            At(inner.X, outer.Y),
            At(outer.X, inner.Y),
            At(outer.X, -inner.Y),
            At(inner.X, -outer.Y),
            At(-inner.X, -outer.Y),
            At(-outer.X, -inner.Y),
            At(-outer.X, inner.Y),
            At(-inner.X, outer.Y),
        ];

        Vector3 At(float x, float z) => centre + new Vector3(x, 0, z);
    }
}
