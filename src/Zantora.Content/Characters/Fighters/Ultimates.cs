using Zantora.Content.Art;
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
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

    public static readonly UltimateDesign Overdrive = new()
    {
        Rules = UltimateRules.Boost,
        Icon = CombatIcons.Dash,
        Emblems = UltimateEmblems.Series("Overdrive", Green, UltimateEmblems.Overdrive),
    };

    public static readonly UltimateDesign StaticShield = new()
    {
        Rules = UltimateRules.StaticShield,
        Icon = CombatIcons.Dome,
        Sound = PowerSounds.Shield,
        Emblems = UltimateEmblems.Series("Static shield", Blue, UltimateEmblems.StaticShield),
        Stun = Shields.Dome,
    };

    public static readonly UltimateDesign MultiShot = new()
    {
        Rules = UltimateRules.MultiShot,
        Icon = CombatIcons.MultiShot,
        Sound = PowerSounds.MultiShot,
        Emblems = UltimateEmblems.Series("Multi-shot", Orange, UltimateEmblems.MultiShot),
    };

    public static readonly UltimateDesign Blizzard = new()
    {
        Rules = UltimateRules.Blizzard,
        Icon = CombatIcons.Blizzard,
        Emblems = UltimateEmblems.Series("Blizzard", Blue, UltimateEmblems.Blizzard),
    };

    public static readonly UltimateDesign SmokeCloud = new()
    {
        Rules = UltimateRules.Smoke,
        Icon = CombatIcons.SmokeCloud,
        Emblems = UltimateEmblems.Series("Smoke cloud", Lime, UltimateEmblems.SmokeCloud),
        Releases = SmokeClouds.Levels,
    };

    public static readonly UltimateDesign ShockWave = new()
    {
        Rules = UltimateRules.Wave,
        Icon = CombatIcons.Quake,
        Emblems = UltimateEmblems.Series("Shock wave", Red, UltimateEmblems.ShockWave),
        Releases = Blasts.Waves,
    };

    private static UltimateDesign Gadgets(Engine.Graphics.Texture icon, IReadOnlyList<GadgetDesign> levels) =>
        new()
        {
            Rules = UltimateRules.Gadget,
            Icon = icon,
            Gadgets = levels,
        };
}
