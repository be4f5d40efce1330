using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Game.Gadgets;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>What a gadget fires, how hard, and how many seconds apart.</summary>
internal sealed record Armament(Template Shot, Template Flash, SoundClip Sound, int Damage, float Every)
{
    public static Armament LightGun(int damage, float every) =>
        new(Shots.Bullet, Flashes.Gun, GadgetSounds.DroneShot, damage, every);

    public static Armament HeavyGun(int damage, float every) =>
        new(Shots.Bullet, Flashes.Gun, GadgetSounds.TurretShot, damage, every);

    public static Armament Rockets(int damage, float every) =>
        new(Shots.Rocket, Flashes.Rocket, GadgetSounds.TankShot, damage, every);

    public void Fit(SceneObject gadget)
    {
        gadget.Add(SoundSources.Placed(Sound));
        gadget.Add(
            new GadgetGun
            {
                BulletObject = Shot,
                Flash = Flash,
                BulletDamage = Damage,
                ShootTimeRate = Every,
                ShootPoints = GadgetRig.MuzzlesOf(gadget),
            }
        );
    }
}
