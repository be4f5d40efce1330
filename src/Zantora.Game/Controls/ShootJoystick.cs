using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.Controls;

/// <summary>
/// The aim-and-fire area. A finger's drag or the captured mouse gives an aim velocity for each physics step. While
/// nothing covers the area, it holds the mouse pointer.
/// </summary>
public sealed class ShootJoystick : Component, IPressHandler, IDragHandler
{
    public const float DefaultSensitivity = 2;

    /// <summary>The hero's whole turn for one count of the mouse, at the default sensitivity.</summary>
    public const float DegreesPerCount = 0.1f;

    private const float FingerSpeed = 1000;
    private const float KnobTravel = 0.25f;
    private const float RocketCursorAtRest = 155;
    private const float RocketCursorReady = 140;
    private const float RocketCursorSmallest = 120;
    private const float RocketCursorShrinkSpeed = 1200;
    private const float RocketCursorReddening = 10;

    private InputState input = null!;
    private Exposure exposure = null!;
    private float sensitivity;
    private int touchNumber;
    private int? steeringPointer;
    private Vector3 firstInputVelocity;
    private Vector3 lastInputVelocity;
    private bool isFingerFiring;

    public required Image GunCursor { get; init; }

    /// <summary>The ring that closes in while rockets are chosen.</summary>
    public required Image RocketCursor { get; init; }

    public required Image RocketCrosshair { get; init; }
    public required UiRect ShootButton { get; init; }

    /// <summary>The fire button's inner knob.</summary>
    public required Image ShootButtonMiddle { get; init; }

    /// <summary>The smoothing time, in physics steps, of the hero that turns by <see cref="inputVelocity"/>.</summary>
    public float AimSmoothing { get; set; } = AimSpring.Tight;

    /// <summary>The steering finger's place in the area: x across and z up, each from −1 to 1.</summary>
    public Vector3 inputVector { get; private set; }

    /// <summary>The degrees asked for in this physics step: x to the right, y upward.</summary>
    public Vector3 inputVelocity { get; private set; }

    /// <summary>The fire button or the left mouse button is held.</summary>
    public bool inShoot => isFingerFiring || IsMouseFiring;

    /// <summary>The left mouse button is held. It fires with auto-fire on too, target or none.</summary>
    public bool IsMouseFiring { get; private set; }

    /// <summary>The rocket cursor has closed in.</summary>
    public bool rocketReady { get; set; }

    /// <summary>Auto-fire has a target.</summary>
    public bool CursorLock { get; set; }

    public bool isAutoFire { get; private set; }

    public float Horizontal() => inputVector.X;

    public float Vertical() => inputVector.Z;

    public void Reset()
    {
        StopSteering();
        StopFiring();
        IsMouseFiring = false;
    }

    public void CursorChange(int type)
    {
        RocketCrosshair.Enabled = type == WeaponChange.Rockets;
        GunCursor.Enabled = !RocketCrosshair.Enabled;
    }

    public void AutoFireRocketReady(bool type) => CursorLock = type;

    public void OnPress(PointerEvent touch)
    {
        touchNumber++;
        foreach (var finger in input.Touches)
        {
            if (!ShootButton.Frame.Contains(finger.Position))
                continue;
            isFingerFiring |= !isAutoFire;
            ShootButtonMiddle.Colour = Colour.Red;
        }

        if (touchNumber == 1)
            steeringPointer = touch.Id;
        OnDrag(touch);
        // Touching down must not jerk the aim.
        if (touchNumber == 1)
            lastInputVelocity = firstInputVelocity;
    }

    public void OnDrag(PointerEvent touch)
    {
        var area = Self.Get<UiRect>().Frame;
        if (touch.Id == steeringPointer && area.TryToLocal(touch.Position, out var local))
        {
            var place = 2 * (local - area.Box.Centre) / area.Box.Size;
            firstInputVelocity = inputVector = new Vector3(place.X, 0, place.Y);
        }

        var button = ShootButton.Frame;
        if (isFingerFiring && button.TryToLocal(touch.Position, out local))
        {
            var push = 2 * (local - button.Box.Centre) / button.Box.Size;
            ShootButtonMiddle.Rect.Position =
                button.Box.Size * KnobTravel * push / MathF.Max(push.Length(), 1);
        }
    }

    public void OnRelease(PointerEvent touch)
    {
        if (touch.Id == steeringPointer)
            steeringPointer = null;
        if (--touchNumber <= 0)
        {
            inputVector = Vector3.Zero;
            StopSteering();
        }
        StopFiring();
    }

    protected override void OnCreated() => (input, exposure) = (World.Input, new Exposure(Self));

    protected override void OnFirstFrame()
    {
        sensitivity = DataManager.GetDataFloat(GuardedKeys.Sensitivity);
        RocketCursor.Enabled = false;
        CursorChange(WeaponChange.Rockets);
        isAutoFire = PlainData.GetInt(PlainKeys.AutoFire) == 1;
        if (isAutoFire)
            ShootButton.Self.SwitchedOn = ShootButtonMiddle.Self.SwitchedOn = false;
    }

    protected override void OnFrame() => input.WantsCapture = exposure.IsOpen;

    protected override void OnPhysicsStep()
    {
        IsMouseFiring = input.IsCaptured && input.IsHeld(Key.MouseLeft);
        var swipe = firstInputVelocity - lastInputVelocity;
        lastInputVelocity = firstInputVelocity;
        var turn =
            new Vector2(swipe.X, swipe.Z) * FingerSpeed * AimSpring.Gain(AimSpring.Soft)
            + input.MouseMotion * DegreesPerCount / DefaultSensitivity;
        inputVelocity = new Vector3(turn * sensitivity / AimSpring.Gain(AimSmoothing), 0);

        GunCursor.Colour = RocketCrosshair.Colour = CursorLock || inShoot ? Colour.Red : Colour.White;
        if (RocketCrosshair.Enabled)
            CloseRocketCursor();
        if (input.Touches.IsEmpty)
            touchNumber = 0;
    }

    protected override void OnSwitchedOff()
    {
        input.WantsCapture = false;
        Reset();
    }

    private void CloseRocketCursor()
    {
        var ring = RocketCursor.Rect;
        if (ring.Size.X <= RocketCursorSmallest)
            return;
        ring.Size -= new Vector2(RocketCursorShrinkSpeed * FrameTime);
        if (ring.Size.X >= RocketCursorReady)
            return;
        RocketCursor.Colour = Colour.Blend(
            RocketCursor.Colour,
            Colour.Red,
            RocketCursorReddening * FrameTime
        );
        rocketReady = true;
    }

    private void StopSteering()
    {
        (touchNumber, steeringPointer) = (0, null);
        firstInputVelocity = lastInputVelocity = inputVelocity = Vector3.Zero;
    }

    private void StopFiring()
    {
        isFingerFiring = false;
        (RocketCursor.Rect.Size, RocketCursor.Colour) = (new Vector2(RocketCursorAtRest), Colour.White);
        (ShootButtonMiddle.Rect.Position, ShootButtonMiddle.Colour) = (Vector2.Zero, Colour.White);
    }
}
