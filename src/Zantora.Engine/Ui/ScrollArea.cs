namespace Zantora.Engine.Ui;

/// <summary>
/// Moves a child that is longer than its own rectangle, by drag and wheel. Its object needs an image to take the
/// pointer, and a rectangle that clips.
/// </summary>
public sealed class ScrollArea(Axis axis) : Component, IDragHandler
{
    private const float UnitsPerNotch = 130;

    public required UiRect Content { get; init; }

    /// <summary>The part of the content that shows, as shares of its length from its left or top.</summary>
    public (float From, float To) Shown
    {
        get
        {
            var (view, content) = Measure();
            var along = (int)axis;
            var from = Scalar.Fraction(content.Min[along], content.Max[along], view.Min[along]);
            var to = Scalar.Fraction(content.Min[along], content.Max[along], view.Max[along]);
            return axis == Axis.Horizontal ? (from, to) : (1 - to, 1 - from);
        }
    }

    public void OnDrag(PointerEvent touch) =>
        MoveBy(touch.Motion[(int)axis] / Self.FindAbove<Canvas>()!.ScaleFactor);

    /// <summary>Brings a descendant of the content as near to the middle as the content's ends allow.</summary>
    public void ScrollTo(UiRect member)
    {
        var view = UiRect.FrameOf(Self);
        if (view.TryToLocal(member.Frame.ScreenCentre, out var centre))
            MoveBy((view.Box.Centre - centre)[(int)axis]);
    }

    internal void TurnWheel(float notches) =>
        MoveBy(notches * UnitsPerNotch * (axis == Axis.Horizontal ? 1 : -1));

    // Whoever placed the content, and however the window has changed, no gap opens at its ends.
    protected override void OnFrame() => MoveBy(0);

    private (Area View, Area Content) Measure()
    {
        Content.Self.Find<Layout>()?.Arrange();
        var view = UiRect.FrameOf(Self).Box;
        return (view, Content.AreaIn(view));
    }

    private void MoveBy(float distance)
    {
        var (view, content) = Measure();
        var along = (int)axis;
        var (least, most) = ((view.Max - content.Max)[along], (view.Min - content.Min)[along]);
        if (least < most)
            Content.Position += Vector2.Zero.WithElement(along, Math.Clamp(distance, least, most));
    }
}
