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

    // The aim ray starts a step short of the hero, wherever the camera is: nothing between the camera and the
    // hero is ever aimed at, and an enemy at the hero's side still is. A fixed head start from the camera
    // would pass the hero whenever a wall behind pulls the camera in, and skip whatever stands at arm's length.
    private const float AimRayHeadRoom = 1.5f;

    // A shot is launched this far short of what it is aimed at, never inside it.
    private const float LaunchClearance = 1;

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
    public Vector3 AimPoint() => Sight().Point;

    /// <summary>The crosshair's ray, from a step short of the hero, measured level.</summary>
    public Ray AimRay() => ShortOfHero(Camera.Main!.ViewportRay(Crosshair));

    /// <summary>The ray that the crosshair would follow if it were turned onto a mark, from the camera where it is.</summary>
    public Ray AimRayToward(Vector3 mark)
    {
        var eye = Camera.Main!.Self.Position;
        return ShortOfHero(new Ray(eye, mark - eye));
    }

    private Ray ShortOfHero(Ray view)
    {
        var level = view.Direction.Flat();
        var run = level.Length();
        var shortOfHero = Vector3.Dot((Self.Position - view.Origin).Flat(), level) / run - AimRayHeadRoom;
        return new Ray(view.Origin + view.Direction * (MathF.Max(0, shortOfHero) / run), view.Direction);
    }

    private Aim Sight()
    {
        var view = Camera.Main!.ViewportRay(Crosshair);
        var ray = ShortOfHero(view);
        if (TargetBesideHero(view, ray) is { } beside)
            return beside;
        return
            World.Physics.Raycast(ray, rules.AimRange, shootLayer, out var hit) && hit.Collider.Self != Self
            ? new Aim(ray, hit.Point, hit.Distance, hit.Collider)
            : new Aim(ray, ray.At(rules.AimRange), rules.AimRange, null);
    }

    /// <summary>
    /// An enemy pressed against the hero can stand where the aim ray starts, or nearer the camera still; a ray that
    /// starts inside it, or past it, never meets it. The camera's own line does, and the crosshair is on it.
    /// </summary>
    private Aim? TargetBesideHero(Ray view, Ray ray)
    {
        var headStart = Vector3.Distance(view.Origin, ray.Origin);
        return
            headStart > 0
            && World.Physics.Raycast(view, headStart, shootLayer, out var hit)
            && hit.Collider.Self != Self
            && rules.IsTarget(hit.Collider.Tag)
            ? new Aim(view, hit.Point, hit.Distance, hit.Collider)
            : null;
    }

    /// <summary>
    /// Where a shot from a barrel starts. The gun sits beside the camera's line, so a crate, a ledge or an enemy near
    /// it can stand in the barrel's way and not in the crosshair's; then the shot starts on the crosshair's own line,
    /// beside the hero, and lands where the crosshair shows. An enemy at the gun's side is hit by turning the
    /// crosshair onto it, never by standing where the gun happens to point.
    /// </summary>
    private Vector3 LaunchPoint(Vector3 barrel, Aim aim)
    {
        var line = aim.Point - barrel;
        var isBlocked =
            line.Length() > LaunchClearance
            && World.Physics.Raycast(barrel, line, line.Length() - LaunchClearance, shootLayer, out var hit)
            && hit.Collider != aim.Target
            && hit.Collider.Self != Self;
        if (!isBlocked)
            return barrel;
        var nearest = Vector3.Dot(barrel - aim.Ray.Origin, aim.Ray.Direction);
        return aim.Ray.At(Math.Clamp(nearest, 0, MathF.Max(0, aim.Distance - LaunchClearance)));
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
        var aim = Sight();
        var from = LaunchPoint(Weapons.Muzzle.Position, aim);
        Weapons.LocalBullet(from, Weapons.Toward(aim.Point, from));
        rules.OnFired();
    }

    private void FireRocket(float gap)
    {
        if (Now <= rocketShootTime || Now <= rocketShootTimeBetween)
            return;
        (rocketShootTime, rocketShootTimeBetween) = (Now + RocketShootRate, Now + gap);
        if (noShooting)
            return;
        var aim = Sight();
        Weapons.ShootRocket(aim.Point, launchFrom: barrel => LaunchPoint(barrel, aim));
        rules.OnFired();
    }

    /// <summary>
    /// Tries a small cross of rays, and gives up at the first that sees only sky. They start short of the hero as
    /// the aim ray does, so a prop that the camera sees through does not hide every target from them.
    /// </summary>
    private bool ProbeFindsTarget()
    {
        var camera = Camera.Main!;
        foreach (var point in ProbePoints)
        {
            var ray = ShortOfHero(camera.ViewportRay(point));
            if (!World.Physics.Raycast(ray, ProbeRange, autoFireLayer, out var hit))
                return false;
            if (hit.Collider.Self != Self && rules.IsTarget(hit.Collider.Tag))
                return true;
        }
        return false;
    }

    /// <summary>The crosshair's ray, and the mark on it: what it meets, or its far end.</summary>
    private readonly record struct Aim(Ray Ray, Vector3 Point, float Distance, Collider? Target);
}
