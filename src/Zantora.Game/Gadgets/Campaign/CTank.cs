using Zantora.Engine.Physics;

namespace Zantora.Game.Gadgets.Campaign;

/// <summary>The campaign's tank, walkers and rolling bomb.</summary>
public sealed class CTank : CGadget
{
    protected override void Step(Collider? target) =>
        Self.Get<GroundChase>().Step(target?.Self, target is null ? null : AimPointOf(target));
}
