using Zantora.Engine.Ui;

namespace Zantora.Game.Controls;

/// <summary>
/// The ultimate's button. It charges, pulses when ready, and empties on a press; the hero that answers the
/// click which follows freezes it until the ultimate is over.
/// </summary>
public sealed class DroneButton : Component, IPressHandler
{
    private const float SecondsBetweenSteps = 0.5f;
    private const float PulsesPerSecond = 3;

    private double startTime;

    /// <summary>A press has spent the charge.</summary>
    public event Action? Used;

    public required Button PUButton { get; init; }

    /// <summary>The background, which pulses.</summary>
    public required Image Downimage { get; init; }

    /// <summary>Its fill is the charge.</summary>
    public required Image Topimage { get; init; }
    public required Text PercentageText { get; init; }
    public float CoolDownTime { get; set; } = 5;

    /// <summary>The hero may start its ultimate. While it may not, the charge stands still.</summary>
    public bool Available { get; set; } = true;

    /// <summary>Charged, and waiting for a press.</summary>
    public bool IsReady => Available && Topimage.Fill >= 1 && PUButton.Interactable;

    public void ResetDrone()
    {
        Available = true;
        PUButton.Interactable = false;
        Empty();
    }

    public void OnPress(PointerEvent touch)
    {
        if (!IsReady)
            return;
        Downimage.Colour = Colour.White;
        Empty();
        Used?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        PUButton.Interactable = false;
        Empty();
        Every(SecondsBetweenSteps, StepPercentage);
    }

    private void Empty() => (Topimage.Fill, startTime) = (0, Now);

    private void StepPercentage()
    {
        PercentageText.Value = $"%{Scalar.Round(Topimage.Fill * 100)}";
        if (!Available)
            return;
        if (Topimage.Fill < 1)
        {
            Topimage.Fill = (float)(Now - startTime) / CoolDownTime;
            return;
        }
        PUButton.Interactable = true;
        var paleness = 1 - MathF.Abs((float)(PulsesPerSecond * Now % 1) - 0.5f);
        Downimage.Colour = new Colour(1, paleness, paleness);
    }
}
