namespace Zantora.Engine.Physics;

/// <summary>Moves its object at every physics step. The object needs a collider; a solid one is preferred.</summary>
public abstract class Body : Component
{
    private protected Body() { }

    public Vector3 Velocity { get; set; }

    internal Collider Collider { get; private set; } = null!;

    /// <summary>Called on every body before any of them moves.</summary>
    internal virtual void Prepare() { }

    internal abstract void Step(PhysicsWorld physics);

    protected override void OnCreated()
    {
        Collider = Self.Get<Collider>();
        foreach (var component in Self.Components)
        {
            if (component is not Collider collider)
                continue;
            collider.Body = this;
            if (Collider.IsTrigger && !collider.IsTrigger)
                Collider = collider;
        }
    }

    protected override void OnSwitchedOn() => World.Physics.Add(this);

    protected override void OnSwitchedOff() => World.Physics.Remove(this);
}
