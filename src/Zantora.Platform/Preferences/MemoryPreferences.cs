namespace Zantora.Platform.Preferences;

/// <summary>Preferences that last as long as the object does. A lasting store builds on it.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>Every entry; each value is an int, a float or a string.</summary>
    public IReadOnlyDictionary<string, object> Entries => values;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key) as float? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            OnChanged(key);
    }

    /// <summary>
    /// Called before a new game's values are written over progress that is there but cannot be used: the copy of
    /// it, if the store keeps one, must outlive the new game's.
    /// </summary>
    public virtual void KeepBackup() { }

    /// <summary>Puts back an entry that was saved earlier, which is no change.</summary>
    protected void Restore(string key, object value) => values[key] = value;

    protected virtual void OnChanged(string key) { }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        OnChanged(key);
    }
}
