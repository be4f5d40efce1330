using Zantora.Engine.Graphics;

namespace Zantora.Game.Combat;

/// <summary>The bar that floats over a fighter or a gadget. It always shows the present health.</summary>
public sealed class HealthBar : Component
{
    // Nearer to the camera than this, a bar would cover the view.
    private const float NearestShown = 14;

    /// <summary>A dark edge round the frame, which keeps its colours when the bar is tinted.</summary>
    public SpriteRenderer? Rim { get; init; }

    public required SpriteRenderer Frame { get; init; }
    public required SpriteRenderer HealthBarSprit { get; init; }

    /// <summary>How full the bar is, 0..1.</summary>
    public required Func<float> Health { get; init; }

    public void Tint(Colour frame, Colour bar) => (Frame.Colour, HealthBarSprit.Colour) = (frame, bar);

    protected override void OnSwitchedOn() => OnFrame();

    protected override void OnFrame()
    {
        HealthBarSprit.Fill = Scalar.Clamp01(Health());
        Frame.Enabled = HealthBarSprit.Enabled = !(Camera.Main?.Self.DistanceTo(Self) < NearestShown);
        Rim?.Enabled = Frame.Enabled;
    }
}
