/*
 * Checks how InputState turns queued events into the state of each tick. Tests fill the queue
 * first and then tick the world, since what they read changes only with the tick.
 */
using Zantora.Engine.Input;

namespace Zantora.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly World world = new();

    private InputState Input => world.Input;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Taps_that_arrive_together_are_each_held_for_a_tick()
    {
        // Three taps take three ticks, each pressed anew, and the fourth tick finds the key up.
        for (var tap = 0; tap < 3; tap++)
            Input.Queue.Tap(Key.W);

        for (var tick = 0; tick < 4; tick++)
        {
            world.Tick();
            Assert.Equal((tick < 3, tick < 3), (Input.WasPressed(Key.W), Input.IsHeld(Key.W)));
        }
    }

    /// <summary>
    /// Capture needs the wish and no Alt key. Captured, the moves add up to (3 + 4, 1 + 1); free,
    /// the same button press becomes a touch instead of a held key.
    /// </summary>
    [Theory]
    [InlineData(true, Key.None, true)]
    [InlineData(true, Key.LeftAlt, false)]
    [InlineData(false, Key.None, false)]
    public void The_mouse_aims_while_captured_and_is_a_finger_while_free(bool wish, Key held, bool isCaptured)
    {
        Input.WantsCapture = wish;
        Input.Queue.KeyDown(held);
        Input.Queue.MoveMouseBy(new(3, 1));
        Input.Queue.MoveMouseBy(new(4, 1));
        Input.Queue.KeyDown(Key.MouseLeft);
        world.Tick();

        Assert.Equal(isCaptured ? new Vector2(7, 2) : Vector2.Zero, Input.MouseMotion);
        Assert.Equal(isCaptured, Input.IsHeld(Key.MouseLeft));
        Assert.Equal(isCaptured, Input.Touches.IsEmpty);
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        Input.WantsCapture = true;
        Input.Queue.KeyDown(Key.W);
        Input.Queue.TouchDown(1, new(10, 10));
        world.Tick();
        // No key-up or touch-up is queued, so the loss of focus alone must clear them.
        Input.Queue.SetFocus(false);
        world.Tick();

        Assert.False(Input.IsHeld(Key.W) || Input.IsCaptured || world.HasFocus);
        Assert.True(Input.Touches.IsEmpty);
    }
}
