/*
 * Holds the words, emblem, landscape and heroes for each choice in the lobby, as fixed shared
 * instances. ModePages turns them into clickable cards, and SearchPage reuses the title, emblem
 * and vista of the online modes while a match fills up. The title is also used to name scene
 * objects and to head pages, so changing one reaches further than the card.
 */
using Zantora.Content.Art;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Screens.Lobby;

/// <summary>How a way to play is advertised.</summary>
/// <param name="Cast">The heroes who pose on it, by number; the last stands in front.</param>
internal sealed record Poster(string Title, string Pitch, Texture Emblem, Vista Vista, params int[] Cast)
{
    /// <summary>
    /// The closing numbers are the cast and index HeroPictures.FullLength. Three of them stand
    /// left, right and front centre, in that order.
    /// </summary>
    public static readonly Poster Offline = new(
        "OFFLINE",
        "Campaign, AI match and zombie survival",
        ModeIcons.Campaign,
        Vistas.Docks,
        2,
        7,
        0
    );
    public static readonly Poster Online = new(
        "ONLINE",
        "Deathmatch, battle royale, duel and team match",
        Icons.Globe,
        Vistas.Rooftops,
        5,
        1,
        4
    );

    /// <summary>
    /// A cast of one stands in the centre at full size.
    /// </summary>
    public static readonly Poster AiMatch = new(
        "AI MATCH",
        "Climb a ladder of ever tougher rivals.",
        ModeIcons.AiMatch,
        Vistas.Desert,
        8
    );
    public static readonly Poster Zombies = new(
        "ZOMBIE SURVIVAL",
        "They keep coming. How long can you last?",
        ModeIcons.Zombies,
        Vistas.Graveyard,
        6
    );

    public static readonly Poster Deathmatch = new(
        "DEATHMATCH",
        "Five heroes, no friends. Top score wins.",
        ModeIcons.Deathmatch,
        Vistas.Rooftops,
        4
    );
    public static readonly Poster BattleRoyale = new(
        "BATTLE ROYALE",
        "Twelve land on the island. One is left standing.",
        ModeIcons.BattleRoyale,
        Vistas.Island,
        1
    );
    public static readonly Poster Duel = new(
        "DUEL",
        "One against one, with nowhere to hide.",
        ModeIcons.BotMatch,
        Vistas.Foundry,
        5
    );
    /// <summary>
    /// A cast of two stands left and right, both at 0.76 of the size.
    /// </summary>
    public static readonly Poster TeamMatch = new(
        "TEAM MATCH",
        "Two against two. Watch your partner's back.",
        ModeIcons.TeamMatch,
        Vistas.Jungle,
        3,
        7
    );
}
