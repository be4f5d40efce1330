/*
 * Builds the whole interface of one campaign level in the constructor: the play layer, subtitles,
 * revive offer, lose panel and results. The properties hand its changeable parts to the campaign's
 * controller, while the buttons call MatchDoor, MatchGrants or the revive offer directly. The
 * letterbox and title card are added separately, onto a cutscene's own object, so they come and go
 * with it. The level number drives the names, the map that a restart loads and the label of the
 * onward button.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Names;
using Zantora.Game.Services.Ads;

namespace Zantora.Content.Screens.Match;

/// <summary>All that a campaign level shows, in the parts that its controller takes.</summary>
public sealed class CampaignScreen
{
    private const float LivesScale = 0.46f;
    /// <summary>
    /// Distance of the subtitle from the top during play; Subtitle uses it again to put the title
    /// back after a cutscene.
    /// </summary>
    private const float TitleDrop = 190;
    private const float BarHeight = 110;

    // Play goes on behind the revive offer and the lose panel, so the pause panel opens over them.
    private const int UnderPauseOrder = MatchScreen.PauseOrder - 1;

    /// <summary>
    /// Counts from 1, while the level table counts from 0.
    /// </summary>
    private readonly int level;

    public CampaignScreen(SceneObject scene, int level, Texture arrow)
    {
        this.level = level;
        Match = new MatchScreen(scene, Music.Campaign, stopsTime: true);
        Match.Hud.Audio.LevelEndSnd = MatchSounds.Win;
        Match.Play.SwitchedOn = true;
        Match.Pause.AddRestart(Restart);
        Match.Pause.AddLeave(MatchDoor.ReturnToLoby);
        Match.Play.Picture(arrow, Place.Top(0, 4, 240, 180));
        Lives = AddLives(Match.Play);

        var titles = scene.Screen("Titles", sortOrder: 1);
        TitleBack = titles.Streak(Place.Top(0, TitleDrop, 1700, 96), Palette.Ink.WithAlpha(0.85f));
        // Enabled on this image is the switch for the whole subtitle. The line and the text are
        // objects of their own, so the Fade watches the flag and is what takes them away with it.
        TitleBack.Enabled = false;
        TitleBack.Self.Add(new Fade(when: () => !TitleBack.Enabled));
        TitleBack.Self.Add(new Subtitle());
        TitleBack.Self.Streak(Place.AcrossBottom(0, 4), Palette.Accent);
        TitleText = TitleBack.Self.Heading("", Place.Sized(1300, 70), 52);

        // Both panels sit one step below the pause panel in sort order.
        ReviveOffer = AddReviveOffer(scene.Screen("Revive", UnderPauseOrder));
        LosePanel = AddLosePanel(scene.Screen("Defeat", UnderPauseOrder));

        var results = Match.AddResults(hasStars: false);
        results.Screen.Bonuses.DoubledSnd = MatchSounds.CoinCount;
        results.Stage.Heading($"{Mission}:  {Name}", Place.Centre(0, 200, 1200, 70), 52);
        results.AddDoubleCoins();
        results.AddOffer("+2 ITEMS", Icons.Gift, MatchGrants.RewardedItems);
        results.AddButton("REPLAY", Symbols.Retry, Restart);
        results.AddMainButton("CONTINUE", Symbols.Home, MatchDoor.ReturnToLoby);
        // Only the wording differs: on the last level, where level equals the table's count, the
        // button reads ALL LEVELS, and both cases call MatchDoor.NextLevel.
        var onward = level < CampaignTable.Levels.Count ? "NEXT LEVEL" : "ALL LEVELS";
        NextLevelButton = results.AddButton(onward, Symbols.Skip, MatchDoor.NextLevel).Self;
        Results = results.Screen;
    }

    public MatchScreen Match { get; }
    public UiRect Lives { get; }
    public Image TitleBack { get; }
    public Text TitleText { get; }
    public ReviveOffer ReviveOffer { get; }
    public SceneObject LosePanel { get; }
    public ResultsScreen Results { get; }
    public SceneObject NextLevelButton { get; }

    private string Mission => $"MISSION {level}";
    /// <summary>
    /// Level 1 reads entry 0, so level must lie between 1 and the table's count. The invariant
    /// upper case keeps the title the same under any system language.
    /// </summary>
    private string Name => CampaignTable.Levels[level - 1].Title.ToUpperInvariant();

    /// <summary>The black bars that show for as long as a cutscene's object is on.</summary>
    public static void AddLetterbox(SceneObject cutscene)
    {
        var bars = cutscene.Screen("Letterbox");
        // With no texture the picture is a plain block of colour.
        bars.Picture(null, Place.AcrossTop(0, BarHeight), Colour.Black);
        bars.Picture(null, Place.AcrossBottom(0, BarHeight), Colour.Black);
    }

    /// <summary>The level's number and name, over its opening shot.</summary>
    public void AddTitleCard(SceneObject cutscene)
    {
        // Hangs on the cutscene's object, and waits 0.6 before sliding in.
        var band = cutscene
            .Screen("Title card")
            .Streak(Place.Bottom(0, 150, 1500, 190), Palette.Ink.WithAlpha(0.75f))
            .Self.SlidesIn(x: -300, delay: 0.6f);
        band.Streak(Place.AcrossBottom(0, 4), Palette.Accent);
        band.Label(Mission, Place.Top(0, 16, 800, 46), 38, Palette.Accent);
        band.Heading(Name, Place.Bottom(0, 16, 1100, 116), 112);
    }

    /// <summary>
    /// Draws two rows of hearts in one spot, a grey one beneath and a bright one on top, and
    /// returns the bright one. That one is held at its left edge, so making it narrower by one
    /// Heart takes the rightmost heart away and bares the grey one under it.
    /// </summary>
    private static UiRect AddLives(SceneObject hud)
    {
        const float Heart = CampaignManager.LifeIconSize;
        var slot = hud.Plate(Place.TopLeft(48, 150, 272, 68), Palette.Ink.WithAlpha(0.7f)).Self;
        var row = slot.Group("Lives", Place.Sized(CPlayer.Lives * Heart, Heart));
        // The rows are laid out in units of the manager's LifeIconSize and shrunk as a whole, so
        // widths reckoned in that unit stay right whatever the scale on screen.
        row.LocalScale = new Vector3(LivesScale);
        row.Strip(Icons.Heart, Place.Fill(), Heart).Self.Get<Image>().Colour = Palette.Slate.WithAlpha(0.6f);
        return row.Strip(Icons.Heart, Place.Left(0, 0, CPlayer.Lives * Heart, Heart), Heart);
    }

    /// <summary>
    /// Loads the level's own map again; the pause, results and lose panels share it.
    /// </summary>
    private void Restart() => MatchDoor.RestartGame(SceneNames.CampaignMap(level));

    private ReviveOffer AddReviveOffer(SceneObject screen)
    {
        var popup = new Popup(screen, "ReviveMenu", "YOU ARE DOWN", width: 1000, height: 680);
        var dial = popup.Body.Group("Dial", Place.Centre(0, 100, 300, 300));
        dial.Rays(Place.Sized(520, 520), Palette.Danger.WithAlpha(0.4f));
        dial.Picture(Skins.Ring, Place.Fill(), Palette.Ink);
        // The bright ring fills clockwise over the dark one, so the part not filled shows as a
        // dark track. ReviveOffer receives it as ReviveCircle.
        var ring = dial.Group("ReviveCircle")
            .Add(
                new Image
                {
                    Texture = Skins.Ring,
                    Colour = Palette.Accent,
                    FillStyle = FillStyle.Clockwise,
                }
            );
        dial.Icon(Icons.Heart, Place.Centre(0, -6, 180, 180)).Self.Pulses(0.1f);
        popup.Body.Label(
            "Watch an ad to fight on from the last checkpoint.",
            Place.Centre(0, -105, 880, 50),
            36
        );

        // Has to exist before the buttons, which take its methods as their actions. It sits on the
        // screen and not on the popup, which it holds as ReviveMenu.
        var offer = screen.Add(
            new ReviveOffer
            {
                ReviveMenu = popup.Root,
                ReviveCircle = ring,
                AudioS = Match.Hud.Audio.AudioS,
                ReviveSnd = MatchSounds.ReviveOffer,
            }
        );
        var buttons = popup.Body.Row(Place.Bottom(0, 56, 900, 116), gap: 36);
        buttons.Button("GIVE UP", Place.Sized(350, 100), offer.CancelRevive, Tone.Quiet, Symbols.Close);
        // Reviving costs an advert, so the button is grey for as long as no rewarded one is
        // available.
        buttons
            .Button(
                "REVIVE",
                Place.Sized(440, 116),
                offer.RequestRevive,
                Tone.Primary,
                Icons.Video,
                Key.Enter
            )
            .Self.Add(new GreyWhen(() => !RewardedBonus.IsAvailable));
        return offer;
    }

    private SceneObject AddLosePanel(SceneObject screen)
    {
        // Starts hidden and is returned as LosePanel, to be switched on when the mission fails.
        var root = screen.Shade("GameLoseUI", darkness: 0.84f).Hidden();
        var band = root.Streak(
            Place.Centre(0, 130, 1700, 190),
            Palette.Danger.Darker(0.55f).WithAlpha(0.8f)
        ).Self;
        band.Streak(Place.AcrossTop(0, 4), Palette.Danger);
        band.Streak(Place.AcrossBottom(0, 4), Palette.Danger);
        band.Heading("MISSION FAILED", Place.Sized(1300, 160), 150).Self.PopsIn();
        root.Icon(Icons.Skull, Place.Centre(0, 340, 220, 220)).Self.PopsIn(0.1f);
        root.Heading($"{Mission}:  {Name}", Place.Centre(0, -30, 1200, 70), 52, Palette.Muted);
        root.Label("Upgrades and power-ups make every mission easier.", Place.Centre(0, -100, 1200, 50), 36);

        var buttons = root.Row(Place.Centre(0, -260, 1500, 116), gap: 36).SlidesIn(y: -60, delay: 0.3f);
        buttons.Button("MENU", Place.Sized(380, 104), MatchDoor.ReturnToLoby, Tone.Secondary, Symbols.Home);
        buttons.Button("TRY AGAIN", Place.Sized(480, 116), Restart, Tone.Primary, Symbols.Retry, Key.Enter);
        // The small video icon in the corner marks this as paid for by watching an advert.
        buttons
            .Button("+2 ITEMS", Place.Sized(380, 104), MatchGrants.RewardedItems, Tone.Bonus, Icons.Gift)
            .Self.Icon(Icons.Video, Place.TopRight(-14, -32, 56, 56));
        return root;
    }

    /// <summary>Keeps a title out of a cutscene's picture, by moving it onto the upper bar.</summary>
    private sealed class Subtitle : Component
    {
        /// <summary>
        /// Runs each frame, so it overrides any position set elsewhere, and it needs
        /// CampaignManager.sInstance to be set by then. While the manager is running the title sits
        /// 190 below the top. Otherwise it sits at 10, where its 96 units end at 106, inside the
        /// 110 of the upper bar.
        /// </summary>
        protected override void OnFrame() =>
            Self.Get<UiRect>().Position = new Vector2(
                0,
                CampaignManager.sInstance._running ? -TitleDrop : -10
            );
    }
}
