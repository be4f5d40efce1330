/*
 * Builds the panel where power-ups are bought, earned by ad and equipped. The constructor does the
 * layout: AddGroup makes a titled row, and AddCard fills it with cards while also collecting their
 * stock texts. Rules then packs the finished cards, the prices and the hero screen's two selection
 * slots into the PowerUpPanel that carries the behaviour. Presses reach that panel through
 * TheMenu.Loadout, so they work only once the menu exists.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The five power-ups, in two groups of which one each is taken into battle.</summary>
internal sealed class PowerUpScreen
{
    /// <summary>
    /// Both prices are used twice: in Items for the label on the card, and in Rules for the panel's
    /// logic. Changing the constant keeps the two equal; writing a number straight into Items would
    /// not.
    /// </summary>
    private const int ShieldPrice = 40;
    private const int HealPrice = 30;

    /// <summary>
    /// The two offers are 80 high and start 94 apart (122 - 28), which leaves 14 between them.
    /// </summary>
    private static readonly Place Upper = Place.BottomRight(24, 122, 212, 80);
    private static readonly Place Lower = Place.BottomRight(24, 28, 212, 80);
    /// <summary>
    /// Placed against a button's left edge: it starts 72 outside and is 66 wide, so it ends 6 short
    /// of the button. MarkShieldOffer reaches out 76 to take it in.
    /// </summary>
    private static readonly Place Amount = Place.Left(-72, 4, 66, 60);

    /// <summary>In the order of <see cref="PowerUp"/>.</summary>
    private static readonly (string Name, string Effect, Colour Colour, int? Price)[] Items =
    [
        ("SHIELD", "A bubble that stops every shot for a few seconds.", Palette.Blue, ShieldPrice),
        ("SMOKE", "A cloud that hides you and chokes your enemies.", Palette.Muted, null),
        ("WAVE", "A ring of force that hurts everyone around you.", Palette.Violet, null),
        ("HEAL", "Gives back half of your health at once.", Palette.Good, HealPrice),
        ("BOOST", "Run faster and hit harder for a short while.", Palette.Accent, null),
    ];

    private readonly SceneObject page;
    /// <summary>
    /// Filled by AddCard as a side effect, so its order is the order in which cards are built:
    /// shield, smoke, wave, heal, boost.
    /// </summary>
    private readonly List<Text> stocks = [];
    private readonly PowerUpCard[] defence;
    private readonly PowerUpCard[] support;

    public PowerUpScreen(SceneObject screen)
    {
        page = screen.Backdrop("Power-up panel").Hidden();
        page.PageTitle("POWER-UPS");
        var middle = page.Middle();
        // The widths fit the cards exactly: three of 322 with two gaps of 18 make 1002, and two
        // with one gap make 662. A further card needs a wider group.
        var left = AddGroup(middle, "DEFENCE", Key.Digit1, Place.Left(130, -50, 1002, 840)).SlidesIn(x: -200);
        var right = AddGroup(middle, "SUPPORT", Key.Digit2, Place.Right(76, -50, 662, 840)).SlidesIn(x: 200);
        // The collection expression runs the query at once, so these cards and their stock texts
        // exist before the support group is begun.
        defence =
        [
            .. new[] { PowerUp.Shield, PowerUp.Smoke, PowerUp.Wave }.Select(
                (item, index) => AddCard(left, item, () => TheMenu.Loadout.EquipDefensePowerUp(index))
            ),
        ];
        // The index counts within the group, while the item selects the row in Items. Heal is
        // therefore equipped as 0 here, although it stands at 3 in the table.
        support =
        [
            .. new[] { PowerUp.Heal, PowerUp.Boost }.Select(
                (item, index) => AddCard(right, item, () => TheMenu.Loadout.EquipSupportPowerUp(index))
            ),
        ];
        Back = page.BackButton(() => TheMenu.Loadout.ClosePowerUpPanel()).Self;
    }

    public SceneObject Back { get; }

    /// <summary>Adds a place that spans the shield pack's amount and price, for an arrow to point at.</summary>
    public SceneObject MarkShieldOffer() =>
        defence[0].AddByCoinButton!.Group("Offer", Place.Inset(left: -76));

    /// <summary>
    /// Complete once the constructor has run. The menu's counters hold these same text objects.
    /// </summary>
    public IReadOnlyList<Text> Stocks => stocks;

    public PowerUpPanel Rules(HeroScreen heroes) =>
        new()
        {
            Panel = page,
            PowerupPrice = ShieldPrice,
            PowerupPriceSupport = HealPrice,
            DefenseCards = defence,
            SupportCards = support,
            SelectedDefense = heroes.Defence,
            SelectedSupport = heroes.Support,
        };

    /// <summary>
    /// Returns the inner row and not the group, so the constructor's SlidesIn acts on the row of
    /// cards. The row starts 72 down, which leaves 768 of the 840 for cards 760 high.
    /// </summary>
    private static SceneObject AddGroup(SceneObject middle, string title, Key key, Place place)
    {
        var group = middle.Group(title, place);
        group.Heading(title, Place.TopLeft(60, 0, 260, 60), 48, Palette.Accent, Alignment.Start);
        group.KeyCap(key, Place.TopLeft(300, 14, 0, 0));
        group.Caption("TAKE ONE INTO BATTLE", Place.TopRight(6, 18, 310, 32), 21, align: Alignment.End);
        return group.Row(Place.Inset(top: 72), gap: 18);
    }

    private PowerUpCard AddCard(SceneObject row, PowerUp item, Action equip)
    {
        // The enum value indexes both Items and CombatIcons.PowerUps, so a new power-up needs an
        // entry at the same position in both.
        var (name, effect, colour, price) = Items[(int)item];
        var card = row.Panel(name, Place.Sized(322, 760), slant: 0);
        card.Glow(Place.Top(0, 6, 310, 290), colour.WithAlpha(0.6f));
        card.Icon(CombatIcons.PowerUps[(int)item], Place.Top(0, 44, 210, 210));
        card.Heading(name, Place.AcrossTop(262, 64), 54);
        card.Paragraph(effect, Place.AcrossTop(328, 112, margin: 26), 27, Palette.Muted);
        var stock = card.Well(Place.Top(0, 456, 250, 64));
        stock.Caption("IN STOCK", Place.Inset(left: 22, right: 90), align: Alignment.Start);
        stocks.Add(stock.Heading($"{item.Stock()}", Place.Right(16, 0, 84, 56), 46, Palette.Accent));

        // A null price means that the item is not sold for coins: no button is made, the pack size
        // below is skipped, and the card's AddByCoinButton stays null. The press passes on the
        // item and not the price, which the button merely displays.
        var byCoin = price is { } coins
            ? card.BuyButton($"Buy {name}", Upper, () => TheMenu.Loadout.AddPowerUpByCoin(item), coins).Self
            : null;
        var byAd = card.AdButton($"Free {name}", "FREE", Lower, () => AdGrants.AddPowerUpByAd(item)).Self;
        byCoin?.Heading($"+{PowerUpPanel.PackSize}", Amount, 44, Palette.Text);
        byAd.Heading($"+{AdGrants.ItemsPerAd}", Amount, 44, Palette.Text);
        var equipButton = card.Button("EQUIP", Place.Bottom(0, 66, 250, 96), equip).Self;
        equipButton.Name = $"Equip {name}";
        return new PowerUpCard
        {
            EquipButton = equipButton,
            AddByCoinButton = byCoin,
            AddByAdButton = byAd,
            UnderPowerupSelect = card.Highlight(),
            Tick = card.Icon(Symbols.Tick, Place.TopRight(16, 16, 60, 60)),
        };
    }
}
