using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The lobby's counters of shields and heals, with the menu's warning when either runs low.</summary>
public sealed class LobbyStocks : Component
{
    private const float SecondsBetweenChecks = 2;

    /// <summary>The stock of shields, then of heals.</summary>
    public required IReadOnlyList<Text> PowerupNumbers { get; init; }

    public required SceneObject PowerupAlarm { get; init; }

    protected override void OnFirstFrame() => Every(SecondsBetweenChecks, SetPowerup);

    /// <summary>Only in the menu: over a match the lobby is hidden.</summary>
    private void SetPowerup()
    {
        if (!Self.Get<LobbyMainMenu>().IsInMenuScene)
            return;
        PowerupNumbers[0].Show(PowerUp.Shield.Stock());
        PowerupNumbers[1].Show(PowerUp.Heal.Stock());
        PowerupAlarm.SwitchedOn = MenuCounters.IsStockLow;
    }
}
