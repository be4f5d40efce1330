using Zantora.Game.Heroes;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>Sorts the heroes by score and shows them, a row each.</summary>
public sealed class ScoreTable(IReadOnlyList<ScoreRow> rows)
{
    private static readonly Colour HumanRow = new(0, 0.85f, 1, 0.75f);
    private static readonly Colour BotRow = new(1, 0, 0.2f, 0.75f);

    /// <summary>Equal scores keep the order of the list, which puts the human first.</summary>
    public void Rank(IEnumerable<Hero> players)
    {
        foreach (var (rank, hero) in players.OrderByDescending(hero => hero.score).Index())
        {
            hero.rank = rank;
            var row = rows[rank];
            row.Name.Value = hero.playerName;
            row.Score.Show(hero.score);
            row.Panel.Colour = hero.id == Hero.HumanId ? HumanRow : BotRow;
        }
    }
}
