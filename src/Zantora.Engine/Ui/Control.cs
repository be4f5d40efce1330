namespace Zantora.Engine.Ui;

/// <summary>Something to press, which lights up under the mouse, sinks under a finger and greys when disabled.</summary>
public abstract class Control : Component, IPressHandler, IUiEffect
{
    private const float SecondsToSettle = 0.05f;
    private const float HoverBrightening = 0.16f;
    private const double ShortestPressShown = 0.08;

    private int fingers;
    private double pressedAt = double.NegativeInfinity;
    private double drawnAt;

    // Eases from 1 under the mouse, through 0 at rest, to -1 when pressed.
    private float lift;

    public bool Interactable { get; set; } = true;

    /// <summary>How much it grows under the mouse, and shrinks when pressed.</summary>
    public float Swell { get; init; } = 0.04f;

    /// <summary>Whether it turns grey while it is not interactable.</summary>
    public bool Greys { get; set; } = true;

    /// <summary>The theme's answer to a use, such as a click sound.</summary>
    public Action? Feedback { get; set; }

    public void OnPress(PointerEvent touch)
    {
        fingers++;
        if (!Interactable)
            return;
        pressedAt = World.Clock.UnscaledNow;
        OnPressed(touch);
    }

    public void OnRelease(PointerEvent touch) => fingers = Math.Max(fingers - 1, 0);

    public void OnClick()
    {
        if (!Interactable)
            return;
        Feedback?.Invoke();
        OnClicked();
    }

    public void Apply(ref UiLook look)
    {
        var now = World.Clock.UnscaledNow;
        var isPressed = Interactable && fingers > 0 || now - pressedAt < ShortestPressShown;
        var isHovered = Interactable && World.Ui.Hovered == Self;
        var wanted =
            isPressed ? -1
            : isHovered ? 1
            : 0;
        lift = Scalar.MoveToward(lift, wanted, (float)(now - drawnAt) / SecondsToSettle);
        drawnAt = now;

        look.Scale *= 1 + Swell * lift;
        look.Brightness *= 1 + HoverBrightening * lift;
        if (Interactable || !Greys)
            return;
        look.Saturation *= 0.1f;
        look.Brightness *= 0.62f;
    }

    private protected virtual void OnPressed(PointerEvent touch) { }

    private protected virtual void OnClicked() { }
}
