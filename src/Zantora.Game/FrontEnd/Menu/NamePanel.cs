using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Ties a field to the player's name, on any screen.</summary>
public sealed class NamePanel : Component
{
    public required InputField nameInput { get; init; }

    protected override void OnFirstFrame()
    {
        nameInput.Value = DataManager.playerName;
        nameInput.Finished += name => DataManager.playerName = name;
    }
}
