/*
 * Photographs the lobby's pages at several stages of a player's progress. Open starts a world with
 * chosen saved values and brings up the lobby; Page then opens one page in that world, lets it
 * settle and takes it. Search follows an online mode from looking for a match to finding one.
 * Pages taken after the same Open share its world, so their order matters.
 */
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Progress;

namespace Zantora.Playtest.Shots;

/// <summary>Every page of the lobby, for a newcomer and for a player some way in.</summary>
public static class LobbyShots
{
    private const float SecondsToSettle = 0.8f;

    public static void Take(Shoot shoot)
    {
        var lobby = Open(shoot, level: 1, missions: 0, hasFought: false);
        Page(shoot, "modes-locked", lobby.ChangeToLobby);
        Page(shoot, "name", () => lobby.Name.FirstNamePopUp.SwitchedOn = true);

        lobby = Open(shoot, level: 3, missions: 1, hasFought: true);
        Page(shoot, "online-locked", lobby.OnlineMode);

        lobby = Open(shoot, level: 20, missions: 12, hasFought: true);
        Page(shoot, "campaign-done", lobby.ofllineMode);

        lobby = Open(shoot, level: 14, missions: 5, hasFought: true);
        Page(shoot, "modes", lobby.ChangeToLobby);
        Page(shoot, "offline", lobby.ofllineMode);
        // The online page opens in the same world as the offline one, so hosting is cancelled in
        // between.
        LobbyManager.s_Singleton.CancelHostClbk();
        Page(shoot, "online", lobby.OnlineMode);
        Page(shoot, "connecting", lobby.PlayDeathmatch);

        // Search opens worlds of its own, so the mode to play is passed as a function of the lobby
        // it will find there.
        Search(shoot, "deathmatch", lobby => lobby.PlayDeathmatch());
        Search(shoot, "battle-royale", lobby => lobby.PlayBattleRoyale());
        Search(shoot, "duel", lobby => lobby.PlayOnlineGame());
        Search(shoot, "team", lobby => lobby.PlayTeamGame());
        // This page comes up in the world the last search left behind, so it is reached through
        // the singleton; the local lobby belongs to an earlier world.
        Page(shoot, "loading", () => LobbyManager.s_Singleton.lobbyMainMenu.DisplayLoadingPage(true));
    }

    private static LobbyMainMenu Open(Shoot shoot, int level, int missions, bool hasFought)
    {
        var world = shoot.Open(_ =>
        {
            DataManager.SetData(GuardedKeys.MyLevel, level);
            DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
            DataManager.SetData(GuardedKeys.CampaignLevelNumber, missions);
            PlainData.SetInt(PlainKeys.MenuTutorial, hasFought ? 1 : 0);
            PlainData.SetInt(PlainKeys.HeroPanelTutorial, 1);
            PlainData.SetInt(PlainKeys.SetUserName, 1);
        });
        // The menu gets two seconds to start up before the lobby is fetched from the singleton and
        // opened.
        world.RunFor(2);
        var lobby = LobbyManager.s_Singleton.lobbyMainMenu;
        lobby.mainMenuPanel!.OpenLobbyRoot();
        return lobby;
    }

    private static void Page(Shoot shoot, string what, Action open)
    {
        open();
        shoot.World.RunFor(SecondsToSettle);
        shoot.Take(what);
    }

    private static void Search(Shoot shoot, string mode, Action<LobbyMainMenu> play)
    {
        var lobby = Open(shoot, level: 20, missions: 12, hasFought: true);
        Page(shoot, "campaign-done", lobby.ofllineMode);

        lobby = Open(shoot, level: 14, missions: 5, hasFought: true);
        lobby.OnlineMode();
        play(lobby);
        // With the settling time in Page, the search is pictured 1.8 seconds after play was
        // pressed. The empty action is there because the page is already open.
        shoot.World.RunFor(1);
        Page(shoot, $"search-{mode}", () => { });
        // The cancel button going off marks the end of the search. Ticking singly stops at that
        // very tick, so the next picture comes a fixed 2.4 seconds later.
        while (lobby.CancelMatchBtn.SwitchedOn)
            shoot.World.Tick();
        Page(shoot, $"found-{mode}", () => shoot.World.RunFor(1.6f));
    }
}
