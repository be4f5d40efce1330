/*
 * Lays out the daily gift page, with a bobbing present on the left and three reward slots with a
 * claim button on the right, and returns the page component wired to them. The home screen must be
 * built first, because the page also takes over the alarm star on its gift tile.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Services.Ads;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

internal static class GiftScreen
{
    /// <summary>
    /// Slots are 260 wide, so steps of 290 leave gaps of 30, and the outer edges at 420 stay within
    /// the panel's half width of 480.
    /// </summary>
    private static readonly float[] SlotPlaces = [-290, 0, 290];

    public static DailyGiftPage AddTo(SceneObject page, HomeScreen home)
    {
        page.Add(new EnableDisableMrec { Showintersitial = true });
        var middle = page.Middle();
        var present = middle.Group("Present", Place.Left(70, -40, 760, 760)).PopsIn();
        present.Rays(Place.Fill(-40), Palette.Accent.WithAlpha(0.5f));
        present.Glow(Place.Fill(40), Palette.Accent.WithAlpha(0.45f));
        present.Icon(Icons.Gift, Place.Sized(440, 440)).Self.Bobs(y: 12);

        var panel = middle.Panel("Gift", Place.Right(110, -40, 960, 740), slant: 0).SlidesIn(x: 200);
        panel.Heading("THREE FREE REWARDS", Place.AcrossTop(40, 76, margin: 40), 60, Palette.Accent);
        panel.Paragraph(
            "Coins, supplies and new flags, every twelve hours.",
            Place.AcrossTop(118, 46, margin: 40),
            31
        );
        RewardSlot[] slots =
        [
            .. SlotPlaces.Select(x => panel.Prize(Place.Centre(x, 16, 260, 290), Icons.Chest)),
        ];
        var claim = panel.Button(
            "CLAIM",
            Place.Bottom(0, 60, 440, 120),
            () => TheMenu.DailyGift.ClaimGift(),
            Tone.Primary,
            Icons.Gift,
            Key.Enter
        );
        // Starts hidden because it shares the foot of the panel with the text for a gift that is
        // not available.
        claim.Self.Hidden();
        // The sparkles are made from the slots in order, so GiftFx[i] always belongs to Slots[i].
        return new DailyGiftPage
        {
            Slots = slots,
            GiftFx = [.. slots.Select(slot => AddSparkle(slot.Icon.Self))],
            RewardDefaultIcon = Icons.Chest,
            GiftNotAvailableText = panel.Heading("", Place.AcrossBottom(44, 150, margin: 50), 48),
            GiftAlarmIcon = home.GiftAlarm,
            ClaimGiftButton = claim,
        };
    }

    /// <summary>
    /// The negative margin lets the rays reach 110 beyond the icon on each side. Being a child of
    /// the icon, they move with it.
    /// </summary>
    private static SceneObject AddSparkle(SceneObject icon) =>
        icon.Rays(Place.Fill(-110), Palette.Accent.WithAlpha(0.7f)).PopsIn().Hidden();
}
