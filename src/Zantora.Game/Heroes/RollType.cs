/*
 * Roll.Begin hands these numbers, 1 to 4, to the animator.
 */
namespace Zantora.Game.Heroes;

public enum RollType
{
    Forward = 1,
    Back,
    Left,
    Right,
}
