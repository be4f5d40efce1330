/*
 * Carries input between SDL and the world in both directions. Poll drains the waiting events and
 * Translate sends each to its handler, which puts it into the world's input queue in pixels
 * counted from the bottom left. FollowWishes goes the other way, comparing what the world wants
 * with what was last asked of SDL. The fields remember what single events cannot tell: the last
 * press, the fingers that are down and whether the pointer is captured.
 */
using SDL;
using Zantora.Engine.Input;
using static SDL.SDL3;

namespace Zantora.Desktop.Windowing;

/// <summary>Turns the window's events into the world's input, and follows the world's wishes for the pointer and text.</summary>
internal sealed unsafe class InputDevices(GameWindow window, World world)
{
    // Some window managers deliver an instant click twice.
    private const ulong EchoNanoseconds = 5_000_000;

    // Events are stamped as they are fetched, so after a stall this long honest clicks look alike too.
    private const ulong StallNanoseconds = 150_000_000;

    private readonly InputState input = world.Input;
    /// <summary>
    /// Maps SDL's finger ids to the numbers the queue is given. An entry lasts from touch down to
    /// lift or cancel.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// The last press that was let through; a dropped echo does not replace it.
    /// </summary>
    private (Key Button, ulong Time) lastPress;
    private ulong lastPoll;
    private bool hasStalled;
    /// <summary>
    /// Only grows, so an SDL id that comes back after a lift gets a new number.
    /// </summary>
    private int fingersSeen;
    private bool isCaptured;
    private bool isTyping;
    private bool skipsNextMotion;

    private InputQueue Queue => input.Queue;

    public void Poll()
    {
        // The gap since the last poll is judged before any event is fetched, because OnButton
        // needs the answer for this batch. A gap of 16 ms keeps the echo check on; one of 400 ms
        // turns it off.
        var now = SDL_GetTicksNS();
        (hasStalled, lastPoll) = (now - lastPoll > StallNanoseconds, now);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Translate(next);
    }

    public void FollowWishes()
    {
        // SDL is called only when a wish changes. Releasing the pointer also clears
        // skipsNextMotion, so free movement loses nothing.
        if (isCaptured != input.IsCaptured)
        {
            isCaptured = skipsNextMotion = input.IsCaptured;
            SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured);
        }
        if (isTyping != input.WantsText)
        {
            isTyping = input.WantsText;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Queue.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Queue.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Queue.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnMotion(next.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Queue.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN
            or SDL_EventType.SDL_EVENT_FINGER_MOTION
            or SDL_EventType.SDL_EVENT_FINGER_UP
            or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(next.tfinger);
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent stroke)
    {
        // Key shares its numbers with SDL's scancodes, so a cast is enough; numbers that Key does
        // not define are dropped below.
        var key = (Key)stroke.scancode;
        // Repeats are left out, or holding F11 would flip the window back and forth.
        if (stroke.scancode == SDL_Scancode.SDL_SCANCODE_F11 && stroke.down && !stroke.repeat)
            window.ToggleFullScreen();
        else if (key != Key.None && Enum.IsDefined(key))
            Send(key, stroke.down);
    }

    /// <summary>
    /// A free pointer reports a place, a captured one only a movement. SDL counts y downwards, so a
    /// movement of 5 down is queued as -5.
    /// </summary>
    private void OnMotion(in SDL_MouseMotionEvent motion)
    {
        // The first motion after a capture is the jump from where the free pointer was.
        if (!isCaptured)
            Queue.MoveMouseTo(ToPixels(motion.x, motion.y));
        else if (!skipsNextMotion)
            Queue.MoveMouseBy(new Vector2(motion.xrel, -motion.yrel));
        // One motion uses the skip up, whether or not it was captured.
        skipsNextMotion = false;
    }

    private void OnButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight;
        if (click.down)
        {
            // A second left press 2 ms after the first is dropped whole, with its position.
            // Another button, or a gap of 5 ms or more, passes. Releases are not compared.
            if (
                !hasStalled
                && button == lastPress.Button
                && click.timestamp - lastPress.Time < EchoNanoseconds
            )
                return;
            lastPress = (button, click.timestamp);
        }
        // The position goes in ahead of the button, so the press or release is queued at the place
        // of the click.
        Queue.MoveMouseTo(ToPixels(click.x, click.y));
        Send(button, click.down);
    }

    private void OnFinger(in SDL_TouchFingerEvent touch)
    {
        var (width, height) = window.PixelSize;
        // Touches run from 0 to 1 from the top left. On 1280 by 720 pixels, (0.25, 0.25) becomes
        // (320, 540).
        var position = new Vector2(touch.x * width, (1 - touch.y) * height);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            Queue.TouchDown(fingers[touch.fingerID] = fingersSeen++, position);
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(touch.fingerID, out var moving))
                Queue.TouchMoved(moving, position);
        }
        else if (fingers.Remove(touch.fingerID, out var leaving))
        {
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP)
                Queue.TouchUp(leaving, position);
            else
                Queue.TouchCancelled(leaving, position);
        }
    }

    private void Send(Key key, bool isDown)
    {
        if (isDown)
            Queue.KeyDown(key);
        else
            Queue.KeyUp(key);
    }

    /// <summary>From points below the top left to pixels above the bottom left.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        // At a density of 2, a window 720 points high has 1440 pixels, so the point (100, 50)
        // becomes (200, 1340).
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.PixelSize.Height - y * density);
    }
}
