/*
 * Shows the players found by a search, either as spawned cards or, for battle royale, as a running
 * count. Every card goes through Deal, which spawns the template under a parent, scales it and
 * records it in a field or an array slot; the card is then told whose profile to show. The Remove
 * methods use those slots to take the cards away again.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Modes.TeamMatch;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The search page's cards: one for each player found, dealt to the side or the crowd it joins.</summary>
public sealed class LobbyCards : Component
{
    /// <summary>
    /// The seat number is the index here, so it must run from 0 to below Players.
    /// </summary>
    private readonly SceneObject?[] lobbyPlayerSlotTeam = new SceneObject?[TeamGameManager.Players];
    private readonly SceneObject?[] lobbyPlayerSlotDeathmatch = new SceneObject?[DeathmatchManager.Players];
    private SceneObject? lobbyPlayerSlot;
    private SceneObject? lobbyPlayerSlotMain;

    public required Template botPlayer { get; init; }
    public required SceneObject lobbyPlayerRoot { get; init; }
    public required SceneObject lobbyPlayerRootTeamBlue { get; init; }
    public required SceneObject lobbyPlayerRootTeamRed { get; init; }
    public required SceneObject lobbyPlayerRootDeathmatch { get; init; }
    public required Text BattleRoyalePlayerNumbersText { get; init; }

    public int BattleRoyalePlayerNumbers { get; private set; }

    public void SetBotPlayerMain() =>
        Deal(out lobbyPlayerSlotMain, lobbyPlayerRoot, scale: 1).SetPlayerProfileMain();

    public void SetBotPlayer() => Deal(out lobbyPlayerSlot, lobbyPlayerRoot, scale: 1).SetPlayerProfile();

    public void SetBotPlayerTeam(int num)
    {
        // The lower half of the seats is blue: with four players, seats 0 and 1. The player has
        // seat 0 and so is on the blue side.
        var side = num < TeamGameManager.Players / 2 ? lobbyPlayerRootTeamBlue : lobbyPlayerRootTeamRed;
        Seat(Deal(out lobbyPlayerSlotTeam[num], side, scale: 0.9f), num);
    }

    public void SetBotPlayerDeathmatch(int num) =>
        Seat(Deal(out lobbyPlayerSlotDeathmatch[num], lobbyPlayerRootDeathmatch, scale: 0.85f), num);

    public void SetBotPlayerBattleRoyale() =>
        BattleRoyalePlayerNumbersText.Value = $"{++BattleRoyalePlayerNumbers}/{BattleRoyaleManager.Players}";

    public void RemoveBotPlayer() => lobbyPlayerSlot?.Remove();

    public void RemoveBotPlayerMain() => lobbyPlayerSlotMain?.Remove();

    public void RemoveBotPlayerTeam() => Array.ForEach(lobbyPlayerSlotTeam, card => card?.Remove());

    public void RemoveBotPlayerDeathmatch() =>
        Array.ForEach(lobbyPlayerSlotDeathmatch, card => card?.Remove());

    /// <summary>
    /// Empties the text instead of showing a zero count, so no number is seen until the next player
    /// is found.
    /// </summary>
    public void ResetBattleRoyale() =>
        (BattleRoyalePlayerNumbers, BattleRoyalePlayerNumbersText.Value) = (0, "");

    /// <summary>
    /// Seat 0 is the player, who has no entry in botProfileTeam, so seat 3 shows entry 2.
    /// </summary>
    private static void Seat(LobbyPlayerBot card, int num)
    {
        if (num == 0)
            card.SetPlayerProfileMain();
        else
            card.SetPlayerProfileTeam(num - 1);
    }

    private LobbyPlayerBot Deal(out SceneObject? slot, SceneObject parent, float scale)
    {
        slot = World.Spawn(botPlayer, parent: parent);
        slot.LocalScale = new Vector3(scale);
        return slot.Get<LobbyPlayerBot>();
    }
}
