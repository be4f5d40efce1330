namespace Zantora.Game.Gadgets;

/// <summary>The healer of a free-for-all match.</summary>
public sealed class DAngel : Gadget
{
    protected override bool Fights => false;

    protected override void Step(SceneObject? target) => Self.Get<HealerOrbit>().Step();
}
