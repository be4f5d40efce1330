/*
 * Fills one sheet with the achievements and another with the player's best results. Both Furnish
 * methods get a pop-up body from Open, which also wires the close button, and then add one card
 * per entry through AddAchievement or AddScore. The standings are read once while the page is
 * built, so an open page does not follow later changes. For achievements a nullable date string
 * carries the state from EarnedOn to the card: null means locked.
 */
using System.Globalization;
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;
using Zantora.Platform.GamesService;
using Zantora.Platform.Settings;

namespace Zantora.Content.Screens.Services;

/// <summary>The games service's two screens.</summary>
internal static class ProfilePages
{
    private static readonly Colour Unearned = new(0.35f, 0.4f, 0.55f, 0.8f);

    public static void FurnishAchievements(Sheet sheet, IReadOnlyDictionary<string, Standing> achievements)
    {
        var identifiers = sheet.Screen.World.Get<PlatformSettings>().GamesService;
        // The position in the table picks the quest's identifier, so it is taken before the sort;
        // reordering the table pairs quests with other identifiers. An identifier missing from the
        // dictionary gives null, which counts as locked. False sorts before true and the sort is
        // stable, so earned quests come first and both groups keep the table's order.
        var entries = QuestTable
            .All.Select(
                (quest, position) =>
                    (
                        Quest: quest,
                        Earned: EarnedOn(achievements.GetValueOrDefault(identifiers.Achievement(position)))
                    )
            )
            .OrderBy(entry => entry.Earned is null)
            .ToList();
        var earned = entries.Count(entry => entry.Earned is not null);

        var body = Open(sheet, "ACHIEVEMENTS", width: 1680, height: 920);
        // The cast comes before the division: 3 of 12 fills 0.25 of the bar, where whole numbers
        // would give 0.
        body.Bar(Place.Top(90, 92, 1000, 34), Palette.Accent).Fill = (float)earned / entries.Count;
        body.Counter(Icons.Trophy, Place.Top(-550, 80, 240, 58), $"{earned} / {entries.Count}");
        // Three cells of 500, two gaps of 16 and the list's padding of 18 at both sides come to
        // 1568. The pop-up is 1680 wide and the insets take 88 of that, so a wider cell needs a
        // wider pop-up.
        var list = body.ScrollCells(
            "List",
            Place.Inset(left: 44, top: 160, right: 44, bottom: 28),
            columns: 3,
            cell: new(500, 136),
            gap: 16
        );
        foreach (var (quest, day) in entries)
            AddAchievement(list.Content.Self, quest, day);
    }

    public static void FurnishLeaderboard(Sheet sheet, IReadOnlyList<Standing> bestFirst)
    {
        var body = Open(sheet, "LEADERBOARD", width: 1200, height: 880);
        if (bestFirst.Count == 0)
        {
            body.Rays(Place.Centre(0, 90, 560, 560), Palette.Accent.WithAlpha(0.25f));
            body.Icon(Icons.Trophy, Place.Centre(0, 90, 260, 260));
            body.Heading("NO WINS YET", Place.Centre(0, -140, 900, 80));
            body.Paragraph(
                "Win a battle, and your record begins here.",
                Place.Centre(0, -220, 900, 50),
                36,
                Palette.Muted
            );
            // Leaves before the captions and the column are made, so the empty page holds just the
            // trophy and its words.
            return;
        }
        body.Caption("YOUR BEST RECORDS", Place.TopLeft(200, 84, 400, 34), align: Alignment.Start);
        body.Caption("WINS", Place.TopRight(90, 84, 150, 34), align: Alignment.End);
        var rows = body.Column(Place.Inset(top: 128, bottom: 30), gap: 12);
        // Index counts from 0 in the order given. Nothing here sorts, so the caller's order is the
        // ranking.
        foreach (var (position, score) in bestFirst.Index())
            AddScore(rows, position, score);
    }

    private static SceneObject Open(Sheet sheet, string title, float width, float height)
    {
        var popup = sheet.Popup(title, width, height);
        popup.CloseButton(sheet.Close);
        return popup.Body;
    }

    /// <summary>
    /// The pattern fails on null as well as on a value below Complete, so an achievement without a
    /// standing and one partly done both give null.
    /// </summary>
    private static string? EarnedOn(Standing? standing) =>
        standing is { Value: >= LocalGamesService.Complete } ? DayOf(standing) : null;

    /// <summary>
    /// The invariant culture keeps the month's name in English on any device, to match the page's
    /// other words.
    /// </summary>
    private static string DayOf(Standing standing) =>
        standing.Reached.ToString("d MMM yyyy", CultureInfo.InvariantCulture);

    /// <summary>
    /// A non-null day means earned, and decides the colours, the tick or lock, and the caption
    /// together.
    /// </summary>
    private static void AddAchievement(SceneObject list, QuestEntry quest, string? day)
    {
        var isEarned = day is not null;
        var card = list.Card(
            quest.Name,
            Place.Sized(500, 136),
            isEarned ? Palette.Blue : Palette.Slate.Darker(0.4f),
            slant: 0
        );
        card.Icon(quest.Icon, Place.Left(18, 0, 100, 100)).Colour = isEarned ? Colour.White : Unearned;
        card.Icon(isEarned ? Symbols.Tick : Icons.Lock, Place.BottomLeft(82, 12, 46, 46));
        card.Heading(
            quest.Name,
            Place.TopLeft(140, 12, 344, 46),
            36,
            isEarned ? Palette.Accent : Palette.Muted,
            Alignment.Start
        );
        card.Paragraph(quest.Task, Place.TopLeft(140, 58, 350, 34), 26, align: Alignment.Start);
        card.Caption(
            day?.ToUpperInvariant() ?? "LOCKED",
            Place.TopLeft(140, 94, 344, 28),
            20,
            isEarned ? Palette.Text : null,
            Alignment.Start
        );
    }

    private static void AddScore(SceneObject rows, int position, Standing score)
    {
        // Position 0 gets the crown in place of a number. The others show their position plus one,
        // so position 1 reads "2".
        var isBest = position == 0;
        var row = rows.Card(
            "Score",
            Place.Sized(1080, 88),
            isBest ? Palette.Blue : Palette.Slate.Darker(0.3f)
        );
        if (isBest)
            row.Icon(Icons.Crown, Place.Left(30, 0, 76, 76));
        else
            row.Heading($"{position + 1}", Place.Left(30, 0, 76, 70), 48, Palette.Muted);
        // Each row bears the same name, since the scores are all the local player's own.
        row.Label(DataManager.playerName, Place.Left(140, 0, 420, 60), 38, align: Alignment.Start);
        row.Caption(
            DayOf(score).ToUpperInvariant(),
            Place.Right(240, 0, 260, 40),
            26,
            isBest ? Palette.Text : null,
            Alignment.End
        );
        row.Heading($"{score.Value}", Place.Right(34, 0, 180, 70), 56, Palette.Accent, Alignment.End);
    }
}
