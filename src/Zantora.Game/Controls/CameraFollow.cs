using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Controls;

/// <summary>The camera over the hero's shoulder. It comes closer when something stands between them.</summary>
public sealed class CameraFollow : Component
{
    public const float FieldOfView = 34;

    private const float ObstacleClearance = 1.5f;

    /// <summary>However close a wall, the camera stays this far from the point above the hero's head.</summary>
    private const float ClosestApproach = 4;

    /// <summary>How far it sinks when pulled all the way in, to show more of the hero than the top of its head.</summary>
    private const float LowestDrop = 1.5f;

    /// <summary>It comes in at once, and goes back out over about half a second, so a passing post does not jolt it.</summary>
    private const float EaseOutPerSecond = 2;

    private Vector3 velocity;

    /// <summary>How much of the way out to its place the camera stands, 0..1.</summary>
    private float reach = 1;

    /// <summary>The scene's follow camera, even while a cutscene's draws the screen.</summary>
    public static CameraFollow Current => World.Current.Get<CameraFollow>();

    /// <summary>The hero followed. With none, the camera holds still.</summary>
    public SceneObject? target { get; set; }

    /// <summary>To the target's right, above it, and along the world's z axis.</summary>
    public Vector3 cameraOffset { get; set; }
    public float ForwardDistance { get; set; }

    /// <summary>The smoothing time of the position, in physics steps.</summary>
    public float smoothDampTime { get; init; } = 0.2f;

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
        // The camera slides along the line from above the hero to its place over the shoulder, so that when
        // something stands in the way it comes in front of it and the hero keeps its place on the screen.
        var pivot = hero.Position.Raised(cameraOffset.Y);
        var away = hero.Right * cameraOffset.X - hero.Forward * ForwardDistance;
        var free = FreeReach(pivot, away);
        reach = free < reach ? free : Scalar.MoveToward(reach, free, EaseOutPerSecond * FrameTime);
        var wanted = (pivot + away * reach).Raised(-LowestDrop * (1 - reach));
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

    /// <summary>How much of the way out to its place the camera can go, 0..1, keeping clear of what is there.</summary>
    private float FreeReach(Vector3 pivot, Vector3 away)
    {
        var length = away.Length();
        if (length < ClosestApproach)
            return 1;
        var isBlocked = World.Physics.Raycast(
            pivot,
            away / length,
            length + ObstacleClearance,
            rayLayer,
            out var hit
        );
        if (!isBlocked)
            return 1;
        return Math.Clamp((hit.Distance - ObstacleClearance) / length, ClosestApproach / length, 1);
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
