/*
 * Leads a new player through the menu with arrows and hidden buttons. The hero panel tour is a
 * small state machine: events arrive through the On methods, MoveOn changes the step only if the
 * event fits the current one, and HeroPanelTutorialCheck then redraws from the step alone. The
 * usual path is OpenPowerUps, BuyShields, LeavePowerUps, GoToBattle, Done. PowerUpPanel reads
 * IsAboutShields, and PropertiesPages reads MenuTutorial, to refuse actions that would leave the
 * path.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The two first-visit tours, and the hint about power-ups.</summary>
public sealed class MenuTours : MenuPart
{
    private const float SecondsBeforeLastArrow = 0.5f;
    private const float HintSeconds = 6;
    private const int MostHints = 2;

    public required SceneObject GiftButton { get; init; }
    public required SceneObject Felesh1 { get; init; }
    public required SceneObject PowerUpTutorial { get; init; }
    public required SceneObject HPT_Box1 { get; init; }
    public required SceneObject HPT_Felesh1 { get; init; }
    public required SceneObject HPT_Felesh2 { get; init; }
    public required SceneObject HPT_Felesh3 { get; init; }
    public required SceneObject HPT_Felesh5 { get; init; }
    public required SceneObject PowerupPanelBackBtn { get; init; }
    public required SceneObject HeroPanelBackBtn { get; init; }
    public required SceneObject HeroPanelBackBattleBtn { get; init; }

    /// <summary>The player has never started a battle, and is led to the first.</summary>
    public bool MenuTutorial { get; private set; }
    public TourStep HeroPanelTutorial { get; private set; }

    public bool MayLeaveHeroPanel => HeroPanelTutorial is TourStep.Off or TourStep.Done;
    /// <summary>
    /// A range test, so it depends on the order in which TourStep declares its members.
    /// </summary>
    public bool IsAboutShields => HeroPanelTutorial is >= TourStep.OpenPowerUps and <= TourStep.LeavePowerUps;

    public void TutorialStart()
    {
        MenuTutorial = true;
        GiftButton.SwitchedOn = false;
        Felesh1.SwitchedOn = true;
    }

    /// <summary>Sets everything that the tour touches, since a return from the campaign skips steps.</summary>
    public void HeroPanelTutorialCheck()
    {
        var step = HeroPanelTutorial;
        HPT_Box1.SwitchedOn = HPT_Felesh1.SwitchedOn = step == TourStep.OpenPowerUps;
        HPT_Felesh2.SwitchedOn = step == TourStep.BuyShields;
        HPT_Felesh3.SwitchedOn = step == TourStep.LeavePowerUps;
        HPT_Felesh5.SwitchedOn = false;
        // The way out of the power-ups stays hidden until shields have been asked for.
        PowerupPanelBackBtn.SwitchedOn = step is not (TourStep.OpenPowerUps or TourStep.BuyShields);
        HeroPanelBackBtn.SwitchedOn = HeroPanelBackBattleBtn.SwitchedOn = MayLeaveHeroPanel;
        // Stored here and not at the end: a player who quits at OpenPowerUps gets the tour again,
        // one who reaches BuyShields does not.
        if (step == TourStep.BuyShields)
            PlainData.SetInt(PlainKeys.HeroPanelTutorial, 1);
        // Both back buttons have just been switched off; the coroutine brings back only the battle
        // one.
        if (step == TourStep.GoToBattle)
            Start(HeroPanelTutorialCheckFinal());
    }

    public void HidePowerUpTutorial() => PowerUpTutorial.SwitchedOn = false;

    internal void StartHeroPanelTourIfDue() =>
        MoveOn(PlainData.GetInt(PlainKeys.HeroPanelTutorial) == 0, TourStep.OpenPowerUps);

    internal void OnPowerUpsOpened()
    {
        HidePowerUpTutorial();
        MoveOn(HeroPanelTutorial == TourStep.OpenPowerUps, TourStep.BuyShields);
    }

    internal void OnShieldsAskedFor() =>
        MoveOn(HeroPanelTutorial == TourStep.BuyShields, TourStep.LeavePowerUps);

    /// <summary>
    /// BuyShields counts too, so closing without asking for shields still moves the tour to
    /// GoToBattle.
    /// </summary>
    internal void OnPowerUpsClosed() =>
        MoveOn(HeroPanelTutorial is TourStep.BuyShields or TourStep.LeavePowerUps, TourStep.GoToBattle);

    internal void OnLobbyOpened() => MoveOn(HeroPanelTutorial != TourStep.Off, TourStep.Done);

    internal void OfferPowerUpHint()
    {
        // The hint needs a menu count above 1, a power-up panel not yet opened, and a hint count
        // of 0 or 1; at 2 it stops.
        if (
            PlainData.GetInt(PlainKeys.MainMenuOpened) <= 1
            || PlainData.GetInt(PlainKeys.PowerupPanelOpened) != 0
            || PlainData.GetInt(PlainKeys.PowerupTutorialShowed) >= MostHints
        )
            return;
        PowerUpTutorial.SwitchedOn = true;
        PlainData.AddInt(PlainKeys.PowerupTutorialShowed);
        After(HintSeconds, HidePowerUpTutorial);
    }

    private void MoveOn(bool isDue, TourStep next)
    {
        if (!isDue)
            return;
        HeroPanelTutorial = next;
        HeroPanelTutorialCheck();
    }

    private IEnumerator<Wait> HeroPanelTutorialCheckFinal()
    {
        Audio.Play(Audio.NewTutorialSnd);
        yield return Wait.Seconds(SecondsBeforeLastArrow);
        // The step is read again after the wait, since opening the lobby meanwhile makes it Done,
        // and the arrow must then stay off.
        HPT_Felesh5.SwitchedOn = HeroPanelTutorial == TourStep.GoToBattle;
        HeroPanelBackBattleBtn.SwitchedOn = true;
    }
}
