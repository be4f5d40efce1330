using Microsoft.Extensions.Logging;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Game.Controls;

/// <summary>The move stick. It measures a finger from where it came down, and follows the keys while it has none.</summary>
public sealed class MyJoystick : Component, IPressHandler, IDragHandler
{
    private const float SizePerRadius = 2.6f;

    private Canvas? canvas;
    private Exposure exposure = null!;
    private Vector2 basePos;
    private bool isHeld;

    public required UiRect Background { get; init; }

    /// <summary>Rests at its parent's centre, which must be the base's centre too.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>To the right and up, never longer than 1.</summary>
    public Vector2 inputVector { get; private set; }

    /// <summary>How far the knob travels, as a share of the stick's radius.</summary>
    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 0.8f;

    /// <summary>An input no longer than this reads as zero.</summary>
    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }

    private Vector2 Radius => Background.Size / SizePerRadius;

    public float Horizontal() => inputVector.X;

    public float Vertical() => inputVector.Y;

    public void Reset()
    {
        (basePos, isHeld) = (Vector2.Zero, false);
        HandleInput(Vector2.Zero);
    }

    public void OnPress(PointerEvent touch)
    {
        (basePos, isHeld) = (touch.Position, true);
        OnDrag(touch);
    }

    public void OnDrag(PointerEvent touch)
    {
        if (isHeld && canvas is not null)
            HandleInput((touch.Position - basePos) / (Radius * canvas.ScaleFactor));
    }

    public void OnRelease(PointerEvent touch) => Reset();

    protected override void OnFirstFrame()
    {
        exposure = new Exposure(Self);
        canvas = Self.FindAbove<Canvas>();
        if (canvas is null)
            World.Log.LogError("The Joystick is not placed inside a canvas");
    }

    protected override void OnPhysicsStep()
    {
        if (isHeld)
            return;
        var keys = MoveKeys.Direction(World.Input);
        HandleInput(keys != Vector2.Zero && exposure.IsOpen ? keys : Vector2.Zero);
    }

    protected override void OnSwitchedOff() => Reset();

    private void HandleInput(Vector2 raw)
    {
        var length = raw.Length();
        inputVector = length <= DeadZone ? Vector2.Zero : raw / MathF.Max(length, 1);
        Knob.Position = Radius * inputVector * HandleRange;
    }
}
