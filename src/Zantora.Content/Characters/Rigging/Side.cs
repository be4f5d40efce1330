/*
 * Tells paired limbs apart; right is 0, so it is the default.
 */
namespace Zantora.Content.Characters.Rigging;

public enum Side
{
    Right,
    Left,
}
