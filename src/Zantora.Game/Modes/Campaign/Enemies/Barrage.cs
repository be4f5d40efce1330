using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>While its object is on, the boss that carries it spits shots about the hero's feet.</summary>
public sealed class Barrage : Component
{
    /// <summary>How wide of the hero a shot may land.</summary>
    public required float Scatter { get; init; }

    private Creature Owner => field ??= Self.FindAbove<Creature>()!;
    private Muzzles Guns => field ??= Owner.Self.Get<Muzzles>();

    protected override void OnFrame()
    {
        if (Owner._player is { } prey && Guns.ComeDue())
            Guns.FireAt(prey.Position + Random.InUnitSphere().Flat() * Scatter, Owner.AttackDamage);
    }
}
