using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Polls the coins and the stocks, so that whatever changes them need not know where they are shown.</summary>
public sealed class MenuCounters : MenuPart
{
    public const int LowStock = 3;

    private const float SecondsBetweenRefreshes = 1;
    private const float SecondsBeforeFirstRefresh = 0.1f;

    public required IReadOnlyList<Text> CoinNumbers { get; init; }

    /// <summary>In the order of <see cref="PowerUp"/>.</summary>
    public required IReadOnlyList<Text> PowerupNumbers { get; init; }
    public required SceneObject PowerupAlarm { get; init; }

    public static bool IsStockLow => PowerUp.Shield.Stock() < LowStock || PowerUp.Heal.Stock() < LowStock;

    public void CoinRefresh()
    {
        foreach (var text in CoinNumbers)
            text.Show(DataManager.CoinNumber);
        for (var item = 0; item < PowerupNumbers.Count; item++)
            PowerupNumbers[item].Show(((PowerUp)item).Stock());
        PowerupAlarm.SwitchedOn = IsStockLow;
    }

    internal void StartRefreshing() => Every(SecondsBetweenRefreshes, CoinRefresh, SecondsBeforeFirstRefresh);
}
