using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Controls;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Heroes.Human;

/// <summary>
/// The player's hero as every mode has it: it obeys the controls, takes damage, falls and gets up again.
/// What is particular to a mode is asked of the <see cref="IHeroRules"/> on the same object.
/// </summary>
public sealed class HumanHero : Component, IFighter, ITriggerListener
{
    private const float FallDelay = 0.2f;
    private const float RespawnGrace = 1;

    private HeroControls controls = null!;
    private bool gameOver;

    public required int PlayerNumber { get; init; }

    /// <summary>Where the camera rides: to the right, above, and this far behind.</summary>
    public required Vector3 cameraOffset { get; init; }
    public required SoundClip GetMatchStarSnd { get; init; }

    /// <summary>None until its first frame.</summary>
    public HeroControls? Controls => controls;

    public Vitals Vitals => field ??= Self.Get<Vitals>();
    public HeroMotor Motor => field ??= Self.Get<HeroMotor>();
    public HeroGunner Gunner => field ??= Self.Get<HeroGunner>();
    public HeroItems Items => field ??= Self.Get<HeroItems>();
    public HeroUltimate Ultimate => field ??= Self.Get<HeroUltimate>();

    private IHeroRules Rules => field ??= Self.Get<IHeroRules>();
    private Animator Animator => field ??= Self.Get<Animator>();

    public void TakeDamage(int amount, string id)
    {
        if (!DamageIntake.TryTake(Self, amount, BoostHalving.WhatArmourLeaves))
            return;
        SetDamage();
        if (Vitals.health > 0)
            ChSetTrigger(AnimatorNames.Hit);
        else
            Kill(id);
    }

    /// <summary>Shows the hit overlay at full strength.</summary>
    public void SetDamage() => controls.BloodUI.Colour = Colour.White;

    public void ChSetTrigger(string triggerMsg) => Animator.SetTrigger(triggerMsg);

    public void Kill(string killerId = "")
    {
        Vitals._canControl = false;
        controls.Ultimate.Available = false;
        After(FallDelay, Fall);
        Rules.OnKilled(killerId);
    }

    /// <summary>Brings the hero back at a point. Whatever powers were running go on.</summary>
    public void Respawn(SceneObject point)
    {
        Vitals.health = Vitals.FullHealth;
        (Self.Position, Self.Rotation) = (point.Position, point.Rotation);
        ActivatePlayer();
        controls.Ultimate.Available = true;
        After(RespawnGrace, () => Self.Layer = Layers.Player);
        ChSetTrigger(AnimatorNames.Restart);
    }

    public void ActivatePlayer()
    {
        CameraFollow.Current.AttachPlayer(Self, cameraOffset);
        Vitals._canControl = true;
    }

    /// <summary>Leaves the camera where it is.</summary>
    public static void ReleaseCamera() => CameraFollow.Current.target = null;

    public void ResetSticks()
    {
        controls.RotateStick.Reset();
        controls.MoveStick.Reset();
    }

    /// <summary>Lets go of the sticks and stands at ease for good.</summary>
    public void GameOver()
    {
        gameOver = true;
        ResetSticks();
    }

    public void OnShot(TargetOwner stamp, bool isBlast)
    {
        if (stamp.AiId != Self.Get<Weapons>().AiId)
            Rules.SetShotMarker(stamp.OwnerPosition);
    }

    public void OnShieldPack() => Rules.OnShieldPack();

    public void OnMatchStar()
    {
        Self.Get<SoundSource>().PlayOnce(GetMatchStarSnd, 0.8f);
        Rules.OnMatchStar();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.DamageTrigger && Vitals._canControl)
            TakeDamage(other.Self.Get<DamageTrigger>().damage, "");
    }

    protected override void OnFirstFrame()
    {
        Self.Get<SoundSource>().ObeyEffectsSetting();
        controls = new HeroControls(World);
        controls.RotateStick.AimSmoothing = Motor.smooth;
        controls.RollBTN.Clicked += () => Motor.StartRoll(controls.MoveStick.inputVector);
        Gunner.Bind(controls, Rules);
        Items.Bind(controls, Rules);
        Ultimate.Bind(controls, Rules, PlayerNumber);
        HeroUpgrades.Stored(PlayerNumber).ApplyTo(Self);
        ActivatePlayer();
    }

    protected override void OnPhysicsStep()
    {
        if (gameOver || !Rules.IsPlaying)
            StandAtEase();
        if (!Rules.IsPlaying)
            return;

        FadeHitOverlay();
        if (!Vitals._canControl)
        {
            Motor.Drop();
            return;
        }
        Motor.Run(controls.MoveStick.inputVector);
        Motor.Turn(controls.RotateStick.inputVelocity);
        Gunner.Step();
    }

    private void StandAtEase()
    {
        if (!Motor.IsWalkingByScript)
            Animator.SetFloat(AnimatorNames.Speed, 0);
        Animator.SetBool(AnimatorNames.Shoot, false);
    }

    private void FadeHitOverlay()
    {
        // A blend never quite arrives, and a faint overlay costs as much to draw as a strong one.
        const float Invisible = 0.01f;

        var alpha = Scalar.Blend(controls.BloodUI.Colour.A, 0, 2.5f * FrameTime);
        controls.BloodUI.Colour = Colour.White.WithAlpha(alpha > Invisible ? alpha : 0);
    }

    private void Fall()
    {
        StandAtEase();
        ChSetTrigger(AnimatorNames.Die);
    }
}
