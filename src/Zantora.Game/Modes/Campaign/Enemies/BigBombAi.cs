/*
 * Casts one ray from the bomb to a point 3.5 above the hero's position and damages the hero if the
 * ray's hit carries a CPlayer.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Props;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>The boss's bomb. It hurts the hero from afar, unless something stands between them.</summary>
public sealed class BigBombAi : FallingBomb
{
    private const float ChestHeight = 3.5f;

    public float AttackRange { get; init; } = 200;
    public int Damage { get; init; } = 55;

    protected override void Strike()
    {
        if (World.FindTagged(Tags.Player) is not { } hero)
            return;
        var toHero = hero.Position.Raised(ChestHeight) - Self.Position;
        // Cover that the ray meets first has no CPlayer, so nothing is hurt.
        if (World.Physics.Raycast(Self.Position, toHero, AttackRange, Layers.Sight, out var hit))
            hit.Collider.Self.Find<CPlayer>()?.TakeDamage(Damage);
    }
}
