using Zantora.Game.Names;

namespace Zantora.Game.Gadgets.Offline;

/// <summary>A gadget of the modes that have sides. It fights whichever enemy its mode gives it.</summary>
public abstract class OfflineGadget : GadgetCore
{
    protected const float SecondsToArmOnGround = 1.5f;

    private const float SecondsToFirstPick = 0.1f;

    private static readonly Colour HostileFrame = new(0.8f, 0.05f, 0.05f);

    /// <summary>What it aims at, for as long as that exists.</summary>
    public SceneObject? Enemy
    {
        get => field is { IsGone: false } ? field : null;
        private set;
    }

    protected GadgetBinding Binding { get; private set; } = null!;

    /// <summary>Binds a gadget to its owner and its mode, right after it is created.</summary>
    public virtual void SetDrone(GadgetBinding binding)
    {
        (Binding, Enemy) = (binding, binding.Enemy);
        Deploy(binding.Owner, binding.AiId);
        TintHealthBar(isFriendly: AiId is Sides.Player or Sides.Tutorial, HostileFrame);
        if (binding.PickEnemy is { } pick)
            Every(PreySearch.SecondsBetweenSearches, () => Enemy = pick(Self), SecondsToFirstPick);
    }

    protected override void TellOwnerOfEnd() => Binding.Ended(Self);
}
