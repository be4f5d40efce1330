using Zantora.Engine.Graphics;

namespace Zantora.Content.Tables;

/// <summary>A quest: a guarded counter, the figure it must reach, and the coins that pays.</summary>
/// <param name="Stars">How hard it is, from 1 to 3. Its picture is the icon with that many stars.</param>
public sealed record QuestEntry(
    string Name,
    string Task,
    string Counter,
    int Target,
    int Reward,
    Texture Icon,
    int Stars
);
