using Zantora.Platform.Preferences;

namespace Zantora.Game.Progress;

/// <summary>What a new player starts with.</summary>
public static class FirstRun
{
    private const int HighestFlag = 2;
    public const int Coins = 100;
    public const int PowerUps = 3;

    // Long enough ago that the first daily gift is ready.
    private const string LastDailyGift = "2/28/2018 2:29:54 PM";

    /// <summary>Writes the defaults if the level reads 0, as it does in a new save or a tampered one.</summary>
    /// <param name="heroCount">How many heroes there are: each starts with the first level of its ultimate.</param>
    public static void WriteDefaultsIfNeeded(int heroCount)
    {
        if (DataManager.GetData(GuardedKeys.MyLevel) != 0)
            return;

        // A level that is there and fails its check was progress, edited by hand or guarded by other constants.
        var store = World.Current.Get<IPreferences>();
        if (store.HasKey(GuardedKeys.MyLevel))
            store.KeepBackup();
        DataManager.SetData(GuardedKeys.MyLevel, 1);
        DataManager.SetDataFloat(GuardedKeys.Sensitivity, 2);
        DataManager.SetDataFloat(GuardedKeys.MusicVolume, 0.5f);
        DataManager.SetDataFloat(GuardedKeys.SfxVolume, 1);
        PlainData.SetInt(PlainKeys.AutoFire, 1);
        DataManager.SetData(GuardedKeys.Flags, HighestFlag);
        DataManager.SetData(GuardedKeys.SelectedFlag, World.Current.Random.Range(0, HighestFlag + 1));
        DataManager.SetDataString(GuardedKeys.LastRewardTime, LastDailyGift);
        for (var hero = 0; hero < heroCount; hero++)
            DataManager.SetData(GuardedKeys.DroneOwned(hero, 0), 1);
        DataManager.CoinNumber += Coins;
        DataManager.SetData(GuardedKeys.ShieldNumber, PowerUps);
        DataManager.SetData(GuardedKeys.HealNumber, PowerUps);
        DataManager.SetData(GuardedKeys.GetTutorialReward, 1);
    }
}
