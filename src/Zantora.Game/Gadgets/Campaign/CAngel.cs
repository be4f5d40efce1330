using Zantora.Engine.Physics;

namespace Zantora.Game.Gadgets.Campaign;

/// <summary>The campaign's healer, which can be hurt from its first moment.</summary>
public sealed class CAngel : CGadget
{
    protected override bool Fights => false;
    protected override float SecondsToArm => 0;

    protected override void Step(Collider? target) => Self.Get<HealerOrbit>().Step();
}
