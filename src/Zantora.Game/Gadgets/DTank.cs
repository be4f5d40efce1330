namespace Zantora.Game.Gadgets;

/// <summary>The tank, walkers and rolling bomb of a free-for-all match.</summary>
public sealed class DTank : Gadget
{
    protected override void Step(SceneObject? target) => Self.Get<GroundChase>().Step(target);
}
