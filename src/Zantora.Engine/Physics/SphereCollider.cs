/*
 * A ball whose world shape is measured from its object's place and scale.
 */
namespace Zantora.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape Measure()
    {
        // Mirrored scales count by size: (1, -3, 2) turns radius 0.5 into 1.5.
        var scale = Vector3.Abs(Self.Scale);
        return Shape.Sphere(Self.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
