using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;

namespace Zantora.Game.Matches;

/// <summary>The ways into a match's scene and out of it. Every way out sets time running again.</summary>
public static class MatchDoor
{
    /// <summary>Lifts the lobby's loading page.</summary>
    public static void Enter() => LobbyManager.s_Singleton.lobbyMainMenu.DisplayLoadingPage(false);

    public static void ReturnToLoby()
    {
        LobbyManager.s_Singleton.GameReturnToLobby();
        RestartGame(SceneNames.Lobby);
    }

    /// <summary>To the lobby, which opens on the campaign's level list.</summary>
    public static void NextLevel()
    {
        LobbyManager.s_Singleton.MissionSelect();
        RestartGame(SceneNames.Lobby);
    }

    public static void RestartGame(string scene)
    {
        World.Current.Clock.TimeScale = 1;
        World.Current.Scenes.Load(scene);
    }
}
