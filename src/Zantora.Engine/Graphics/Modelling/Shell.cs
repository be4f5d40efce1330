namespace Zantora.Engine.Graphics.Modelling;

/// <summary>The surface of one shape in its own space, before it is placed and painted.</summary>
internal sealed class Shell
{
    private const float NoArea = 1e-14f;

    public List<Corner> Corners { get; } = [];
    public List<int> Triangles { get; } = [];

    /// <summary>Whether the corners' UVs span the texture once, instead of being in units.</summary>
    public bool FitsTexture { get; init; }

    /// <summary>A flat convex face, clockwise from outside. Corners may coincide.</summary>
    public void Face(ReadOnlySpan<Vector3> points, bool onBevel = false)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.LengthSquared() < NoArea)
            return;

        var first = Corners.Count;
        var normal = Vector3.Normalize(area);
        foreach (var point in points)
            Corners.Add(new Corner(point, normal) { OnBevel = onBevel });
        Fan(first);
    }

    /// <summary>Joins the corners from <paramref name="first"/> on into one convex face.</summary>
    public void Fan(int first)
    {
        for (var i = first + 2; i < Corners.Count; i++)
            Triangle(first, i - 1, i);
    }

    /// <summary>Faces between two loops of as many points, both clockwise seen from beyond the second.</summary>
    public void Band(Vector3[] from, Vector3[] to, bool onBevel = false)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face([from[i], from[next], to[next], to[i]], onBevel);
        }
    }

    /// <summary>Leaves out a triangle with no area, as at a cone's tip.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = Corners[a].Position;
        if (
            Vector3.Cross(Corners[b].Position - origin, Corners[c].Position - origin).LengthSquared()
            >= NoArea
        )
            Triangles.AddRange([a, b, c]);
    }

    public readonly record struct Corner(Vector3 Position, Vector3 Normal)
    {
        public bool OnBevel { get; init; }

        /// <summary>Projected from the position when left out.</summary>
        public Vector2? Uv { get; init; }

        /// <summary>The builder's paint when left out.</summary>
        public Colour? Paint { get; init; }
    }
}
