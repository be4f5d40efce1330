/*
 * Builds a shell by walking the profile one stretch at a time and sweeping each round the y axis.
 * Level stretches that touch the axis become discs, other level or faceted ones become flat bands,
 * and the rest become smooth bands whose normals are blended with the neighbouring stretches.
 * Outward faces depend on the profile running from the bottom up.
 */
namespace Zantora.Engine.Graphics.Modelling;

/// <summary>A profile of (radius, height) points swept round the y axis.</summary>
internal sealed class Revolution(ReadOnlySpan<Xy> points, int sides, bool faceted)
{
    private readonly Xy[] profile = [.. points];

    /// <summary>Bends in the profile that are sharper than this stay sharp.</summary>
    public float CreaseAngle { get; init; } = 40;

    /// <summary>Whether every second stretch of the profile is a bevel.</summary>
    public bool IsBevelled { get; init; }

    public Shell Surface()
    {
        var shell = new Shell();
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            // Bevels are the odd stretches: a bevelled cylinder's five run cap, bevel, side,
            // bevel, cap.
            var onBevel = IsBevelled && i % 2 == 1;
            // A level stretch leaving the axis is a bottom disc, so its loop is reversed to make
            // the normal point down; one that returns to the axis is a top and keeps its order.
            if (from.Y == to.Y && from.X == 0)
                shell.Face([.. Enumerable.Reverse(Loop(to))]);
            else if (from.Y == to.Y && to.X == 0)
                shell.Face(Loop(from));
            else if (faceted || from.Y == to.Y)
                shell.Band(Loop(from), Loop(to), onBevel);
            else
                SmoothBand(shell, i, onBevel);
        }
        return shell;
    }

    private void SmoothBand(Shell shell, int stretch, bool onBevel)
    {
        var first = shell.Corners.Count;
        // The widest radius sets the texture's width at every height, so u depends only on the
        // side and columns do not slant where the shape narrows.
        var girth = MathF.Tau * profile.Max(point => point.X);
        // Runs one past the last side: the first column is repeated in place but with u at a full
        // girth, so the texture does not run backwards across the closing side.
        for (var side = 0; side <= sides; side++)
        {
            for (var end = 0; end < 2; end++)
            {
                var point = profile[stretch + end];
                // The lower end (0) looks to the stretch before, the upper end (1) to the one
                // after.
                var normal = NormalAt(stretch, neighbour: stretch + 2 * end - 1, point);
                shell.Corners.Add(
                    new(Swept(point, side), Swept(normal, side))
                    {
                        OnBevel = onBevel,
                        Uv = new Vector2(-girth * side / sides, -point.Y),
                    }
                );
            }
        }
        // Corners lie in pairs, lower then upper, so corner + 2 is the same end one side on. Ten
        // sides make 22 corners and up to 20 triangles.
        for (var corner = first; corner < first + 2 * sides; corner += 2)
        {
            shell.Triangle(corner, corner + 2, corner + 3);
            shell.Triangle(corner, corner + 3, corner + 1);
        }
    }

    private Vector2 NormalAt(int stretch, int neighbour, Xy point)
    {
        var own = NormalOf(stretch);
        var stretches = profile.Length - 1;
        // A closed profile, such as a torus tube, wraps round, so stretch -1 is the last one.
        if (profile[0] == profile[^1])
            neighbour = (neighbour + stretches) % stretches;
        // Past an end on the axis the neighbour is the mirror image: (0.6, 0.8) and (-0.6, 0.8)
        // blend to (0, 1), a smooth pole. An open rim keeps its own normal.
        var other =
            neighbour >= 0 && neighbour < stretches ? NormalOf(neighbour)
            : point.X == 0 ? own with { X = -own.X }
            : own;
        return Vectors.Angle(new Vector3(own, 0), new Vector3(other, 0)) < CreaseAngle
            ? (own + other).Direction()
            : own;
    }

    private Vector2 NormalOf(int stretch)
    {
        var along = profile[stretch + 1].Vector - profile[stretch].Vector;
        // The right-hand side of the direction of travel: a stretch going straight up gets (1, 0),
        // away from the axis.
        return new Vector2(along.Y, -along.X).Direction();
    }

    private Vector3[] Loop(Xy point) => [.. Enumerable.Range(0, sides).Select(side => Swept(point, side))];

    /// <summary>Starts half a side round, so that a flat faces forward and four sides make a square.</summary>
    private Vector3 Swept(Vector2 point, int side)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin * point.X, point.Y, cos * point.X);
    }
}
