/*
 * Builds the hero panel in two steps. The constructor lays out the card, the three shops and the
 * strip at the foot; Gallery then fills the card and the strip, once the hero figures exist. A
 * hero's number, its index in HeroTable, ties everything together: class badges, ultimate icons,
 * portraits, gallery buttons and the menu's chosen character all use it. Counts and names start
 * empty, and many parts are handed out hidden or with a visibility condition, for the menu to
 * drive.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The hero panel: the hero's card on the left, its three shops on the right, and the gallery below.</summary>
internal sealed class HeroScreen
{
    /// <summary>
    /// One scale for all three rating bars, so that damage, speed and armour can be compared by
    /// eye.
    /// </summary>
    private const int RatingSegments = 10;

    /// <summary>
    /// A single shared material, nearly black with a blue rim, so that a locked hero still shows an
    /// outline. A change to it shows on whichever heroes wear it.
    /// </summary>
    private static readonly Material Silhouette = new()
    {
        Colour = new Colour(0.02f, 0.025f, 0.05f),
        RimColour = Palette.Blue.Darker(0.35f),
        RimPower = 3,
    };

    /// <summary>
    /// Kept, like the gallery, because Gallery adds to it after the constructor is done.
    /// </summary>
    private readonly SceneObject card;
    private readonly SceneObject gallery;

    public HeroScreen(SceneObject page, SceneObject downPanel)
    {
        Back = page.BackButton(() => TheMenu.CloseHeroPanel()).Self;
        page.PageTitle("HEROES");
        card = page.Panel("Card", Place.Left(40, 50, 500, 620), slant: 0).SlidesIn(x: -200);
        // Follows the order of HeroTable, so a badge is found by hero number. The card must exist
        // already, since AddClassBadge builds on it.
        ClassBadges = [.. HeroTable.All.Select(AddClassBadge)];

        var shops = page.Column(Place.Right(44, 50, 470, 620), gap: 22).SlidesIn(x: 200);
        var upgrades = AddShop(shops, "UPGRADES", () => TheMenu.Upgrades.OpenUpgradePanel());
        upgrades.Icon(Icons.Upgrade, Place.Left(26, 0, 104, 104));
        UpgradeCount = AddCount(upgrades);

        Ultimate = AddShop(shops, "ULTIMATE", () => TheMenu.Ultimates.OpenDronePanel());
        // The icons of all heroes are stacked on one spot, and each shows only while its own hero
        // is chosen. No code has to swap a picture when the choice changes.
        foreach (var (number, icon) in HeroTable.All.Select(hero => hero.Ultimate.Kind.Icon).Index())
            Ultimate
                .Icon(icon, Place.Left(22, 0, 112, 112))
                .Self.Add(new VisibleWhile(() => TheMenu.Heroes.ChosenCharacter == number));
        UltimateCount = AddCount(Ultimate);
        UltimateAlarm = Ultimate.Alarm();

        PowerUps = AddShop(shops, "POWER-UPS", () => TheMenu.OpenPowerUpPanel());
        PowerUps.Icon(Icons.Chest, Place.Left(24, 0, 108, 108));
        Defence = AddStock(PowerUps, x: 152);
        Support = AddStock(PowerUps, x: 292);
        PowerupAlarm = PowerUps.Alarm();

        downPanel.MoreCoinsButton();
        var strip = downPanel.Group("Strip", Place.Bottom(0, 34, 1840, 160)).SlidesIn(y: -160);
        // The row's 1420 and the battle button's 384 + 8 leave a gap of 28 in the strip of 1840.
        // Tiles are 132 wide with gaps of 9, so ten take 1401 and an eleventh would run over.
        gallery = strip.Row(Place.Left(0, 0, 1420, 160), gap: 9, Alignment.Start);
        Battle = strip
            .Button(
                "BATTLE",
                Place.Right(8, 4, 384, 140),
                () => TheMenu.OpenLobbyRoot(),
                Tone.Primary,
                ModeIcons.Deathmatch,
                Key.Enter
            )
            .Self.PopsIn();
    }

    public SceneObject Back { get; }
    public SceneObject Battle { get; }
    public IReadOnlyList<SceneObject> ClassBadges { get; }
    public Text UpgradeCount { get; }
    public SceneObject Ultimate { get; }
    public Text UltimateCount { get; }
    public SceneObject UltimateAlarm { get; }
    public SceneObject PowerUps { get; }
    public RewardSlot Defence { get; }
    public RewardSlot Support { get; }
    public SceneObject PowerupAlarm { get; }

    /// <summary>
    /// Figures must come in the order of HeroTable, because a figure's position is taken as its
    /// hero number, and one figure too many would index past the table. Call it once: each call
    /// adds another set of buttons, ratings and signs. The lock sign goes on the card's parent, so
    /// it stands over the page and not inside the card.
    /// </summary>
    public HeroGallery Gallery(IReadOnlyList<HeroRig> figures, ParticleSystem fanfare) =>
        new()
        {
            Heros = [.. figures.Select(AddButton)],
            LockHeroBlackMaterial = Silhouette,
            HeroUnlockFx = fanfare,
            HeroNameText = card.Heading("", Place.TopLeft(36, 24, 430, 104), 92, align: Alignment.Start),
            HerosLevelRequireText = AddLockSign(card.Parent!),
            RatingBars =
            [
                card.Rating(
                    "DAMAGE",
                    Icons.Damage,
                    Place.Bottom(0, 206, 430, 64),
                    Palette.Danger,
                    RatingSegments
                ),
                card.Rating(
                    "SPEED",
                    Icons.Speed,
                    Place.Bottom(0, 122, 430, 64),
                    Palette.Cyan,
                    RatingSegments
                ),
                card.Rating(
                    "ARMOUR",
                    Icons.Armour,
                    Place.Bottom(0, 38, 430, 64),
                    Palette.Good,
                    RatingSegments
                ),
            ],
        };

    /// <summary>
    /// Three shops and two gaps of 22 take 3 × 150 + 44 = 494 of the column's 620. The left 156 of
    /// a shop is kept free for the caller's icon.
    /// </summary>
    private static SceneObject AddShop(SceneObject column, string title, Action open)
    {
        var shop = column.PanelButton(title, Place.Sized(470, 150), open);
        shop.Glow(Place.Left(0, 0, 160, 146), Palette.Blue.WithAlpha(0.6f));
        shop.Heading(title, Place.TopLeft(156, 18, 290, 56), 44, align: Alignment.Start);
        return shop;
    }

    /// <summary>
    /// Returns the number alone; the OWNED caption beside it is fixed.
    /// </summary>
    private static Text AddCount(SceneObject shop)
    {
        shop.Caption("OWNED", Place.BottomLeft(250, 26, 120, 36), align: Alignment.Start);
        return shop.Heading("", Place.BottomLeft(154, 22, 90, 48), 42, Palette.Accent, Alignment.Start);
    }

    /// <summary>
    /// The count starts 60 after the icon's left edge, 4 past its width of 56. For x = 152 it runs
    /// from 212 to 288, just short of the second stock at 292. Both begin with the shield, and the
    /// slot exposes the icon along with the text.
    /// </summary>
    private static RewardSlot AddStock(SceneObject shop, float x) =>
        new(
            shop.Icon(CombatIcons.Shield, Place.BottomLeft(x, 18, 56, 56)),
            shop.Heading("", Place.BottomLeft(x + 60, 22, 76, 48), 42, Palette.Accent, Alignment.Start)
        );

    private static Text AddLockSign(SceneObject page)
    {
        var sign = page.Panel("Locked", Place.Centre(0, -130, 560, 96));
        sign.Icon(Icons.Lock, Place.Left(-20, 6, 120, 120));
        sign.Heading("UNLOCKS AT LEVEL", Place.Inset(left: 104, right: 96), 36);
        var level = sign.Heading("", Place.Right(16, 0, 84, 80), 60, Palette.Accent);
        // The text doubles as the switch: writing a level shows the sign and clearing it hides the
        // sign, so it starts out of sight.
        sign.Add(new VisibleWhile(() => level.Value.Length > 0));
        return level;
    }

    /// <summary>
    /// All the badges share the same area of the card, so each starts hidden and only one should be
    /// on at a time.
    /// </summary>
    private SceneObject AddClassBadge(HeroEntry hero)
    {
        var badge = card.Group($"{hero.Name}'s class").Hidden();
        badge.Glow(Place.AcrossTop(6, 200, margin: 8), hero.Colours.Main.WithAlpha(0.4f));
        badge.Tag(
            hero.Role.ToUpperInvariant(),
            Place.TopLeft(36, 136, 250, 48),
            hero.Colours.Main.Darker(0.15f)
        );
        badge.Paragraph(hero.Blurb, Place.TopLeft(38, 204, 426, 104), 30, align: Alignment.Start);
        badge.Streak(Place.AcrossBottom(294, 3, margin: 20), Palette.Slate);
        return badge;
    }

    /// <summary>
    /// The number picks the table entry and the portrait and is captured by the click, so these
    /// cannot drift apart.
    /// </summary>
    private HeroSetting AddButton(HeroRig figure, int number)
    {
        var hero = HeroTable.All[number];
        var button = gallery
            .Group(hero.Name, Place.Sized(132, 156))
            .With(new Image { Texture = Skins.Plate })
            .Add(new Button { Swell = 0.06f })
            .Does(() => TheMenu.Heroes.ChooseHero(number));
        var tile = button.Self;
        tile.Plate(Place.Fill(3), Colour.Blend(Palette.Navy, hero.Colours.Main, 0.3f));
        tile.Glow(Place.Inset(4, 4, 4, 30), hero.Colours.Light.WithAlpha(0.6f));
        tile.Picture(HeroPictures.Portraits[number], Place.Top(0, 3, 126, 126));
        // The order of layers matters here. The shade comes after the portrait to dim it, but
        // before the name band, the name and the padlock, which stay bright.
        var shade = tile.Plate(Place.Fill(3), Palette.Ink.WithAlpha(0.62f));
        tile.Plate(Place.AcrossBottom(3, 34, margin: 3), Palette.Ink, slant: 0);
        tile.Label(hero.Name.ToUpperInvariant(), Place.AcrossBottom(4, 32, margin: 6), 23);
        var padlock = tile.Icon(Icons.Lock, Place.Centre(0, 14, 62, 62));
        // The shade follows the padlock, so unlocking a hero takes one change, to LockIcon.
        shade.Self.Add(new VisibleWhile(() => padlock.Enabled));

        // The figure's own renderer is passed along, which ties the button to the model on the
        // stage. NewAlarm climbs to the tag's parent, so that the plate hides and pulses together
        // with its words.
        return new HeroSetting
        {
            Name = hero.Name.ToUpperInvariant(),
            Ratings = [hero.DamageRating, hero.SpeedRating, hero.ArmourRating],
            LevelRequire = hero.UnlockLevel,
            Renderer = figure.Renderer,
            SelectButton = button.Image,
            SelectBorder = tile.Highlight(),
            TickIcon = tile.Icon(Symbols.Tick, Place.BottomRight(4, 36, 30, 30)),
            LockIcon = padlock,
            NewAlarm = tile.Tag("NEW", Place.Top(0, -22, 92, 38)).Self.Parent!.Pulses().Hidden(),
        };
    }
}
