/*
 * Builds the menu's modal panels and hands them over in two bundles: AddNotices returns the plain
 * messages and AddRewardPanel the prize panel, both placed on the screen object the caller passes.
 * Two helpers make the frames: Notice gives an icon beside a paragraph and leaves the buttons to
 * its caller, while Prizes gives rays, an accept button and a cross. Button actions that need the
 * game's rules go through TheMenu inside a lambda, so the menu is looked up at the press and not
 * during building. Nothing here shows a panel; the returned objects hold the roots for that.
 */
using Zantora.Content.Art;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;
using Zantora.Platform.Links;
using Zantora.Platform.Settings;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>The pop-ups, which lie over the lobby too. Each has a cross on Esc and a main button on Enter.</summary>
internal static class MenuPopups
{
    private static readonly Place MainButton = Place.Bottom(0, 52, 400, 104);
    /// <summary>
    /// Horizontal offsets from the middle of the pop-up. Slots are 240 wide, so a step of 270
    /// leaves 30 between neighbours, and the three span 780 of the 1000 that Prizes gives.
    /// </summary>
    private static readonly float[] SlotPlaces = [-270, 0, 270];

    public static MenuNotices AddNotices(SceneObject screen) =>
        new()
        {
            ExitPanel = AddExit(screen),
            UpdatePanel = AddUpdate(screen),
            NoConnectionPanel = AddNoConnection(screen),
            CoinPanelOverall = AddShortOfCoins(screen),
            TutorialReward = AddTutorialReward(screen),
        };

    public static RewardPanel AddRewardPanel(SceneObject screen)
    {
        // The title is blank because its text object goes to RewardPanel as RewardTitleText,
        // unlike the tutorial's fixed title.
        var popup = Prizes(screen, "Reward", "", "COLLECT", () => TheMenu.Rewards.CloseRewardPanle());
        // The level badge and the gift icon below use the same place, so they cover each other if
        // both are visible. RewardPanel gets them as separate objects and can switch them apart.
        var level = popup.Body.LevelBadge(Place.Top(0, 76, 250, 250));
        return new RewardPanel
        {
            Icons = new RewardIcons(Icons.Coins, CombatIcons.PowerUps, HeroPictures.FullLength),
            RewardPanle = popup.Root,
            RewardTitleText = popup.Title,
            RewardLevelText = level,
            RankTexture = level.Self.Parent!,
            GiftTexture = popup.Body.Icon(Icons.Gift, Place.Top(0, 76, 250, 250)).Self,
            Slots = [.. SlotPlaces.Select(x => popup.Body.Prize(SlotAt(x)))],
        };
    }

    private static Place SlotAt(float x) => Place.Bottom(x, 196, 240, 250);

    /// <summary>
    /// The accept button, its Enter key and the cross run the same close action, so whatever that
    /// action does happens whichever way the player leaves.
    /// </summary>
    private static Popup Prizes(SceneObject screen, string name, string title, string accept, Action close)
    {
        var popup = new Popup(screen, name, title, width: 1000, height: 810);
        popup.Body.Rays(Place.Top(0, 40, 330, 330), Palette.Accent.WithAlpha(0.8f));
        popup.Body.Button(accept, MainButton, close, Tone.Primary, key: Key.Enter);
        popup.CloseButton(close);
        return popup;
    }

    /// <summary>
    /// Adds no button and no cross. A caller must add both, or the player has no way out of the
    /// pop-up.
    /// </summary>
    private static Popup Notice(SceneObject screen, string name, string title, Texture icon, string words)
    {
        var popup = new Popup(screen, name, title, width: 920, height: 460);
        popup.Body.Glow(Place.Left(30, 44, 240, 240), Palette.Blue.WithAlpha(0.6f));
        popup.Body.Icon(icon, Place.Left(70, 44, 160, 160));
        popup.Body.Paragraph(words, Place.Centre(100, 44, 580, 170), 38, align: Alignment.Start);
        return popup;
    }

    private static SceneObject AddExit(SceneObject screen)
    {
        var popup = Notice(
            screen,
            "Exit",
            "LEAVING?",
            Emblem.Icon,
            "Your progress is saved. The arena will be waiting."
        );
        // Enter keeps playing: a key pressed by habit must not end the game.
        popup.Body.Button("STAY", Place.Bottom(-190, 52, 340, 104), popup.Hide, Tone.Primary, key: Key.Enter);
        // This button has no key, so quitting takes a deliberate press. Both buttons are 340 wide
        // and stand 190 to either side of the middle, which leaves 40 between them.
        popup.Body.Button(
            "QUIT",
            Place.Bottom(190, 52, 340, 104),
            () => TheMenu.Notices.ExitTheGame(),
            Tone.Danger,
            Symbols.Exit
        );
        popup.CloseButton();
        return popup.Root.With(new EnableMerc());
    }

    private static SceneObject AddUpdate(SceneObject screen)
    {
        var popup = Notice(
            screen,
            "Update",
            "NEW VERSION",
            Icons.Upgrade,
            "A newer Zantora is ready in the store."
        );
        // Both values are read from the world while the screen is built, so the settings must
        // already be registered there. The press reuses the captured pair.
        var (links, store) = (
            screen.World.Get<ILinks>(),
            screen.World.Get<PlatformSettings>().Links.StorePage
        );
        // Whether the store can be opened is asked once, here. If it cannot, the button is
        // switched off and the cross remains as the way out.
        popup
            .Body.Button("UPDATE", MainButton, () => links.Open(store), Tone.Primary, key: Key.Enter)
            .Self.SwitchedOn = links.CanOpen(store);
        popup.CloseButton(() => TheMenu.Notices.CloseUpdatePanel());
        return popup.Root;
    }

    private static SceneObject AddNoConnection(SceneObject screen)
    {
        var popup = Notice(
            screen,
            "No connection",
            "NO CONNECTION",
            Symbols.Offline,
            "Check your network and try again. The offline modes need none."
        );
        popup.Body.Button("OK", MainButton, popup.Hide, Tone.Primary, key: Key.Enter);
        popup.CloseButton();
        return popup.Root;
    }

    private static SceneObject AddShortOfCoins(SceneObject screen)
    {
        var popup = Notice(
            screen,
            "Short of coins",
            "NOT ENOUGH COINS",
            Icons.Coins,
            "Battles and quests pay in coins. So does watching an ad."
        );
        // The label and the press below use the same AdGrants.LargeCoinOffer, so the amount shown
        // belongs to the offer that is requested.
        var words = $"+{AdGrants.CoinsOf(AdGrants.LargeCoinOffer)} COINS";
        popup.Body.AdButton(
            "Watch for coins",
            words,
            Place.Bottom(-160, 52, 440, 104),
            () => AdGrants.GetFreeCoin(AdGrants.LargeCoinOffer)
        );
        // Moved right to make room for the wider ad button: that one ends at -160 + 220 = 60 and
        // this one begins at 240 - 140 = 100, again a gap of 40.
        popup.Body.Button("OK", Place.Bottom(240, 52, 280, 104), popup.Hide, Tone.Primary, key: Key.Enter);
        popup.CloseButton();
        return popup.Root;
    }

    private static SceneObject AddTutorialReward(SceneObject screen)
    {
        var popup = Prizes(
            screen,
            "Tutorial reward",
            "TRAINING COMPLETE",
            "THANKS!",
            () => TheMenu.Notices.TutorialRewardClose()
        );
        popup.Body.Icon(Icons.Trophy, Place.Top(0, 76, 250, 250));
        // The amounts come from FirstRun, so a change there shows up here. FirstRun.PowerUps
        // appears twice because the shield and the heal carry the same count.
        popup.Body.Prize(SlotAt(SlotPlaces[0]), CombatIcons.Shield, $"{FirstRun.PowerUps}");
        popup.Body.Prize(SlotAt(SlotPlaces[1]), Icons.Coins, $"{FirstRun.Coins}");
        popup.Body.Prize(SlotAt(SlotPlaces[2]), CombatIcons.Heal, $"{FirstRun.PowerUps}");
        return popup.Root;
    }
}
