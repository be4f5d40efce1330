/*
 * Builds three lobby pages once, in the constructor: the choice of offline or online, the offline
 * modes with the level list, and the online modes. Each page starts hidden, and the properties
 * hand out the pages, locks and score text for other code to switch and fill. Presses go straight
 * from a poster's action to a method of the lobby menu.
 */
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The choice between offline and online play, and the modes of each.</summary>
internal sealed class ModePages
{
    private const float Middle = -56;

    /// <summary>
    /// Called only when a button is pressed or a level is chosen, so the pages can be built before
    /// there is a menu to return.
    /// </summary>
    private readonly Func<LobbyMainMenu> lobby;

    public ModePages(SceneObject pages, Func<LobbyMainMenu> lobby)
    {
        this.lobby = lobby;
        (Select, OnlineLock) = AddSelect(pages);
        (Offline, BestScore) = AddOffline(pages);
        // The list is built onto the Offline page, so this has to follow AddOffline.
        Levels = new LevelList(
            Offline,
            Place.Centre(0, -300, 1800, 400),
            level => lobby().LoadMission(level)
        );
        (Online, DuelLock) = AddOnline(pages);
    }

    public SceneObject Select { get; }
    public SceneObject OnlineLock { get; }
    public SceneObject Offline { get; }
    public Text BestScore { get; }
    public LevelList Levels { get; }
    public SceneObject Online { get; }
    public SceneObject DuelLock { get; }

    /// <summary>
    /// The title serves as both the group's name and the heading on the page.
    /// </summary>
    private static SceneObject Page(SceneObject pages, string title)
    {
        var page = pages.Group(title).Hidden();
        page.PageTitle(title);
        return page;
    }

    private (SceneObject Page, SceneObject Lock) AddSelect(SceneObject pages)
    {
        var page = Page(pages, "CHOOSE YOUR BATTLE");
        var (left, right) = (Place.Centre(-450, Middle, 850, 820), Place.Centre(450, Middle, 850, 820));
        page.TallPoster(Poster.Offline, left, () => lobby().ofllineMode(), titleSize: 96)
            .Self.SlidesIn(x: -160);
        page.TallPoster(Poster.Online, right, () => lobby().OnlineMode(), titleSize: 96)
            .Self.SlidesIn(x: 160);
        // The lock takes the same place as the online poster and is added after it, so it covers
        // that poster alone.
        return (page, page.Lock(right, "FIGHT AN OFFLINE BATTLE FIRST"));
    }

    private (SceneObject Page, Text BestScore) AddOffline(SceneObject pages)
    {
        var page = Page(pages, Poster.Offline.Title);
        page.WidePoster(Poster.AiMatch, Place.Centre(-458, 155, 884, 440), () => lobby().LoadAiGame())
            .Clicking()
            .Self.SlidesIn(x: -160);
        var zombies = page.WidePoster(
                Poster.Zombies,
                Place.Centre(458, 155, 884, 440),
                () => lobby().LoadZombieMode()
            )
            .Clicking();
        // The score label starts empty. It sits just right of the emblem, which spans 22 to 126
        // units from the card's left edge, while the label starts at 144.
        return (
            page,
            zombies.Self.SlidesIn(x: 160).Tag("", Place.TopLeft(144, 50, 300, 48), Palette.Good.Darker(0.45f))
        );
    }

    private (SceneObject Page, SceneObject Lock) AddOnline(SceneObject pages)
    {
        var page = Page(pages, Poster.Online.Title);
        (Poster Poster, Action Play)[] modes =
        [
            (Poster.Deathmatch, () => lobby().PlayDeathmatch()),
            (Poster.BattleRoyale, () => lobby().PlayBattleRoyale()),
            (Poster.Duel, () => lobby().PlayOnlineGame()),
            (Poster.TeamMatch, () => lobby().PlayTeamGame()),
        ];
        // The position in the list is the column, and it also staggers the entrances: 0, 0.04,
        // 0.08 and 0.12.
        foreach (var (column, (poster, play)) in modes.Index())
            page.TallPoster(poster, Column(column), play, titleSize: 50)
                .Self.SlidesIn(y: -120, delay: 0.04f * column);

        // Both locks hang under one group, so switching DuelLock switches the two together.
        // Columns 2 and 3 are the duel and the team match only by their order in modes above;
        // reordering that list means changing these numbers too.
        var locks = page.Group("Locks");
        foreach (var column in new[] { 2, 3 })
            locks.Lock(Column(column), $"REACH LEVEL {LobbyMainMenu.DuelLevel}");
        return (page, locks);

        // Centres four columns around zero: -687, -229, 229 and 687. Cards 430 wide at steps of
        // 458 leave gaps of 28.
        static Place Column(int column) => Place.Centre(458 * (column - 1.5f), Middle, 430, 820);
    }
}
