/*
 * Lets the player look through, buy and equip the ultimates of the chosen hero. Ownership and the
 * equipped level live in DataManager under keys made from the hero, while the level on display is
 * held only here. Opening, closing and selecting all end in RefreshDrone, which redraws buttons,
 * stage, rating bars and cards from that state. DronePanelOpened must therefore be set before a
 * redraw, since it decides both the button and the camera.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The shop for the ultimates of the hero on display, of which one is equipped at a time.</summary>
public sealed class UltimatePanel : MenuPart
{
    private const float SecondsToClose = 0.5f;
    private const float SecondsOfFilming = 1;
    private const float FullRating = 5;

    /// <summary>
    /// True from closing until the delayed hide has run. Opening is refused meanwhile, or the
    /// pending hide would switch off a panel that had just been opened again.
    /// </summary>
    private bool DUPWait;

    public required IReadOnlyList<UltimateWeaponList> UltimateWeapons { get; init; }
    public required SceneObject DroneUpgradePanel { get; init; }
    public required SceneObject DroneUpgradeBtn { get; init; }
    public required SceneObject DroneBuyBtn { get; init; }
    public required SceneObject DroneEquipBtn { get; init; }
    public required SceneObject DroneLockIcon { get; init; }
    public required SceneObject DroneTickIcon { get; init; }
    public required SceneObject UpgradeAlarm { get; init; }
    public required Text DroneNumberText { get; init; }
    public required Text DronePriceText { get; init; }
    public required Text DroneLevelLimitText { get; init; }
    public required Text DroneNameText { get; init; }
    public required IReadOnlyList<Image> DronePowerBars { get; init; }
    public required Camera DroneCamera { get; init; }
    public required Image UltimateMain3DIcon { get; init; }
    public required Image UltimateMain2DIcon { get; init; }

    public bool DronePanelOpened { get; private set; }

    /// <summary>The level on display.</summary>
    public int SelectedDrone { get; private set; }

    private int Hero => Menu.Heroes.ChosenCharacter;
    /// <summary>
    /// Follows the chosen hero at once, while SelectedDrone does not, so ShowEquipped has to run
    /// after a change of hero to bring the two back in line.
    /// </summary>
    private IReadOnlyList<UltimateWeaponSetting> Levels => UltimateWeapons[Hero].weaponSetting;

    private int Equipped
    {
        get => DataManager.GetIndex(GuardedKeys.DroneSelected(Hero), Levels.Count);
        set => DataManager.SetData(GuardedKeys.DroneSelected(Hero), value);
    }

    public void OpenDronePanel()
    {
        if (DUPWait)
            return;
        DroneUpgradePanel.SwitchedOn = DronePanelOpened = true;
        UltimateWeapons.Select(hero => hero.weaponPanel).ShowOnly(Hero);
        Menu.SetHeroPanelAside(AnimatorNames.OpenDronePanel);
        ShowEquipped();
        UpgradeAlarm.SwitchedOn = false;
    }

    public void CloseDronePanel()
    {
        (DronePanelOpened, DUPWait) = (false, true);
        Menu.BringHeroPanelBack(AnimatorNames.CloseDronePanel);
        // Drops a level that was only being looked at. As the panel already counts as closed, this
        // also brings back the upgrade button and turns the camera off.
        ShowEquipped();
        After(SecondsToClose, DroneUpgradePanelHide);
    }

    public void DroneUpgradePanelHide() => DroneUpgradePanel.SwitchedOn = DUPWait = false;

    public void SelectDrone(int type)
    {
        SelectedDrone = type;
        RefreshDrone();
        Audio.Click();
    }

    public void EquipDrone()
    {
        Equipped = SelectedDrone;
        ShowEquipped();
    }

    public void BuyDrone()
    {
        // Keeps a second press from charging again for a level already owned.
        if (Owns(SelectedDrone))
            return;
        if (TryToPay(Levels[SelectedDrone].price))
        {
            DataManager.SetData(GuardedKeys.DroneOwned(Hero, SelectedDrone), 1);
            // A bought level is equipped at once, so the redraw below shows the tick and not the
            // equip button.
            Equipped = SelectedDrone;
        }
        else
            Menu.Notices.OpenCoinPanelOverall();
        RefreshDrone();
    }

    public void RefreshDrone()
    {
        var shown = Levels[SelectedDrone];
        ShowAction(shown);
        ShowOnStage(shown);
        DroneNameText.Value = shown.name;
        // Bars match the components of the power vector by index, so there may be at most three. A
        // rating of 4 fills its bar to 4 / 5 = 0.8.
        for (var rating = 0; rating < DronePowerBars.Count; rating++)
            DronePowerBars[rating].Fill = shown.power[rating] / FullRating;

        foreach (var (level, card) in Levels.Index())
        {
            card.selectIcon.SwitchedOn = card == shown;
            card.lockIcon.SwitchedOn = MyLevel < card.unlookLevel;
            card.tickIcon.SwitchedOn = level == Equipped;
            // Tick and bought mark exclude each other: an owned level carries the second only
            // while another is equipped.
            card.boughtIcon.SwitchedOn = Owns(level) && level != Equipped;
        }
        UltimateWeapons.Select(hero => hero.classIcon).ShowOnly(Hero);
        DroneNumberText.Value = $"{Enumerable.Range(0, Levels.Count).Count(Owns)}/{Levels.Count}";
    }

    public void DisableDroneCamera() => DroneCamera.Enabled = false;

    internal void ShowEquipped() => SelectDrone(Equipped);

    private bool Owns(int level) => DataManager.GetData(GuardedKeys.DroneOwned(Hero, level)) == 1;

    private void ShowAction(UltimateWeaponSetting shown)
    {
        // Ownership is asked before the player's level, so an owned ultimate can be equipped even
        // below its unlock level. For one not owned, a level equal to the unlock level is enough
        // to buy.
        var action =
            !DronePanelOpened ? DroneUpgradeBtn
            : Owns(SelectedDrone) ? (SelectedDrone == Equipped ? DroneTickIcon : DroneEquipBtn)
            : MyLevel < shown.unlookLevel ? DroneLockIcon
            : DroneBuyBtn;
        foreach (
            var other in new[] { DroneUpgradeBtn, DroneTickIcon, DroneEquipBtn, DroneLockIcon, DroneBuyBtn }
        )
            other.SwitchedOn = other == action;
        DronePriceText.Show(shown.price);
        DroneLevelLimitText.Value = $"UNLOCK AT LEVEL {shown.unlookLevel}";
    }

    /// <summary>The stage is filmed for a moment only, and its last picture stays up.</summary>
    private void ShowOnStage(UltimateWeaponSetting shown)
    {
        // No index equals null, so this switches off the models of all heroes, including one left
        // on from the hero shown before.
        UltimateWeapons.SelectMany(hero => hero.weaponSetting).Select(card => card.model).ShowOnly(null);
        shown.model?.SwitchedOn = true;
        UltimateMain3DIcon.Enabled = shown.model is not null;
        UltimateMain2DIcon.Enabled = shown.model is null;
        UltimateMain2DIcon.Texture = shown.icon;

        DroneCamera.Enabled = DronePanelOpened && shown.model is not null;
        // Without this, the call left by an earlier selection would cut the new filming short:
        // picking another card after 0.75 seconds would leave it only 0.25 of its full second.
        CancelCalls(DisableDroneCamera);
        After(SecondsOfFilming, DisableDroneCamera);
    }
}
