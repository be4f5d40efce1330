/*
 * Turns a radius and a tip-to-tip height into a spine with round ends.
 */
namespace Zantora.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Shape Measure()
    {
        var scale = Vector3.Abs(Self.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 leave a half spine of 0.5; one wider than tall
        // becomes a sphere.
        var halfSpine = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Shape(Self.ToWorld(Centre), Self.Rotation, new Vector3(0, halfSpine, 0), radius);
    }
}
