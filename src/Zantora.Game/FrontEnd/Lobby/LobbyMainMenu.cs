using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The lobby's pages, drawn over the menu: the modes and their locks, the searches and the loading page.</summary>
public sealed class LobbyMainMenu : Component
{
    public const int DuelLevel = 5;
    public const int TeamMatchPlayers = 4;
    public const int DeathmatchPlayers = 5;
    public const int BattleRoyalePlayers = 12;

    /// <summary>The level list is placed as if its first level lay this far left of its pivot.</summary>
    public const float FirstLevelOffset = 2750;

    public const float LevelSpacing = 255;

    private const float LevelListTravel = 2700;
    private const int LowStock = 3;
    private const float SecondsBetweenStockChecks = 2;
    private const float SecondsBeforeNamePopUp = 1.5f;
    private const float SecondsBeforeProbe = 0.5f;
    private const float SecondsToSlideAway = 0.3f;

    /// <summary>A load holds up the window, so the loading page must have been drawn before it begins.</summary>
    private const float SecondsBeforeLoad = 0.15f;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private readonly SceneObject?[] lobbyPlayerSlotTeam = new SceneObject?[TeamMatchPlayers];
    private readonly SceneObject?[] lobbyPlayerSlotDeathmatch = new SceneObject?[DeathmatchPlayers];
    private SceneObject? lobbyPlayerSlot;
    private SceneObject? lobbyPlayerSlotMain;

    /// <summary>The scenes of every mode, among which the searches and the offline modes choose.</summary>
    public required ModeArenas Arenas { get; init; }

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
    public required SceneObject FirstNamePopUp { get; init; }
    public required InputField FirstNameInput { get; init; }
    public required Text ZombieModeBestScore { get; init; }
    public required SceneObject OnlinePlayModeLock { get; init; }
    public required SceneObject DuelPlayModeLock { get; init; }

    public required IReadOnlyList<Button> CampaignLevelButtons { get; init; }
    public required IReadOnlyList<Image> CampaignLevelStars { get; init; }
    public required IReadOnlyList<Image> CampaignLevelBorder { get; init; }
    public required UiRect CampaignLevelRoot { get; init; }

    public required Text BattleRoyalePlayerNumbersText { get; init; }
    public required Template botPlayer { get; init; }
    public required SceneObject lobbyPlayerRoot { get; init; }
    public required SceneObject lobbyPlayerRootTeamBlue { get; init; }
    public required SceneObject lobbyPlayerRootTeamRed { get; init; }
    public required SceneObject lobbyPlayerRootDeathmatch { get; init; }

    /// <summary>The stock of shields, then of heals.</summary>
    public required IReadOnlyList<Text> PowerupNumbers { get; init; }

    public required SceneObject PowerupAlarm { get; init; }

    /// <summary>One of <see cref="LobbyStates"/>.</summary>
    public string LobbyState { get; internal set; } = LobbyStates.Closed;

    /// <summary>Whether the last probe of the network was answered.</summary>
    public bool connection { get; private set; }

    public IMenuBehindLobby? mainMenuPanel { get; private set; }
    public int BattleRoyalePlayerNumbers { get; private set; }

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
        DuelPlayModeLock.SwitchedOn = !HasDuelLevel;
        OnlinePlayModeLock.SwitchedOn = !HasFought;
        ShowCampaignProgress();
        Start(ProbeConnection());
        if (PlainData.GetInt(PlainKeys.SetUserName) == 0)
            After(SecondsBeforeNamePopUp, OpenNamePanle);
    }

    public void ChangeToLobby()
    {
        DisplayModeSelect(true);
        anim.Play(AnimatorNames.GameStart);
        LobbyState = LobbyStates.Main;
    }

    public void ChangeToMainMenu()
    {
        OnlineSceneStart();
        mainMenuPanel?.CloseLobbyRoot();
    }

    public void OnlineSceneStart()
    {
        anim.Play(AnimatorNames.BackToMain);
        After(SecondsToSlideAway, HideLobbyRoot);
    }

    public void ofllineMode() => OpenBranch(LobbyStates.Offline, OfflineRoot);

    public void OnlineMode() => OpenBranch(LobbyStates.Online, OnlineRoot);

    public void OpenPowerUp() => mainMenuPanel?.OpenPowerUpPanel();

    public void PlayOnlineGame() => PlayOnline(HasDuelLevel && HasFought, lobbyManager.JoinToMatch);

    public void PlayTeamGame() => PlayOnline(HasDuelLevel && HasFought, lobbyManager.JoinToTeamMatch);

    public void PlayDeathmatch() => PlayOnline(HasFought, lobbyManager.JoinToDeathmatch);

    public void PlayBattleRoyale() => PlayOnline(HasFought, lobbyManager.JoinToBattleRoyale);

    public void LoadAiGame()
    {
        MarkFirstBattle();
        if (Launch(Arenas.AiMatch[0]))
            HideOnlineRoot();
    }

    public void LoadZombieMode() => Launch(Arenas.Zombies[0]);

    public void LoadMission(int num)
    {
        MarkFirstBattle();
        Launch(SceneNames.CampaignMap(num));
    }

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

    public void SetBotPlayerMain() =>
        Deal(out lobbyPlayerSlotMain, lobbyPlayerRoot, scale: 1).SetPlayerProfileMain();

    public void SetBotPlayer() => Deal(out lobbyPlayerSlot, lobbyPlayerRoot, scale: 1).SetPlayerProfile();

    public void SetBotPlayerTeam(int num)
    {
        var side = num < TeamMatchPlayers / 2 ? lobbyPlayerRootTeamBlue : lobbyPlayerRootTeamRed;
        Seat(Deal(out lobbyPlayerSlotTeam[num], side, scale: 0.9f), num);
    }

    public void SetBotPlayerDeathmatch(int num) =>
        Seat(Deal(out lobbyPlayerSlotDeathmatch[num], lobbyPlayerRootDeathmatch, scale: 0.85f), num);

    public void SetBotPlayerBattleRoyale() =>
        BattleRoyalePlayerNumbersText.Value = $"{++BattleRoyalePlayerNumbers}/{BattleRoyalePlayers}";

    public void RemoveBotPlayer() => lobbyPlayerSlot?.Remove();

    public void RemoveBotPlayerMain() => lobbyPlayerSlotMain?.Remove();

    public void RemoveBotPlayerTeam() => Array.ForEach(lobbyPlayerSlotTeam, card => card?.Remove());

    public void RemoveBotPlayerDeathmatch() =>
        Array.ForEach(lobbyPlayerSlotDeathmatch, card => card?.Remove());

    public void ResetBattleRoyale() =>
        (BattleRoyalePlayerNumbers, BattleRoyalePlayerNumbersText.Value) = (0, "");

    /// <summary>Leaves for a match under the loading page. If the game has no such scene, says so and stays.</summary>
    public bool Launch(string scene)
    {
        if (!World.Scenes.Contains(scene))
        {
            DisplayErrorPanel(true);
            DisplayCancelMatchBtn(true);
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

    protected override void OnFirstFrame()
    {
        FirstNameInput.Value = DataManager.playerName;
        FirstNameInput.Finished += OnNameChanged;
        ShowBestScore();
        Every(SecondsBetweenStockChecks, SetPowerup);
    }

    private static void MarkFirstBattle()
    {
        if (!HasFought)
            PlainData.SetInt(PlainKeys.MenuTutorial, 1);
    }

    private static void Seat(LobbyPlayerBot card, int num)
    {
        if (num == 0)
            card.SetPlayerProfileMain();
        else
            card.SetPlayerProfileTeam(num - 1);
    }

    private LobbyPlayerBot Deal(out SceneObject? slot, SceneObject parent, float scale)
    {
        slot = World.Spawn(botPlayer, parent: parent);
        slot.LocalScale = new Vector3(scale);
        return slot.Get<LobbyPlayerBot>();
    }

    private void OpenBranch(string state, SceneObject root)
    {
        LobbyState = state;
        DisplayModeSelect(false);
        root.SwitchedOn = true;
        mainMenuPanel?.ButtonClickAudio();
    }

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

    private IEnumerator<Wait> ProbeConnection()
    {
        while (IsInMenuScene)
        {
            yield return Wait.Seconds(SecondsBeforeProbe);
            using var probe = World
                .Get<IWeb>()
                .Get(World.Get<PlatformSettings>().Addresses.Probe, ProbeTimeout);
            yield return Wait.For(probe);
            connection = !probe.IsNetworkError;
            if (connection)
                yield break;
        }
    }

    private void ShowBestScore() =>
        ZombieModeBestScore.Value = $"BEST SCORE: {PlainData.GetInt(PlainKeys.ZombieModeBestScore)}";

    private void ShowCampaignProgress()
    {
        var finished = DataManager.GetData(GuardedKeys.CampaignLevelNumber);
        for (var i = 0; i < CampaignLevelButtons.Count; i++)
        {
            CampaignLevelButtons[i].Interactable = i <= finished;
            CampaignLevelStars[i].Enabled = i < finished;
            CampaignLevelBorder[i].Enabled = i == finished;
        }
        var x = Math.Clamp(FirstLevelOffset - LevelSpacing * finished, -LevelListTravel, LevelListTravel);
        CampaignLevelRoot.Position = new Vector2(x, 0);
    }

    private void OpenNamePanle()
    {
        FirstNamePopUp.SwitchedOn = true;
        PlainData.SetInt(PlainKeys.SetUserName, 1);
    }

    private void OnNameChanged(string text) => mainMenuPanel?.OnNameChanged(text);

    private void SetPowerup()
    {
        if (!IsInMenuScene)
            return;
        var shields = DataManager.GetData(GuardedKeys.ShieldNumber);
        var heals = DataManager.GetData(GuardedKeys.HealNumber);
        PowerupNumbers[0].Show(shields);
        PowerupNumbers[1].Show(heals);
        PowerupAlarm.SwitchedOn = shields < LowStock || heals < LowStock;
    }
}
