/*
 * Runs the power-up panel: one card in each list is marked as chosen, its index is stored under a
 * guarded key, and coins buy packs of four. Opening and closing report to MenuTours, whose shield
 * steps restrict the defence choice to index 0. The hero panel is set aside on opening and brought
 * back on closing, after SetMainMenuPowerupNumber has redrawn the two slots there.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The choice of one defence and one support item, and the shop for more of them.</summary>
public sealed class PowerUpPanel : MenuPart
{
    public const int PackSize = 4;

    public required SceneObject Panel { get; init; }
    public required int PowerupPrice { get; init; }
    public required int PowerupPriceSupport { get; init; }
    public required IReadOnlyList<PowerUpCard> DefenseCards { get; init; }
    public required IReadOnlyList<PowerUpCard> SupportCards { get; init; }

    /// <summary>The chosen items and their stocks, on the hero panel.</summary>
    public required RewardSlot SelectedDefense { get; init; }
    public required RewardSlot SelectedSupport { get; init; }

    public bool isPowerupPanelOpen => Panel.SwitchedOn;

    public void OpenPowerUpPanel()
    {
        Menu.Tours.OnPowerUpsOpened();
        Panel.SwitchedOn = true;

        // The tour points at the shield's own buy button, so the shield must be the chosen one.
        var defence = DataManager.GetIndex(GuardedKeys.DefensePowerupSelected, DefenseCards.Count);
        EquipDefensePowerUp(Menu.Tours.IsAboutShields ? 0 : defence);
        EquipSupportPowerUp(DataManager.GetIndex(GuardedKeys.SupportPowerupSelected, SupportCards.Count));
        // Ends the power-up hint: MenuTours.OfferPowerUpHint shows it only while this value is 0.
        PlainData.SetInt(PlainKeys.PowerupPanelOpened, 1);
        Menu.SetHeroPanelAside();
    }

    public void ClosePowerUpPanel()
    {
        Menu.Tours.OnPowerUpsClosed();
        Panel.SwitchedOn = false;
        SetMainMenuPowerupNumber();
        Audio.Click();
        Menu.BringHeroPanelBack();
    }

    public void EquipDefensePowerUp(int type)
    {
        // Other choices are ignored, without a sound, while the tour is about shields.
        if (type == 0 || !Menu.Tours.IsAboutShields)
            Equip(DefenseCards, GuardedKeys.DefensePowerupSelected, type);
    }

    public void EquipSupportPowerUp(int type) =>
        Equip(SupportCards, GuardedKeys.SupportPowerupSelected, type);

    /// <summary>None for an item that is not sold for coins.</summary>
    public int? PriceOf(PowerUp item) =>
        item switch
        {
            PowerUp.Shield => PowerupPrice,
            PowerUp.Heal => PowerupPriceSupport,
            _ => null,
        };

    public void AddPowerUpByCoin(PowerUp type)
    {
        // The tour moves on at the request, before the payment, so a player with too few coins is
        // not held at BuyShields.
        if (type == PowerUp.Shield)
            Menu.Tours.OnShieldsAskedFor();
        // An item with no price stops here, before TryToPay, so nothing is charged or added.
        if (PriceOf(type) is { } price && TryToPay(price))
            type.AddStock(PackSize);
    }

    public void SetMainMenuPowerupNumber()
    {
        ShowStock(SelectedDefense, PowerUps.SelectedDefence);
        ShowStock(SelectedSupport, PowerUps.SelectedSupport);
    }

    private void ShowStock(RewardSlot slot, PowerUp? chosen)
    {
        // With nothing chosen, the slot keeps what it last showed.
        if (chosen is { } item)
            slot.Show(new Reward(Menu.Rewards.Icons.Of(item), item.Stock()));
    }

    private void Equip(IReadOnlyList<PowerUpCard> cards, string key, int chosen)
    {
        foreach (var (index, card) in cards.Index())
            card.Show(index == chosen);
        DataManager.SetData(key, chosen);
        Audio.Click();
    }
}
