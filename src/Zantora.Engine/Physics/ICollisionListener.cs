namespace Zantora.Engine.Physics;

/// <summary>A component that hears when a body hits its object, or its object's body hits something.</summary>
public interface ICollisionListener
{
    void OnCollision(Collision collision);
}
