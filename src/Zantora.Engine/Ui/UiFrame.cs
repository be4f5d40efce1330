namespace Zantora.Engine.Ui;

/// <summary>A rectangle as laid out: its box about its own pivot, and the way from there to the screen.</summary>
/// <param name="Clip">The part of the screen that it may show in, in pixels.</param>
public readonly record struct UiFrame(Area Box, Matrix3x2 ToScreen, Area Clip)
{
    public Vector2 ScreenCentre => Vector2.Transform(Box.Centre, ToScreen);

    /// <summary>The upright part of the screen that holds it.</summary>
    public Area ScreenArea
    {
        get
        {
            var half = Box.Size / 2;
            var reach =
                Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * half.X
                + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * half.Y;
            return new Area(ScreenCentre - reach, ScreenCentre + reach);
        }
    }

    /// <summary>Fails while the rectangle is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var hasSize = Matrix3x2.Invert(ToScreen, out var fromScreen);
        local = hasSize ? Vector2.Transform(screenPoint, fromScreen) : Vector2.Zero;
        return hasSize;
    }

    public bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && TryToLocal(screenPoint, out var local) && Box.Contains(local);
}
