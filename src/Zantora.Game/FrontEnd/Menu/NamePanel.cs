using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>
/// Ties a field to the player's name, on any screen.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class NamePanel : Component
{
    public required InputField nameInput { get; init; }

    protected override void OnFirstFrame()
    {
        nameInput.Value = DataManager.playerName;
        nameInput.Finished += name => DataManager.playerName = name;
    }
}
