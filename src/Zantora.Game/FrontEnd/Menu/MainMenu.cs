/*
 * Starts the menu's pages in order and moves the player between the main page, the hero panel, the
 * lobby and the property pages. OnCreated makes the menu findable, prepares the heroes and hands
 * the menu to the lobby; OnFirstFrame then fills the pages and begins either the tutorial or the
 * usual start-up events. MenuState records where the player is, and OnPhysicsStep reads it to
 * decide what the back key closes. Moves between pages mostly pair an animation with a call of
 * Enter, so a new one should keep the two in step.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Input;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The controller of the menu scene: it starts the pages, and leads the player between them.</summary>
public sealed class MainMenu : Component, IMenuBehindLobby
{
    private const float SecondsBeforeStartUp = 0.5f;

    /// <summary>
    /// Resolves only after OnCreated has provided this menu to the current world.
    /// </summary>
    public static MainMenu sInstance => World.Current.Get<MainMenu>();

    public required MenuAudio Audio { get; init; }
    public required MenuStage Stage { get; init; }
    public required MenuCounters Counters { get; init; }
    public required MenuTours Tours { get; init; }
    public required MenuNotices Notices { get; init; }
    public required StartUpEvents StartUp { get; init; }
    public required HeroGallery Heroes { get; init; }
    public required UpgradePanel Upgrades { get; init; }
    public required UltimatePanel Ultimates { get; init; }
    public required PowerUpPanel Loadout { get; init; }
    public required PropertiesPages Properties { get; init; }
    public required AdGrants Grants { get; init; }
    public required RewardPanel Rewards { get; init; }
    public required DailyGiftPage DailyGift { get; init; }
    public required QuestPage Quests { get; init; }
    public required LeaguePage League { get; init; }
    public required ProfilePage Profile { get; init; }
    public required SettingsPage Settings { get; init; }
    public required GamesServiceLink GamesService { get; init; }

    public required Animator MainMenuPageAnimator { get; init; }
    public required Animator HeroPanelAnimator { get; init; }

    public MenuState MenuState { get; internal set; }

    private static LobbyManager Lobby => LobbyManager.s_Singleton;
    private static bool HasFought => PlainData.GetInt(PlainKeys.MenuTutorial) != 0;

    /// <summary>The play button. A newcomer is sent straight into the first level.</summary>
    public void OpenHeroPanel()
    {
        // Done before either path, so a locked hero left on display gives way to the stored
        // selection before play goes on.
        Heroes.ChooseSelectedHero();
        if (!HasFought)
        {
            // Returns before any animation or change of state, so the menu stays as it was while
            // the mission loads.
            Lobby.lobbyMainMenu.LoadMission(1);
            return;
        }
        Animate(AnimatorNames.OpenHeroPanel, AnimatorNames.OpenToHeroPanel);
        Stage.CameraPos = Stage.HeroPanelCameraPos;
        Loadout.SetMainMenuPowerupNumber();
        Enter(MenuState.Hero);
        Tours.OfferPowerUpHint();
    }

    public void CloseHeroPanel()
    {
        // Undoes OpenHeroPanel: both animators, the camera and the state go back, and the buy
        // panel is reset before the hero is redrawn.
        Animate(AnimatorNames.CloseHeroPanel, AnimatorNames.CloseToHeroPanel);
        Stage.CameraPos = Stage.MainPanelCameraPos;
        Lobby.CloseMainPanel();
        Upgrades.ResetBuyPanel();
        Heroes.RefreshHero();
        Enter(MenuState.Main);
    }

    public void OpenLobbyRoot()
    {
        Tours.OnLobbyOpened();
        Lobby.lobbyMainMenu.ChangeToLobby();
        // The hero panel is only moved aside, so CloseLobbyRoot can bring it back without choosing
        // the hero or placing the camera again.
        SetHeroPanelAside();
        Enter(MenuState.Lobby);
    }

    public void CloseLobbyRoot() => ReturnToHeroPanel();

    public void OpenMainMenuPage()
    {
        MainMenuPageAnimator.Play(AnimatorNames.Open);
        Enter(MenuState.Main);
    }

    public void CloseMainMenuPage()
    {
        MainMenuPageAnimator.Play(AnimatorNames.Close);
        Audio.Play(Audio.MenuChangeSnd);
    }

    public void ButtonClickAudio() => Audio.Click();

    public void OpenPowerUpPanel() => Loadout.OpenPowerUpPanel();

    /// <summary>
    /// True shows the panel and false hides it.
    /// </summary>
    public void OpenNoConnectionPanel(bool type) => Notices.NoConnectionPanel.SwitchedOn = type;

    public void OnNameChanged(string text) => Profile.OnNameChanged(text);

    /// <summary>
    /// Sets the state and plays the sound, but moves nothing on screen; the caller does the
    /// animation.
    /// </summary>
    internal void Enter(MenuState state)
    {
        MenuState = state;
        Audio.Play(Audio.MenuChangeSnd);
    }

    /// <summary>Clears the hero panel away, for a page or for the sub-panel that the state brings in.</summary>
    internal void SetHeroPanelAside(string state = AnimatorNames.CloseHeroPanel) =>
        Animate(state, AnimatorNames.HideDownPanel);

    /// <summary>
    /// Animates without touching MenuState, which suits a sub-panel closing inside the hero panel.
    /// ReturnToHeroPanel is the version that also changes the state.
    /// </summary>
    internal void BringHeroPanelBack(string state = AnimatorNames.OpenHeroPanel) =>
        Animate(state, AnimatorNames.ShowDownPanel);

    internal void ReturnToHeroPanel()
    {
        BringHeroPanelBack();
        Enter(MenuState.Hero);
    }

    protected override void OnCreated()
    {
        // Comes first, so that code reached by the calls below can already find the menu through
        // sInstance.
        World.Provide(this);
        Stage.CameraPos = Stage.MainPanelCameraPos;
        Settings.SetUp();
        // Unlocking comes before choosing, because ChooseHero tests ownership: a selected hero
        // unlocked only now would otherwise be treated as locked.
        Heroes.UnlockHeros();
        Heroes.ChooseSelectedHero();
        Counters.StartRefreshing();
        // The lobby is given its way back to the menu before StartMainMenu runs.
        Lobby.mainMenuPanel = this;
        Lobby.lobbyMainMenu.StartMainMenu(this);
    }

    protected override void OnFirstFrame()
    {
        Profile.SetUp();
        Quests.QuestRefresh();
        // If a promotion is due this raises LeaguePromoteTime at once, so the flag is already set
        // when MenuStartUp runs half a second later.
        League.SetLeague();
        Ultimates.ShowEquipped();
        Loadout.SetMainMenuPowerupNumber();
        PlainData.AddInt(PlainKeys.MainMenuOpened);
        StartUp.GiveTutorialReward();
        // A player who has fought gets the start-up events and perhaps the hero panel tour; a
        // newcomer gets the tutorial instead.
        if (HasFought)
        {
            After(SecondsBeforeStartUp, StartUp.MenuStartUp);
            Tours.StartHeroPanelTourIfDue();
        }
        else
            Tours.TutorialStart();
        GamesService.StartReporting();
        // The stored 1 makes this run a single time, so later launches do not set the resolution
        // again from here.
        if (PlainData.GetInt(PlainKeys.FirstTimeSetResolution) == 0)
        {
            PlainData.SetInt(PlainKeys.FirstTimeSetResolution, 1);
            Optimizer.sInstance.SetResolution();
        }
    }

    /// <summary>A pop-up's own cross takes the back key first, so that the topmost one always closes first.</summary>
    protected override void OnPhysicsStep()
    {
        // While Rewards.DisableMainMenuExit is set the key is ignored altogether, even for an open
        // level-up panel.
        if (!World.Input.BackPressed || Rewards.DisableMainMenuExit)
            return;
        // The level-up panel is tested before the state because it can lie over any page. In the
        // lobby the key does nothing here, and every state not named closes the properties page.
        if (Rewards.isLevelupPanelOpen)
            Rewards.CloseRewardPanle();
        else if (MenuState == MenuState.Main)
            Notices.ToggleExitPanel();
        else if (MenuState == MenuState.Hero)
            StepBackInHeroPanel();
        else if (MenuState != MenuState.Lobby)
            Properties.ClosePropertiesPage();
    }

    private void StepBackInHeroPanel()
    {
        // One press closes one thing. With the coin panel open over the upgrade panel, the first
        // press closes the coins, the second the upgrades, and the third leaves the hero panel if
        // the tour allows it.
        if (Notices.CoinPanelOverallOpened)
            Notices.CloseCoinPanelOverall();
        else if (Upgrades.UpgradePanelOpened)
            Upgrades.CloseUpgradePanel();
        else if (Ultimates.DronePanelOpened)
            Ultimates.CloseDronePanel();
        else if (Loadout.isPowerupPanelOpen)
            Loadout.ClosePowerUpPanel();
        else if (Tours.MayLeaveHeroPanel)
            CloseHeroPanel();
    }

    /// <summary>
    /// The two animators hold separate halves of one move, so they are started together; each name
    /// must exist on its own animator.
    /// </summary>
    private void Animate(string heroPanel, string mainPage)
    {
        HeroPanelAnimator.Play(heroPanel);
        MainMenuPageAnimator.Play(mainPage);
    }
}
