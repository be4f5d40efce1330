using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.Controls;

/// <summary>
/// A move stick whose origin trails after a finger that strays far from it.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class MyJoystickArea : Component, IPressHandler, IDragHandler
{
    private const float ReferenceHeight = 800;
    private const float FarthestStray = 2;
    private const float KnobSpeed = 30;

    private float offset = 1;
    private Vector2 basePos;
    private Vector2 pointPosition;

    public required UiRect Background { get; init; }
    public required UiRect Knob { get; init; }
    public float extraInput { get; init; } = 1;

    /// <summary>To the right in x and up in z.</summary>
    public Vector3 inputVector => new Vector3(pointPosition.X, 0, pointPosition.Y) * extraInput;

    private Vector2 Travel => (Background.Size - Knob.Size) / 2;

    public float Horizontal() => inputVector.X;

    public float Vertical() => inputVector.Z;

    public void Reset() => Knob.Position = pointPosition = Vector2.Zero;

    public void OnPress(PointerEvent touch) => basePos = touch.Position / Travel;

    public void OnDrag(PointerEvent touch)
    {
        var stray = (touch.Position / Travel - basePos) / offset;
        basePos += new Vector2(Trail(stray.X), Trail(stray.Y));
        pointPosition = stray / MathF.Max(stray.Length(), 1);
    }

    public void OnRelease(PointerEvent touch) => Reset();

    protected override void OnFirstFrame() => offset = Display.Current.Height / ReferenceHeight;

    protected override void OnFrame() =>
        Knob.Position = Vector2.Lerp(
            Knob.Position,
            pointPosition * Travel,
            Scalar.Clamp01(KnobSpeed * FrameTime)
        );

    private static int Trail(float stray) => MathF.Abs(stray) > FarthestStray ? MathF.Sign(stray) : 0;
}
