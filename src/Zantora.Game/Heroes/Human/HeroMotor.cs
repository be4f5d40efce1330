using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Controls;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes.Human;

/// <summary>How the player's hero runs, turns, rolls and rides pads.</summary>
public sealed class HeroMotor : Component, ITriggerListener
{
    /// <summary>How fast a jump's lift turns back into the resting fall, in units a second, a second.</summary>
    public const float JumpDecay = 40;
    public const float PitchLimit = 35;

    private const float SidewaysSlowdown = 1.3f;
    private const float SideRollPush = 1.3f;
    private const float StraightRollPush = 1.5f;
    private const float StepAudioRate = 0.27f;

    // A stick need not be pushed all the way for a full run.
    private static readonly Vector2 StickGain = new(1.1f, 1.3f);
    private static readonly Vector3 DeadZoneCurrent = new(0, 0, 15);

    private Vector3 smoothedInput;
    private Vector3 inputVelocity;
    private Vector3 turnVelocity;
    private Vector3 rollPush;
    private Vector3 padPush;
    private float fallSpeed;
    private double stepAudioTime;
    private Routine? walk;

    public required float Speed { get; set; }

    /// <summary>The steady speed at which the hero falls when it is not in a jump.</summary>
    public required float Gravity { get; init; }

    /// <summary>The smoothing times of the aim and of the move stick, in physics steps.</summary>
    public float smooth { get; init; } = AimSpring.Tight;
    public float SmoothMoveFactor { get; init; } = 4;

    public required SoundClip StepSnd { get; init; }
    public required SoundClip JumpSnd { get; init; }
    public required SoundClip LandingSnd { get; init; }

    public bool inJump { get; private set; }
    public bool IsWalkingByScript => walk is { IsDone: false };

    private CharacterController Controller => field ??= Self.Get<CharacterController>();
    private Animator Animator => field ??= Self.Get<Animator>();
    private SoundSource Voice => field ??= Self.Get<SoundSource>();
    private Roll Roll => field ??= Self.Get<Roll>();
    private Powers Powers => field ??= Self.Get<Powers>();
    private bool CanControl => Self.Get<Vitals>()._canControl;
    private float Pace => Powers.inBoost ? Speed * Powers.BoostSpeed : Speed;

    /// <summary>One physics step of running. There is no steering in the air.</summary>
    public void Run(Vector2 stick)
    {
        var input = inJump ? Vector2.Zero : Vector2.Clamp(stick * StickGain, -Vector2.One, Vector2.One);
        var local = Vector3.Zero;
        if (!inJump)
        {
            var wanted = new Vector3(input.X, 0, input.Y);
            smoothedInput = Vectors.Smooth(
                smoothedInput,
                wanted,
                ref inputVelocity,
                SmoothMoveFactor * FrameTime,
                FrameTime
            );
            local = smoothedInput with { X = smoothedInput.X / SidewaysSlowdown };
        }
        if (Roll.inRoll)
            local = local / 2 + rollPush;

        var velocity = local.Turned(Self.Rotation) * (Pace + 0.01f) + padPush;
        Controller.Move(velocity.Raised(-fallSpeed) * FrameTime);

        if (stick != Vector2.Zero && Controller.IsGrounded && Now > stepAudioTime)
        {
            stepAudioTime = Now + StepAudioRate;
            Voice.PlayOnce(StepSnd, 0.15f);
        }
        ShowGait(Controller.IsGrounded ? input.Length() : 0);
        Animator.SetBool(AnimatorNames.Side, MathF.Abs(input.X) > MathF.Abs(input.Y));
    }

    /// <summary>One physics step of aiming.</summary>
    public void Turn(Vector3 aimVelocity)
    {
        var turn = Vectors.Smooth(Vector3.Zero, aimVelocity, ref turnVelocity, smooth * FrameTime, FrameTime);
        var angles = Self.Angles;
        var pitch = Scalar.AngleDifference(0, angles.X) - turn.Y;
        Self.Angles = new Vector3(Math.Clamp(pitch, -PitchLimit, PitchLimit), angles.Y + turn.X, 0);
    }

    /// <summary>A dead hero goes straight to the ground, even from the top of a jump.</summary>
    public void Drop() => Controller.Move(new Vector3(0, -Gravity, 0));

    public void StartRoll(Vector2 stick)
    {
        if (Roll.inRoll || inJump || !CanControl)
            return;
        var isSideways = MathF.Abs(stick.X) > MathF.Abs(stick.Y);
        (var type, rollPush) = (isSideways, stick) switch
        {
            (true, { X: > 0 }) => (RollType.Right, Vector3.UnitX * SideRollPush),
            (true, _) => (RollType.Left, -Vector3.UnitX * SideRollPush),
            (false, { Y: >= 0 }) => (RollType.Forward, Vector3.UnitZ * StraightRollPush),
            (false, _) => (RollType.Back, -Vector3.UnitZ * StraightRollPush),
        };
        Roll.Begin(type);
    }

    /// <summary>Launches the hero. The y of <paramref name="dir"/> is a falling speed, so up is negative.</summary>
    public void Jump(Vector3 dir, bool playAudio)
    {
        (inJump, fallSpeed, padPush) = (true, dir.Y, dir.Flat());
        if (playAudio)
            Voice.PlayOnce(JumpSnd, 0.5f);
        Animator.SetTrigger(AnimatorNames.Jump);
        Start(Fly());
    }

    /// <summary>Walks to a point by itself, whatever the controls say, until it arrives or is stopped.</summary>
    public Routine Goto(SceneObject pos)
    {
        walk?.Stop();
        return walk = Start(MoveTo(pos));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Jumper && CanControl)
            Jump(other.Self.Get<Jumper>().JumpDirection, playAudio: true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Pusher)
            Jump(other.Self.Get<Jumper>().JumpDirection, playAudio: false);
        else if (other.Tag == Tags.DeadZone)
            Controller.Walk(DeadZoneCurrent);
    }

    protected override void OnCreated() => fallSpeed = Gravity;

    private IEnumerator<Wait> Fly()
    {
        while (Controller.IsGrounded && CanControl)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        while (inJump && !Controller.IsGrounded)
        {
            if (fallSpeed < Gravity)
                fallSpeed += JumpDecay * FrameTime;
            yield return Wait.EndOfFrame;
        }

        // A pusher starts a flight at every step, and they all end in the one landing.
        if (!inJump)
            yield break;
        (inJump, fallSpeed, padPush) = (false, Gravity, Vector3.Zero);
        Voice.PlayOnce(LandingSnd, 0.2f);
        Animator.SetTrigger(AnimatorNames.JumpEnd);
    }

    private IEnumerator<Wait> MoveTo(SceneObject pos)
    {
        const float Arrived = 1.5f;

        while (Self.DistanceTo(pos) > Arrived)
        {
            Controller.Move((pos.Position - Self.Position).Direction() * Pace * FrameTime);
            Self.LookAt(pos.Position with { Y = Self.Position.Y });
            ShowGait(1);
            yield return Wait.EndOfFrame;
        }
        Self.Rotation = pos.Rotation;
        ShowGait(0);
    }

    private void ShowGait(float effort)
    {
        Animator.SetFloat(AnimatorNames.Speed, effort);
        Animator.SetFloat(AnimatorNames.SpeedMultiplier, Math.Clamp(1.5f * effort, 0.65f, 1));
    }
}
