namespace Zantora.Game.Progress;

/// <summary>The stored stocks of power-ups, and the two that are equipped.</summary>
public static class PowerUps
{
    /// <summary>None when the stored choice is not one of the three.</summary>
    public static PowerUp? SelectedDefence =>
        DataManager.GetData(GuardedKeys.DefensePowerupSelected) switch
        {
            0 => PowerUp.Shield,
            1 => PowerUp.Smoke,
            2 => PowerUp.Wave,
            _ => null,
        };

    public static PowerUp? SelectedSupport =>
        DataManager.GetData(GuardedKeys.SupportPowerupSelected) switch
        {
            0 => PowerUp.Heal,
            1 => PowerUp.Boost,
            _ => null,
        };

    public static bool IsDefence(this PowerUp item) => item < PowerUp.Heal;

    public static string StockKey(this PowerUp item) =>
        item switch
        {
            PowerUp.Shield => GuardedKeys.ShieldNumber,
            PowerUp.Smoke => GuardedKeys.SmokeNumber,
            PowerUp.Wave => GuardedKeys.WaveNumber,
            PowerUp.Heal => GuardedKeys.HealNumber,
            _ => GuardedKeys.BoostNumber,
        };

    public static int Stock(this PowerUp item) => DataManager.GetData(item.StockKey());

    /// <summary>Adds to the stock or takes from it. It never goes below 0.</summary>
    public static void AddStock(this PowerUp item, int amount) =>
        DataManager.SetData(item.StockKey(), Math.Max(item.Stock() + amount, 0));
}
