using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Zantora.Desktop.Rendering.Gpu;

/// <summary>
/// Paints on spare cores what may soon be shown, so that no picture waits for it. Whoever needs one first takes
/// it: painted, being painted, or painted there and then.
/// </summary>
public sealed class PaintAhead<
    TKey,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TPixels
>(Func<TKey, TPixels> paint)
    where TKey : notnull
    where TPixels : class, IDisposable
{
    /// <summary>The render thread and the software renderer's own need the rest.</summary>
    private const int Painters = 2;

    private readonly ConcurrentDictionary<TKey, Lazy<TPixels>> waiting = [];

    // Only ever touched by the thread that asks.
    private readonly HashSet<TKey> hurried = [];

    public bool IsWaiting => !waiting.IsEmpty;

    public void Ask(IEnumerable<TKey> keys)
    {
        var fresh = keys.Where(key => waiting.TryAdd(key, new(() => paint(key)))).ToArray();
        if (fresh.Length == 0)
            return;
        var limit = new ParallelOptions { MaxDegreeOfParallelism = Painters };
        Task.Run(() =>
            Parallel.ForEach(
                fresh,
                limit,
                key =>
                {
                    if (waiting.TryGetValue(key, out var pixels))
                        _ = pixels.Value;
                }
            )
        );
    }

    /// <summary>Has one painted at once, ahead of those that were only foreseen.</summary>
    public void Hurry(TKey key)
    {
        var pixels = waiting.GetOrAdd(key, _ => new(() => paint(key)));
        if (!pixels.IsValueCreated && hurried.Add(key))
            Task.Run(() => pixels.Value);
    }

    /// <summary>One that was asked for, now; none if it was not.</summary>
    public TPixels? Take(TKey key)
    {
        hurried.Remove(key);
        return waiting.TryRemove(key, out var pixels) ? pixels.Value : null;
    }

    /// <summary>One that was asked for, if it is painted already.</summary>
    public TPixels? TakePainted(TKey key)
    {
        if (
            !waiting.TryGetValue(key, out var pixels)
            || !pixels.IsValueCreated
            || !waiting.TryRemove(key, out _)
        )
            return null;
        hurried.Remove(key);
        return pixels.Value;
    }

    /// <summary>Drops whatever was asked for and not taken.</summary>
    public void Forget()
    {
        hurried.Clear();
        foreach (var key in waiting.Keys)
            if (waiting.TryRemove(key, out var pixels) && pixels.IsValueCreated)
                pixels.Value.Dispose();
    }

    /// <summary>
    /// Offers those already painted, until so much time has gone, saying of each whether a picture has hurried it.
    /// What the store declines is dropped if it was only foreseen, and kept for the picture that hurried it.
    /// </summary>
    public void TakePainted(TimeSpan budget, Func<TKey, TPixels, bool, bool> store)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var (key, pixels) in waiting)
        {
            if (Stopwatch.GetElapsedTime(start) > budget)
                return;
            if (!pixels.IsValueCreated || !waiting.TryRemove(key, out _))
                continue;
            var isWanted = hurried.Contains(key);
            if (store(key, pixels.Value, isWanted))
                hurried.Remove(key);
            else if (isWanted)
                waiting[key] = pixels;
            else
                pixels.Value.Dispose();
        }
    }
}
