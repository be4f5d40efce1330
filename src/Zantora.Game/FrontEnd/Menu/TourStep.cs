namespace Zantora.Game.FrontEnd.Menu;

/// <summary>What the tour of the hero panel is waiting for.</summary>
public enum TourStep
{
    Off,
    OpenPowerUps,
    BuyShields,
    LeavePowerUps,
    GoToBattle,
    Done,
}
