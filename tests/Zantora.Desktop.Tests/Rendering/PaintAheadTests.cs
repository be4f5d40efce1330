/*
 * Checks how PaintAhead paints pictures, hands them over and disposes of them. The painter given
 * to it records each picture in a shared bag, so the tests can count paintings and see which were
 * disposed of. Ask and Hurry request pictures; Take and TakePainted collect them, the latter
 * polled because a picture may not be ready yet.
 */
using System.Collections.Concurrent;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Testing;

namespace Zantora.Desktop.Tests.Rendering;

public sealed class PaintAheadTests
{
    /// <summary>
    /// Concurrent, because pictures may be added while a test is reading.
    /// </summary>
    private readonly ConcurrentBag<Pixels> made = [];
    private readonly PaintAhead<string, Pixels> ahead;

    public PaintAheadTests() => ahead = new(name => Paint(name));

    [Fact]
    public void Each_picture_is_painted_once_however_it_is_asked_for_and_taken()
    {
        ahead.Ask(["a", "b", "c", "a"]);
        ahead.Hurry("d");
        // Taken without waiting, so this must work whether or not the picture is painted yet.
        var a = ahead.Take("a");
        Patience.Until(() => ahead.TakePainted("d") is not null);
        List<string> stored = [];
        Patience.Until(() =>
        {
            ahead.TakePainted(
                TimeSpan.FromSeconds(1),
                (name, _, _) =>
                {
                    stored.Add(name);
                    // True tells that the store has kept the picture; it is then not offered
                    // again.
                    return true;
                }
            );
            return !ahead.IsWaiting;
        });

        Assert.Equal("a", a?.Name);
        Assert.Null(ahead.Take("a"));
        Assert.Equal(["b", "c"], stored.Order());
        // "a" was asked for twice and "d" only hurried, yet each was painted once.
        Assert.Equal(["a", "b", "c", "d"], made.Select(pixels => pixels.Name).Order());
    }

    [Fact]
    public void What_the_store_declines_waits_for_the_picture_that_hurried_it_and_is_otherwise_let_go_of()
    {
        ahead.Ask(["foreseen"]);
        ahead.Hurry("shown");
        Patience.Until(() => made.Count == 2 && made.All(pixels => pixels.Name is not null));
        List<(string, bool)> offered = [];
        // The two pictures may be offered in different calls, so the offers are gathered until
        // both have come.
        Patience.Until(() =>
        {
            ahead.TakePainted(
                TimeSpan.FromSeconds(1),
                (name, _, isWanted) =>
                {
                    offered.Add((name, isWanted));
                    return false;
                }
            );
            return offered.Count == 2;
        });

        Assert.Equal([("foreseen", false), ("shown", true)], offered.Order());
        // Both were declined. The one only asked for is disposed of, while the hurried one stays
        // until it is taken by name.
        Assert.True(made.Single(pixels => pixels.Name == "foreseen").IsDisposed);
        Assert.Same(made.Single(pixels => pixels.Name == "shown"), ahead.TakePainted("shown"));
        Assert.False(ahead.IsWaiting);
    }

    [Fact]
    public void What_is_forgotten_is_let_go_of_and_no_longer_waited_for()
    {
        ahead.Ask(["a", "b"]);
        Patience.Until(() => made.Count == 2);
        var a = ahead.TakePainted("a");
        ahead.Forget();

        Assert.False(ahead.IsWaiting);
        Assert.Null(ahead.Take("b"));
        // "a" was taken before Forget and so belongs to the taker, undisposed; "b" was still held
        // and is disposed of.
        Assert.Equal([false, true], made.OrderBy(pixels => pixels.Name).Select(pixels => pixels.IsDisposed));
        Assert.NotNull(a);
    }

    private Pixels Paint(string name)
    {
        var pixels = new Pixels(name);
        made.Add(pixels);
        return pixels;
    }

    private sealed class Pixels(string name) : IDisposable
    {
        public string Name => name;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
