/*
 * Defines the templates for the lobby manager and for the maker of bot profiles. FurnishManager
 * builds the lobby's pages, notices and pop-ups first, then hands their parts to the components
 * that run the lobby, and adds those components to the same object last. LobbyMotion animates the
 * result, finding its parts by name. The private helpers each build one notice or pop-up and
 * return what the components need to control it.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The lobby's two persistent objects.</summary>
public static class LobbyObjects
{
    /// <summary>Over the menu and every match's screens, and under the services' cards.</summary>
    public const int SortOrder = 500;

    public static Template Manager { get; } = new(nameof(LobbyManager), FurnishManager);

    /// <summary>
    /// The required levels are listed in the order of HeroTable, so an index here is an index
    /// there.
    /// </summary>
    public static Template ProfileCreator { get; } =
        new(
            nameof(BotProfileCreator),
            self =>
                self.Add(
                    new BotProfileCreator
                    {
                        botNames = PlayerNames.All,
                        herosLevelRequire = [.. HeroTable.All.Select(hero => hero.UnlockLevel)],
                    }
                )
        );

    private static void FurnishManager(SceneObject self)
    {
        // The canvas starts disabled, so nothing of the lobby is drawn until something enables it.
        self.With(new Canvas { SortOrder = SortOrder, Enabled = false })
            .With(new SoundSource())
            .Add(new Animator(LobbyMotion.Machine));
        // The pop-ups hang from this panel and not from the pages, so they can appear while the
        // pages are switched off.
        var panel = self.Group("Lobby");
        // This name and that of the counters' group below are the ones LobbyMotion's tracks look
        // for; with other names the animations would not find them.
        var pages = panel.Backdrop(LobbyMotion.Pages).Hidden();
        // The page gets a way to fetch LobbyMainMenu and not the component itself, which is added
        // only at the end of this method. It must therefore not be called while the page is being
        // built.
        var modes = new ModePages(pages, self.Get<LobbyMainMenu>);
        var search = new SearchPage(pages, self.Get<LobbyMainMenu>);
        var connecting = AddNotice(pages, "CONNECTING");
        var cancelling = AddNotice(pages, "CANCELLING");
        // The manager is likewise looked up at the click, since it does not exist yet.
        var back = pages.BackButton(() => StepBack(self.Get<LobbyManager>()));
        var counters = pages.Group(LobbyMotion.Stocks);
        var (namePopup, nameField) = AddNamePopup(panel);

        var cards = new LobbyCards
        {
            botPlayer = PlayerCard.Template,
            lobbyPlayerRoot = search.Duel,
            lobbyPlayerRootTeamBlue = search.Blue,
            lobbyPlayerRootTeamRed = search.Red,
            lobbyPlayerRootDeathmatch = search.Crowd,
            BattleRoyalePlayerNumbersText = search.Counter,
        };
        // The three lists are matched by index, so they must be passed on unsorted and whole.
        var levels = new CampaignLevelList
        {
            CampaignLevelRoot = modes.Levels.Content,
            CampaignLevelButtons = modes.Levels.Buttons,
            CampaignLevelStars = modes.Levels.Stars,
            CampaignLevelBorder = modes.Levels.Borders,
        };
        // Position carries the meaning in PowerupNumbers: shield first, heal second. The alarm is
        // the parent of the tag's text, so that the whole tag pulses and hides, not just its
        // words.
        var stocks = new LobbyStocks
        {
            PowerupNumbers =
            [
                counters.Counter(CombatIcons.Shield, Place.TopRight(260, 42, 160, 60)),
                counters.Counter(CombatIcons.Heal, Place.TopRight(60, 42, 160, 60)),
            ],
            PowerupAlarm = counters
                .Tag("LOW STOCK", Place.TopRight(464, 50, 190, 44))
                .Self.Parent!.Pulses()
                .Hidden(),
        };
        var name = new NamePrompt { FirstNamePopUp = namePopup, FirstNameInput = nameField };
        // This component only holds references, so every object named here must have been built
        // above or be built in the initialiser.
        var lobby = new LobbyMainMenu
        {
            Arenas = SceneCatalogue.Arenas,
            Cards = cards,
            CampaignLevels = levels,
            Name = name,
            LobbyPanel = panel,
            ModeSelectRoot = modes.Select,
            OnlinePlayModeLock = modes.OnlineLock,
            OfflineRoot = modes.Offline,
            ZombieModeBestScore = modes.BestScore,
            OnlineRoot = modes.Online,
            DuelPlayModeLock = modes.DuelLock,

            LobbyRoot = search.Root,
            LobbyRootLoadingIcon = search.SpinnerBetween,
            LobbyRootLoadingIconDown = search.SpinnerBelow,

            ConnectionPanel = connecting,
            CancelPanel = cancelling,
            CancelMatchBtn = back.Self,
            ErrorPanel = AddErrorPopup(panel),
            LoadingPage = LoadingPage.AddTo(self),
        };
        // The components are added once all of them are filled in, so none starts with a part
        // missing. With gives back the object, which lets the chain go on.
        self.With(lobby)
            .With(new LobbyManager { lobbyMainMenu = lobby })
            .With(cards)
            .With(levels)
            .With(stocks)
            .Add(name);
    }

    /// <summary>A search that is still connecting notices a cancel only when it has finished, so the player is told.</summary>
    private static void StepBack(LobbyManager manager)
    {
        // The panel is checked before the cancel goes out, while it still tells whether a
        // connection is being made. The cancel itself is sent either way.
        if (manager.lobbyMainMenu.ConnectionPanel.SwitchedOn)
            manager.lobbyMainMenu.ShowCancelPanel();
        manager.CancelHostClbk();
    }

    /// <summary>
    /// The words serve both as the object's name and as its heading. The notice starts hidden and
    /// is returned for the lobby to switch; it has no button of its own.
    /// </summary>
    private static SceneObject AddNotice(SceneObject pages, string words)
    {
        var notice = pages.Backdrop(words).Hidden();
        var panel = notice.Panel("Notice", Place.Sized(760, 220)).PopsIn();
        panel.Spinner(Place.Left(70, 0, 110, 110));
        panel.Heading(words, Place.Inset(left: 200, right: 50), 68);
        return notice;
    }

    /// <summary>
    /// The button and Enter only hide the pop-up. The typed name is not read here: the field is
    /// returned so that NamePrompt can use it.
    /// </summary>
    private static (SceneObject Root, InputField Field) AddNamePopup(SceneObject panel)
    {
        var popup = new Popup(panel, "Name pop-up", "WELCOME, HERO", width: 940, height: 500);
        popup.Body.Paragraph("What should your rivals call you?", Place.Top(0, 100, 800, 56), 38);
        var field = popup.Body.InputField("Name", Place.Centre(0, 10, 700, 96), "Your name");
        popup.Body.Button(
            "THAT'S ME",
            Place.Bottom(0, 56, 400, 104),
            popup.Hide,
            Tone.Primary,
            key: Key.Enter
        );
        popup.CloseButton();
        return (popup.Root, field);
    }

    /// <summary>
    /// The message is fixed, so the same words appear whatever caused the failure. The root is
    /// returned for the lobby to switch on, and the pop-up hides itself.
    /// </summary>
    private static SceneObject AddErrorPopup(SceneObject panel)
    {
        var popup = new Popup(panel, "Error pop-up", "NOT AVAILABLE", width: 900, height: 440);
        popup.Body.Icon(Icons.Warning, Place.Left(70, 40, 150, 150));
        popup.Body.Paragraph(
            "That battle could not be started. Please choose another.",
            Place.Centre(90, 40, 560, 150),
            38,
            align: Alignment.Start
        );
        popup.Body.Button("OK", Place.Bottom(0, 52, 320, 100), popup.Hide, Tone.Primary, key: Key.Enter);
        popup.CloseButton();
        return popup.Root;
    }
}
