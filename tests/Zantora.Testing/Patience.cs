using System.Diagnostics;

namespace Zantora.Testing;

internal static class Patience
{
    // Far beyond any honest wait, so that only a real hang runs into it, however busy the machine.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>The work, done on another thread, once it has ended; it fails the test if that takes too long.</summary>
    public static async Task<Task<T>> Within<T>(Func<T> work)
    {
        var done = Task.Run(work);
        Assert.True(await Task.WhenAny(done, Task.Delay(Limit / 4)) == done, "It stood still.");
        return done;
    }

    public static void Until(Func<bool> isDone, Func<string>? explain = null)
    {
        var waited = Stopwatch.StartNew();
        while (!isDone())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail($"It never happened. {explain?.Invoke()}");
            Thread.Sleep(5);
        }
    }
}
