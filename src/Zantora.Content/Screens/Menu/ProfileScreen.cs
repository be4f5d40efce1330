/*
 * Fills the profile page in two separate calls: AddTo lays out the name, the three figures and the
 * flag list, and AddGamesService adds the panel at the top right. Both place their parts in a
 * centred 1920 by 1080 area of the page they are given. The texts, input and buttons they create
 * go into ProfilePage and GamesServiceLink, which hold them for the rules to use.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The player's name and record, the games service, and the flags.</summary>
internal static class ProfileScreen
{
    /// <summary>
    /// A flag's button of 140 plus the list's gap of 12. The list's length below is built on it: 10
    /// flags would give 10 * 152 + 24 = 1544. Change the gap in ScrollList and this value together.
    /// </summary>
    private const float FlagPitch = 152;

    public static ProfilePage AddTo(SceneObject page, HomeScreen home)
    {
        var middle = page.Middle();
        var record = middle.Panel("Record", Place.TopLeft(140, 160, 1080, 520), slant: 0).SlidesIn(x: -200);
        record.Caption("YOUR NAME", Place.TopLeft(56, 34, 400, 32), 26, align: Alignment.Start);

        var flags = middle.Panel("Flags", Place.Bottom(0, 70, 1640, 290), slant: 0).SlidesIn(y: -100);
        flags.Caption("YOUR FLAG", Place.TopLeft(56, 30, 400, 32), 26, align: Alignment.Start);
        flags.Caption("DAILY GIFTS BRING NEW FLAGS", Place.TopRight(56, 30, 600, 32), align: Alignment.End);
        var list = flags
            .ScrollList("Flag list", Place.Bottom(0, 26, 1590, 190), Axis.Horizontal, gap: 12)
            .Content;

        // Pivoted so that the position which the rules give for the first flag shows the list's near end.
        list.Pivot = new Vector2(ProfilePage.FlagListStart.X / (Flags.All.Count * FlagPitch + 24), 0.5f);
        // Flags are numbered from 1, so the first texture in Flags.All becomes flag 1 and
        // SelectFlage receives that number. The wells are 306 wide and 332 apart, which leaves 26
        // between them and makes the three span 970, the width of the name field.
        return new ProfilePage
        {
            MainMenuPlayerName = home.Name,
            MainMenuPlayerLevel = home.Level,
            MainMenuPlayerFlag = home.Flag,
            MainMenuPlayerFlagsTextures = Flags.All,
            nameInput = record.InputField("Name", Place.Top(0, 76, 970, 104), "Your name"),
            BattlesFoughtText = AddFigure(record, "BATTLES", ModeIcons.Deathmatch, x: -332),
            WinText = AddFigure(record, "WINS", Icons.Trophy, x: 0),
            KillRecordText = AddFigure(record, "KILLS", Icons.Skull, x: 332),
            FlagListRect = list,
            FlagButtons = [.. Flags.All.Select((flag, index) => AddFlag(list.Self, flag, index + 1))],
        };
    }

    public static GamesServiceLink AddGamesService(SceneObject page)
    {
        var panel = page.Middle()
            .Panel("Games service", Place.TopRight(140, 160, 530, 520), slant: 0)
            .SlidesIn(x: 200);
        panel.Caption("HALL OF FAME", Place.TopLeft(50, 34, 400, 32), 26, align: Alignment.Start);
        var buttons = panel.Column(Place.Inset(top: 80, bottom: 30), gap: 24, Alignment.Centre);
        var size = Place.Sized(440, 104);
        // These two presses are static methods and need no menu object, whereas the login button
        // below goes through TheMenu.GamesService.
        buttons
            .Button("LEADERBOARD", size, GamesServiceLink.ShowLeaderboard, icon: Icons.Crown)
            .Words.FontSize = 36;
        buttons
            .Button("ACHIEVEMENTS", size, GamesServiceLink.ShowAchievement, icon: Icons.Star)
            .Words.FontSize = 36;
        var login = buttons.Button(
            "LOG IN",
            size,
            () => TheMenu.GamesService.GPGLogOut(),
            Tone.Quiet,
            Icons.Profile
        );
        login.Words.FontSize = 36;
        // The login button's text is handed over, so the label can change from its first wording.
        return new GamesServiceLink { GPGLoginText = login.Words };
    }

    /// <summary>
    /// Returns the number's text and not the well, since that is the part ProfilePage has to write.
    /// The zero is its text until then.
    /// </summary>
    private static Text AddFigure(SceneObject record, string name, Texture icon, float x)
    {
        var well = record.Well(Place.Bottom(x, 40, 306, 270));
        well.Icon(icon, Place.Top(0, 20, 112, 112));
        well.Caption(name, Place.AcrossBottom(20, 34), 26);
        return well.Heading("0", Place.AcrossBottom(54, 80, margin: 20), 70, Palette.Accent);
    }

    private static Button AddFlag(SceneObject list, Texture flag, int number)
    {
        // Subtracting the list's start height cancels the vertical offset that the rules' start
        // position brings, so the flags sit 6 above the middle whatever FlagListStart.Y is.
        var place = Place.Centre(0, 6 - ProfilePage.FlagListStart.Y, FlagPitch - 12, 120);
        var button = list.CardButton($"Flag {number}", place, () => TheMenu.Profile.SelectFlage(number));
        button.Self.Highlight();
        button.Self.Icon(flag, Place.Fill(14));
        // The lock asks the button through a closure, so it follows Interactable by itself and the
        // rules need to set nothing else.
        button
            .Self.Icon(Icons.Lock, Place.BottomRight(2, 2, 48, 48))
            .Self.Add(new VisibleWhile(() => !button.Interactable));
        return button;
    }
}
