/*
 * Builds the plan for each mode's search as a set of delegates over the lobby's cards and arenas,
 * to be run later by whoever holds the plan. Calling a factory shows no card: each Reveal is an
 * iterator, so its body advances only as the waits are drawn from it. The player's own card comes
 * from ShowOwnCard, which is why the reveal loops start at 1 and not 0.
 */
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Modes.TeamMatch;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The four searches: whose cards appear, at what pace, and in which arena the match is played.</summary>
internal static class SearchPlans
{
    /// <summary>
    /// Takes the manager and not just the lobby, because a duel stores its single opponent's
    /// profile in the manager's botProfile.
    /// </summary>
    public static SearchPlan Duel(LobbyManager manager)
    {
        var lobby = manager.lobbyMainMenu;
        // RemoveCards joins two removals into one delegate, run in the order written. The cast is
        // needed because + cannot join two bare method names.
        return new SearchPlan
        {
            HasTwoSides = true,
            ShowOwnCard = lobby.Cards.SetBotPlayerMain,
            MakeProfiles = creator => manager.botProfile = creator.GetProfile(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.NextDuel(lobby.Random),
            RemoveCards = (Action)lobby.Cards.RemoveBotPlayer + lobby.Cards.RemoveBotPlayerMain,
        };

        IEnumerable<float> Reveal()
        {
            lobby.Cards.SetBotPlayer();
            yield return 3;
        }
    }

    public static SearchPlan Team(LobbyMainMenu lobby)
    {
        return new SearchPlan
        {
            HasTwoSides = true,
            ShowOwnCard = () => lobby.Cards.SetBotPlayerTeam(0),
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.TeamMatch[0],
            RemoveCards = lobby.Cards.RemoveBotPlayerTeam,
        };

        IEnumerable<float> Reveal()
        {
            // Card 0 is the player's own. The last card is followed by 3 seconds and the others by
            // 1, so four players would give waits of 1, 1 and 3.
            for (var card = 1; card < TeamGameManager.Players; card++)
            {
                lobby.Cards.SetBotPlayerTeam(card);
                yield return card < TeamGameManager.Players - 1 ? 1 : 3;
            }
        }
    }

    public static SearchPlan Deathmatch(LobbyMainMenu lobby)
    {
        return new SearchPlan
        {
            HasTwoSides = false,
            ShowOwnCard = () => lobby.Cards.SetBotPlayerDeathmatch(0),
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = lobby.Arenas.NextDeathmatch,
            RemoveCards = lobby.Cards.RemoveBotPlayerDeathmatch,
        };

        IEnumerable<float> Reveal()
        {
            for (var card = 1; card < DeathmatchManager.Players; card++)
            {
                lobby.Cards.SetBotPlayerDeathmatch(card);
                // An uneven pace between cards, then a fixed 2.5 seconds once the last is shown.
                yield return card < DeathmatchManager.Players - 1 ? lobby.Random.Range(0.4f, 1f) : 2.5f;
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
                // The reset must come before the call that counts the player in. Reveal then makes
                // Players - 1 further calls, which brings the total to Players.
                lobby.Cards.SetBotPlayerDeathmatch(0);
                lobby.Cards.ResetBattleRoyale();
                lobby.Cards.SetBotPlayerBattleRoyale();
            },
            MakeProfiles = creator => creator.GetProfileTeam(),
            Reveal = Reveal(),
            ChooseScene = () => lobby.Arenas.BattleRoyale[0],
            RemoveCards = (Action)lobby.Cards.RemoveBotPlayerDeathmatch + lobby.Cards.ResetBattleRoyale,
        };

        IEnumerable<float> Reveal()
        {
            for (var joined = 1; joined < BattleRoyaleManager.Players; joined++)
            {
                lobby.Cards.SetBotPlayerBattleRoyale();
                yield return lobby.Random.Range(0.1f, 0.4f);
            }
            // Added to the random wait after the last arrival, so the full line-up stays for about
            // 1.6 to 1.9 seconds.
            yield return 1.5f;
        }
    }
}
