namespace Zantora.Game.Progress;

/// <summary>The door to the guarded values. One that is missing or was tampered with reads as 0 or empty.</summary>
public sealed class DataManager : Component
{
    private const float StartUpOfferWindow = 5;

    public static DataManager Instance => World.Current.Get<DataManager>();

    public static int CoinNumber
    {
        get => GetData(GuardedKeys.CoinNumber);
        set => SetData(GuardedKeys.CoinNumber, value);
    }

    public static string playerName
    {
        get => PlainData.GetString(PlainKeys.PlayerName);
        set => PlainData.SetString(PlainKeys.PlayerName, value);
    }

    /// <summary>While set, the menu's start-up logic does not run again.</summary>
    public bool isMenuStartUpOfferShowed { get; set; }

    public static int GetData(string key) => EncryptedPrefs.GetInt(key);

    public static void SetData(string key, int value) => EncryptedPrefs.SetInt(key, value);

    public static float GetDataFloat(string key) => EncryptedPrefs.GetFloat(key);

    public static void SetDataFloat(string key, float value) => EncryptedPrefs.SetFloat(key, value);

    public static string GetDataString(string key) => EncryptedPrefs.GetString(key);

    public static void SetDataString(string key, string value) => EncryptedPrefs.SetString(key, value);

    /// <summary>Adds to a guarded int and returns the new value.</summary>
    public static int AddData(string key, int amount = 1)
    {
        var sum = GetData(key) + amount;
        SetData(key, sum);
        return sum;
    }

    /// <summary>A stored index into <paramref name="count"/> things. One out of range counts as 0.</summary>
    public static int GetIndex(string key, int count) =>
        GetData(key) is >= 0 and var index && index < count ? index : 0;

    /// <summary>The name of someone who has not chosen one.</summary>
    public static string DrawDefaultName() => $"Player{World.Current.Random.Range(10_000, 999_999)}";

    public void ClearMenuStartUpOfferShowed() => After(StartUpOfferWindow, RunClearMenuStartUpOfferShowed);

    public void RunClearMenuStartUpOfferShowed() => isMenuStartUpOfferShowed = false;

    protected override void OnCreated()
    {
        Self.IsPersistent = true;
        if (playerName.Length == 0)
            playerName = DrawDefaultName();
        World.Provide(this);
    }
}
