/*
 * Lays the shown canvases out into one flat list of graphics and answers pointer questions from
 * it. A depth-first walk adds an object's graphics before its children's, so a later item lies
 * over an earlier one and hit tests read the list backwards. LayOut and LayOutNearlyShown both
 * refill that same list, so HitAt and OpenSpot answer for whichever ran last, and one must run
 * before them.
 */
using System.Runtime.InteropServices;

namespace Zantora.Engine.Ui;

/// <summary>The shown canvases, and their graphics laid out in one list from the bottom to the top.</summary>
internal sealed class CanvasStack
{
    /// <summary>
    /// Shares of an item's visible area, tried in this order, so an item covered at its centre can
    /// still offer a spot nearer an edge.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    private readonly List<Canvas> canvases = [];
    private readonly List<UiItem> items = [];

    /// <summary>As of the last <see cref="LayOut"/>.</summary>
    public ReadOnlySpan<UiItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        // List.Sort is not stable, so the id settles ties between canvases of equal SortOrder.
        canvases.Sort(static (a, b) => (a.SortOrder, a.Self.Id).CompareTo((b.SortOrder, b.Self.Id)));
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut(bool withLooks = false)
    {
        items.Clear();
        foreach (var canvas in canvases)
            Visit(canvas.Self, canvas.Frame, UiShading.Plain, withLooks);
    }

    /// <summary>
    /// Lays out what in these canvases is shown, or would be if one object or graphic more were switched on,
    /// with no look applied.
    /// </summary>
    public void LayOutNearlyShown(IEnumerable<Canvas> all)
    {
        items.Clear();
        foreach (var canvas in all)
            VisitNearlyShown(canvas.Self, canvas.Frame, isHidden: !canvas.Self.IsOn || !canvas.Enabled);
    }

    /// <summary>The topmost object whose image takes a pointer at that spot.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (Items[i].Graphic is Image { TakesPointer: true } image && Items[i].Frame.Contains(point))
                return image.Self;
        return null;
    }

    /// <summary>A spot where a finger would land on the item, unless it is covered or scrolled away.</summary>
    public Vector2? OpenSpot(in UiItem item)
    {
        var shown = item.Frame.ScreenArea.Within(item.Frame.Clip);
        if (shown.IsEmpty)
            return null;
        var target = item.Graphic.Self;
        // A hit on a descendant counts too when its press would go to the target, as with a
        // picture on a button.
        foreach (var spot in Spots)
            if (HitAt(shown.At(spot)) is { } hit && (hit == target || hit.Owner<IPressHandler>() == target))
                return shown.At(spot);
        return null;
    }

    private static void ApplyLooks(SceneObject member, ref UiFrame frame, ref UiShading shading)
    {
        var look = new UiLook();
        foreach (var component in member.Components)
        {
            if (component is UiRect rect)
                look.Opacity *= rect.Opacity;
            else if (component is IUiEffect effect && component.IsActive)
                effect.Apply(ref look);
        }
        shading = shading.With(look);
        if (look is { Scale: 1, Angle: 0, Offset: { X: 0, Y: 0 } })
            return;
        // Row vectors apply the leftmost matrix first: scale and turn about the box's centre, then
        // shift. The shift comes before ToScreen, so it is in canvas units: at 2 pixels to a unit,
        // an Offset of 10 moves the picture 20 pixels.
        var change =
            Matrix3x2.CreateScale(look.Scale, frame.Box.Centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(look.Angle), frame.Box.Centre)
            * Matrix3x2.CreateTranslation(look.Offset);
        frame = frame with { ToScreen = change * frame.ToScreen };
    }

    private void Visit(SceneObject member, UiFrame frame, UiShading shading, bool withLooks)
    {
        if (withLooks)
            ApplyLooks(member, ref frame, ref shading);
        // Leaves out the whole subtree, so effects further down are not asked for their looks
        // either.
        if (shading.Opacity <= 0)
            return;
        foreach (var component in member.Components)
            if (component is Graphic { IsActive: true } graphic)
                items.Add(new UiItem(graphic, frame, shading));

        var children = member.Children;
        // A nested canvas is skipped because it stands in the stack itself while switched on, and
        // would be listed twice.
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { IsOn: true } child && child.Find<Canvas>() is null)
                Visit(child, UiRect.FrameWithin(frame, child), shading, withLooks);
    }

    /// <summary>
    /// With isHidden the one allowed switch is already spent, so everything further down must be on
    /// by its own switch. Under a switched-off panel, a child that is itself on is listed and one
    /// that is off is not.
    /// </summary>
    private void VisitNearlyShown(SceneObject member, UiFrame frame, bool isHidden)
    {
        foreach (var component in member.Components)
            if (component is Graphic graphic && !(isHidden && !graphic.Enabled))
                items.Add(new UiItem(graphic, frame, UiShading.Plain));
        foreach (var child in member.Children)
            if (!(isHidden && !child.SwitchedOn) && child.Find<Canvas>() is null)
                VisitNearlyShown(child, UiRect.FrameWithin(frame, child), isHidden || !child.SwitchedOn);
    }
}
