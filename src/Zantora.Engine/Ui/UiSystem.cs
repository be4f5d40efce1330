using Zantora.Engine.Graphics;
using Zantora.Engine.Input;

namespace Zantora.Engine.Ui;

/// <summary>
/// Hands the tick's input to the interface. Nothing is laid out until an event, a picture or a tool needs it,
/// so an untouched interface costs nothing.
/// </summary>
public sealed class UiSystem : IWorldSystem<UiSystem>
{
    private readonly World world;
    private readonly InputState input;
    private readonly PointerRouter pointers;

    private UiSystem(World world)
    {
        this.world = world;
        input = world.Input;
        pointers = new PointerRouter(Stack, world.Clock);
        world.On(TickPhase.Interface, HandleEvents);
    }

    /// <summary>The control under the free mouse, as of the last picture.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor =>
        MathF.Min(ScreenSize.X / Canvas.Reference.X, ScreenSize.Y / Canvas.Reference.Y);

    internal CanvasStack Stack { get; } = new();
    internal Vector2 ScreenSize => world.GetSystem<Display>().Size;

    /// <summary>Rises whenever an image that takes pointers is shown or hidden.</summary>
    public int Revision { get; internal set; }

    internal InputField? Editing
    {
        get;
        set => (field, input.WantsText) = (value, value is not null);
    }

    public static UiSystem CreateFor(World world) => new(world);

    /// <summary>
    /// Says that the press being handled has acted for good, as a purchase does. A click that closes its own
    /// panel has too. For a moment after either, presses are taken for the same click repeated, and dropped.
    /// </summary>
    public void Settle() => pointers.Settle();

    /// <summary>Everything to draw, from the bottom up. Valid until the interface is next used.</summary>
    public ReadOnlySpan<UiItem> LayOutPicture()
    {
        Hovered = input is { IsCaptured: false, IsUsingFingers: false, MousePosition: { } mouse }
            ? HitAt(mouse)?.Owner<IPressHandler>()
            : null;
        Stack.LayOut(withLooks: true);
        return Stack.Items;
    }

    /// <summary>
    /// What one press could show: everything drawn now, and what switching on one more object or graphic would
    /// add, at its size but with no look applied, so that a window can make its pictures ahead. Valid until the
    /// interface is next used.
    /// </summary>
    public ReadOnlySpan<UiItem> LayOutNearlyShown()
    {
        List<Canvas> all = [];
        foreach (var member in world.AllObjects)
            if ((member.Parent?.IsOn ?? true) && member.Find<Canvas>() is { } canvas)
                all.Add(canvas);
        Stack.LayOutNearlyShown(all);
        return Stack.Items;
    }

    /// <summary>The object whose image would take a press at a pixel.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        Stack.LayOut();
        return Stack.HitAt(point);
    }

    /// <summary>Where a finger could land on the object's image; nowhere if it is hidden or covered.</summary>
    public Vector2? OpenSpotOn(SceneObject target)
    {
        Stack.LayOut();
        foreach (ref readonly var item in Stack.Items)
            if (item.Graphic.Self == target)
                return Stack.OpenSpot(item);
        return null;
    }

    /// <summary>Whatever is shown, enabled and not covered, topmost first.</summary>
    public List<Pressable> ListPressables()
    {
        List<Pressable> found = [];
        Stack.LayOut();
        for (var i = Stack.Items.Length - 1; i >= 0; i--)
            if (AsPressable(Stack.Items[i]) is { } pressable)
                found.Add(pressable);
        return found;
    }

    private Pressable? AsPressable(in UiItem item)
    {
        var target = item.Graphic.Self;
        var isWilling =
            item.Graphic is Image
            && target.Owner<IPressHandler>() == target
            && target.Find<Control>() is null or { Interactable: true };
        return isWilling && Stack.OpenSpot(item) is { } spot ? new Pressable(target, spot) : null;
    }

    private void HandleEvents()
    {
        foreach (ref readonly var next in input.Events)
        {
            switch (next.Kind)
            {
                case InputEventKind.PointerDown:
                    FinishEditing();
                    pointers.Down(next.PointerId, next.Value);
                    break;
                case InputEventKind.PointerMoved:
                    pointers.Moved(next.PointerId, next.Value);
                    break;
                case InputEventKind.PointerUp or InputEventKind.PointerCancelled:
                    pointers.Up(next);
                    break;
                case InputEventKind.Wheel when input is { IsCaptured: false, MousePosition: { } mouse }:
                    HitAt(mouse)?.FindAbove<ScrollArea>()?.TurnWheel(next.Value.Y);
                    break;
                case InputEventKind.Text:
                    Editing?.Append(next.Text);
                    break;
                case InputEventKind.KeyDown when Editing is not null:
                    Edit(next.Key);
                    break;
                case InputEventKind.KeyDown:
                    PressHotkey(next.Key);
                    break;
            }
        }
    }

    private void Edit(Key key)
    {
        input.Take(key);
        if (key == Key.Backspace)
            Editing?.Erase();
        else if (key is Key.Enter or Key.Escape)
            FinishEditing();
    }

    private void FinishEditing() => Editing?.Finish();

    private void PressHotkey(Key key)
    {
        Stack.LayOut();
        for (var i = Stack.Items.Length - 1; i >= 0; i--)
        {
            var item = Stack.Items[i];
            if (
                item.Graphic.Self.Find<Hotkey>()?.Answers(key) != true
                || AsPressable(item) is not { } control
            )
                continue;
            input.Take(key);
            PointerRouter.Tap(control.Target, control.Position);
            return;
        }
    }
}
