/*
 * Assembles the whole menu scene in Furnish. The stage and heroes come first, then two screens,
 * one for pages and one for pop-ups, and last the MainMenu object, whose initialiser connects the
 * controls built before it to the rules. The order matters, since later steps take objects from
 * earlier ones: the heroes stand on the stage's Env, and the pages reuse the home, hero and coin
 * screens. The closing loop gives the click sound to controls that exist below the two screens at
 * that moment, so a control added later must be given its Feedback separately.
 */
using Zantora.Content.Arenas;
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Effects;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Content.Tables;
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;

namespace Zantora.Content.Screens.Menu;

/// <summary>The scene "Lobby": the hangar, the menu's screens, and the controller that ties them together.</summary>
public static class MenuScene
{
    private static readonly Vector3 MainViewpoint = new(0, 3.5f, -13.8f);
    /// <summary>
    /// Lies 0.35 lower and 1.8 further along negative z than the main viewpoint. AddStage hands
    /// both positions to MenuStage.
    /// </summary>
    private static readonly Vector3 HeroViewpoint = new(0, 3.15f, -15.6f);

    public static Scene Scene { get; } = new(SceneNames.Lobby, Furnish);

    private static void Furnish(SceneObject scene)
    {
        var self = scene.AddChild("Main menu");
        // Add returns the component it was given, which is why the result can be kept, whereas
        // With returns the scene object so that calls can be chained.
        var stage = self.Add(AddStage(scene));
        var figures = AddHeroes(stage.Env);

        var screen = scene.Screen("Menu");
        // One step above the lobby's sort order, so that the pop-ups are drawn over the lobby's
        // screen as well as over the menu.
        var popups = scene.Screen("Menu pop-ups", LobbyObjects.SortOrder + 1);
        var mainPage = screen.Group("Main page");
        var heroPanel = screen.Group("Hero panel");
        // The group names come from MenuMotion, as do the animators added to these pages further
        // down. Change a name there and not here, so the two stay in step.
        var home = new HomeScreen(mainPage.Group(MenuMotion.Home));
        var heroes = new HeroScreen(
            heroPanel.Group(MenuMotion.HeroCard).Hidden(),
            mainPage.Group(MenuMotion.DownPanel).Hidden()
        );
        var loadout = new PowerUpScreen(screen);
        var pages = screen.Group("Properties");
        // One backdrop and one back button serve the six pages. The frame and its pages start
        // hidden separately, so a page is seen only when both are shown.
        var frame = pages.Backdrop(MenuMotion.Frame).Hidden();
        frame.BackButton(() => MainMenu.sInstance.Properties.ClosePropertiesPage());
        var coins = new CoinScreen(frame.Page("SHOP"));
        // The order must match the PropertiesPage enum, because Panel casts a page to an index:
        // the page with value 0 must come first, and so on. PropertiesPages receives the same
        // array, so a swap here would also put content on the wrong page there.
        SceneObject[] panels =
        [
            coins.Page,
            frame.Page("QUESTS"),
            frame.Page("LEAGUE"),
            frame.Page("PROFILE"),
            frame.Page("DAILY GIFT"),
            frame.Page("SETTINGS"),
        ];
        var notices = MenuPopups.AddNotices(popups);
        // The number is read once, while the scene is built. MenuCounters gets this text in
        // CoinNumbers, so it can be rewritten when the balance changes.
        var purse = screen.Counter(
            Icons.Coin,
            Place.TopRight(140, 40, 250, 64),
            $"{DataManager.CoinNumber}",
            Palette.Accent
        );

        // An initialiser runs in written order, so these parts are built from Audio downwards, and
        // those wrapped in self.Add are attached before the menu itself is. Constructors and AddTo
        // methods called here must therefore not rely on MainMenu.sInstance.
        var menu = new MainMenu
        {
            Audio = self.Add(AddAudio(self)),
            Stage = stage,
            Counters = self.Add(
                new MenuCounters
                {
                    CoinNumbers = [purse],
                    PowerupNumbers = loadout.Stocks,
                    PowerupAlarm = heroes.PowerupAlarm,
                }
            ),
            Tours = self.Add(Tours(home, heroes, loadout)),
            Notices = self.Add(notices),
            StartUp = self.Add(new StartUpEvents()),
            Heroes = self.Add(heroes.Gallery(figures, AddFanfare(stage.Env))),
            Upgrades = self.Add(UpgradeScreen.AddTo(heroPanel, heroes, figures)),
            Ultimates = self.Add(UltimateScreen.AddTo(heroPanel, heroes, new UltimateStage(scene))),
            Loadout = self.Add(loadout.Rules(heroes)),
            Properties = self.Add(
                new PropertiesPages
                {
                    PropertiesPanelAnimator = pages.Add(new Animator(MenuMotion.Properties)),
                    PropertiesPanels = panels,
                    CoinPanels = coins.Tabs,
                    CoinPanelsButtons = coins.TabButtons,
                    MessageLine = home.MessageLine,
                }
            ),
            Grants = self.Add(
                new AdGrants
                {
                    FreeVideoGiftButton = home.FreeVideoGift,
                    FreePowerUpIconsFx = coins.SupplyDropFx,
                }
            ),
            Rewards = self.Add(MenuPopups.AddRewardPanel(popups)),
            DailyGift = self.Add(GiftScreen.AddTo(Panel(PropertiesPage.DailyGift), home)),
            Quests = self.Add(QuestScreen.AddTo(Panel(PropertiesPage.Quests), home)),
            League = self.Add(LeagueScreen.AddTo(Panel(PropertiesPage.League), home, popups)),
            Profile = self.Add(ProfileScreen.AddTo(Panel(PropertiesPage.Profile), home)),
            GamesService = self.Add(ProfileScreen.AddGamesService(Panel(PropertiesPage.Profile))),
            Settings = self.Add(SettingsScreen.AddTo(Panel(PropertiesPage.Settings))),
            MainMenuPageAnimator = mainPage.Add(new Animator(MenuMotion.MainPage)),
            HeroPanelAnimator = heroPanel.Add(new Animator(MenuMotion.HeroPanel)),
        };
        // The menu joins the object once its members are filled. The ad counter comes after it
        // because it needs menu.Grants, which the initialiser has just set.
        self.With(menu)
            .Add(new RewardedAdCounter { buttons = coins.MultiViewButtons, mainMenu = menu.Grants });

        // The rules click too, so the controls share their voice and a press is heard only once.
        foreach (var control in screen.FindAllBelow<Control>().Concat(popups.FindAllBelow<Control>()))
            control.Feedback = menu.ButtonClickAudio;

        // Local function over the panels array, usable in the initialiser above because the array
        // is assigned before the first call.
        SceneObject Panel(PropertiesPage page) => panels[(int)page];
    }

    private static MenuStage AddStage(SceneObject scene)
    {
        // The camera starts at the same constant that is handed over as MainPanelCameraPos, so the
        // opening view and the main page's view agree.
        var camera = scene.AddChild("Stage camera", MainViewpoint);
        camera.LocalAngles = new Vector3(4, 0, 0);
        camera.With(new Camera()).With(new StageCamera()).Add(new SoundListener());
        return new MenuStage
        {
            Cam = camera,
            MainPanelCameraPos = MainViewpoint,
            HeroPanelCameraPos = HeroViewpoint,
            Env = MenuHangar.Build(scene),
            EnvMask = Layers.Scenery,
        };
    }

    /// <summary>
    /// The figures follow the order of HeroTable.All, and number is the zero-based index there.
    /// Gallery and UpgradeScreen share this one array, so an index must mean the same hero in both.
    /// The figures start hidden, so something must show one before the stage has a hero.
    /// </summary>
    private static HeroRig[] AddHeroes(SceneObject turntable) =>
        [
            .. HeroTable.All.Select(
                (hero, number) =>
                    HeroFigure.DressForStage(turntable.AddChild(hero.Name, yaw: 196).Hidden(), number)
            ),
        ];

    /// <summary>
    /// Does not play by itself when switched on; the gallery receives it and has to start it. It
    /// hangs 1.5 above the turntable's origin.
    /// </summary>
    private static ParticleSystem AddFanfare(SceneObject turntable) =>
        turntable
            .AddChild("Fanfare", Vector3.UnitY * 1.5f)
            .Add(
                new ParticleSystem(Emitters.Rising(Motes.Twinkle, Palette.Cyan, count: 22, size: 0.55f))
                {
                    PlaysWhenSwitchedOn = false,
                }
            );

    /// <summary>
    /// Two sources are used so that the looping music keeps its own, on a child object, while
    /// AudioS on the main object is free for the short sounds.
    /// </summary>
    private static MenuAudio AddAudio(SceneObject self) =>
        new()
        {
            AudioS = self.Add(new SoundSource()),
            MusicPlayer = self.AddChild("Music")
                .Add(
                    new SoundSource
                    {
                        Clip = Music.Menu,
                        Loop = true,
                        PlaysWhenSwitchedOn = true,
                    }
                ),
            ButtonClickSnd = MenuSounds.Click,
            MenuChangeSnd = MenuSounds.PageChange,
            RejectSnd = MenuSounds.Reject,
            NewTutorialSnd = MenuSounds.PlayerFound,
            SelectHeroSnd = MenuSounds.SelectHero,
            BuyButtonSnd = MenuSounds.Buy,
            NoMoneySnd = MenuSounds.NoMoney,
            GiftUnlockSnd = MenuSounds.GiftUnlock,
            LeagueStartSnd = MenuSounds.LeagueStart,
        };

    /// <summary>
    /// The calls to Guide and Bubble create new hidden objects, so this should run once for a set
    /// of screens. The two bubbles under heroes.PowerUps take the same place and would overlap if
    /// shown together. An arrow with Toward.Right stands outside the left edge, at -110 - 8 = -118,
    /// and bobs sideways by 12.
    /// </summary>
    private static MenuTours Tours(HomeScreen home, HeroScreen heroes, PowerUpScreen loadout) =>
        new()
        {
            GiftButton = home.Gift,
            Felesh1 = home.Play.Guide(Toward.Down, "Your first mission awaits!"),
            PowerUpTutorial = heroes.PowerUps.Bubble("Shields and heals win fights. Stock up here!"),
            HPT_Box1 = heroes.PowerUps.Bubble("Before the next fight, let's get you some shields."),
            HPT_Felesh1 = heroes.PowerUps.Guide(Toward.Right),
            HPT_Felesh2 = loadout.MarkShieldOffer().Guide(Toward.Right),
            HPT_Felesh3 = loadout.Back.Guide(Toward.Up),
            HPT_Felesh5 = heroes.Battle.Guide(Toward.Down),
            PowerupPanelBackBtn = loadout.Back,
            HeroPanelBackBtn = heroes.Back,
            HeroPanelBackBattleBtn = heroes.Battle,
        };
}
