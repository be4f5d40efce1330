/*
 * Builds one page that serves all four online searches. The constructor makes a full-size dressing
 * per mode, each drawn only while its own test holds, then lays the card rows over them on Root.
 * Other code deals player cards into Duel, Blue, Red or Crowd, or raises the battle royale count,
 * and the tests read those to pick the dressing. Whether the cancel button is switched on decides
 * between the searching and the ready look.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Modes.BattleRoyale;
using Zantora.Game.Modes.Deathmatch;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The seats of a match filling up. Which mode it dresses for follows from where the first card is dealt.</summary>
internal sealed class SearchPage
{
    /// <summary>
    /// The height shared by seats, team cards and the battle royale panel, so that dealt cards line
    /// up with what is drawn behind them.
    /// </summary>
    private const float SeatHeight = 10;

    private readonly Func<LobbyMainMenu> lobby;

    public SearchPage(SceneObject pages, Func<LobbyMainMenu> lobby)
    {
        this.lobby = lobby;
        Root = pages.Group("Search").Hidden().FadesIn();
        // The rows are assigned further down, hence the `!`. The tests are only stored here and
        // run when the page is drawn, by which time the constructor has set them.
        var duel = Dressing(Poster.Duel, () => Duel!.Children.Count > 0);
        // Only Blue is looked at, so a card in Red does not by itself bring up the team dressing.
        var team = Dressing(Poster.TeamMatch, () => Blue!.Children.Count > 0);
        // Cards in Crowd are not enough to tell a deathmatch: the battle royale count must also be
        // zero, which keeps this dressing and the next from showing together.
        var deathmatch = Dressing(
            Poster.Deathmatch,
            () => Crowd!.Children.Count > 0 && lobby().Cards.BattleRoyalePlayerNumbers == 0
        );
        var royale = Dressing(Poster.BattleRoyale, () => lobby().Cards.BattleRoyalePlayerNumbers > 0);

        Duel = Seats(duel, x: 0, count: 2, gap: 440, scale: 1);
        // Side draws the team's backing card first and returns the same dressing, so the seats
        // land on top of it.
        Blue = Seats(
            Side(team, "YOUR TEAM", x: -525, Palette.Blue),
            x: -525,
            count: 2,
            gap: -12,
            scale: 0.9f
        );
        Red = Seats(Side(team, "RIVALS", x: 525, Palette.Danger), x: 525, count: 2, gap: -12, scale: 0.9f);
        Crowd = Seats(deathmatch, x: 0, DeathmatchManager.Players, gap: -22, scale: 0.85f);
        // Follows the seats so that the letters lie over them.
        foreach (var contest in new[] { duel, team })
            contest.Heading("VS", Place.Centre(0, 60, 240, 170), 150, Palette.Accent).Self.Pulses(0.04f);
        Counter = AddRoll(royale);

        SpinnerBetween = AddSpinner(y: -100);
        SpinnerBelow = AddSpinner(y: -290);
        Root.Streak(Place.Centre(0, -405, 1500, 96), Palette.Ink.WithAlpha(0.85f));
        // This line and the next share one spot and have opposite tests, so exactly one of them is
        // drawn.
        Status("SEARCHING FOR PLAYERS", Palette.Text).Add(new VisibleWhile(IsLooking));
        Status("GET READY!", Palette.Accent).Pulses(0.03f).Add(new VisibleWhile(() => !IsLooking()));
    }

    public SceneObject Root { get; }
    public SceneObject Duel { get; }
    public SceneObject Blue { get; }
    public SceneObject Red { get; }
    public SceneObject Crowd { get; }
    public Text Counter { get; }
    public SceneObject SpinnerBetween { get; }
    public SceneObject SpinnerBelow { get; }

    private static SceneObject Side(SceneObject dressing, string name, float x, Colour colour)
    {
        dressing.Card(name, Place.Centre(x, SeatHeight, 780, 540), colour.WithAlpha(0.8f), slant: 0);
        dressing.Tag(name, Place.Centre(x, SeatHeight + 310, 340, 60), colour);
        return dressing;
    }

    /// <summary>The battle royale has too many players for cards, so the others are helmets that light up.</summary>
    private Text AddRoll(SceneObject dressing)
    {
        var panel = dressing.Panel("Roll", Place.Centre(190, SeatHeight, 1380, 442), slant: 0);
        panel.Caption("HEROES ON THE ISLAND", Place.AcrossTop(36, 44), 32);
        var row = panel.Row(Place.AcrossBottom(50, 100), gap: 8);
        // Each pass has its own `seat`, which its closure keeps. A helmet lights when the count
        // exceeds its index, so a count of 3 lights seats 0, 1 and 2.
        foreach (var seat in Enumerable.Range(0, BattleRoyaleManager.Players))
        {
            var empty = row.Picture(Icons.Hero, Place.Sized(100, 100), Palette.Ink.WithAlpha(0.7f)).Self;
            empty
                .Icon(Icons.Hero, Place.Fill())
                .Self.Add(new VisibleWhile(() => lobby().Cards.BattleRoyalePlayerNumbers > seat));
        }
        return panel.Heading("", Place.AcrossTop(86, 190), 170, Palette.Accent);
    }

    /// <summary>A search can be cancelled until its players are found.</summary>
    private bool IsLooking() => lobby().CancelMatchBtn.SwitchedOn;

    /// <summary>
    /// Everything of one mode hangs under a single group, so one VisibleWhile governs it all. The
    /// scenery goes in first to lie behind the rest, and the emblem waits until the search is over.
    /// </summary>
    private SceneObject Dressing(Poster poster, Func<bool> isSought)
    {
        var dressing = Root.Group(poster.Title).With(new VisibleWhile(isSought));
        dressing.Scenery(poster.Vista, brightness: 0.88f);
        dressing.PageTitle(poster.Title);
        dressing
            .Icon(poster.Emblem, Place.TopLeft(60, 16, 112, 112))
            .Self.Add(new VisibleWhile(() => !IsLooking()));
        return dressing;
    }

    /// <summary>Draws empty seats on the dressing, and gives the row whose cards land exactly on them.</summary>
    private SceneObject Seats(SceneObject dressing, float x, int count, float gap, float scale)
    {
        // Wide enough for count cards and the gaps between them: two cards with a gap of 440 need
        // 2 * 820 - 440 = 1200. A negative gap makes up for scaling: at -12 the step is 368, while
        // a seat at 0.9 is drawn 342 wide.
        var place = Place.Centre(
            x,
            SeatHeight,
            count * (PlayerCard.Size.Size.X + gap) - gap,
            PlayerCard.Size.Size.Y
        );
        var seats = dressing.Row(place, gap, Alignment.Start);
        for (var i = 0; i < count; i++)
        {
            var seat = seats.Panel("Seat", PlayerCard.Size, slant: 0);
            seat.LocalScale = new Vector3(scale);
            seat.Heading("?", Place.Fill(), 220, Palette.Slate).Self.Pulses(0.06f);
        }
        // Uses the same place, gap and start alignment as the drawn seats, so the first card falls
        // on the first seat even while the row is part full. It belongs to Root, not to the
        // dressing, and the scale is not applied to it.
        return Root.Row(place, gap, Alignment.Start);
    }

    private SceneObject AddSpinner(float y)
    {
        var disc = Root.Picture(Skins.Knob, Place.Centre(0, y, 112, 112), Palette.Ink).Self;
        disc.Spinner(Place.Sized(84, 84));
        return disc.With(new VisibleWhile(IsLooking));
    }

    private SceneObject Status(string words, Colour colour) =>
        Root.Heading(words, Place.Centre(0, -405, 1000, 70), 54, colour).Self;
}
