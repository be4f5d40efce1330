using Zantora.Engine.Animation;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Brings its object in each time it is shown: fading, and sliding or growing. Pausing does not stop it.</summary>
public sealed class Entrance : Component, IUiEffect
{
    private const float Seconds = 0.3f;

    private double shownAt;

    public Vector2 From { get; init; }
    public float FromScale { get; init; } = 1;
    public float Delay { get; init; }

    public void Apply(ref UiLook look)
    {
        var progress = ((float)(World.Clock.UnscaledNow - shownAt) - Delay) / Seconds;
        if (progress >= 1)
            return;
        look.Opacity *= Scalar.Clamp01(2.5f * progress);
        look.Offset += From * (1 - Ease.Out.Apply(progress));
        look.Scale *= float.Lerp(FromScale, 1, Ease.Overshoot.Apply(progress));
    }

    protected override void OnSwitchedOn() => shownAt = World.Clock.UnscaledNow;
}
