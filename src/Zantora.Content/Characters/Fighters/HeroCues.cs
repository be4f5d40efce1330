/*
 * Compares the hero's health, weapon and ultimate charge with those of the frame before, and plays
 * a sound for a change worth hearing. Two things are kept between frames: the last snapshot, and
 * the time before which no further grunt may sound. While the hero has no controls, frames are
 * skipped and the snapshot stays as it was.
 */
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Progress;

namespace Zantora.Content.Characters.Fighters;

/// <summary>Lets the player hear what happens at the edge of the screen: a wound, a new weapon, a charged ultimate.</summary>
internal sealed class HeroCues : Component
{
    private const float Volume = 0.5f;
    private const float SecondsBetweenGrunts = 0.5f;

    private (int Health, int Weapon, bool IsCharged)? last;
    private double nextGrunt;

    private HumanHero Hero => field ??= Self.Get<HumanHero>();

    protected override void OnFrame()
    {
        if (Hero.Controls is not { } controls)
            return;
        var seen = (
            Health: Hero.Vitals.health,
            Weapon: controls.WeaponChangeBTN.weaponType,
            IsCharged: controls.Ultimate.IsReady
        );
        // The first snapshot is compared with itself, so a hero that starts with a charged
        // ultimate makes no sound.
        var before = last ?? seen;
        last = seen;
        // A wound within half a second of a grunt goes unheard for good, because the snapshot has
        // already moved on.
        if (seen.Health < before.Health && Now >= nextGrunt)
        {
            nextGrunt = Now + SecondsBetweenGrunts;
            Play(HeroSounds.Hurt);
        }
        if (seen.Weapon != before.Weapon)
            Play(WeaponSounds.ChangeWeapon);
        if (seen.IsCharged && !before.IsCharged)
            Play(PowerSounds.UltimateReady);
    }

    private void Play(SoundClip clip) =>
        Self.Get<SoundSource>().PlayOnce(clip, Volume * EffectsSetting.Volume);
}
