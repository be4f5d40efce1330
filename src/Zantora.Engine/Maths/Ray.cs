namespace Zantora.Engine.Maths;

/// <summary>A half-line; the direction is made a unit vector.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Direction();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
