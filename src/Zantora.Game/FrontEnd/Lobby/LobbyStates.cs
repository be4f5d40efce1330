namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The values of <see cref="LobbyMainMenu.LobbyState"/>.</summary>
public static class LobbyStates
{
    public const string Closed = "";

    /// <summary>The choice between the offline and the online modes.</summary>
    public const string Main = "main";

    public const string Offline = "offline";
    public const string Online = "online";

    /// <summary>A search or the AI match was launched.</summary>
    public const string Modes = "modes";
}
