/*
 * Opens the real lobby scene on a known save and gives tests its manager, main menu and player
 * cards. The constructor writes the save through Prepare, picks up the manager singleton and then
 * calls Open, so the lobby root is already open when a test receives the visit.
 */
using Zantora.Content;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Tests.Lobby;

/// <summary>The real game with its lobby open, used by pressing what is on the screen.</summary>
internal sealed class LobbyVisit : Visit
{
    public LobbyVisit(int level = 5, bool hasFought = true, Action<World>? prepare = null)
        : base(
            GameWorld.Open(
                SceneNames.Lobby,
                new GameOptions
                {
                    Prepare = world =>
                    {
                        DataManager.SetData(GuardedKeys.MyLevel, level);
                        DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
                        PlainData.SetInt(PlainKeys.MenuTutorial, hasFought ? 1 : 0);
                        PlainData.SetInt(PlainKeys.HeroPanelTutorial, 1);
                        PlainData.SetInt(PlainKeys.SetUserName, 1);
                        // The caller's step runs after the defaults, so it can overwrite them.
                        prepare?.Invoke(world);
                    },
                }
            )
        )
    {
        Manager = LobbyManager.s_Singleton;
        Open();
    }

    public LobbyManager Manager { get; }
    public LobbyMainMenu Lobby => Manager.lobbyMainMenu;

    /// <summary>
    /// Read from the cards at the moment of the call, so a kept array does not follow later
    /// changes.
    /// </summary>
    public string[] CardNames =>
        [.. Lobby.Self.FindAllBelow<LobbyPlayerBot>().Select(card => card.PlayerNameText.Value)];

    public void Open()
    {
        World.RunFor(1);
        Lobby.mainMenuPanel!.OpenLobbyRoot();
        World.RunFor(0.5);
    }
}
