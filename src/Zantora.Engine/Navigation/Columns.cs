namespace Zantora.Engine.Navigation;

/// <summary>A rectangle of the grid's columns, which are one unit wide. The far edges are excluded.</summary>
internal readonly record struct Columns(int MinX, int MinZ, int EndX, int EndZ)
{
    public int Width => Math.Max(EndX - MinX, 0);
    public int Depth => Math.Max(EndZ - MinZ, 0);
    public int Count => Width * Depth;

    public static Columns Under(Bounds bounds) =>
        new(Of(bounds.Min.X), Of(bounds.Min.Z), Of(bounds.Max.X) + 1, Of(bounds.Max.Z) + 1);

    /// <summary>The column that a coordinate falls in.</summary>
    public static int Of(float coordinate) => (int)MathF.Floor(coordinate);

    public static Vector2 Centre(int x, int z) => new(x + 0.5f, z + 0.5f);

    public bool Contains(int x, int z) => x >= MinX && x < EndX && z >= MinZ && z < EndZ;

    public int IndexOf(int x, int z) => (z - MinZ) * (EndX - MinX) + x - MinX;

    public Columns Within(Columns other) =>
        new(
            Math.Max(MinX, other.MinX),
            Math.Max(MinZ, other.MinZ),
            Math.Min(EndX, other.EndX),
            Math.Min(EndZ, other.EndZ)
        );

    /// <summary>The nearest point that is inside.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        const float Inset = 0.01f;
        return Vector2.Clamp(point, new(MinX, MinZ), new(EndX - Inset, EndZ - Inset));
    }
}
