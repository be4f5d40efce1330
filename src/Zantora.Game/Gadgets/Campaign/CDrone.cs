using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets.Campaign;

/// <summary>The campaign's gun drone, which keeps facing its target even behind cover.</summary>
public sealed class CDrone : CGadget
{
    protected override void Step(Collider? target)
    {
        var hover = Self.Get<DroneHover>();
        if (target is not null)
        {
            hover.FinalRot = AimPointOf(target);
            hover.Engage(hover.FinalRot, Tags.Enemy, Tags.Drone);
        }
        hover.Step();
    }
}
