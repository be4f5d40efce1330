namespace Zantora.Engine.Maths;

/// <summary>A vector as content writes it: <c>(0, 1.5, -2)</c>, or one number for all three.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) v) =>
        new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(double all) => (all, all, all);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;

    public Xyz Moved(float x = 0, float y = 0, float z = 0) => new(X + x, Y + y, Z + z);
}
