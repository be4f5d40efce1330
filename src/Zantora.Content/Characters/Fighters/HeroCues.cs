using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Progress;

namespace Zantora.Content.Characters.Fighters;

/// <summary>Lets the player hear what happens at the edge of the screen: a wound, a new weapon, a charged ultimate.</summary>
internal sealed class HeroCues : Component
{
    private const float Volume = 0.5f;
    private const float SecondsBetweenGrunts = 0.5f;

    private (int Health, int Weapon, bool IsCharged) seen;
    private double nextGrunt;

    private HeroControls Controls => field ??= new HeroControls(World);
    private Vitals Vitals => field ??= Self.Get<Vitals>();

    protected override void OnFirstFrame() => seen = Look();

    protected override void OnFrame()
    {
        var before = seen;
        seen = Look();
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

    private (int, int, bool) Look() =>
        (Vitals.health, Controls.WeaponChangeBTN.weaponType, Controls.Ultimate.IsReady);

    private void Play(SoundClip clip) =>
        Self.Get<SoundSource>().PlayOnce(clip, Volume * EffectsSetting.Volume);
}
