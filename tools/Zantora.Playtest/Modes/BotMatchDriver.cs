/*
 * Starts a duel from the lobby's online game, ignoring the scene name; DuelDriver keeps the score.
 */
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Playtest.Modes;

public sealed class BotMatchDriver : DuelDriver
{
    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.PlayOnlineGame();
}
