/*
 * Holds a polygon's corners counterclockwise and hands them out either as a loop of 3D points at a
 * chosen z or as index triangles. The constructor settles the winding, on which both the inward
 * normals behind the inset and the ear test rely. An inset moves points without reordering them,
 * so the triangle indices apply to every loop.
 */
namespace Zantora.Engine.Graphics.Modelling;

/// <summary>A simple polygon in x and y, ordered so that its face looks along +z.</summary>
internal sealed class Outline
{
    /// <summary>Keeps the inset of a needle-sharp corner from shooting across the shape.</summary>
    private const float SharpestMitre = 0.3f;

    private readonly List<Vector2> points = [];

    public Outline(ReadOnlySpan<Xy> corners)
    {
        // The turns about the origin add up to twice the signed area, which is negative for
        // clockwise corners.
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            points.Add(corners[i]);
            area += Turn(Vector2.Zero, corners[i], corners[(i + 1) % corners.Length]);
        }
        if (area < 0)
            points.Reverse();
    }

    public Vector3[] Loop(float z, float inset = 0) =>
        [.. points.Select((point, i) => new Vector3(point + Mitre(i) * inset, z))];

    /// <summary>Clips ears until nothing is left.</summary>
    public IEnumerable<(int A, int B, int C)> Triangulate()
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // With no ear to be found this yields 0, and that corner is clipped anyway, so each
            // pass shortens the list and the loop ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // Straight and inward corners fail the turn test. Points on an edge block the ear, but
        // points that coincide with its corners do not.
        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (points[ear.A], points[ear.B], points[ear.C]);
            return Turn(a, b, c) > 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Turn(a, b, p) >= 0
                        && Turn(b, c, p) >= 0
                        && Turn(c, a, p) >= 0
                    );
        }
    }

    private Vector2 Mitre(int i)
    {
        var before = Inward(points[(i + points.Count - 1) % points.Count], points[i]);
        var after = Inward(points[i], points[(i + 1) % points.Count]);
        // At a square corner the normals (1, 0) and (0, 1) give (1, 1) / 1, which moves both edges
        // in by exactly one inset.
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        new Vector2(from.Y - to.Y, to.X - from.X).Direction();

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
