using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes;

/// <summary>A hero's or bot's gun and rockets: it launches and stamps a shot. When and where is its owner's call.</summary>
public sealed class Weapons : Component
{
    private const float GunVolume = 0.15f;
    private const float RocketVolume = 0.3f;

    private int shootPointChange;

    public required Template Bullet { get; init; }
    public required Template WeaponFlash { get; init; }
    public required SoundClip ShootSnd { get; init; }
    public required IReadOnlyList<SceneObject> ShootPoints { get; init; }
    public required IReadOnlyList<SceneObject> WeaponFlashPos { get; init; }
    public int BulletDamage { get; set; } = 10;

    /// <summary>Seconds between bullets.</summary>
    public float ShootTimeRate { get; init; } = 0.1f;

    public required Template RocketPrefabe { get; init; }
    public required Template RocketFlash { get; init; }
    public required SoundClip RocketSnd { get; init; }
    public required IReadOnlyList<SceneObject> RocketPoints { get; init; }
    public required IReadOnlyList<SceneObject> RocketFlashPos { get; init; }
    public int RocketDamage { get; set; } = 50;

    /// <summary>Seconds between rockets.</summary>
    public float RocketShootRate { get; init; } = 1;

    /// <summary>Every rocket is followed by a second one from the other launch point.</summary>
    public bool DoubleRocket { get; init; }
    public float DoubleRocketDelay { get; set; }

    /// <summary>Whether the second rocket still flies when its owner has died since the first.</summary>
    public bool FiresWhenDead { get; set; }

    /// <summary>The two launch points take turns.</summary>
    public bool DoubleRocketSwitch { get; set; }

    /// <summary>What the shots are stamped with: the owner's id, or the label of its side.</summary>
    public string AiId { get; set; } = "";

    /// <summary>The factor, in tenths, on the damage of bullets and rockets.</summary>
    public Func<int> Power { get; set; } = () => Hero.NormalPower;

    /// <summary>The launch point whose turn it is.</summary>
    public int RocketPointChange { get; set; }

    /// <summary>When the gun last fired, and from which muzzle, for the recoil.</summary>
    public double GunFiredAt { get; private set; } = double.NegativeInfinity;

    public int LastMuzzle { get; private set; }

    public SceneObject Muzzle => ShootPoints[shootPointChange];
    public SceneObject RocketPoint => RocketPoints[RocketPointChange];

    /// <summary>The owner's dome while one stands. Its own shots fly through it.</summary>
    public Collider? ShieldColliderStatic { get; set; }

    private Collider Body => field ??= Self.Get<Collider>();
    private Collider ShieldCollider => field ??= Self.Get<Shield>().ShieldObject.Get<Collider>();
    private SoundSource Voice => field ??= Self.Get<SoundSource>();

    // In whole numbers: a tenth in floating point is never exact, and 13 tenths of 90 would come out as 116.
    public static int AtPower(int power, int damage) => power * damage / Hero.NormalPower;

    /// <summary>Changes both damages by the same rule, each rounded half to even.</summary>
    public void ScaleDamage(Func<float, float> change) =>
        (BulletDamage, RocketDamage) = (
            Vitals.RoundDamage(change(BulletDamage)),
            Vitals.RoundDamage(change(RocketDamage))
        );

    public void LocalBullet(Quaternion rotate) => LocalBullet(Muzzle.Position, rotate);

    /// <summary>A bullet from the muzzle whose turn it is, or from another point on its owner's line of fire.</summary>
    public void LocalBullet(Vector3 from, Quaternion rotate)
    {
        Launch(Bullet, from, rotate, AtPower(Power(), BulletDamage));
        Voice.PlayOnce(ShootSnd, GunVolume);
        // Carried by the barrel's end, so that it rides the recoil.
        var mouth = WeaponFlashPos[shootPointChange];
        World.Spawn(WeaponFlash, mouth.Position, Self.Rotation, parent: mouth);
        (GunFiredAt, LastMuzzle) = (Now, shootPointChange);
        shootPointChange = 1 - shootPointChange;
    }

    /// <summary>One pull of the rocket trigger, which for some heroes is two rockets.</summary>
    public void ShootRocket(Vector3 aimPoint) => ShootRocket(aimPoint, launchFrom: static point => point);

    /// <param name="aimPoint">Where both rockets fly.</param>
    /// <param name="launchFrom">Where a rocket starts, given its launch point.</param>
    public void ShootRocket(Vector3 aimPoint, Func<Vector3, Vector3> launchFrom)
    {
        var first = launchFrom(RocketPoint.Position);
        LocalRocket(first, Toward(aimPoint, first));
        if (DoubleRocket && launchFrom(RocketPoints[1].Position) is var second)
            Start(LocalRocketWithDelay(second, Toward(aimPoint, second)));
        if (DoubleRocketSwitch)
            RocketPointChange = 1 - RocketPointChange;
    }

    public void LocalRocket(Vector3 pos, Quaternion rotate)
    {
        if (!Self.Get<Vitals>()._canControl && !FiresWhenDead)
            return;
        var rocket = Launch(RocketPrefabe, pos, rotate, AtPower(Power(), RocketDamage));
        if (rocket.Find<MultiRocket>() is { } splitting)
            (splitting.playerCollider, splitting.shieldCollider) = (Body, ShieldCollider);

        Self.Get<Animator>().SetTrigger(AnimatorNames.Rocket);
        PlayRocketSound();
        var flashPoint = RocketFlashPos[RocketPointChange];
        World.Spawn(RocketFlash, flashPoint.Position, flashPoint.Rotation, parent: Self);
        if (DoubleRocket)
            RocketPointChange = 0;
    }

    /// <summary>Creates something stamped as the owner's, which passes through the owner and its shields.</summary>
    public SceneObject Launch(Template template, Vector3 position, Quaternion rotation, int damage)
    {
        var shot = World.Spawn(template, position, rotation);
        shot.Get<TargetOwner>().Stamp(AiId, damage, Self.Position);
        if (shot.Find<Collider>() is { } collider)
        {
            collider.Ignore(Body);
            collider.Ignore(ShieldCollider);
            collider.Ignore(ShieldColliderStatic);
        }
        return shot;
    }

    public void PlayRocketSound() => Voice.PlayOnce(RocketSnd, RocketVolume);

    public Quaternion Toward(Vector3 aimPoint, SceneObject from) => Toward(aimPoint, from.Position);

    public Quaternion Toward(Vector3 aimPoint, Vector3 from) =>
        Rotations.Along(aimPoint - from, Self.Rotation);

    private IEnumerator<Wait> LocalRocketWithDelay(Vector3 pos, Quaternion rotate)
    {
        yield return Wait.Seconds(DoubleRocketDelay);
        RocketPointChange = 1;
        LocalRocket(pos, rotate);
    }
}
