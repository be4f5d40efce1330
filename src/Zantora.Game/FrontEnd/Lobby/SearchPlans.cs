namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The four searches: whose cards appear, at what pace, and in which arena the match is played.</summary>
internal static class SearchPlans
{
    public static SearchPlan Duel(LobbyManager manager)
    {
        var lobby = manager.lobbyMainMenu;
        return new SearchPlan
        {
            HasTwoSides = true,
            ShowOwnCard = lobby.SetBotPlayerMain,
            MakeProfiles = creator => manager.botProfile = creator.GetProfile(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.NextDuel(lobby.Random),
            RemoveCards = (Action)lobby.RemoveBotPlayer + lobby.RemoveBotPlayerMain,
        };

        IEnumerable<float> Reveal()
        {
            lobby.SetBotPlayer();
            yield return 3;
        }
    }

    public static SearchPlan Team(LobbyMainMenu lobby)
    {
        return new SearchPlan
        {
            HasTwoSides = true,
            ShowOwnCard = () => lobby.SetBotPlayerTeam(0),
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.TeamMatch[0],
            RemoveCards = lobby.RemoveBotPlayerTeam,
        };

        IEnumerable<float> Reveal()
        {
            for (var card = 1; card < LobbyMainMenu.TeamMatchPlayers; card++)
            {
                lobby.SetBotPlayerTeam(card);
                yield return card < LobbyMainMenu.TeamMatchPlayers - 1 ? 1 : 3;
            }
        }
    }

    public static SearchPlan Deathmatch(LobbyMainMenu lobby)
    {
        return new SearchPlan
        {
            HasTwoSides = false,
            ShowOwnCard = () => lobby.SetBotPlayerDeathmatch(0),
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = lobby.Arenas.NextDeathmatch,
            RemoveCards = lobby.RemoveBotPlayerDeathmatch,
        };

        IEnumerable<float> Reveal()
        {
            for (var card = 1; card < LobbyMainMenu.DeathmatchPlayers; card++)
            {
                lobby.SetBotPlayerDeathmatch(card);
                yield return card < LobbyMainMenu.DeathmatchPlayers - 1 ? lobby.Random.Range(0.4f, 1f) : 2.5f;
            }
        }
    }

    public static SearchPlan BattleRoyale(LobbyMainMenu lobby)
    {
        return new SearchPlan
        {
            HasTwoSides = false,
            ShowOwnCard = () =>
            {
                lobby.SetBotPlayerDeathmatch(0);
                lobby.ResetBattleRoyale();
                lobby.SetBotPlayerBattleRoyale();
            },
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.BattleRoyale[0],
            RemoveCards = (Action)lobby.RemoveBotPlayerDeathmatch + lobby.ResetBattleRoyale,
        };

        IEnumerable<float> Reveal()
        {
            for (var joined = 1; joined < LobbyMainMenu.BattleRoyalePlayers; joined++)
            {
                lobby.SetBotPlayerBattleRoyale();
                yield return lobby.Random.Range(0.1f, 0.4f);
            }
            yield return 1.5f;
        }
    }
}
