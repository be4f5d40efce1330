/*
 * Stores the wanted arena as the next deathmatch before the lobby starts one, so Prepare has to
 * run before Enter.
 */
using Zantora.Content;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;

namespace Zantora.Playtest.Modes;

public sealed class DeathmatchDriver : FreeForAllDriver
{
    public override void Prepare(string scene) => SceneCatalogue.Arenas.MakeNextDeathmatch(scene);

    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.PlayDeathmatch();

    /// <summary>
    /// Ranks count from zero, so rank 0 becomes place 1; an empty player list gives (0, 0).
    /// </summary>
    public override (int Place, int Score) StandingIn(World world) =>
        LevelManager.sInstance.players is [var human, ..] ? (human.rank + 1, human.score) : (0, 0);
}
