namespace Zantora.Game.Heroes;

/// <summary>Which of a hero's upgrade points an item adds to.</summary>
public enum ItemType
{
    Damage,
    Armor,
    Speed,
    Boost,
    Decorate,
}
