namespace Zantora.Game.Combat;

/// <summary>A shield pickup. Shots do nothing to it, but it does not lie about for ever.</summary>
public sealed class ShieldPackAi : Component
{
    private const float Lifetime = 30;

    protected override void OnFirstFrame() => Self.RemoveAfter(Lifetime);
}
