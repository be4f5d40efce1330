using Zantora.Engine.Input;

namespace Zantora.Game.Controls;

/// <summary>The four keys that push the move stick.</summary>
public static class MoveKeys
{
    public const Key Forward = Key.W;
    public const Key Left = Key.A;
    public const Key Back = Key.S;
    public const Key Right = Key.D;

    /// <summary>A unit vector, or zero.</summary>
    public static Vector2 Direction(InputState input) =>
        new Vector2(
            Push(input, Right) - Push(input, Left),
            Push(input, Forward) - Push(input, Back)
        ).Direction();

    private static int Push(InputState input, Key key) => input.IsHeld(key) ? 1 : 0;
}
