using System.Runtime.InteropServices;

namespace Zantora.Engine.Input;

/// <summary>
/// What the player is doing in this tick. A release of something pressed in the same tick waits for the next
/// one, with everything behind it, so that even the shortest tap is held for one whole tick.
/// </summary>
public sealed class InputState : IWorldSystem<InputState>
{
    private readonly World world;
    private readonly List<InputEvent> events = [];
    private readonly List<Touch> touches = [];
    private readonly List<Key> held = [];
    private readonly List<Key> pressed = [];
    private readonly List<Key> taken = [];

    private InputState(World world)
    {
        this.world = world;
        world.On(TickPhase.Input, Advance);
    }

    public InputQueue Queue { get; } = new();

    /// <summary>The game's wish to aim with the mouse.</summary>
    public bool WantsCapture { get; set; }

    /// <summary>Whether the window should hold the pointer now. Alt frees it.</summary>
    public bool IsCaptured =>
        WantsCapture
        && world is { HasFocus: true, IsCovered: false }
        && !IsHeld(Key.LeftAlt)
        && !IsHeld(Key.RightAlt);

    /// <summary>Whether a field is being typed into, so that the window should send text.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>Whether the last press came from a real finger, and not from a key or the mouse.</summary>
    public bool IsUsingFingers { get; private set; }

    /// <summary>Where the free pointer last was; nowhere until it has moved.</summary>
    public Vector2? MousePosition { get; private set; }

    /// <summary>The captured mouse's travel in this tick, in counts, y up.</summary>
    public Vector2 MouseMotion { get; private set; }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public bool BackPressed => WasPressed(Key.Escape);

    /// <summary>This tick's events, with the free mouse's left button turned into a pointer's.</summary>
    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public static InputState CreateFor(World world) => new(world);

    public bool IsHeld(Key key) => held.Contains(key) && !taken.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key) && !taken.Contains(key);

    /// <summary>Hides a key from polling until it is released, because something else has acted on it.</summary>
    public void Take(Key key)
    {
        if (held.Contains(key))
            taken.Add(key);
    }

    private void Advance()
    {
        events.Clear();
        pressed.Clear();
        MouseMotion = Vector2.Zero;
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { IsNew = false };

        while (Queue.Waiting.TryPeek(out var next) && !EndsFreshPress(next))
            Apply(Queue.Waiting.Dequeue());
    }

    private bool EndsFreshPress(in InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.KeyUp => pressed.Contains(next.Key)
                || next.Key == Key.MouseLeft && IsFresh(Touch.MouseId),
            InputEventKind.PointerUp => IsFresh(next.PointerId),
            _ => false,
        };

    private bool IsFresh(int pointerId) => IndexOf(pointerId) is >= 0 and var index && touches[index].IsNew;

    private void Apply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown when next.Key == Key.MouseLeft && !IsCaptured:
                PutDown(Touch.MouseId, MousePosition ?? Vector2.Zero);
                break;
            case InputEventKind.KeyDown:
                Press(next);
                break;
            case InputEventKind.KeyUp:
                Release(next.Key);
                break;
            case InputEventKind.PointerDown:
                PutDown(next.PointerId, next.Value);
                break;
            case InputEventKind.PointerMoved:
                Move(next);
                break;
            case InputEventKind.PointerUp or InputEventKind.PointerCancelled:
                Lift(next);
                break;
            case InputEventKind.MouseMotion:
                if (IsCaptured)
                    MouseMotion += next.Value;
                break;
            case InputEventKind.FocusLost:
                ReleaseEverything();
                world.SetFocus(false);
                break;
            case InputEventKind.FocusGained:
                world.SetFocus(true);
                break;
            default:
                events.Add(next);
                break;
        }
    }

    private void Press(in InputEvent press)
    {
        if (held.Contains(press.Key))
        {
            // Only erasing follows the keyboard's own repeat.
            if (press.Key == Key.Backspace)
                events.Add(press);
            return;
        }
        IsUsingFingers = false;
        held.Add(press.Key);
        pressed.Add(press.Key);
        events.Add(press);
    }

    private void Release(Key key)
    {
        held.Remove(key);
        while (taken.Remove(key)) { }
        if (key == Key.MouseLeft)
            Lift(new(InputEventKind.PointerUp, MousePosition ?? Vector2.Zero, Touch.MouseId));
    }

    private void PutDown(int id, Vector2 position)
    {
        if (IndexOf(id) >= 0)
            return;
        IsUsingFingers = id != Touch.MouseId;
        touches.Add(new Touch(id, position, IsNew: true));
        events.Add(new(InputEventKind.PointerDown, position, id));
    }

    private void Move(in InputEvent move)
    {
        if (move.PointerId == Touch.MouseId)
            MousePosition = move.Value;
        if (IndexOf(move.PointerId) is not (>= 0 and var index))
            return;
        touches[index] = touches[index] with { Position = move.Value };
        events.Add(move);
    }

    private void Lift(in InputEvent lift)
    {
        if (IndexOf(lift.PointerId) is not (>= 0 and var index))
            return;
        touches.RemoveAt(index);
        events.Add(lift);
    }

    private void ReleaseEverything()
    {
        held.Clear();
        taken.Clear();
        while (touches is [.., var touch])
            Lift(new(InputEventKind.PointerCancelled, touch.Position, touch.Id));
    }

    private int IndexOf(int pointerId)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id == pointerId)
                return i;
        return -1;
    }
}
