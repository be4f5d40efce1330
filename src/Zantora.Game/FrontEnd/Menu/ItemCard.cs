using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>One of the eight places in which the upgrade panel shows the items of the hero on display.</summary>
public sealed class ItemCard
{
    public required Button ItemUnlockButton { get; init; }
    public required Image ItemIcon { get; init; }
    public required Image ItemBorder { get; init; }
    public required Text ItemTitle { get; init; }
    public required Text ItemDescription { get; init; }
    public required SceneObject BuyPanelEquipBtn { get; init; }
    public required Text BuyPanelPriceText { get; init; }
}
