using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Heroes.Human;

/// <summary>When the player's hero fires, by the button or by itself, and at what: whatever the crosshair shows.</summary>
public sealed class HeroGunner : Component
{
    private const int StepsBetweenProbes = 3;
    private const float ProbeRange = 500;
    private const float ShortestRocketGap = 0.2f;

    // The aim ray starts near the hero, so that nothing between it and the camera is ever aimed at.
    private const float AimRayHeadStart = 11;

    private static readonly Vector2 Crosshair = new(0.5f, 0.5f);
    private static readonly Vector2[] ProbePoints =
    [
        Crosshair,
        new(0.51f, 0.5f),
        new(0.49f, 0.5f),
        new(0.52f, 0.5f),
        new(0.48f, 0.5f),
        new(0.5f, 0.55f),
        new(0.5f, 0.45f),
    ];

    private HeroControls controls = null!;
    private IHeroRules rules = null!;
    private bool autoFire;
    private int autoFireCount;
    private double shootTime;
    private double rocketShootTime;
    private double rocketShootTimeBetween;

    public LayerMask shootLayer { get; init; } = Layers.Sight;
    public LayerMask autoFireLayer { get; init; } = Layers.Sight;

    /// <summary>Holds the rockets back, but not the gun.</summary>
    public bool noShooting { get; set; }

    private Weapons Weapons => field ??= Self.Get<Weapons>();
    private Animator Animator => field ??= Self.Get<Animator>();
    private bool HasGun => controls.WeaponChangeBTN.weaponType != 0;
    private float RocketShootRate =>
        Self.Get<Powers>().InMultiShot ? Powers.MultiShotRate : Weapons.RocketShootRate;

    /// <summary>What the crosshair is on, or the far end of its ray.</summary>
    public Vector3 AimPoint()
    {
        var view = Camera.Main!.ViewportRay(Crosshair);
        var ray = new Ray(view.Origin + AimRayHeadStart * Self.Forward, view.Direction);
        return
            World.Physics.Raycast(ray, rules.AimRange, shootLayer, out var hit) && hit.Collider.Self != Self
            ? hit.Point
            : ray.At(rules.AimRange);
    }

    internal void Bind(HeroControls heroControls, IHeroRules heroRules)
    {
        (controls, rules) = (heroControls, heroRules);
        autoFire = PlainData.GetInt(PlainKeys.AutoFire) == 1;
        shootTime = Now + Weapons.ShootTimeRate;
    }

    internal void Step()
    {
        var stick = controls.RotateStick;
        var isHeld = stick.inShoot;
        if (!isHeld)
            rocketShootTime = 0;

        var probeFires = false;
        if (autoFire && ++autoFireCount == StepsBetweenProbes)
        {
            autoFireCount = 0;
            stick.CursorLock = probeFires = ProbeFindsTarget();
        }

        if ((isHeld || probeFires) && HasGun)
            FireGun();
        else if (isHeld || probeFires)
            FireRocket(gap: probeFires ? RocketShootRate : ShortestRocketGap);
        Animator.SetBool(AnimatorNames.Shoot, HasGun && (isHeld || stick.CursorLock));
    }

    private void FireGun()
    {
        if (Now <= shootTime)
            return;
        shootTime = Now + Weapons.ShootTimeRate;
        Weapons.LocalBullet(Weapons.Toward(AimPoint(), Weapons.Muzzle));
        rules.OnFired();
    }

    private void FireRocket(float gap)
    {
        if (Now <= rocketShootTime || Now <= rocketShootTimeBetween)
            return;
        (rocketShootTime, rocketShootTimeBetween) = (Now + RocketShootRate, Now + gap);
        if (noShooting)
            return;
        Weapons.ShootRocket(AimPoint());
        rules.OnFired();
    }

    /// <summary>Tries a small cross of rays, and gives up at the first that sees only sky.</summary>
    private bool ProbeFindsTarget()
    {
        var camera = Camera.Main!;
        foreach (var point in ProbePoints)
        {
            if (!World.Physics.Raycast(camera.ViewportRay(point), ProbeRange, autoFireLayer, out var hit))
                return false;
            if (hit.Collider.Self != Self && rules.IsTarget(hit.Collider.Tag))
                return true;
        }
        return false;
    }
}
