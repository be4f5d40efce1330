/*
 * Passes the current target's object, or null without one, to TurretAim each step.
 */
using Zantora.Engine.Physics;

namespace Zantora.Game.Gadgets.Campaign;

/// <summary>The campaign's turret.</summary>
public sealed class CTurret : CGadget
{
    protected override void Step(Collider? target) => Self.Get<TurretAim>().Step(target?.Self);
}
