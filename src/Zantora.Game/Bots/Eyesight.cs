using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>How a bot tests a line of sight.</summary>
/// <param name="Range">The length of its rays.</param>
/// <param name="Glances">The points that it looks at in turn, from the target's feet and along the world's axes.</param>
/// <param name="HeroTags">A ray that hits any of these has seen a hero, if not always the one it was meant for.</param>
/// <param name="GadgetTags">The same for gadgets.</param>
public sealed record Eyesight(float Range, Vector3[] Glances, string[] HeroTags, string[] GadgetTags)
{
    public static readonly Eyesight FreeForAll = new(
        Range: 500,
        Glances: [new(0, 4, 0), new(-1, 3, 0), new(-1, 2, 0), new(0, 3, -1), new(0, 2, -1)],
        HeroTags: [Tags.Player],
        GadgetTags: [Tags.Drone, Tags.Teammate]
    );

    public static readonly Eyesight Duel = new(
        Range: 250,
        Glances: [new(0, 4, 0), new(-1, 3, 0), new(1, 2, 0), new(0, 3, -1), new(0, 2, 1)],
        HeroTags: [Tags.Player],
        GadgetTags: [Tags.Drone]
    );

    public static readonly Eyesight Teams = Duel with { HeroTags = [Tags.Player, Tags.Enemy, Tags.Teammate] };
}
