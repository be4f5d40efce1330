/*
 * Shows and hides small pop-ups of the menu by switching their scene objects on and off, so a
 * panel's own switch is the record of whether it is open. The update panel and the tutorial reward
 * close through Dismiss, which clicks first, while the exit and coin panels change without a click
 * from here. The tutorial reward opens in two stages: TutorialRewardOpen schedules
 * RunTutorialRewardOpen, which switches the panel on.
 */
namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The small pop-ups.</summary>
public sealed class MenuNotices : MenuPart
{
    private const float SecondsBeforeTutorialReward = 0.6f;

    public required SceneObject ExitPanel { get; init; }
    public required SceneObject UpdatePanel { get; init; }
    public required SceneObject NoConnectionPanel { get; init; }

    /// <summary>Offers coins to a player who is short of them.</summary>
    public required SceneObject CoinPanelOverall { get; init; }

    /// <summary>Grants nothing: it shows what the first run has already stored.</summary>
    public required SceneObject TutorialReward { get; init; }

    public bool CoinPanelOverallOpened => CoinPanelOverall.SwitchedOn;

    public void ToggleExitPanel() => ExitPanel.SwitchedOn = !ExitPanel.SwitchedOn;

    public void ExitTheGame() => World.RequestQuit();

    public void OpenUpdatePanel() => UpdatePanel.SwitchedOn = true;

    public void CloseUpdatePanel() => Dismiss(UpdatePanel);

    public void OpenCoinPanelOverall() => CoinPanelOverall.SwitchedOn = true;

    public void CloseCoinPanelOverall() => CoinPanelOverall.SwitchedOn = false;

    /// <summary>
    /// Returns at once; the panel stays off for another 0.6 seconds.
    /// </summary>
    public void TutorialRewardOpen() => After(SecondsBeforeTutorialReward, RunTutorialRewardOpen);

    public void RunTutorialRewardOpen() => TutorialReward.SwitchedOn = true;

    public void TutorialRewardClose() => Dismiss(TutorialReward);

    private void Dismiss(SceneObject panel)
    {
        Audio.Click();
        panel.SwitchedOn = false;
    }
}
