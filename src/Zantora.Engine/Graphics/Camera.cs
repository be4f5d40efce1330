namespace Zantora.Engine.Graphics;

/// <summary>
/// A view along its object's forward axis. Screen points are pixels from the bottom left, y up; viewport
/// points run from (0, 0) there to (1, 1).
/// </summary>
public sealed class Camera : Component
{
    private readonly float[] cullDistances = new float[LayerMask.LayerCount];

    public static Camera? Main => Display.Current.MainCamera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1500;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Where set, the camera draws into this, with no sky, fog or shadows, and not on the screen.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>Where set, lights this camera's view in place of the scene's lighting.</summary>
    public Lighting? Lighting { get; init; }

    public Vector2 PixelSize =>
        Target is null ? World.GetSystem<Display>().Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    public Vector2 Spread =>
        new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>Hides a layer's objects beyond a distance; 0 leaves them to the far plane.</summary>
    public void SetCullDistance(int layer, float distance) => cullDistances[layer] = distance;

    public float CullDistanceOf(int layer) => cullDistances[layer] > 0 ? cullDistances[layer] : Far;

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = new Vector3((2 * point - Vector2.One) * Spread, 1).Turned(Self.Rotation);
        return new Ray(Self.Position + direction * Near, direction);
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    /// <summary>Where a point shows; z is its depth ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Self.ToLocalDirection(point - Self.Position);
        var offset = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (Spread * local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    protected override void OnSwitchedOn() => World.GetSystem<Display>().ActiveCameras.Add(this);

    protected override void OnSwitchedOff() => World.GetSystem<Display>().ActiveCameras.Remove(this);
}
