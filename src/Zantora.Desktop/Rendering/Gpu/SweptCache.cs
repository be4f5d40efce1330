namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>Keeps what is costly to make, until it has gone unused from one sweep to the next.</summary>
public sealed class SweptCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private Dictionary<TKey, TValue> fresh = [];
    private Dictionary<TKey, TValue> stale = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!fresh.TryGetValue(key, out var value))
                fresh[key] = value = stale.Remove(key, out var kept) ? kept : make(key);
            return value;
        }
    }

    public bool Contains(TKey key) => fresh.ContainsKey(key) || stale.ContainsKey(key);

    public void Add(TKey key, TValue value) => fresh.Add(key, value);

    /// <summary>Frees some things at once, however lately they were used.</summary>
    public void Drop(Func<TKey, bool> isUnwanted)
    {
        foreach (var kept in new[] { fresh, stale })
        foreach (var (key, value) in kept)
            if (isUnwanted(key) && kept.Remove(key))
                value.Dispose();
    }

    public void Sweep()
    {
        foreach (var value in stale.Values)
            value.Dispose();
        stale.Clear();
        (fresh, stale) = (stale, fresh);
    }
}
