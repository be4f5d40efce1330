using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>What a camera sees at one instant.</summary>
internal readonly struct View
{
    private readonly Vector2 spread;

    /// <param name="widening">How many times wider and higher than the camera's the view is.</param>
    public View(
        Camera camera,
        Lighting lighting,
        Subject? subject = null,
        HeroKey key = HeroKey.None,
        float widening = 1
    )
    {
        (Subject, Key) = (subject, key);
        (Camera, Lighting, spread) = (camera, lighting, camera.Spread * widening);
        var eye = camera.Self;
        (Position, Right, Up, Forward) = (eye.Position, eye.Right, eye.Up, eye.Forward);

        // A texture's first row is its top, while the screen's is its bottom.
        var flip = camera.Target is null ? 1 : -1;
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / spread.X,
            M22 = flip / spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Matrix = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        Sight = new Sightline(this, subject);
    }

    public Camera Camera { get; }
    public Lighting Lighting { get; }

    /// <summary>The hero that the camera follows, if it does.</summary>
    public Subject? Subject { get; }
    public Sightline Sight { get; }
    public HeroKey Key { get; }
    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    /// <summary>Only the screen's view has sky, fog and shadows.</summary>
    public bool IsOutdoors => Camera.Target is null;

    /// <summary>Whether a surface belongs to the followed hero's figure, which a measuring picture keys.</summary>
    public bool IsKeyed(in Surface surface) => Key != HeroKey.None && Subject?.Owns(surface.Owner) == true;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public float DistanceTo(Bounds bounds) => Position.DistanceTo(bounds.Nearest(Position));

    /// <summary>How much of the picture's height a thing of this size fills at this depth.</summary>
    public float Coverage(float size, float depth) => size / (2 * spread.Y * MathF.Max(depth, Camera.Near));

    public bool Sees(Vector3 centre, float radius, int layer) =>
        Sees(Bounds.Around(centre, new Vector3(2 * radius)), layer);

    public bool Sees(Bounds bounds, int layer) =>
        Camera.Layers.Contains(layer)
        && ReachesInto(bounds, Forward * spread.X + Right)
        && ReachesInto(bounds, Forward * spread.X - Right)
        && ReachesInto(bounds, Forward * spread.Y + Up)
        && ReachesInto(bounds, Forward * spread.Y - Up)
        && ReachesInto(bounds, Forward)
        && DistanceTo(bounds) <= Camera.CullDistanceOf(layer);

    /// <summary>Whether any of a box lies on the inner side of a plane through the eye.</summary>
    private bool ReachesInto(Bounds bounds, Vector3 inward) =>
        Vector3.Dot(bounds.Centre - Position, inward) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(inward)) > 0;
}
