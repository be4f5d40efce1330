using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Shows on a rail how much of a list is in view, and hides the rail when all of it is.</summary>
internal sealed class ScrollThumb(ScrollArea area, Axis axis, UiRect thumb) : Component, IUiEffect
{
    public void Apply(ref UiLook look)
    {
        var (from, to) = area.Shown;
        if (to - from >= 1)
            look.Opacity = 0;
        (thumb.AnchorMin, thumb.AnchorMax) =
            axis == Axis.Horizontal
                ? (new Vector2(from, 0), new Vector2(to, 1))
                : (new(0, 1 - to), new(1, 1 - from));
    }
}
