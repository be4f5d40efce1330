/*
 * Runs a search for players as a staged sequence whose opponents come from BotProfileCreator. A
 * Join method hands a plan to Begin, which clears away an unfinished search and starts Search;
 * that shows the cards, waits, reveals the players and launches the match. isSearching is the
 * shared signal: Search sets and polls it, and CancelHostClbk clears it. The object is persistent,
 * so its routines can carry on across the scene changes into and out of a match.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>Stages the searches for players, hands their profiles to the match, and takes the player back after it.</summary>
public sealed class LobbyManager : Component
{
    private const int ProfileCount = 12;
    private const float ConnectingSeconds = 1;
    private const float ShortestSearch = 2;
    private const float LongestSearch = 5;
    private const float PollSeconds = 0.1f;
    private const float SecondsBeforeModesReturn = 0.4f;
    private const float SecondsBeforeMissionsShow = 0.5f;

    /// <summary>
    /// The plan is kept with its routine so that Begin can remove the cards of a search it stops. A
    /// finished search stays here too, recognised by IsDone.
    /// </summary>
    private (Routine Routine, SearchPlan Plan)? lastSearch;

    public static LobbyManager s_Singleton => World.Current.Get<LobbyManager>();

    public required LobbyMainMenu lobbyMainMenu { get; init; }
    public IMenuBehindLobby? mainMenuPanel { get; set; }
    public bool isSearching { get; private set; }

    /// <summary>The opponent of a duel.</summary>
    public BotProfileSetting botProfile { get; set; } = new();

    /// <summary>The other heroes of any larger match. In a team match the first is the teammate.</summary>
    public IReadOnlyList<BotProfileSetting> botProfileTeam { get; } =
    [.. Enumerable.Range(0, ProfileCount).Select(_ => new BotProfileSetting())];

    private Animator animator => Self.Get<Animator>();

    public void JoinToMatch() => Begin(SearchPlans.Duel(this));

    public void JoinToTeamMatch() => Begin(SearchPlans.Team(lobbyMainMenu));

    public void JoinToDeathmatch() => Begin(SearchPlans.Deathmatch(lobbyMainMenu));

    public void JoinToBattleRoyale() => Begin(SearchPlans.BattleRoyale(lobbyMainMenu));

    /// <summary>Cancels any search, and takes the lobby one step back.</summary>
    public void CancelHostClbk()
    {
        isSearching = false;
        // A page return still pending from an earlier cancel would otherwise open over wherever
        // this step leads.
        CancelCalls(lobbyMainMenu.ShowOnlineRoot);
        switch (lobbyMainMenu.LobbyState)
        {
            case LobbyStates.Main:
                lobbyMainMenu.ChangeToMainMenu();
                lobbyMainMenu.LobbyState = LobbyStates.Closed;
                break;
            case LobbyStates.Offline:
                lobbyMainMenu.HideOfflineRoot();
                lobbyMainMenu.ChangeToLobby();
                break;
            case LobbyStates.Online:
                // HideOnlineRoot leaves the state at Modes and ChangeToLobby then sets Main, so
                // these two calls cannot be swapped.
                lobbyMainMenu.HideOnlineRoot();
                lobbyMainMenu.ChangeToLobby();
                break;
            case LobbyStates.Modes:
                // The state becomes Online at once, though the page appears 0.4 seconds later. A
                // second cancel in between drops the pending page and goes on to the mode choice.
                After(SecondsBeforeModesReturn, lobbyMainMenu.ShowOnlineRoot);
                lobbyMainMenu.LobbyState = LobbyStates.Online;
                break;
        }
    }

    /// <summary>A match calls this just before it loads the menu.</summary>
    public void GameReturnToLobby() => lobbyMainMenu.ShowMenu();

    /// <summary>The campaign calls this just before it loads the menu, which then opens on the level list.</summary>
    public void MissionSelect() => Start(ReturnToMissions());

    public void DisplayIsConnecting(bool show) => lobbyMainMenu.DisplayConnection(show);

    public void GetReadyToStartGame() => lobbyMainMenu.DisplayCancelMatchBtn(false);

    public void FindLocalGame() => lobbyMainMenu.ShowLobbyRoot(loading: true);

    public void StartLocalGame() => ShowConnecting();

    public void OpenMainPanel()
    {
        OpenMenu();
        mainMenuPanel?.OpenHeroPanel();
    }

    public void OpenMenu() => animator.Play(AnimatorNames.Open);

    public void CloseMenu() => animator.Play(AnimatorNames.Close);

    public void CloseMainPanel() => CloseMenu();

    protected override void OnFirstFrame()
    {
        World.Provide(this);
        Self.Get<Canvas>().Enabled = true;
        Self.IsPersistent = true;
    }

    private void Begin(SearchPlan plan)
    {
        // A cancelled search that has not noticed yet would take the new one's flag for its own.
        if (lastSearch is ({ IsDone: false } routine, var unfinished))
        {
            // A stopped routine does not reach its own ClearAway, so its cards are removed here.
            routine.Stop();
            ClearAway(unfinished);
        }
        CancelCalls(lobbyMainMenu.ShowOnlineRoot);
        lastSearch = (Start(Search(plan)), plan);
    }

    private IEnumerator<Wait> Search(SearchPlan plan)
    {
        ShowConnecting();
        isSearching = true;
        yield return Wait.Seconds(ConnectingSeconds);

        // A cancel during the connecting second still gets here. The cards are then dealt, the
        // loop below ends at once and ClearAway runs with no wait in between.
        DisplayIsConnecting(false);
        lobbyMainMenu.ShowLobbyRoot(loading: plan.HasTwoSides);
        plan.ShowOwnCard();
        plan.MakeProfiles(World.GetNamed(nameof(BotProfileCreator)).Get<BotProfileCreator>());
        var foundAt = Now + Random.Range(ShortestSearch, LongestSearch);
        // The search lasts 2 to 5 seconds but waits in steps of 0.1, so a cancel is noticed within
        // about one step.
        while (Now < foundAt && isSearching)
            yield return Wait.Seconds(PollSeconds);

        if (isSearching)
        {
            // The cancel button goes first, because isSearching is not read again between here and
            // the launch.
            GetReadyToStartGame();
            foreach (var seconds in plan.Reveal)
                yield return Wait.Seconds(seconds);

            // After a successful launch the cards stay until the match's scene is active; a failed
            // one clears them straight away.
            if (lobbyMainMenu.Launch(plan.ChooseScene()))
                while (lobbyMainMenu.IsInMenuScene)
                    yield return Wait.Seconds(PollSeconds);
        }
        ClearAway(plan);
    }

    private void ShowConnecting()
    {
        lobbyMainMenu.HideLobbyRoot();
        DisplayIsConnecting(true);
        lobbyMainMenu.DisplayModeSelect(false);
    }

    private void ClearAway(SearchPlan plan)
    {
        lobbyMainMenu.HideLobbyRoot();
        lobbyMainMenu.HideCancelPanel();
        plan.RemoveCards();
    }

    private IEnumerator<Wait> ReturnToMissions()
    {
        GameReturnToLobby();
        PlainData.SetInt(PlainKeys.MissionSelect, 1);
        lobbyMainMenu.DisplayLoadingPage(true);
        while (!lobbyMainMenu.IsInMenuScene)
            yield return Wait.PhysicsStep;

        mainMenuPanel?.OpenHeroPanel();
        mainMenuPanel?.OpenLobbyRoot();
        // OpenLobbyRoot calls ChangeToLobby, which sets the state to Main and shows the mode
        // choice, so the offline page has to be opened after it.
        lobbyMainMenu.ofllineMode();
        yield return Wait.Seconds(SecondsBeforeMissionsShow);
        lobbyMainMenu.DisplayLoadingPage(false);
    }
}
