using Zantora.Game.Names;

namespace Zantora.Game.Gadgets.Offline;

/// <summary>The gun drone of the offline modes. The tutorial's stays for good, and aims at its target's middle.</summary>
public sealed class DroneAi : OfflineGadget
{
    private const float AimHeight = 3.5f;

    protected override bool HasTimedEnd => !IsTutorial;

    private bool IsTutorial => AiId == Sides.Tutorial;
    private DroneHover Hover => field ??= Self.Get<DroneHover>();

    public override void SetDrone(GadgetBinding binding)
    {
        base.SetDrone(binding);
        if (Enemy is { } enemy)
            Hover.FinalRot = enemy.Position.Raised(AimHeight);
    }

    protected override void Step()
    {
        if (Enemy is not { } enemy)
            return;
        Hover.Engage(
            enemy.Position.Raised(IsTutorial ? 0 : AimHeight),
            Tags.Player,
            Tags.Enemy,
            Tags.Teammate
        );
        Hover.Step();
    }
}
