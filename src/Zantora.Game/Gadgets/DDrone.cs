/*
 * Gives DroneHover a point 3 above the target's position, to fire at if a player-tagged collider
 * is hit first.
 */
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets;

/// <summary>The gun drone of a free-for-all match.</summary>
public sealed class DDrone : Gadget
{
    private const float AimHeight = 3;

    protected override void Step(SceneObject? target)
    {
        var hover = Self.Get<DroneHover>();
        if (target is not null)
            hover.Engage(target.Position.Raised(AimHeight), Tags.Player);
        // Runs without a target too, so the drone keeps drifting.
        hover.Step();
    }
}
