using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Sounds;
using Zantora.Content.Weapons;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Game.Heroes;

namespace Zantora.Content.Characters.Fighters;

/// <summary>
/// One kind of ultimate, whole: its rules, the sound of its powers, its pictures, and what it sets down at each
/// level. A hero's table entry holds one, and the human, the bots, the menu and the HUD all read it there.
/// </summary>
public sealed record UltimateDesign
{
    public required UltimateRules Rules { get; init; }

    /// <summary>The HUD's button.</summary>
    public required Texture Icon { get; init; }

    /// <summary>What the hero's powers sound like: its ultimate, and its boost, smoke and wave items too.</summary>
    public SoundClip Sound { get; init; } = PowerSounds.Boost;

    /// <summary>The menu's picture of each level of a power; a gadget is shown by its model.</summary>
    public IReadOnlyList<Texture> Emblems { get; init; } = [];

    /// <summary>The gadget of each level, for an ultimate that is one.</summary>
    public IReadOnlyList<GadgetDesign> Gadgets { get; init; } = [];

    /// <summary>What a power lets go of at each level: a cloud or a wave.</summary>
    public IReadOnlyList<Template> Releases { get; init; } = [];

    /// <summary>The static shield's dome, or the shard that a blizzard fires.</summary>
    public Template Stun { get; init; } = Shots.BlizzardShard;

    /// <summary>A level's setting for the hero's powers: its gadget in a family of modes, or what the power releases.</summary>
    /// <param name="family">The modes' kind of gadget.</param>
    /// <param name="name">The level's name, for a power.</param>
    /// <param name="level">From 0.</param>
    public GadgetSetting SettingAt(GadgetFamily family, string name, int level) =>
        Rules.IsGadget ? Gadgets[level].SettingFor(family) : new(name, Releases.ElementAtOrDefault(level));
}
