namespace Zantora.Platform.Preferences;

/// <summary>A key-value store. A key that is absent, or holds another type, reads as 0 or the empty string.</summary>
public interface IPreferences
{
    int GetInt(string key);
    float GetFloat(string key);
    string GetString(string key);

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    bool HasKey(string key);
    void DeleteKey(string key);

    /// <inheritdoc cref="MemoryPreferences.KeepBackup"/>
    void KeepBackup();
}
