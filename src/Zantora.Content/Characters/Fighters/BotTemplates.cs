using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Modes.AiMatch;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Modes.BotMatch;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Modes.TeamMatch;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Fighters;

/// <summary>The ten heroes as the computer controls them, for each mode.</summary>
public static class BotTemplates
{
    /// <summary>A bot walks at this part of its hero's speed, which makes 10 for an average one.</summary>
    private const float Pace = 10f / 14;

    private const float UsualDawdle = 1;

    /// <summary>The share of its hero's rocket damage a second that a bot is meant to deal.</summary>
    private const float RocketPunch = 0.65f;

    /// <summary>
    /// A deathmatch's bot spreads its rockets over four rivals and turns from one to another, while the human
    /// finishes whoever it finds hurt. With the usual punch the bots wore each other down, and the human took
    /// most of the kills between them.
    /// </summary>
    private const float FreeForAllPunch = 0.8f;

    /// <summary>The ladder's opponents dawdle less and less, and come in pairs.</summary>
    private const float LadderPunch = 0.4f;

    private const float BarHeight = 5.9f;

    private static readonly Colour Hostile = new(1, 0, 0.4f);

    public static IReadOnlyList<Template> Deathmatch { get; } =
        Of(
            Tags.Player,
            GadgetFamily.FreeForAll,
            (root, hero) => new DEnemy { PlayerNumber = hero, HealthBarObj = AddBar(root).Self },
            punch: FreeForAllPunch
        );

    public static IReadOnlyList<Template> BattleRoyale { get; } =
        Of(
            Tags.Player,
            GadgetFamily.FreeForAll,
            (root, hero) =>
            {
                var bar = AddBar(root).Self;
                return new BEnemy
                {
                    PlayerNumber = hero,
                    HealthBarObj = bar,
                    powerText = AddPowerText(bar),
                };
            }
        );

    public static IReadOnlyList<Template> BotMatch { get; } =
        Of(Tags.Enemy, GadgetFamily.Offline, (_, hero) => new BotEnemy { PlayerNumber = hero });

    /// <summary>Whatever its hero, a team's bot has one of the team gadgets for its ultimate.</summary>
    public static IReadOnlyList<Template> TeamMatch { get; } =
        Of(
            Tags.Enemy,
            GadgetFamily.Offline,
            (root, hero) =>
            {
                var powers = root.Get<Powers>();
                (powers.Ultimate, powers.Gadgets) = (
                    UltimateRules.Gadget,
                    [.. GadgetCatalogue.All.Select(design => design.SettingFor(GadgetFamily.Offline))]
                );
                return new TeamPlayer { PlayerNumber = hero, HealthBar = AddBar(root) };
            }
        );

    public static IReadOnlyList<Template> AiMatch { get; } =
        Of(
            Tags.Enemy,
            GadgetFamily.Offline,
            (_, hero) => new AIEnemy { PlayerNumber = hero },
            leapsFromWhereItStands: true,
            punch: LadderPunch
        );

    private static IReadOnlyList<Template> Of(
        string tag,
        GadgetFamily gadgets,
        Func<SceneObject, int, Component> mindOf,
        bool leapsFromWhereItStands = false,
        float punch = RocketPunch
    ) =>
        [
            .. HeroTable.All.Select(
                (entry, hero) =>
                    new Template(
                        entry.Name,
                        root =>
                        {
                            root.Tag = tag;
                            Embody(root, leapsFromWhereItStands);
                            FighterKit.Equip(root, hero, gadgets, outline: Hostile);
                            EvenOutRockets(root.Get<Game.Heroes.Weapons>(), punch);
                            root.Add(
                                new Bot
                                {
                                    Traits = new() { Speed = entry.Speed * Pace },
                                    MatchStarPrefabe = Pickups.MatchStar,
                                }
                            );
                            root.Add(mindOf(root, hero));
                        }
                    )
            ),
        ];

    /// <summary>A bot dawdles between rockets, which would leave a hero of many light rockets harmless.</summary>
    private static void EvenOutRockets(Game.Heroes.Weapons weapons, float punch) =>
        weapons.RocketDamage = Scalar.Round(
            weapons.RocketDamage * punch * (weapons.RocketShootRate + UsualDawdle) / weapons.RocketShootRate
        );

    private static void Embody(SceneObject root, bool leapsFromWhereItStands)
    {
        root.Add(
            new CapsuleCollider
            {
                Height = FighterKit.Height,
                Radius = FighterKit.Radius,
                Centre = Vector3.UnitY * FighterKit.Height / 2,
            }
        );
        root.Add(SoundSources.Placed());
        root.Add(new NavAgent { Radius = FighterKit.Radius });
        root.Add(new GroundRecovery());
        root.Add(
            new LinkJump
            {
                JumpTrigger = AnimatorNames.Jump,
                LandingTrigger = AnimatorNames.JumpEnd,
                Approaches = !leapsFromWhereItStands,
                JumpSnd = HeroSounds.Jump,
                LandingSnd = HeroSounds.Landing,
            }
        );
    }

    private static HealthBar AddBar(SceneObject root)
    {
        var vitals = root.Get<Vitals>();
        return HealthBars.AddTo(root, BarHeight, size: new(3.4f, 0.46f), () => vitals.HealthFraction);
    }

    private static WorldText AddPowerText(SceneObject bar) =>
        bar.Add(
            new WorldText
            {
                Height = 1.3f,
                Offset = new(0, 1),
                Colour = Colour.Hex(0xFFD030),
                FacesCamera = true,
            }
        );
}
