using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Controls;

/// <summary>The camera over the hero's shoulder. It comes closer when something stands between them.</summary>
public sealed class CameraFollow : Component
{
    public const float FieldOfView = 34;

    private const float ObstacleClearance = 1.5f;

    private Vector3 velocity;
    private float offsetFixerY;

    /// <summary>The scene's follow camera, even while a cutscene's draws the screen.</summary>
    public static CameraFollow Current => World.Current.Get<CameraFollow>();

    /// <summary>The hero followed. With none, the camera holds still.</summary>
    public SceneObject? target { get; set; }

    /// <summary>To the target's right, above it, and along the world's z axis.</summary>
    public Vector3 cameraOffset { get; set; }
    public float ForwardDistance { get; set; }

    /// <summary>The smoothing time of the position, in physics steps.</summary>
    public float smoothDampTime { get; init; } = 0.2f;

    /// <summary>How fast the camera ducks while an obstacle is close behind the hero.</summary>
    public float smoothDampDistance { get; init; } = 3;

    /// <summary>How fast it turns after the target; at 60 it keeps up exactly.</summary>
    public float smoothRotateTime { get; init; } = 0.2f;
    public Vector3 ExtraRotation { get; init; }
    public LayerMask rayLayer { get; init; } = Layers.CameraObstacles;

    public int CullDistancesSmall { get; init; }
    public int CullDistancesMedium { get; init; }
    public int CullDistancesLarge { get; init; }

    /// <summary>Follows a hero from an offset of (to the right, above, behind).</summary>
    public void AttachPlayer(SceneObject Ply, Vector3 Offset)
    {
        target = Ply;
        Self.Angles = new Vector3(Self.Angles.X, Ply.Angles.Y, 0);
        cameraOffset = Offset with { Z = cameraOffset.Z };
        ForwardDistance = Offset.Z;
    }

    public void Shake() => Start(Shudder());

    protected override void OnCreated() => World.Provide(this);

    protected override void OnFirstFrame()
    {
        var camera = Self.Get<Camera>();
        camera.FieldOfView = FieldOfView;
        if (CullDistancesSmall == 0)
            return;
        camera.SetCullDistance(Layers.SmallScenery, CullDistancesSmall);
        camera.SetCullDistance(Layers.MediumScenery, CullDistancesMedium);
        camera.SetCullDistance(Layers.LargeScenery, CullDistancesLarge);
    }

    protected override void OnSwitchedOn() => Start(FollowEveryStep());

    /// <summary>A routine runs last in its step, so the picture shows this step's aim and not the one before.</summary>
    private IEnumerator<Wait> FollowEveryStep()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (target is { IsGone: false })
                Follow(target);
        }
    }

    private void Follow(SceneObject hero)
    {
        var shoulder = hero.Position + cameraOffset with { X = 0 } + hero.Right * cameraOffset.X;
        var distance = FreeDistanceBehind(shoulder, hero);
        var wanted = (shoulder - hero.Forward * distance).Raised(-offsetFixerY);
        Self.Position = Vectors.Smooth(
            Self.Position,
            wanted,
            ref velocity,
            smoothDampTime * FrameTime,
            FrameTime
        );

        var (from, to) = (Self.Angles, hero.Angles + ExtraRotation);
        var turn = smoothRotateTime * FrameTime;
        Self.Angles = new Vector3(
            Scalar.BlendAngle(from.X, to.X, turn),
            Scalar.BlendAngle(from.Y, to.Y, turn),
            ExtraRotation.Z
        );
    }

    private float FreeDistanceBehind(Vector3 shoulder, SceneObject hero)
    {
        var duck = smoothDampDistance * FrameTime;
        var isBlocked =
            World.Physics.Raycast(
                shoulder + hero.Forward,
                -hero.Forward,
                ForwardDistance + 1,
                rayLayer,
                out var hit
            )
            && hit.Collider.Self != hero;
        if (!isBlocked)
        {
            offsetFixerY = Scalar.Blend(offsetFixerY, 0, duck / 4);
            return ForwardDistance;
        }
        var distance = hit.Distance - ObstacleClearance;
        offsetFixerY = Scalar.Blend(offsetFixerY, MathF.Abs(distance / ForwardDistance - 1.2f), duck);
        return distance;
    }

    private IEnumerator<Wait> Shudder()
    {
        foreach (var jolt in new[] { 1, -1, 1, -1, 1 })
        {
            Self.Position = Self.Position.Raised(jolt);
            yield return Wait.Seconds(0.1f);
        }
    }
}
