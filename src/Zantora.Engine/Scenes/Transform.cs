namespace Zantora.Engine.Scenes;

/// <summary>
/// A place in space, relative to an optional parent. World values are computed when asked for, and a value
/// that is not a number is refused, so one bad division cannot poison a whole tree.
/// </summary>
public abstract class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;
    private int poseVersion;

    /// <summary>Raised by the first change to the world pose since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !float.IsNormal(value.LengthSquared()))
                return;
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    public Vector3 Position
    {
        get => Above is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Above is null ? value : Quaternion.Conjugate(Above.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 Scale => Above is null ? localScale : Above.Scale * localScale;

    /// <summary>Pitch, yaw and roll in the world, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);
    public Vector3 Right => Vector3.UnitX.Turned(Rotation);
    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    private protected abstract Transform? Above { get; }
    private protected abstract ReadOnlySpan<Transform> Below { get; }

    public float DistanceTo(Transform other) => Position.DistanceTo(other.Position);

    public float DistanceTo(Vector3 point) => Position.DistanceTo(point);

    /// <summary>Faces a point, upright. Looking at its own position changes nothing.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Along(point - Position, Rotation);

    /// <summary>Turns about its own axes by (pitch, yaw, roll).</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Rotations.FromAngles(angles);

    /// <summary>Circles a point about a world axis, turning as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = centre + (Position - centre).Turned(turn);
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>At a scale of zero every point maps to the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 ToLocalDirection(Vector3 worldDirection) =>
        worldDirection.Turned(Quaternion.Conjugate(Rotation));

    private protected void Invalidate()
    {
        // A stale transform has only stale descendants, so the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Below)
            child.Invalidate();
    }

    private void Change(ref Vector3 field, Vector3 value)
    {
        if (value == field || !value.IsFinite())
            return;
        field = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Above is { } parent)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * rotation;
        }
        isStale = false;
        poseVersion++;
    }
}
