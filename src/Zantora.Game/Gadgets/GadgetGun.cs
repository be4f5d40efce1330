using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;

namespace Zantora.Game.Gadgets;

/// <summary>A gadget's two muzzles, which fire in turn at a steady rate once the gadget is armed.</summary>
public sealed class GadgetGun : Component
{
    private double shootTime;

    /// <summary>A bullet or a rocket; for a bomb, its blast.</summary>
    public required Template BulletObject { get; init; }
    public required int BulletDamage { get; init; }
    public IReadOnlyList<SceneObject> ShootPoints { get; init; } = [];
    public Template? Flash { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float ShootTimeRate { get; init; }

    /// <summary>The muzzle whose turn it is, 0 or 1.</summary>
    public int ShootPointChange { get; private set; }

    /// <summary>For the recoil.</summary>
    public float SecondsSinceShot => (float)(Now - shootTime) + ShootTimeRate;

    private GadgetCore Core => field ??= Self.Get<GadgetCore>();
    private SceneObject Muzzle => ShootPoints[ShootPointChange];

    public void FireAt(Vector3 point) => Fire(Rotations.Along(point - Muzzle.Position, Muzzle.Rotation));

    /// <summary>Does nothing while unarmed or between shots.</summary>
    public void Fire(Quaternion rotation)
    {
        if (!Core.IsArmed || Now <= shootTime)
            return;
        shootTime = Now + ShootTimeRate;
        Launch(Muzzle.Position, rotation).Get<Collider>().Ignore(Self.Get<Collider>());
        if (Flash is not null)
            World.Spawn(Flash, Muzzle.Position, rotation, parent: Muzzle);
        Self.Get<SoundSource>().Play();
        ShootPointChange = 1 - ShootPointChange;
    }

    public void BombExpload() => Launch(Self.Position, Quaternion.Identity);

    private SceneObject Launch(Vector3 position, Quaternion rotation)
    {
        var shot = World.Spawn(BulletObject, position, rotation);
        shot.Get<TargetOwner>().Stamp(Core.AiId, BulletDamage, Self.Position);
        return shot;
    }
}
