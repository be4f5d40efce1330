/*
 * Makes one template for each entry of the hero table, in the table's order, so an index into a
 * list is also the hero's number. The lists differ in the family whose gadgets they use and in the
 * component that holds the mode's rules. Each template carries a callback that equips a root in
 * four steps: its body, the kit shared with other fighters, the rules, and the parts that let a
 * player control it.
 */
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Fighters;

/// <summary>The ten heroes as the player controls them, for each family of modes.</summary>
public static class HumanTemplates
{
    /// <summary>For the deathmatch and the battle royale.</summary>
    public static IReadOnlyList<Template> FreeForAll { get; } =
        Of(
            GadgetFamily.FreeForAll,
            hero => new DPlayer { PlayerNumber = hero, MatchStarPrefabe = Pickups.MatchStar }
        );

    public static IReadOnlyList<Template> Offline { get; } = Of(GadgetFamily.Offline, _ => new AIPlayer());

    public static IReadOnlyList<Template> Campaign { get; } = Of(GadgetFamily.Campaign, _ => new CPlayer());

    /// <param name="gadgets">Whose rules its gadgets follow.</param>
    /// <param name="rulesOf">Makes the component that is a hero's <see cref="IHeroRules"/>.</param>
    public static IReadOnlyList<Template> Of(GadgetFamily gadgets, Func<int, Component> rulesOf) =>
        [
            .. HeroTable.All.Select(
                (entry, hero) =>
                    new Template(
                        entry.Name,
                        root =>
                        {
                            // The body goes first because the kit expects the collider and the
                            // sound source to be on the root already.
                            Embody(root);
                            FighterKit.Equip(root, hero, gadgets);
                            root.Add(rulesOf(hero));
                            PutUnderControl(root, hero, entry);
                        }
                    )
            ),
        ];

    /// <summary>
    /// The root's origin is at the feet, so the collider's centre is raised by half its height: 4.6
    /// / 2 = 2.3.
    /// </summary>
    private static void Embody(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.Add(
            new CharacterController
            {
                Height = FighterKit.Height,
                Radius = FighterKit.Radius,
                Centre = Vector3.UnitY * FighterKit.Height / 2,
            }
        );
        root.Add(new SoundSource());
    }

    private static void PutUnderControl(SceneObject root, int hero, HeroEntry entry)
    {
        // The footstep follows the table's speed: below 13 is heavy, above 15 is light, and 13 to
        // 15 inclusive gets the ordinary step.
        root.Add(
            new HeroMotor
            {
                Speed = entry.Speed,
                Gravity = HeroEntry.Gravity,
                StepSnd = entry.Speed switch
                {
                    < 13 => HeroSounds.HeavyStep,
                    > 15 => HeroSounds.LightStep,
                    _ => HeroSounds.Step,
                },
                JumpSnd = HeroSounds.Jump,
                LandingSnd = HeroSounds.Landing,
            }
        );
        root.Add(new HeroGunner());
        // The wave item shares the first level of the list that the shock wave ultimate releases,
        // so a change to that entry alters both.
        root.Add(new HeroItems { Smoke = SmokeClouds.Item, Wave = Blasts.Waves[0] });
        root.Add(new Game.Heroes.Human.HeroUltimate());
        root.Add(
            new HumanHero
            {
                PlayerNumber = hero,
                cameraOffset = entry.CameraOffset,
                GetMatchStarSnd = HeroSounds.StarPickup,
            }
        );
        root.Add(new HeroCues());
    }
}
