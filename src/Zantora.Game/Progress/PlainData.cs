using Zantora.Platform.Preferences;

namespace Zantora.Game.Progress;

/// <summary>The door to the values that are stored with no digest. A missing one reads as 0 or empty.</summary>
public static class PlainData
{
    private static IPreferences Store => World.Current.Get<IPreferences>();

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Adds to a plain int and returns the new value.</summary>
    public static int AddInt(string key, int amount = 1)
    {
        var sum = GetInt(key) + amount;
        SetInt(key, sum);
        return sum;
    }
}
