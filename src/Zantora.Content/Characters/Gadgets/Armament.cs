/*
 * Holds what a gadget's gun is made of and fits it to each gadget built. The factory methods
 * choose between bullets and rockets and pick the sound; the chassis calls the fitting step from
 * its build callback, which adds a sound source and the gun itself.
 */
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Game.Gadgets;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>What a gadget fires, how hard, and how many seconds apart. Its shots take the colour of its lights.</summary>
internal sealed class Armament(bool firesRockets, SoundClip sound, int damage, float every)
{
    /// <summary>
    /// Made at the first fitting and reused for later gadgets. The colour comes from the rig of
    /// that first call, so an armament should serve rigs of one light colour.
    /// </summary>
    private (Template Shot, Template Flash)? looks;

    public static Armament LightGun(int damage, float every) =>
        new(firesRockets: false, GadgetSounds.DroneShot, damage, every);

    public static Armament HeavyGun(int damage, float every) =>
        new(firesRockets: false, GadgetSounds.TurretShot, damage, every);

    public static Armament Rockets(int damage, float every) =>
        new(firesRockets: true, GadgetSounds.TankShot, damage, every);

    /// <summary>
    /// The muzzles are looked up on the gadget and not on the rig, so each gun fires from its own
    /// object's points.
    /// </summary>
    public void Fit(SceneObject gadget, GadgetRig rig)
    {
        var colour = Colour.Hex(rig.Paint.Light);
        looks ??= firesRockets
            ? (Shots.RocketOf(colour), Flashes.RocketOf(colour))
            : (Shots.BulletOf(colour), Flashes.GunOf(colour));
        gadget.Add(SoundSources.Placed(sound));
        gadget.Add(
            new GadgetGun
            {
                BulletObject = looks.Value.Shot,
                Flash = looks.Value.Flash,
                BulletDamage = damage,
                ShootTimeRate = every,
                ShootPoints = GadgetRig.MuzzlesOf(gadget),
            }
        );
    }
}
