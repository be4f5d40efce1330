using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Fighters;

/// <summary>What a hero has whoever controls it: its model, weapons, shield and ultimate.</summary>
public static class FighterKit
{
    public const float Height = 4.6f;
    public const float Radius = 1.2f;

    /// <summary>Equips a root, which should have its body's collider and its sound source already.</summary>
    /// <param name="root">Its origin is at the feet.</param>
    /// <param name="number">Which hero.</param>
    /// <param name="gadgets">The modes' kind of gadget, for a hero whose ultimate is one.</param>
    /// <param name="outline">The colour of its side, where sides are shown.</param>
    /// <param name="shieldSeconds">How long its shield lasts.</param>
    public static HeroRig Equip(
        SceneObject root,
        int number,
        GadgetFamily gadgets,
        Colour? outline = null,
        float shieldSeconds = 4
    )
    {
        root.Layer = Layers.Player;
        var rig = HeroFigure.Dress(root, number, outline);
        root.Add(new Vitals());
        root.Add(Arsenal.Of(number).Arm(rig));
        root.Add(PowersOf(number, gadgets));
        root.Add(new Shield { ShieldObject = root.AddChild(Shields.Bubble), Seconds = shieldSeconds });
        root.Add(new LifeEffects(Bursts.HeroDeath));
        root.Add(new RimGlow { playerRenderer = rig.Renderer });
        root.Add(new Roll { RollSnd = HeroSounds.Roll });
        root.Add(new UpgradeParts { PlayerItems1 = rig.PlayerItems1, PlayerItems2 = rig.PlayerItems2 });
        root.Add(new FighterContacts { HealthEffect = Flashes.Heal, MatchStarEffect = Flashes.StarTaken });
        return rig;
    }

    private static Powers PowersOf(int number, GadgetFamily gadgets)
    {
        var ultimate = HeroTable.All[number].Ultimate;
        var kind = ultimate.Kind;
        return new Powers
        {
            Ultimate = kind.Rules,
            Gadgets =
            [
                .. ultimate.Levels.Select((entry, level) => kind.SettingAt(gadgets, entry.Name, level)),
            ],
            Stun = kind.Stun,
            BoostSnd = kind.Sound,
            DroneRelease = GadgetSounds.Release,
        };
    }
}
