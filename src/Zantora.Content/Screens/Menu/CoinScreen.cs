/*
 * Builds the shop page with two tabs and the offers on them, where a press on an offer starts an
 * advert. TabButtons and Tabs run in step: index 0 is coins, index 1 is supplies, and a tab's
 * press passes that index to the menu. Offers for one advert call their grant directly, while
 * those for two or three go through a counter by button id. MultiViewButtons says how many views
 * each such id needs.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Services.Ads;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The shop, where ads are the only price: coins on one tab and supplies on the other.</summary>
internal sealed class CoinScreen
{
    /// <summary>
    /// Three cards and two gaps of 40 take 3 × 460 + 80 = 1460 of a tab's 1800, so a fourth card
    /// would not fit at this size.
    /// </summary>
    private static readonly Place Offer = Place.Sized(460, 680);
    /// <summary>
    /// Shared by the watch buttons and the well behind the supply drop's button, so that the two
    /// cover the same spot.
    /// </summary>
    private static readonly Place Press = Place.Bottom(0, 40, 360, 104);

    /// <summary>Where each coin of a heap lies, from the front to the back.</summary>
    private static readonly Vector2[] Heap =
    [
        new(0, -50),
        new(-85, -30),
        new(85, -30),
        new(-45, 30),
        new(48, 34),
        new(0, 92),
        new(-125, 40),
        new(128, 44),
        new(-88, 104),
        new(90, 108),
    ];

    public CoinScreen(SceneObject page)
    {
        Page = page;
        var middle = page.Middle();
        var tabs = middle.Row(Place.Top(0, 150, 800, 92));
        TabButtons = [AddTab(tabs, "COINS", Icons.Coins, 0), AddTab(tabs, "SUPPLIES", Icons.Chest, 1)];
        // One row is made per tab button, all at the same place, so only one should be on at a
        // time. Must be set before the offers below, which are added to Tabs[0] and Tabs[1].
        Tabs =
        [
            .. TabButtons.Select(_ => middle.Row(Place.Bottom(0, 96, 1800, 680), gap: 40).SlidesIn(y: -80)),
        ];

        AddCoins(
            "POCKET MONEY",
            AdGrants.CoinsOf(AdGrants.SmallCoinOffer),
            heap: 3,
            "Watch one ad",
            () => AdGrants.GetFreeCoin(AdGrants.SmallCoinOffer)
        );
        AddCoins(
            "PAY PACKET",
            AdGrants.DoubleVideoCoins,
            heap: 6,
            "Watch two ads",
            Watch(ButtonInfo.DoubleVideo)
        );
        AddCoins(
            "WAR CHEST",
            AdGrants.TripleVideoCoins,
            heap: 10,
            "Watch three ads",
            Watch(ButtonInfo.TripleVideo)
        );

        var shields = AddOffer(
            Tabs[1],
            "SHIELD PACK",
            $"+{AdGrants.ItemsPerAd}",
            "Watch one ad",
            Palette.Blue
        );
        shields.Icon(CombatIcons.Shield, Place.Top(0, 120, 250, 250));
        shields.AdButton("Watch for shields", "WATCH", Press, AdGrants.GetFreeShield);

        var drop = AddOffer(
            Tabs[1],
            "SUPPLY DROP",
            $"+{AdGrants.ItemsPerAd} EACH",
            "One ad, once a visit",
            Palette.Good
        );
        // These are the hidden ticks on the two supply icons, not the icons themselves.
        SupplyDropFx =
        [
            AddSupply(drop, CombatIcons.Shield, x: -92),
            AddSupply(drop, CombatIcons.Heal, x: 92),
        ];
        drop.Well(Press).Caption("COME BACK LATER", Place.Fill(12), 26);
        // The button has a group of its own, which is handed to the grant. With that group
        // switched off, the well beneath it shows COME BACK LATER in the same spot.
        var call = drop.Group("Call");
        call.AdButton("Watch for supplies", "WATCH", Press, () => TheMenu.Grants.GetFreePowerUps(call));
    }

    public SceneObject Page { get; }
    public IReadOnlyList<Image> TabButtons { get; }
    public IReadOnlyList<SceneObject> Tabs { get; }
    public IReadOnlyList<SceneObject> SupplyDropFx { get; }

    /// <summary>
    /// The view counts here must agree with the terms written on the cards: two adverts for
    /// DoubleVideo and three for TripleVideo.
    /// </summary>
    public IReadOnlyList<ButtonInfo> MultiViewButtons { get; } =
    [
        new() { buttonId = ButtonInfo.DoubleVideo, requiredAdViews = 2 },
        new() { buttonId = ButtonInfo.TripleVideo, requiredAdViews = 3 },
    ];

    /// <summary>
    /// Looks the counter up at the press and not while the page is being built, so the menu need
    /// not have one yet.
    /// </summary>
    private static Action Watch(int button) => () => TheMenu.Self.Get<RewardedAdCounter>().WatchAd(button);

    private static Image AddTab(SceneObject row, string title, Texture icon, int tab)
    {
        var button = row.CardButton(
            $"{title} tab",
            Place.Sized(360, 84),
            () => TheMenu.Properties.ChooseCoinPanel(tab)
        );
        button.Image.Texture = Skins.Plate;
        button.Self.Icon(icon, Place.Left(28, 2, 70, 70));
        var words = button.Self.Heading(title, Place.Inset(left: 100, right: 24), 44, Palette.Navy);
        words.Outline = words.Shadow = 0;
        return button.Image;
    }

    /// <summary>
    /// Makes what the offers have in common and leaves the middle of the card free. The caller adds
    /// the picture and the button.
    /// </summary>
    private static SceneObject AddOffer(
        SceneObject row,
        string title,
        string amount,
        string terms,
        Colour colour
    )
    {
        var card = row.Panel(title, Offer);
        card.Rays(Place.Top(0, 40, 420, 420), colour.WithAlpha(0.4f));
        card.Heading(title, Place.AcrossTop(26, 60, margin: 30), 46);
        card.Heading(amount, Place.AcrossBottom(204, 100, margin: 30), 84, Palette.Accent);
        card.Paragraph(terms, Place.AcrossBottom(158, 42), 30, Palette.Muted);
        return card;
    }

    /// <summary>
    /// Returns the tick in the corner of the icon. It starts hidden, so that it can pop in when
    /// switched on.
    /// </summary>
    private static SceneObject AddSupply(SceneObject card, Texture icon, float x)
    {
        var supply = card.Icon(icon, Place.Top(x, 150, 190, 190)).Self;
        return supply.Icon(Symbols.Tick, Place.BottomRight(-6, -16, 96, 96)).Self.PopsIn().Hidden();
    }

    /// <summary>
    /// The amount appears on the card and in the button's name. A null amount does not fail, but
    /// leaves a bare "+" on the card.
    /// </summary>
    private void AddCoins(string title, int? coins, int heap, string terms, Action watch)
    {
        var card = AddOffer(Tabs[0], title, $"+{coins}", terms, Palette.Accent);
        // The heap is listed from the front, so Take keeps the front coins and Reverse adds the
        // rear ones first, to be covered by those in front. With heap 3 the order is (85, -30),
        // (-85, -30), (0, -50), and the last lands at (0, 78 - 45) = (0, 33).
        foreach (var spot in Heap.Take(heap).Reverse())
            card.Icon(Icons.Coin, Place.Centre(0.9f * spot.X, 78 + 0.9f * spot.Y, 124, 124));
        card.AdButton($"Watch for {coins}", "WATCH", Press, watch);
    }
}
