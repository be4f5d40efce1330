/*
 * Turns raw pointer downs, moves and lifts into presses, drags, releases and clicks on scene
 * objects. Down finds the handlers under the pointer and keeps them in a grip under the pointer's
 * id; Moved and Up act only through that grip, and Up removes it. Tap serves keys and needs no
 * grip. Handlers are called through Tell, which reports an exception and carries on.
 */
using Zantora.Engine.Input;

namespace Zantora.Engine.Ui;

/// <summary>Ties each pointer to what it came down on, until it lifts.</summary>
internal sealed class PointerRouter(CanvasStack stack, GameClock clock)
{
    private const float DragThresholdPixels = 10;

    /// <summary>How long after a click that acted for good a press is taken for the same click, repeated.</summary>
    private const double SecondsToSettle = 0.3;

    private readonly Dictionary<int, Grip> grips = [];
    /// <summary>
    /// Negative infinity lets the very first press through.
    /// </summary>
    private double settledAt = double.NegativeInfinity;

    /// <summary>The click being handled has acted for good; see <see cref="UiSystem.Settle"/>.</summary>
    public void Settle() => settledAt = clock.UnscaledNow;

    /// <summary>
    /// A press refused here stores no grip, so its later moves and lift find nothing to act on.
    /// After settling at 10.0 s, a press at 10.2 is dropped and one at 10.4 is taken.
    /// </summary>
    public void Down(int id, Vector2 position)
    {
        // A double click where one was meant must not buy twice, nor press what a closing panel uncovers.
        if (clock.UnscaledNow - settledAt < SecondsToSettle)
            return;
        stack.LayOut();
        var hit = stack.HitAt(position);
        var pressed = hit?.Owner<IPressHandler>();
        grips[id] = new Grip(pressed, hit?.Owner<IDragHandler>(), position, position);
        Tell<IPressHandler>(pressed, new(id, position), static (handler, touch) => handler.OnPress(touch));
    }

    public void Moved(int id, Vector2 position)
    {
        // Without a drag handler, movement is ignored, so a finger may wander off a button and
        // back and still click.
        if (!grips.TryGetValue(id, out var grip) || grip.Dragged is null)
            return;
        var touch = new PointerEvent(id, position, position - grip.Last);
        if (grip.Pressed is not null && grip.Pressed != grip.Dragged)
        {
            // Last stays put until the threshold is passed, so the first drag makes up the whole
            // distance. From x = 100, a move to 106 does nothing; one to 112 releases the button
            // and drags by 12.
            if (Vector2.Distance(position, grip.Start) < DragThresholdPixels)
                return;
            Release(grip.Pressed, touch, clicks: false);
            grip = grip with { Pressed = null };
        }
        grips[id] = grip with { Last = position };
        Tell<IDragHandler>(grip.Dragged, touch, static (handler, touch) => handler.OnDrag(touch));
    }

    public void Up(in InputEvent lift)
    {
        if (!grips.Remove(lift.PointerId, out var grip) || grip.Pressed is null)
            return;
        stack.LayOut();
        // Other kinds of lift still release, but never click.
        var clicks =
            lift.Kind == InputEventKind.PointerUp
            && stack.HitAt(lift.Value)?.Owner<IPressHandler>() == grip.Pressed;
        Release(grip.Pressed, new(lift.PointerId, lift.Value), clicks);
        // The click switched its own object off, as a close button does with its panel, so a quick
        // second press must not reach what was underneath.
        if (clicks && !grip.Pressed.IsOn)
            Settle();
    }

    /// <summary>A press, release and click at once.</summary>
    public static void Tap(SceneObject target, Vector2 position)
    {
        var touch = new PointerEvent(PointerEvent.HotkeyId, position);
        Tell<IPressHandler>(target, touch, static (handler, touch) => handler.OnPress(touch));
        Release(target, touch, clicks: true);
    }

    private static void Release(SceneObject target, PointerEvent touch, bool clicks)
    {
        Tell<IPressHandler>(target, touch, static (handler, touch) => handler.OnRelease(touch));
        // Checked again because the press or release handler may have switched the object off.
        if (clicks && target.IsOn)
            Tell<IPressHandler>(target, touch, static (handler, _) => handler.OnClick());
    }

    private static void Tell<T>(SceneObject? target, PointerEvent touch, Action<T, PointerEvent> message)
    {
        if (target is null or { IsGone: true })
            return;
        foreach (var component in target.Components)
        {
            // Caught per component, so one that throws does not keep the message from the rest.
            try
            {
                if (component is T handler && component.Enabled)
                    message(handler, touch);
            }
            catch (Exception exception)
            {
                target.World.ReportFault(component, exception);
            }
        }
    }

    /// <summary>
    /// Pressed turns null once a drag takes over. Start stays fixed for the threshold, while Last
    /// follows the pointer to give each motion.
    /// </summary>
    private readonly record struct Grip(
        SceneObject? Pressed,
        SceneObject? Dragged,
        Vector2 Start,
        Vector2 Last
    );
}
