/*
 * Measures a sharp-cornered box from its object's pose, taking a mirrored (negative) scale as
 * positive.
 */
namespace Zantora.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape Measure() =>
        new(Self.ToWorld(Centre), Self.Rotation, Vector3.Abs(Size * Self.Scale) / 2, Radius: 0);
}
