namespace Zantora.Engine.Ui;

/// <summary>
/// The root of a screenful of interface. It covers the window and is never smaller than 1920 × 1080 of its
/// own units, so what fits the reference fits any window.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Higher ones lie on top; equal ones lie in creation order.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => World.Ui.ScaleFactor;

    internal UiFrame Frame
    {
        get
        {
            var (screen, scale) = (World.Ui.ScreenSize, ScaleFactor);
            var half = screen / scale / 2;
            var toScreen = Matrix3x2.CreateScale(scale) with { Translation = screen / 2 };
            return new UiFrame(new Area(-half, half), toScreen, new Area(Vector2.Zero, screen));
        }
    }

    protected override void OnSwitchedOn() => World.Ui.Stack.Add(this);

    protected override void OnSwitchedOff() => World.Ui.Stack.Remove(this);
}
