namespace Zantora.Game.Progress;

/// <summary>The items that a hero takes into a match: one of the first three, and one of the last two.</summary>
public enum PowerUp
{
    Shield,
    Smoke,
    Wave,
    Heal,
    Boost,
}
