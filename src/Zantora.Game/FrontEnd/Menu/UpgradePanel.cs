/*
 * Sells the chosen hero's items, and shows on the hero both what is owned and what is being tried
 * on. Cards and the hero's items are matched by index, and that index is also part of the key
 * under which ownership is stored. ChooseItem only changes what is seen; UnlockItem takes the
 * payment and then stores the item, the purchase total and any points. RefreshItems redraws the
 * cards and the hero's items from what is stored.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Heroes;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services.Analytics;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The shop for the items of the hero on display.</summary>
public sealed class UpgradePanel : MenuPart
{
    private const float SecondsToClose = 0.5f;

    /// <summary>
    /// Set from closing until the delayed hide has run, so that the hide cannot switch off a panel
    /// opened in between.
    /// </summary>
    private bool IUPWait;

    /// <summary>By hero, and then by item.</summary>
    public required IReadOnlyList<IReadOnlyList<ItemSetting>> Items { get; init; }
    /// <summary>
    /// Each card needs an item at the same index for every hero that can be chosen, or the loops
    /// below run past the end of the item list.
    /// </summary>
    public required IReadOnlyList<ItemCard> Cards { get; init; }
    public required SceneObject ItemUpgradePanel { get; init; }
    public required Texture ItemButtonImageOn { get; init; }
    public required Texture ItemButtonImageOff { get; init; }
    public required IReadOnlyList<Text> UpgradeNumberText { get; init; }

    public bool UpgradePanelOpened { get; private set; }

    private int Hero => Menu.Heroes.ChosenCharacter;

    public void OpenUpgradePanel()
    {
        if (IUPWait)
            return;
        ItemUpgradePanel.SwitchedOn = UpgradePanelOpened = true;
        Menu.SetHeroPanelAside(AnimatorNames.OpenUpgradePanel);
        Menu.Stage.CameraPos = Menu.Stage.MainPanelCameraPos;
        foreach (var (index, card) in Cards.Index())
        {
            card.BuyPanelPriceText.Show(Items[Hero][index].price);
            card.BuyPanelEquipBtn.SwitchedOn = !Owns(index);
        }
    }

    public void CloseUpgradePanel()
    {
        (UpgradePanelOpened, IUPWait) = (false, true);
        Menu.BringHeroPanelBack(AnimatorNames.CloseUpgradePanel);
        Menu.Stage.CameraPos = Menu.Stage.HeroPanelCameraPos;
        After(SecondsToClose, ItemUpgradePanelHide);
    }

    public void ItemUpgradePanelHide() => ItemUpgradePanel.SwitchedOn = IUPWait = false;

    /// <summary>Lets the hero try an item on.</summary>
    public void ChooseItem(int type)
    {
        Menu.Heroes.RefreshHero();
        foreach (var (index, card) in Cards.Index())
            card.ItemBorder.Enabled = index == type;
        // Comes after the refresh, so that nothing the refresh does to the hero's items can hide
        // the one being tried on. Nothing is stored.
        Items[Hero][type].obj.SwitchedOn = true;
    }

    public void UnlockItem(int type)
    {
        var item = Items[Hero][type];
        if (!Owns(type))
        {
            // Payment comes before any record, so a failed one leaves ownership, totals and points
            // as they were, and the card's button as it was.
            if (!TryToPay(item.price))
            {
                Menu.Notices.OpenCoinPanelOverall();
                return;
            }
            DataManager.SetData(GuardedKeys.HeroItem(Hero, type), 1);
            DataManager.AddData(GuardedKeys.TotalUnlockItem);
            // An item of any other type has no points key; it is still owned and counted in the
            // total.
            if (PointsKey(item.type) is { } points)
                DataManager.AddData(points);
            Menu.Heroes.RefreshHero();
            MyAnalytics.ItemBuyed();
        }
        // Reached for an item already owned too, where hiding the button is all that happens.
        Cards[type].BuyPanelEquipBtn.SwitchedOn = false;
    }

    public void ResetBuyPanel()
    {
        foreach (var card in Cards)
            card.BuyPanelEquipBtn.SwitchedOn = card.ItemBorder.Enabled = false;
    }

    internal void RefreshItems()
    {
        var owned = 0;
        foreach (var (index, card) in Cards.Index())
        {
            var (item, isOwned) = (Items[Hero][index], Owns(index));
            card.ItemIcon.Texture = item.icon;
            card.ItemTitle.Value = item.title;
            card.ItemDescription.Value = item.description;
            card.ItemUnlockButton.Interactable = !isOwned;
            card.ItemUnlockButton.Image.Texture = isOwned ? ItemButtonImageOff : ItemButtonImageOn;
            // Goes by ownership alone, so an item that was only tried on comes off again here.
            item.obj.SwitchedOn = isOwned;
            owned += isOwned ? 1 : 0;
        }
        // Each text gets the same count: 2 owned among 6 cards reads 2/6.
        foreach (var text in UpgradeNumberText)
            text.Value = $"{owned}/{Cards.Count}";
    }

    private bool Owns(int item) => DataManager.GetData(GuardedKeys.HeroItem(Hero, item)) > 0;

    /// <summary>
    /// The points belong to the hero on display, so the same item type raises a separate count for
    /// each hero.
    /// </summary>
    private string? PointsKey(ItemType type) =>
        type switch
        {
            ItemType.Damage => GuardedKeys.HeroDamage(Hero),
            ItemType.Armor => GuardedKeys.HeroArmor(Hero),
            ItemType.Speed => GuardedKeys.HeroSpeed(Hero),
            ItemType.Boost => GuardedKeys.HeroBoost(Hero),
            _ => null,
        };
}
