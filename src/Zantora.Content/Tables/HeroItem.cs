using Zantora.Content.Characters.Heroes;
using Zantora.Game.Heroes;

namespace Zantora.Content.Tables;

/// <summary>An upgrade, and the piece that it adds to the hero's model.</summary>
public sealed record HeroItem(string Title, ItemType Type, int Price, Action<Suit> Model)
{
    public string Description =>
        Type switch
        {
            ItemType.Damage => "+10% damage",
            ItemType.Armor => "+10% armour",
            ItemType.Speed => "+10% speed",
            ItemType.Boost => "+20% boost time",
            _ => "Pure style",
        };
}
