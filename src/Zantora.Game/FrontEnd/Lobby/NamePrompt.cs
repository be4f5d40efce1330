using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>Asks a newcomer's name once, soon after the first menu, and hands every edit of it to the menu.</summary>
public sealed class NamePrompt : Component
{
    private const float SecondsBeforeNamePopUp = 1.5f;

    public required SceneObject FirstNamePopUp { get; init; }
    public required InputField FirstNameInput { get; init; }

    /// <summary>Shows the pop-up a moment later, unless it has been shown before.</summary>
    public void Offer()
    {
        if (PlainData.GetInt(PlainKeys.SetUserName) == 0)
            After(SecondsBeforeNamePopUp, OpenNamePanle);
    }

    protected override void OnFirstFrame()
    {
        FirstNameInput.Value = DataManager.playerName;
        FirstNameInput.Finished += OnNameChanged;
    }

    private void OpenNamePanle()
    {
        FirstNamePopUp.SwitchedOn = true;
        PlainData.SetInt(PlainKeys.SetUserName, 1);
    }

    private void OnNameChanged(string text) => Self.Get<LobbyMainMenu>().mainMenuPanel?.OnNameChanged(text);
}
