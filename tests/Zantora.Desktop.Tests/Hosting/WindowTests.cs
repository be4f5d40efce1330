/*
 * Drives the specimen's window with real X input and reads its echoed lines to see what the game
 * noticed; a second test feeds TickPacer made-up times without any window. Input and echo run in
 * different processes, so each step waits for its echo before the next one depends on it.
 */
using Zantora.Desktop.Hosting;

namespace Zantora.Desktop.Tests.Hosting;

public sealed class WindowTests
{
    [Fact]
    public void A_slow_window_takes_instant_clicks_and_taps_exact_motion_and_the_loss_of_focus()
    {
        using var screen = new TestScreen();
        using var game = Child.Specimen([], screen.Environment);
        AwaitState("focus=");
        var window = screen.Do("search --name ^Zantora$");
        screen.Do($"windowfocus --sync {window}");
        AwaitState("focus=True");

        // The first pictures are the slowest; this waits them out.
        screen.Do("key r");
        AwaitCount("pressed R", 1);
        // The clicks and the q taps have no delay between press and release, far less than one of
        // the specimen's pictures, yet each must be seen.
        screen.Do(
            $"mousemove --window {window} 100 20 click --repeat 10 --delay 250 1 key --delay 0 q sleep 0.25 key --delay 0 q sleep 0.25 key --delay 0 q"
        );
        AwaitCount("pressed Q", 3);
        // Touches count from the bottom: 20 from the top of a 720 high window is 700.
        Assert.Equal(10, game.Lines.Count(line => line == "touched 100,700"));

        screen.Do("key c");
        AwaitState("captured=True");
        // Nudges the mouse until motion is counted; the r that follows sets the sum back to zero.
        Patience.Until(
            () => screen.Do("mousemove_relative 1 0") == "" && !State().Contains("travel=0,0"),
            () => game.Output
        );
        screen.Do("key r");
        AwaitCount("pressed R", 2);
        screen.Do(
            "mousemove_relative 900 30 mousemove_relative 900 30 mousemove_relative -- -50 -10 click 1 click 3"
        );
        AwaitCount("pressed MouseRight", 1);
        // 900 + 900 - 50 = 1750, more than the screen is wide, and 30 + 30 - 10 = 50 downwards,
        // which counts as negative. The closing space keeps -50 from matching -500.
        AwaitState("travel=1750,-50 ");
        AwaitCount("pressed MouseLeft", 1);

        screen.Do("keydown Alt_L");
        AwaitState("captured=False");
        screen.Do($"keyup Alt_L keydown w windowsize {window} 1000 600");
        AwaitState("captured=True w=True");
        AwaitState("width=1000");
        // At depth 0 the search finds the root window, and focusing that takes the focus from the
        // game while w is still down.
        screen.Do($"windowfocus {screen.Do("search --maxdepth 0 --name .*")}");
        AwaitState("focus=False captured=False w=False");
        Assert.Equal(0, game.Terminate());

        string State() =>
            game.Lines.LastOrDefault(line => line.StartsWith("focus=", StringComparison.Ordinal)) ?? "";
        void AwaitState(string part) =>
            Patience.Until(() => State().Contains(part), () => $"{part}\n{game.Output}");
        void AwaitCount(string line, int count) =>
            Patience.Until(() => game.Lines.Count(line.Equals) == count, () => game.Output);
    }

    [Fact]
    public void Real_time_becomes_ticks_without_loss_and_a_stall_is_not_made_up_for()
    {
        var pacer = new TickPacer();
        // 1001 steps of 7 ms make 7007 ms, or 420.42 ticks at 60 a second; rounding each step
        // would miss 420.
        Assert.Equal(420, Enumerable.Range(0, 1001).Sum(_ => TicksAfter(7)));
        // The 5000 ms are cut to the limit, and the 0 after them shows that the surplus was
        // dropped.
        Assert.Equal([TickPacer.MaxTicksPerPicture, 0], [TicksAfter(5000), TicksAfter(1)]);

        int TicksAfter(int milliseconds)
        {
            pacer.Pass(TimeSpan.FromMilliseconds(milliseconds));
            return pacer.TakeDueTicks();
        }
    }
}
