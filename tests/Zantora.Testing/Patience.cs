using System.Diagnostics;

namespace Zantora.Testing;

internal static class Patience
{
    // Far beyond any honest wait, so that only a real hang runs into it, however busy the machine.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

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
