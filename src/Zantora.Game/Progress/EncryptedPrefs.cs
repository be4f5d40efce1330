/*
 * Keeps three entries for a value: the value itself, the index of a randomly drawn word, and an
 * MD5 digest that mixes in that word. A setter writes the value and has SaveEncryption write the
 * other two; a getter turns what it read into text and has CheckEncryption rebuild the digest from
 * the stored index. Both ways must build the same text, so a change to the type tags, TextOf or
 * the digest settings makes values saved earlier read as their defaults.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;

namespace Zantora.Game.Progress;

/// <summary>
/// Stores a value in clear with a digest beside it, so that one changed outside the game reads as the default.
/// The store saves a tick's writes together, so a value is never parted from its digest.
/// </summary>
public static class EncryptedPrefs
{
    public const string DigestSuffix = "_Navro021Fax";
    public const string WordSuffix = "_used_key";

    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";
    private const float FloatResolution = 1000;

    private static IPreferences Store => World.Current.Get<IPreferences>();

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        SaveEncryption(key, IntType, TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        SaveEncryption(key, FloatType, TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        SaveEncryption(key, StringType, value);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        // The store is not told the default; it comes in only when the check fails.
        var value = Store.GetInt(key);
        return CheckEncryption(key, IntType, TextOf(value)) ? value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        var value = Store.GetFloat(key);
        return CheckEncryption(key, FloatType, TextOf(value)) ? value : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var value = Store.GetString(key);
        return CheckEncryption(key, StringType, value) ? value : defaultValue;
    }

    /// <summary>
    /// Looks at the value's own entry alone, so it is also true for a value that fails its check.
    /// FirstRun relies on that to tell a damaged save from a new one.
    /// </summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.DeleteKey(key + DigestSuffix);
        Store.DeleteKey(key + WordSuffix);
    }

    public static void SaveEncryption(string key, string type, string value)
    {
        // Not the rules' stream: how often the game saves must not change a match.
        var word = World.Current.EffectsRandom.Range(0, DigestSettings.WordCount);
        Store.SetString(key + DigestSuffix, Digest(type, word, value));
        Store.SetInt(key + WordSuffix, word);
    }

    public static bool CheckEncryption(string key, string type, string value)
    {
        // The range test must come first: it stops a bad index before Digest uses it on the word
        // list.
        var word = Store.GetInt(key + WordSuffix);
        return word is >= 0 and < DigestSettings.WordCount
            && Store.GetString(key + DigestSuffix) == Digest(type, word, value);
    }

    [SuppressMessage("Security", "CA5351", Justification = "It notices casual edits and protects no secret.")]
    public static string Md5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The type tag tells apart values whose text is the same: the int 500 and the float 0.5 both
    /// become "500".
    /// </summary>
    private static string Digest(string type, int word, string value)
    {
        var (privateKey, words, separator) = World.Current.Get<PlatformSettings>().Digest;
        return Md5(string.Join(separator, type, privateKey, words[word], value));
    }

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts whole thousandths, rounded down, so 1.2345 becomes "1234". The invariant culture
    /// keeps the text the same whatever the device's language.
    /// </summary>
    private static string TextOf(float value) =>
        ((long)MathF.Floor(value * FloatResolution)).ToString(CultureInfo.InvariantCulture);
}
