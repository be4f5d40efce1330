namespace Zantora.Game.Gadgets.Offline;

/// <summary>The tank, walkers and rolling bomb of the offline modes.</summary>
public sealed class TankAi : OfflineGadget
{
    protected override float SecondsToArm => SecondsToArmOnGround;

    protected override void Step() => Self.Get<GroundChase>().Step(Enemy);
}
