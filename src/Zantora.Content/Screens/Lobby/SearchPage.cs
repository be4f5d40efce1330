using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The seats of a match filling up. Which mode it dresses for follows from where the first card is dealt.</summary>
internal sealed class SearchPage
{
    private const float SeatHeight = 10;

    public SearchPage(SceneObject pages, Func<LobbyMainMenu> lobby)
    {
        Root = pages.Group("Search").Hidden().FadesIn();
        var duel = Dressing(Poster.Duel, () => Duel!.Children.Count > 0);
        var team = Dressing(Poster.TeamMatch, () => Blue!.Children.Count > 0);
        var deathmatch = Dressing(
            Poster.Deathmatch,
            () => Crowd!.Children.Count > 0 && lobby().BattleRoyalePlayerNumbers == 0
        );
        var royale = Dressing(Poster.BattleRoyale, () => lobby().BattleRoyalePlayerNumbers > 0);

        Duel = Seats(duel, x: 0, count: 2, gap: 440, scale: 1);
        Blue = Seats(
            Side(team, "YOUR TEAM", x: -525, Palette.Blue),
            x: -525,
            count: 2,
            gap: -12,
            scale: 0.9f
        );
        Red = Seats(Side(team, "RIVALS", x: 525, Palette.Danger), x: 525, count: 2, gap: -12, scale: 0.9f);
        Crowd = Seats(deathmatch, x: 0, LobbyMainMenu.DeathmatchPlayers, gap: -22, scale: 0.85f);
        foreach (var contest in new[] { duel, team })
            contest.Heading("VS", Place.Centre(0, 60, 240, 170), 150, Palette.Accent).Self.Pulses(0.04f);
        Counter = AddRoll(royale, lobby);

        SpinnerBetween = Root.Group("Spinner between");
        SpinnerBelow = Root.Group("Spinner below");
        SpinnerBetween.Spinner(Place.Centre(0, -90, 90, 90)).Add(new VisibleWhile(IsLooking));
        SpinnerBelow.Spinner(Place.Centre(0, -300, 80, 80)).Add(new VisibleWhile(IsLooking));
        Root.Streak(Place.Centre(0, -405, 1500, 96), Palette.Ink.WithAlpha(0.85f));
        Status("SEARCHING FOR PLAYERS", Palette.Text).Add(new VisibleWhile(IsLooking));
        Status("GET READY!", Palette.Accent).Pulses(0.03f).Add(new VisibleWhile(() => !IsLooking()));

        bool IsLooking() => lobby().CancelMatchBtn.SwitchedOn;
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
        dressing.Card(name, Place.Centre(x, SeatHeight, 780, 540), colour.WithAlpha(0.55f), slant: 0);
        dressing.Tag(name, Place.Centre(x, SeatHeight + 310, 340, 60), colour);
        return dressing;
    }

    /// <summary>The battle royale has too many players for cards, so the others are helmets that light up.</summary>
    private static Text AddRoll(SceneObject dressing, Func<LobbyMainMenu> lobby)
    {
        var panel = dressing.Panel("Roll", Place.Centre(190, SeatHeight, 1380, 442), slant: 0);
        panel.Caption("HEROES ON THE ISLAND", Place.AcrossTop(36, 44), 32);
        var row = panel.Row(Place.AcrossBottom(50, 100), gap: 8);
        foreach (var seat in Enumerable.Range(0, LobbyMainMenu.BattleRoyalePlayers))
        {
            var empty = row.Picture(Icons.Hero, Place.Sized(100, 100), Palette.Ink.WithAlpha(0.7f)).Self;
            empty
                .Icon(Icons.Hero, Place.Fill())
                .Self.Add(new VisibleWhile(() => lobby().BattleRoyalePlayerNumbers > seat));
        }
        return panel.Heading("", Place.AcrossTop(86, 190), 170, Palette.Accent);
    }

    private SceneObject Dressing(Poster poster, Func<bool> isSought)
    {
        var dressing = Root.Group(poster.Title).With(new VisibleWhile(isSought));
        dressing.Scenery(poster.Vista, brightness: 0.5f);
        dressing.PageTitle(poster.Title);
        return dressing;
    }

    /// <summary>Draws empty seats on the dressing, and gives the row whose cards land exactly on them.</summary>
    private SceneObject Seats(SceneObject dressing, float x, int count, float gap, float scale)
    {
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
        return Root.Row(place, gap, Alignment.Start);
    }

    private SceneObject Status(string words, Colour colour) =>
        Root.Heading(words, Place.Centre(0, -405, 1000, 70), 54, colour).Self;
}
