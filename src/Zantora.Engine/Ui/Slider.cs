namespace Zantora.Engine.Ui;

/// <summary>Picks a number by a place along its rectangle, from left to right.</summary>
public sealed class Slider(float min, float max) : Control, IDragHandler
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    /// <summary>Filled up to the value.</summary>
    public required Image Bar { get; init; }

    /// <summary>Anchored at the value.</summary>
    public required UiRect Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            Bar.Fill = Scalar.Fraction(min, max, field);
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Bar.Fill, 0.5f);
        }
    }

    public void OnDrag(PointerEvent touch)
    {
        var frame = UiRect.FrameOf(Self);
        if (!Interactable || !frame.TryToLocal(touch.Position, out var local))
            return;
        var before = Value;
        Value = Scalar.Blend(min, max, Scalar.Fraction(frame.Box.Min.X, frame.Box.Max.X, local.X));
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private protected override void OnPressed(PointerEvent touch) => OnDrag(touch);
}
