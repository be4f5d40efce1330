using Zantora.Engine.Graphics;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>One rung of the ladder.</summary>
/// <param name="name">What the selection panel calls it.</param>
/// <param name="obj">One opponent, or a pair.</param>
/// <param name="HerosIcon">Their portraits.</param>
/// <param name="Difficulty">From 1 to 5.</param>
/// <param name="firstTimer">It is handicapped, and the human starts a point ahead.</param>
/// <param name="haveBomb">Big bombs fall during the match.</param>
public sealed record AiCharacterSetting(
    string name,
    IReadOnlyList<Template> obj,
    IReadOnlyList<Texture> HerosIcon,
    int Difficulty,
    bool firstTimer = false,
    bool haveBomb = false
);
