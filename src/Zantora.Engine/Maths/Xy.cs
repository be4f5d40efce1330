namespace Zantora.Engine.Maths;

/// <summary>A pair as content writes it: <c>(40, 12.5)</c>, or one number for both.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((double X, double Y) v) => new((float)v.X, (float)v.Y);

    public static implicit operator Xy(double both) => (both, both);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Xy v) => v.Vector;
}
