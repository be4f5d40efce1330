using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>A creature's or a soldier's guns, which fire in turn.</summary>
public sealed class Muzzles : Component
{
    private double shootTime;

    public required Template Bullet { get; init; }
    public required IReadOnlyList<SceneObject> ShootPoints { get; init; }
    public required Template WeaponFlash { get; init; }
    public required SoundClip ShootSnd { get; init; }
    public float Volume { get; init; } = 0.5f;

    /// <summary>Seconds between shots.</summary>
    public float ShootTimeRate { get; init; } = 0.15f;
    public string Side { get; init; } = Sides.Enemy;

    /// <summary>The muzzle whose turn it is.</summary>
    public int ShootPointChange { get; private set; }

    /// <summary>For the recoil.</summary>
    public double FiredAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether a shot is due. Saying yes starts the wait for the next.</summary>
    public bool ComeDue()
    {
        if (Now <= shootTime)
            return false;
        shootTime = Now + ShootTimeRate;
        return true;
    }

    /// <summary>Puts the next shot off.</summary>
    public void Rest(float seconds) => shootTime += seconds;

    public void FireAt(Vector3 point, int damage) =>
        FireAlong(point - ShootPoints[ShootPointChange].Position, damage);

    /// <summary>Aims with the first muzzle whichever fires, so that the shots fly side by side.</summary>
    public void FireAbreastAt(Vector3 point, int damage) =>
        FireAlong(point - ShootPoints[0].Position, damage);

    public void FireAlong(Vector3 direction, int damage)
    {
        var muzzle = ShootPoints[ShootPointChange];
        var rotation = Rotations.Along(direction, muzzle.Rotation);
        var shot = World.Spawn(Bullet, muzzle.Position, rotation);
        shot.Get<Collider>().Ignore(Self.Get<Collider>());
        shot.Get<TargetOwner>().Stamp(Side, damage, Self.Position);
        Self.Get<SoundSource>().PlayOnce(ShootSnd, Volume);
        World.Spawn(WeaponFlash, muzzle.Position, rotation, parent: Self);
        ShootPointChange = (ShootPointChange + 1) % ShootPoints.Count;
        FiredAt = Now;
    }
}
