/*
 * Adds a deathmatch's readouts to the parts that the free-for-all base has already built: clock,
 * respawn words, star counter, bomb alarm and score table. The base constructor runs first, so the
 * match screen is there to hang them on.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Modes.Deathmatch;

namespace Zantora.Content.Screens.Match;

/// <summary>All that a deathmatch shows, in the parts that its controller takes.</summary>
public sealed class DeathmatchScreen : FreeForAllScreen
{
    /// <summary>
    /// The keys in both hints are plain text and do not follow ControlKeys, so a changed binding
    /// must be changed here too.
    /// </summary>
    private const string FirstHint = "W A S D moves. The mouse aims and fires.\nQ swaps rockets and gun.";
    private const string SecondHint = "Space rolls. E starts your ultimate.\n1 and 2 use your items.";

    public DeathmatchScreen(SceneObject scene, SoundClip music, int players)
        : base(
            scene,
            music,
            (ModeIcons.Deathmatch, "DEATHMATCH", "The most kills in three minutes wins"),
            (FirstHint, SecondHint)
        )
    {
        TimeText = Match.Play.MatchClock();
        RespawnText = Match.Play.Announcement();
        StarNumberText = Match.Play.Counter(Icons.Star, Place.TopLeft(48, 156, 124, 50));
        BigBombAlarm = Match.Play.Alarm("BOMB INCOMING");
        var table = Match.Play.Column(Place.TopRight(40, 160, 330, 0), gap: 6);
        // Makes one row per place, from 1 up to `players`, in that order. Zero players gives an
        // empty table.
        ScoreTable = new ScoreTable([.. Enumerable.Range(1, players).Select(place => AddRow(table, place))]);
    }

    public ScoreTable ScoreTable { get; }
    public Text TimeText { get; }
    public Text RespawnText { get; }
    public Text StarNumberText { get; }
    public SceneObject BigBombAlarm { get; }

    private static ScoreRow AddRow(SceneObject table, int place)
    {
        var row = table.Plate(Place.Sized(330, 44), Palette.Ink.WithAlpha(0.8f)).Self;
        // Clear until a colour is set. The insets leave 330 - 46 - 72 = 212 for the bar, between
        // the place mark and the score.
        var colour = row.Picture(
            Skins.BarFill,
            Place.Inset(left: 46, top: 3, right: 72, bottom: 3),
            Colour.Clear,
            Frames.Lean
        );
        if (place == 1)
            row.Icon(Icons.Crown, Place.Left(6, 1, 36, 36));
        else
            row.Label($"{place}", Place.Left(4, 0, 40, 40), 27, Palette.Muted);
        return new ScoreRow(
            colour,
            Name: colour.Self.Label("", Place.Inset(left: 12, right: 8), 26, align: Alignment.Start),
            Score: row.Heading("0", Place.Right(8, 0, 60, 40), 30)
        );
    }
}
