/*
 * Works out a swell, a bob and a turn from the unscaled clock at each Apply, so it stores no
 * progress and keeps moving while the game is paused.
 */
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Keeps its object moving, to catch the eye: swelling, bobbing or spinning.</summary>
public sealed class Fidget : Component, IUiEffect
{
    public float Swell { get; init; }
    public Vector2 Bob { get; init; }
    public float BeatsPerSecond { get; init; } = 1.2f;
    public float DegreesPerSecond { get; init; }

    public void Apply(ref UiLook look)
    {
        var now = World.Clock.UnscaledNow;
        // One full wave per beat: at the default 1.2 a swell and return take about 0.83 seconds.
        var beat = (float)Math.Sin(now * BeatsPerSecond * Math.Tau);
        look.Scale *= 1 + Swell * beat;
        look.Offset += Bob * beat;
        // The remainder is taken before the cast to float, so the angle stays fine after a long
        // run.
        look.Angle += (float)(now * DegreesPerSecond % 360);
    }
}
