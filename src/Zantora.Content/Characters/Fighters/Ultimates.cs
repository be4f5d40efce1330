/*
 * Defines the ultimates as shared designs, built once when the class is first used. One helper
 * makes those that set down gadgets, which share a single set of rules and differ in icon and
 * levels; the other makes powers, which bring their own rules and emblems. A power that needs more
 * than the design's defaults replaces them in a copy made by "with".
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Graphics;
using Zantora.Game.Heroes;
using static Zantora.Content.Art.Inks;

namespace Zantora.Content.Characters.Fighters;

/// <summary>Every kind of ultimate that a hero can have. A gadget's kinds differ by the gadgets they set down.</summary>
public static class Ultimates
{
    public static readonly UltimateDesign Drones = Gadgets(CombatIcons.Drone, GadgetCatalogue.Drones);

    public static readonly UltimateDesign Escorts = Gadgets(CombatIcons.Tank, GadgetCatalogue.Escorts);

    public static readonly UltimateDesign Healers = Gadgets(CombatIcons.Healer, GadgetCatalogue.Healers);

    public static readonly UltimateDesign Demolishers = Gadgets(
        CombatIcons.RollingBomb,
        GadgetCatalogue.Demolishers
    );

    public static readonly UltimateDesign Overdrive = Power(
        UltimateRules.Boost,
        CombatIcons.Dash,
        UltimateEmblems.Series("Overdrive", Green, UltimateEmblems.Overdrive)
    );

    /// <summary>
    /// The stun has to be replaced here, since the default is the blizzard's shard and not a dome.
    /// </summary>
    public static readonly UltimateDesign StaticShield = Power(
        UltimateRules.StaticShield,
        CombatIcons.Dome,
        UltimateEmblems.Series("Static shield", Blue, UltimateEmblems.StaticShield)
    ) with
    {
        Sound = PowerSounds.Shield,
        Stun = Shields.Dome,
    };

    public static readonly UltimateDesign MultiShot = Power(
        UltimateRules.MultiShot,
        CombatIcons.MultiShot,
        UltimateEmblems.Series("Multi-shot", Orange, UltimateEmblems.MultiShot)
    ) with
    {
        Sound = PowerSounds.MultiShot,
    };

    /// <summary>
    /// Its sound and stun are left at the defaults, and the default stun is already the shard it
    /// fires.
    /// </summary>
    public static readonly UltimateDesign Blizzard = Power(
        UltimateRules.Blizzard,
        CombatIcons.Blizzard,
        UltimateEmblems.Series("Blizzard", Blue, UltimateEmblems.Blizzard)
    );

    /// <summary>
    /// A release is picked by level, so the list must run in the order of the levels; a level past
    /// its end gets the default value instead of an error.
    /// </summary>
    public static readonly UltimateDesign SmokeCloud = Power(
        UltimateRules.Smoke,
        CombatIcons.SmokeCloud,
        UltimateEmblems.Series("Smoke cloud", Lime, UltimateEmblems.SmokeCloud)
    ) with
    {
        Releases = SmokeClouds.Levels,
    };

    public static readonly UltimateDesign ShockWave = Power(
        UltimateRules.Wave,
        CombatIcons.Quake,
        UltimateEmblems.Series("Shock wave", Red, UltimateEmblems.ShockWave)
    ) with
    {
        Releases = Blasts.Waves,
    };

    /// <summary>
    /// The levels are indexed directly, from 0, so there must be a design for every level that a
    /// hero's table entry names, or equipping that hero throws.
    /// </summary>
    private static UltimateDesign Gadgets(Texture icon, IReadOnlyList<GadgetDesign> levels) =>
        new()
        {
            Rules = UltimateRules.Gadget,
            Icon = icon,
            Gadgets = levels,
        };

    /// <summary>
    /// The gadget list stays empty, so these rules must not be a gadget's: looking up a level's
    /// setting would then index into nothing.
    /// </summary>
    private static UltimateDesign Power(UltimateRules rules, Texture icon, IReadOnlyList<Texture> emblems) =>
        new()
        {
            Rules = rules,
            Icon = icon,
            Emblems = emblems,
        };
}
