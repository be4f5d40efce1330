using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Physics;
using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The camera that glides between two viewpoints, and the stage that a finger can turn.</summary>
public sealed class MenuStage : MenuPart
{
    private const float CameraSmoothMove = 5;
    private const float DegreesPerPixel = -0.1f;
    private const float LeastTurn = -35;
    private const float GreatestTurn = 30;
    private const float Reach = 400;

    private bool dragging;
    private float lastTouchX;

    public required SceneObject Cam { get; init; }
    public required Vector3 MainPanelCameraPos { get; init; }
    public required Vector3 HeroPanelCameraPos { get; init; }
    public required SceneObject Env { get; init; }
    public required LayerMask EnvMask { get; init; }

    /// <summary>Where the camera is heading.</summary>
    public Vector3 CameraPos { get; set; }

    /// <summary>Of the stage about the vertical, in degrees.</summary>
    public float Turn { get; private set; }

    private bool IsWithinReach =>
        Menu.MenuState is MenuState.Main or MenuState.Hero
        && !Menu.Loadout.isPowerupPanelOpen
        && !Menu.Ultimates.DronePanelOpened;

    protected override void OnPhysicsStep()
    {
        Cam.Position = Swing(Cam.Position, CameraPos, CameraSmoothMove * FrameTime);
        if (!IsWithinReach)
            return;
        Turn = Drag() is { } pixels
            ? Math.Clamp(Turn + pixels * DegreesPerPixel, LeastTurn, GreatestTurn)
            : Scalar.Blend(Turn, 0, FrameTime);
        Env.Rotation = Rotations.FromAngles(yaw: Turn);
    }

    /// <summary>Blends on an arc about the origin, where the hero stands.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float factor) =>
        Vector3.UnitZ.Turned(Rotations.Blend(Rotations.Along(from), Rotations.Along(to), factor))
        * Scalar.Blend(from.Length(), to.Length(), factor);

    /// <summary>How far right the finger that holds the stage has moved; nothing if none holds it.</summary>
    private float? Drag()
    {
        if (World.Input.Touches is not [var touch, ..])
        {
            dragging = false;
            return null;
        }
        if (touch.IsNew)
            (dragging, lastTouchX) = (IsOnStage(touch.Position), touch.Position.X);
        var pixels = touch.Position.X - lastTouchX;
        lastTouchX = touch.Position.X;
        return dragging ? pixels : null;
    }

    private bool IsOnStage(Vector2 point) =>
        World.Ui.HitAt(point) is null
        && World.Physics.Raycast(Cam.Get<Camera>().ScreenRay(point), Reach, EnvMask, out _);
}
