/*
 * Pairs each league rank with its medal figure and its badge.
 */
using Zantora.Content.Art;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Tables;

/// <summary>The league's ranks, from the lowest up.</summary>
public static class LeagueTable
{
    /// <summary>
    /// Keep Medals rising down the list, as the order itself ranks them; the steps widen from 100
    /// between the first two to 600 between the last two.
    /// </summary>
    public static IReadOnlyList<(string Name, int Medals, Texture Badge)> Ranks { get; } =
    [
        ("Recruit", 50, RankBadges.Recruit),
        ("Gunner", 150, RankBadges.Gunner),
        ("Ranger", 300, RankBadges.Ranger),
        ("Captain", 550, RankBadges.Captain),
        ("Elite", 900, RankBadges.Elite),
        ("Warlord", 1400, RankBadges.Warlord),
        ("Legend", 2000, RankBadges.Legend),
    ];
}
