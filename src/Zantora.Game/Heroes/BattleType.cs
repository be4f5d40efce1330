/*
 * Selects the kind of match for a Hero's battleType, which starts as deathmatch, the zero value.
 */
namespace Zantora.Game.Heroes;

public enum BattleType
{
    deathmatch,
    battleRoyale,
}
