namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>What the lobby asks of the menu that it is drawn over.</summary>
public interface IMenuBehindLobby
{
    void ButtonClickAudio();

    void OpenHeroPanel();

    /// <summary>Makes way for the lobby, and calls <see cref="LobbyMainMenu.ChangeToLobby"/>.</summary>
    void OpenLobbyRoot();

    void CloseLobbyRoot();

    void OpenPowerUpPanel();

    void OpenNoConnectionPanel(bool type);

    void OnNameChanged(string text);
}
