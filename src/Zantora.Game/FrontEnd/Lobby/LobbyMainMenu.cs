/*
 * Drives the lobby's front page by switching scene objects on and off and keeping LobbyState in
 * step with them. Each new menu hands itself in through StartMainMenu, which refreshes the score,
 * locks and levels and starts a network probe. The offline modes call Launch directly, while the
 * online ones pass the checks in PlayOnline and start a search in LobbyManager, which calls Launch
 * once players are found. LobbyManager also reads LobbyState to decide where a cancel leads, so a
 * page change has to leave the right value there.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>
/// The front of the lobby, drawn over the menu: the modes and their locks, the launches, the search page's panels and
/// the loading page. Its other pages sit beside it on the same object.
/// </summary>
public sealed class LobbyMainMenu : Component
{
    public const int DuelLevel = 5;

    private const float SecondsBeforeProbe = 0.5f;
    private const float SecondsToSlideAway = 0.3f;

    /// <summary>A load holds up the window, so the loading page must have been drawn before it begins.</summary>
    private const float SecondsBeforeLoad = 0.15f;

    /// <summary>The scenes of every mode, among which the searches and the offline modes choose.</summary>
    public required ModeArenas Arenas { get; init; }

    public required LobbyCards Cards { get; init; }
    public required CampaignLevelList CampaignLevels { get; init; }
    public required NamePrompt Name { get; init; }

    public required SceneObject LobbyPanel { get; init; }
    public required SceneObject ModeSelectRoot { get; init; }
    public required SceneObject OfflineRoot { get; init; }
    public required SceneObject OnlineRoot { get; init; }
    public required SceneObject LobbyRoot { get; init; }
    public required SceneObject LobbyRootLoadingIcon { get; init; }
    public required SceneObject LobbyRootLoadingIconDown { get; init; }
    public required SceneObject ConnectionPanel { get; init; }
    public required SceneObject ErrorPanel { get; init; }
    public required SceneObject CancelMatchBtn { get; init; }
    public required SceneObject CancelPanel { get; init; }
    public required SceneObject LoadingPage { get; init; }
    public required Text ZombieModeBestScore { get; init; }
    public required SceneObject OnlinePlayModeLock { get; init; }
    public required SceneObject DuelPlayModeLock { get; init; }

    /// <summary>One of <see cref="LobbyStates"/>.</summary>
    public string LobbyState { get; internal set; } = LobbyStates.Closed;

    /// <summary>Whether the last probe of the network was answered.</summary>
    public bool connection { get; private set; }

    public IMenuBehindLobby? mainMenuPanel { get; private set; }

    /// <summary>
    /// LobbyManager polls this too, to learn when a launched match has replaced the menu or when
    /// the menu is back.
    /// </summary>
    internal bool IsInMenuScene => World.Scenes.ActiveName == SceneNames.Lobby;

    private static bool HasFought => PlainData.GetInt(PlainKeys.MenuTutorial) != 0;
    private static bool HasDuelLevel => DataManager.GetData(GuardedKeys.MyLevel) >= DuelLevel;
    private LobbyManager lobbyManager => Self.Get<LobbyManager>();
    private Animator anim => Self.Get<Animator>();

    /// <summary>Each new menu calls this as it is created.</summary>
    public void StartMainMenu(IMenuBehindLobby mmPanel)
    {
        mainMenuPanel = mmPanel;
        ShowBestScore();
        // The locks are only a display, set when a menu is created. The play methods test the same
        // conditions again when called.
        DuelPlayModeLock.SwitchedOn = !HasDuelLevel;
        OnlinePlayModeLock.SwitchedOn = !HasFought;
        CampaignLevels.ShowCampaignProgress();
        Start(ProbeConnection());
        Name.Offer();
    }

    public void ChangeToLobby()
    {
        DisplayModeSelect(true);
        anim.Play(AnimatorNames.GameStart);
        LobbyState = LobbyStates.Main;
    }

    /// <summary>
    /// LobbyState is left alone here; CancelHostClbk sets it to Closed after this call.
    /// </summary>
    public void ChangeToMainMenu()
    {
        OnlineSceneStart();
        mainMenuPanel?.CloseLobbyRoot();
    }

    public void OnlineSceneStart()
    {
        // The root stays on for another 0.3 seconds, since hiding it at once would cut off the
        // animation.
        anim.Play(AnimatorNames.BackToMain);
        After(SecondsToSlideAway, HideLobbyRoot);
    }

    public void ofllineMode() => OpenBranch(LobbyStates.Offline, OfflineRoot);

    public void OnlineMode() => OpenBranch(LobbyStates.Online, OnlineRoot);

    public void OpenPowerUp() => mainMenuPanel?.OpenPowerUpPanel();

    /// <summary>
    /// A duel or a team match needs both level 5 and a first battle; deathmatch and battle royale
    /// need only the battle.
    /// </summary>
    public void PlayOnlineGame() => PlayOnline(HasDuelLevel && HasFought, lobbyManager.JoinToMatch);

    public void PlayTeamGame() => PlayOnline(HasDuelLevel && HasFought, lobbyManager.JoinToTeamMatch);

    public void PlayDeathmatch() => PlayOnline(HasFought, lobbyManager.JoinToDeathmatch);

    public void PlayBattleRoyale() => PlayOnline(HasFought, lobbyManager.JoinToBattleRoyale);

    public void LoadAiGame()
    {
        MarkFirstBattle();
        // HideOnlineRoot also sets the state to Modes, so it must not run when the launch failed
        // and the player is still on the page.
        if (Launch(Arenas.AiMatch[0]))
            HideOnlineRoot();
    }

    public void LoadZombieMode() => Launch(Arenas.Zombies[0]);

    public void LoadMission(int num)
    {
        MarkFirstBattle();
        Launch(SceneNames.CampaignMap(num));
    }

    /// <summary>
    /// Undoes what a launch did: HideMenu switched the panel off, and a search hid the cancel
    /// button before it launched.
    /// </summary>
    public void ShowMenu()
    {
        LobbyPanel.SwitchedOn = true;
        DisplayCancelMatchBtn(true);
        anim.Play(AnimatorNames.Idle);
    }

    public void HideMenu() => LobbyPanel.SwitchedOn = false;

    public void ShowLobbyRoot(bool loading)
    {
        LobbyRoot.SwitchedOn = true;
        LobbyRootLoadingIcon.SwitchedOn = loading;
        LobbyRootLoadingIconDown.SwitchedOn = !loading;
    }

    public void HideLobbyRoot() => LobbyRoot.SwitchedOn = false;

    public void ShowOfflineRoot() => OfflineRoot.SwitchedOn = true;

    public void HideOfflineRoot() => OfflineRoot.SwitchedOn = false;

    public void ShowOnlineRoot() => OnlineRoot.SwitchedOn = true;

    /// <summary>
    /// Besides hiding the page this moves the state to Modes, so a caller that wants another state
    /// must set it afterwards, as CancelHostClbk does through ChangeToLobby.
    /// </summary>
    public void HideOnlineRoot()
    {
        OnlineRoot.SwitchedOn = false;
        LobbyState = LobbyStates.Modes;
    }

    public void ShowCancelPanel() => CancelPanel.SwitchedOn = true;

    public void HideCancelPanel() => CancelPanel.SwitchedOn = false;

    public void DisplayLoadingPage(bool show) => LoadingPage.SwitchedOn = show;

    public void DisplayModeSelect(bool show) => ModeSelectRoot.SwitchedOn = show;

    public void DisplayConnection(bool show) => ConnectionPanel.SwitchedOn = show;

    public void DisplayErrorPanel(bool show) => ErrorPanel.SwitchedOn = show;

    public void DisplayCancelMatchBtn(bool show) => CancelMatchBtn.SwitchedOn = show;

    /// <summary>Leaves for a match under the loading page. If the game has no such scene, says so and stays.</summary>
    public bool Launch(string scene)
    {
        if (!World.Scenes.Contains(scene))
        {
            DisplayErrorPanel(true);
            DisplayCancelMatchBtn(true);
            // In state Modes the online page is already hidden. Cancelling the search clears
            // isSearching and brings that page back after a short delay, so the player has
            // somewhere to go on from.
            if (lobbyManager.isSearching && LobbyState == LobbyStates.Modes)
                lobbyManager.CancelHostClbk();
            return false;
        }
        DisplayLoadingPage(true);
        HideOfflineRoot();
        HideMenu();
        After(SecondsBeforeLoad, () => World.Scenes.Load(scene));
        return true;
    }

    protected override void OnFirstFrame() => ShowBestScore();

    private static void MarkFirstBattle()
    {
        if (!HasFought)
            PlainData.SetInt(PlainKeys.MenuTutorial, 1);
    }

    private void OpenBranch(string state, SceneObject root)
    {
        LobbyState = state;
        DisplayModeSelect(false);
        root.SwitchedOn = true;
        mainMenuPanel?.ButtonClickAudio();
    }

    /// <summary>
    /// The caller works out isUnlocked and passes the search as an action. A locked mode does
    /// nothing, and without a connection the menu's panel opens instead. Only a started search
    /// hides the online page and moves the state to Modes.
    /// </summary>
    private void PlayOnline(bool isUnlocked, Action search)
    {
        if (!isUnlocked)
            return;
        if (!connection)
        {
            mainMenuPanel?.OpenNoConnectionPanel(true);
            return;
        }
        search();
        HideOnlineRoot();
        mainMenuPanel?.ButtonClickAudio();
    }

    /// <summary>Until the network answers, while the menu is showing. Probes of successive menus may overlap.</summary>
    private IEnumerator<Wait> ProbeConnection()
    {
        if (!IsInMenuScene)
            yield break;
        // The lambda stores each answer in connection and returns true to end the probing, either
        // because the network answered or because the menu scene is gone. Between answers
        // connection keeps its last value, which is what PlayOnline reads.
        foreach (
            var wait in ConnectionProbe.Run(
                this,
                SecondsBeforeProbe,
                isOnline => (connection = isOnline) || !IsInMenuScene
            )
        )
            yield return wait;
    }

    /// <summary>
    /// Read from the save on the first frame and again for each new menu, so a best score saved
    /// during a match shows on return.
    /// </summary>
    private void ShowBestScore() =>
        ZombieModeBestScore.Value = $"BEST SCORE: {PlainData.GetInt(PlainKeys.ZombieModeBestScore)}";
}
