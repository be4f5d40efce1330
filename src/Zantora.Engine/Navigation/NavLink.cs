namespace Zantora.Engine.Navigation;

/// <summary>A way that cannot be walked, such as a pad's flight or a drop from a ledge. Its object owns it.</summary>
public sealed class NavLink : Component
{
    /// <summary>In the world. Unless given, where the owner stands.</summary>
    public Vector3? From { get; init; }

    /// <summary>In the world.</summary>
    public required Vector3 To { get; init; }

    public bool IsTwoWay { get; init; }

    protected override void OnSwitchedOn() => World.Navigation.Add(this);

    protected override void OnSwitchedOff() => World.Navigation.Remove(this);
}
