/*
 * Builds the main page around a free middle: profile and tiles on the left, league and free gift
 * on the right, the play button in the corner. Buttons lead to a properties page, to a grant or to
 * the hero panel, and look the menu up only when pressed. The parts that change later are exposed
 * as properties, and other screens build on them: the gift page takes the alarm star, and the
 * league screen adds rank badges to the league button and reads the medals.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The main page, which leaves the middle to the hero.</summary>
internal sealed class HomeScreen
{
    /// <summary>
    /// Four tiles and three gaps of 22 take 4 × 116 + 66 = 530 of the left column's 620.
    /// </summary>
    private static readonly Place Tile = Place.Sized(400, 116);

    public HomeScreen(SceneObject page)
    {
        var plate = page.PanelButton(
                "Profile",
                Place.TopLeft(40, 28, 560, 124),
                Opens(PropertiesPage.Profile)
            )
            .SlidesIn(y: 80);
        Level = plate.LevelBadge(Place.Left(14, 0, 108, 108));
        Name = plate.Heading("", Place.TopLeft(136, 16, 326, 52), 40, align: Alignment.Start);
        // Starts with the first flag in the list, which must therefore not be empty; the property
        // lets the player's own flag replace it.
        Flag = plate.Icon(Flags.All[0], Place.TopRight(20, 20, 66, 44));
        // Read once while the page is built. Neither the bar nor the XP label is kept, so
        // experience gained later does not show on them until the page is built again.
        var experience = Experience.Stored;
        plate.Bar(Place.BottomLeft(132, 22, 276, 24), Palette.Violet).Fill = experience.Progress;
        plate.Label(
            $"{experience.ShownXp} XP",
            Place.BottomRight(32, 18, 116, 32),
            24,
            Palette.Muted,
            Alignment.End
        );
        page.MoreCoinsButton();

        var left = page.Column(Place.Left(40, 0, 400, 620), gap: 22, Alignment.Centre).SlidesIn(x: -200);
        QuestAlarm = AddTile(left, "QUESTS", Icons.Quest, PropertiesPage.Quests).Alarm();
        Gift = AddTile(left, "DAILY GIFT", Icons.Gift, PropertiesPage.DailyGift);
        // This star is turned on and off through the image's Enabled, unlike the hidden objects on
        // this page, so its object and its pulse stay in place.
        GiftAlarm = Gift.Icon(Icons.Star, Place.TopRight(-16, -20, 60, 60));
        GiftAlarm.Self.Pulses(0.1f);
        GiftAlarm.Enabled = false;
        AddTile(left, "SUPPLIES", Icons.Chest, PropertiesPage.Supplies);
        AddTile(left, "SETTINGS", Icons.Gear, PropertiesPage.Settings);

        var right = page.Column(Place.TopRight(44, 150, 400, 420), gap: 22).SlidesIn(x: 200);
        // The left 156 stays empty here, because the league screen puts its 140-wide rank badges
        // there. The button is hidden until the league shows it.
        League = right.PanelButton("League", Place.Sized(400, 150), Opens(PropertiesPage.League)).Hidden();
        League.Caption("LEAGUE", Place.TopLeft(170, 16, 200, 28), align: Alignment.Start);
        RankName = League.Heading("", Place.Left(166, 6, 214, 52), 44, align: Alignment.Start);
        League.Icon(Icons.Medal, Place.BottomLeft(162, 14, 40, 40));
        Medals = League.Label("0", Place.BottomLeft(208, 14, 160, 38), 30, Palette.Accent, Alignment.Start);
        FreeVideoGift = right
            .AdButton(
                "Free gift",
                "FREE GIFT",
                Place.Sized(400, 104),
                () => TheMenu.Grants.GetFreeVideoGift()
            )
            .Self.Pulses(0.02f)
            .Hidden();

        var brand = page.Group("Brand", Place.BottomLeft(40, 36, 480, 110)).SlidesIn(y: -80);
        brand.Icon(Emblem.Icon, Place.Left(0, 0, 104, 104));
        brand.Heading("ZANTORA", Place.Inset(left: 112), 72, align: Alignment.Start);

        Play = page.Button(
                "PLAY",
                Place.BottomRight(56, 56, 480, 156),
                () => TheMenu.OpenHeroPanel(),
                Tone.Primary,
                Symbols.Play,
                Key.Enter
            )
            .Self.SlidesIn(x: 200);
        // The words belong to the button component, so it is fetched back from the object to
        // enlarge them for this taller button.
        Play.Get<Button>().Words.FontSize = 88;

        // Sits at 176 from the bottom, clear of the brand, whose top is at 36 + 110 = 146.
        MessageLine = page.Label("", Place.BottomLeft(48, 176, 900, 50), 34, Palette.Accent, Alignment.Start)
            .Self.Add(new MessagePanel());

        // Hides the tag's parent, so that the plate goes with the words. The check itself sits on
        // the page and not on the tag it is given, which starts out hidden.
        var offline = page.Tag("NO NETWORK", Place.Top(0, 44, 280, 52)).Self.Parent!.Hidden();
        page.Add(new Check_Internet { Internet_Check = offline });
    }

    public Text Name { get; }
    public Text Level { get; }
    public Image Flag { get; }
    public SceneObject QuestAlarm { get; }
    public SceneObject Gift { get; }
    public Image GiftAlarm { get; }
    public SceneObject League { get; }
    public Text RankName { get; }
    public Text Medals { get; }
    public SceneObject FreeVideoGift { get; }
    public SceneObject Play { get; }
    public MessagePanel MessageLine { get; }

    /// <summary>
    /// The menu is looked up at the press, so the page can be built before the menu is ready.
    /// </summary>
    private static Action Opens(PropertiesPage page) => () => TheMenu.Properties.OpenPropertiesPage(page);

    /// <summary>
    /// The title starts at 136, clear of the icon that ends at 120. The tile is returned so that
    /// the caller can add an alarm to it.
    /// </summary>
    private static SceneObject AddTile(SceneObject column, string title, Texture icon, PropertiesPage page)
    {
        var tile = column.PanelButton(title, Tile, Opens(page));
        tile.Glow(Place.Left(0, 0, 140, 112), Palette.Blue.WithAlpha(0.6f));
        tile.Icon(icon, Place.Left(20, 2, 100, 100));
        tile.Heading(title, Place.Inset(left: 136, right: 20), 42, align: Alignment.Start);
        return tile;
    }
}
