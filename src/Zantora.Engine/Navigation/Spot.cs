namespace Zantora.Engine.Navigation;

/// <summary>A place on walkable ground: a point on the map, and which floor of its column is meant.</summary>
internal readonly record struct Spot(Vector2 At, int Floor)
{
    public int X => Columns.Of(At.X);
    public int Z => Columns.Of(At.Y);

    public static Vector2 OnMap(Vector3 point) => new(point.X, point.Z);
}
