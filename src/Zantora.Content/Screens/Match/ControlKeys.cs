using Zantora.Engine.Input;

namespace Zantora.Content.Screens.Match;

/// <summary>The keys that press the play HUD's buttons.</summary>
public static class ControlKeys
{
    public const Key Weapon = Key.Q;
    public const Key Roll = Key.Space;
    public const Key Ultimate = Key.E;
    public const Key Defence = Key.Digit1;
    public const Key Support = Key.Digit2;
}
