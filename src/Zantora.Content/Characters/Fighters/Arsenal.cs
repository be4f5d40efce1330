/*
 * Pairs each hero with its gun and launcher sounds, and fills in a Weapons component from the
 * hero's table entry and rig. Of picks the hero's shared Arsenal and Arm makes a new component
 * from it. Shot and flash templates take the hero's light colour and are built on first use, then
 * reused.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using static Zantora.Content.Sounds.WeaponSounds;

namespace Zantora.Content.Characters.Fighters;

/// <summary>How one hero's shots look and sound.</summary>
internal sealed class Arsenal(int number, SoundClip gun, SoundClip launcher)
{
    /// <summary>
    /// Each entry's number must equal its position, because Of looks up by position while the
    /// figures and colours are looked up by number.
    /// </summary>
    private static readonly Arsenal[] ByHero =
    [
        new(0, Rifle, Rocket),
        new(1, Smg, SwarmRocket),
        new(2, HeavyGun, Grenade),
        new(3, Blaster, HeavyRocket),
        new(4, Rifle, SwarmRocket),
        new(5, IceGun, PlasmaRocket),
        new(6, SilencedGun, Grenade),
        new(7, Laser, PlasmaRocket),
        new(8, NailGun, Rocket),
        new(9, HeavyGun, HeavyRocket),
    ];

    private HeroWeapons Figures => HeroTable.All[number].Weapons;
    private Colour Hue => HeroTable.All[number].Colours.Light;

    private Template Bullet => field ??= Shots.BulletOf(Hue);
    /// <summary>
    /// The choice is made once, at first use, and then kept for that hero.
    /// </summary>
    private Template Missile =>
        field ??= Figures.ShootMultiRocket ? Shots.MultiRocketOf(Hue) : Shots.RocketOf(Hue);
    private Template GunFlash => field ??= Flashes.GunOf(Hue);
    private Template RocketFlash => field ??= Flashes.RocketOf(Hue);

    /// <summary>
    /// Takes 0 to 9; any other index throws.
    /// </summary>
    public static Arsenal Of(int hero) => ByHero[hero];

    /// <summary>
    /// Each call gives a separate object, so changing one fighter's numbers, as BotTemplates does
    /// with rocket damage, leaves others alone, though they share templates.
    /// </summary>
    public Game.Heroes.Weapons Arm(HeroRig rig) =>
        new()
        {
            Bullet = Bullet,
            WeaponFlash = GunFlash,
            ShootSnd = gun,
            ShootPoints = rig.ShootPoints,
            WeaponFlashPos = rig.WeaponFlashPos,
            BulletDamage = Figures.BulletDamage,
            ShootTimeRate = Figures.ShootTimeRate,
            RocketPrefabe = Missile,
            RocketFlash = RocketFlash,
            RocketSnd = launcher,
            RocketPoints = rig.RocketPoints,
            RocketFlashPos = rig.RocketFlashPos,
            RocketDamage = Figures.RocketDamage,
            RocketShootRate = Figures.RocketShootRate,
            DoubleRocket = Figures.DoubleRocket,
            DoubleRocketDelay = Figures.DoubleRocketDelay,
            DoubleRocketSwitch = Figures.DoubleRocketSwitch,
        };
}
