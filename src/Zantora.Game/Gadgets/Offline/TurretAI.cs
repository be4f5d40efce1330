namespace Zantora.Game.Gadgets.Offline;

/// <summary>The turret of the offline modes.</summary>
public sealed class TurretAI : OfflineGadget
{
    protected override float SecondsToArm => SecondsToArmOnGround;

    protected override void Step() => Self.Get<TurretAim>().Step(Enemy);
}
