namespace Zantora.Game.Gadgets;

/// <summary>The turret of a free-for-all match.</summary>
public sealed class DTurret : Gadget
{
    protected override void Step(SceneObject? target) => Self.Get<TurretAim>().Step(target);
}
