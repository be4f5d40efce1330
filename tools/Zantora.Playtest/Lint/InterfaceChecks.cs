/*
 * Filters the world's texts and buttons for those that overflow or do nothing, and words one line
 * for each.
 */
using Zantora.Engine.Ui;

namespace Zantora.Playtest.Lint;

public static class InterfaceChecks
{
    public static IEnumerable<string> TextsFit(World world) =>
        world
            .Every<Text>()
            .Where(text => !text.Fits)
            .Select(text => $"\"{text.Value.ReplaceLineEndings(" ")}\" does not fit {text.Self}.");

    public static IEnumerable<string> ButtonsAct(World world) =>
        world
            .Every<Button>()
            .Where(button => !button.HasAction && !HasOtherHandler(button))
            .Select(button => $"The button {button.Self} does nothing.");

    /// <summary>
    /// A button without an action still passes if a press handler that is no Control sits on the
    /// same object.
    /// </summary>
    private static bool HasOtherHandler(Button button) =>
        button.Self.Components.ToArray().Any(other => other is IPressHandler and not Control);
}
