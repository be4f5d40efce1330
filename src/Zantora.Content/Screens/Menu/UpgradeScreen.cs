/*
 * Builds the upgrade page: eight item cards in two columns, and a footer with a count and a hint.
 * The cards are made once, without texts or pictures, and serve all heroes; ItemsOf supplies the
 * contents for each hero as ItemSettings. AddTo returns both in an UpgradePanel, where an item's
 * index has to mean the same thing in the cards, the settings and the calls to TheMenu.Upgrades.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>Four item cards on either side of the hero, who tries them on.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// Four cards of 190 with gaps of 20 take 820 of a column's 860, so a fifth would not fit.
    /// </summary>
    private const int CardsPerSide = 4;

    public static UpgradePanel AddTo(SceneObject heroPanel, HeroScreen heroes, IReadOnlyList<HeroRig> figures)
    {
        var panel = heroPanel.Group("Upgrade panel").Hidden();
        var page = panel.Group(MenuMotion.Upgrades).Hidden();
        page.BackButton(() => TheMenu.Upgrades.CloseUpgradePanel());
        page.PageTitle("UPGRADES");
        SceneObject[] sides =
        [
            page.Column(Place.Left(40, -50, 540, 860), gap: 20, Alignment.Centre).SlidesIn(x: -200),
            page.Column(Place.Right(40, -50, 540, 860), gap: 20, Alignment.Centre).SlidesIn(x: 200),
        ];
        var footer = page.Panel("Count", Place.Bottom(0, 30, 720, 72)).SlidesIn(y: -80);
        var hint = footer.Caption("", Place.Inset(left: 150, right: 24), colour: Palette.Text);
        ItemCard[] cards =
        [
            .. Enumerable
                .Range(0, 2 * CardsPerSide)
                .Select(item => AddCard(sides[item / CardsPerSide], item)),
        ];
        footer.Add(new ItemHint(hint, cards));
        return new UpgradePanel
        {
            ItemUpgradePanel = panel,
            Items = [.. figures.Select(ItemsOf)],
            Cards = cards,
            ItemButtonImageOn = Skins.Panel,
            ItemButtonImageOff = Skins.Well,
            UpgradeNumberText =
            [
                heroes.UpgradeCount,
                footer.Heading("", Place.Left(30, 0, 110, 56), 46, Palette.Accent),
            ],
        };
    }

    /// <summary>
    /// The hero index is the figure's position in the list, so the figures must come in the order
    /// of HeroTable. Likewise an item's number selects its picture and its entry in PlayerItems1,
    /// and each item needs an entry in both.
    /// </summary>
    private static ItemSetting[] ItemsOf(HeroRig figure, int hero) =>
        [
            .. HeroTable
                .All[hero]
                .Items.Select(
                    (item, number) =>
                        new ItemSetting(
                            item.Title,
                            item.Description,
                            item.Price,
                            HeroPictures.Items[hero][number],
                            item.Type,
                            figure.PlayerItems1[number]!
                        )
                ),
        ];

    private static ItemCard AddCard(SceneObject side, int item)
    {
        var card = side.PanelButton(
            $"Item {item + 1}",
            Place.Sized(540, 190),
            () => TheMenu.Upgrades.ChooseItem(item)
        );
        var button = card.Get<Button>();
        // A button that cannot be pressed stands for a fitted item here, so it must not look
        // greyed out.
        button.Greys = false;
        var showcase = card.Card("Showcase", Place.Left(22, 2, 156, 156), Palette.Blue.Lighter(0.2f));
        showcase.Glow(Place.Fill(), Palette.Text.WithAlpha(0.6f));

        // Follows the button's Interactable on its own. The buy button lies in almost the same
        // spot but is not tied to it, so whoever marks an item as fitted must hide
        // BuyPanelEquipBtn too.
        var owned = card.Group("Owned", Place.BottomLeft(192, 24, 220, 56))
            .With(new VisibleWhile(() => !button.Interactable));
        owned.Icon(Symbols.Tick, Place.Left(0, 0, 46, 46));
        owned.Heading("FITTED", Place.Inset(left: 56), 34, Palette.Good, Alignment.Start);
        var buy = card.BuyButton(
            $"Buy item {item + 1}",
            Place.BottomLeft(190, 16, 220, 76),
            () => TheMenu.Upgrades.UnlockItem(item)
        );
        var border = card.Highlight();
        // No card is chosen at first. The border component is disabled, not its object, so it has
        // to be brought back through Enabled.
        border.Enabled = false;
        return new ItemCard
        {
            ItemUnlockButton = button,
            ItemIcon = showcase.Picture(null, Place.Fill(2)),
            ItemBorder = border,
            ItemTitle = card.Heading("", Place.TopLeft(200, 16, 320, 46), 36, align: Alignment.Start),
            ItemDescription = card.Label(
                "",
                Place.TopLeft(198, 60, 320, 36),
                27,
                Palette.Cyan,
                Alignment.Start
            ),
            BuyPanelEquipBtn = buy.Self,
            BuyPanelPriceText = buy.Words,
        };
    }
}
