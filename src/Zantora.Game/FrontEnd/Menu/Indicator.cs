using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>An arrow at the edge of the screen that points to a target while it is out of view.</summary>
public sealed class Indicator : Component
{
    /// <summary>The arrow, drawn pointing up and anchored to the bottom left of a whole canvas.</summary>
    public required Image IndicatorImage { get; init; }

    /// <summary>
    /// The share of the screen, from its far side, at which the arrow is held: 0.95 keeps it a twentieth of the
    /// screen in from each edge. At or below a half it is always shown, pinned to one bound.
    /// </summary>
    public float clampBorderSize { get; init; } = 0.05f;
    public SceneObject? target { get; set; }
    public bool active { get; set; }

    protected override void OnFrame()
    {
        IndicatorImage.Enabled = false;
        if (!active || target is null or { IsGone: true } || Camera.Main is not { } camera)
            return;
        var seen = camera.WorldToScreen(target.Position);
        var point = (seen.Z < 0 ? -seen : seen).AsVector2();
        var screen = Display.Current.Size;
        var (low, high) = (screen * (1 - clampBorderSize), screen * clampBorderSize);
        if (Vector2.GreaterThanAll(point, low) && Vector2.LessThanAll(point, high))
            return;

        var outward = point - screen / 2;
        IndicatorImage.Enabled = true;
        IndicatorImage.Rect.Position = Vector2.Min(Vector2.Max(point, low), high) / World.Ui.ScaleFactor;
        IndicatorImage.Rect.Angle = float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X)) - 90;
    }
}
