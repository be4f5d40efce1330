/*
 * Walks through the menu by clicking its buttons by name and photographs each page on the way.
 * Open starts a world with chosen saved values, Press finds and clicks buttons in turn, and Take
 * presses, waits and shoots. Every step begins on the page the last one left, so the sequence of
 * pictures is also a route: moving or dropping a step changes which buttons the next one can find.
 */
using Zantora.Content.Tables;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;

namespace Zantora.Playtest.Shots;

/// <summary>Every page and pop-up of the menu, reached by pressing what is shown wherever a button leads there.</summary>
public sealed class MenuShots(Shoot shoot)
{
    private const float SecondsToSettle = 1.2f;

    private static readonly (string Key, int Value)[] SomeWayIn =
    [
        (GuardedKeys.MyLevel, 9),
        (GuardedKeys.MyXp, 28),
        (GuardedKeys.FinalXp, 208),
        (GuardedKeys.CoinNumber, 285),
        (GuardedKeys.MedalsNumber, 340),
        (GuardedKeys.BattlesFought, 21),
        (GuardedKeys.Win, 9),
        (GuardedKeys.KillRecord, 84),
        (GuardedKeys.CampaignLevelNumber, 4),
        (GuardedKeys.BoxBreak, 11),
        (GuardedKeys.Flags, 6),
        (GuardedKeys.Quest(1), 1),
        (GuardedKeys.HeroItem(0, 0), 1),
        (GuardedKeys.HeroItem(0, 1), 1),
        (GuardedKeys.HeroItem(0, 7), 1),
        (GuardedKeys.DroneOwned(0, 1), 1),
        (GuardedKeys.GetTutorialReward, 0),
    ];

    /// <summary>
    /// Looked up at each use and not kept, because each Open starts another world.
    /// </summary>
    private static MainMenu Menu => MainMenu.sInstance;

    public static void Take(Shoot shoot)
    {
        var shots = new MenuShots(shoot);
        shots.TakeTours();
        // The hero panel is photographed in the world that TakePages opened and left on the main
        // page, so these two calls must stay in this order.
        shots.TakePages();
        shots.TakeHeroPanel();
    }

    private void TakeTours()
    {
        shoot.Open();
        Take("tutorial-reward");
        Press("THANKS!");
        shoot.World.RunFor(1);
        Take("first-tour", "THAT'S ME");

        // With the hero panel's tour not yet done, each press below leads on to its next step.
        Open(hasToured: false, (GuardedKeys.GetTutorialReward, 0));
        Take("tour-1", "PLAY");
        Take("tour-2", "POWER-UPS");
        Take("tour-3", "Buy SHIELD");
        Take("tour-4", "Back");
    }

    private void TakePages()
    {
        Open(hasToured: true, [.. SomeWayIn, (GuardedKeys.GetLevelUp, 1)]);
        Take("level-up");
        Take("promotion", "COLLECT");
        // Switched on by hand, before the main page is taken, so that the button is in that
        // picture.
        Menu.Grants.FreeVideoGiftButton.SwitchedOn = true;
        Take("main", "ONWARD!");
        Take("quests", "QUESTS");
        Take("league", "Back", "League");
        Take("profile", "Back", "Profile");
        Take("settings", "Back", "SETTINGS");
        Take("coins", "Back", "More coins");
        Take("supplies", "SUPPLIES tab");
        Take("gift", "Back", "DAILY GIFT");
        Take("gift-claimed", "CLAIM");
        Take("exit", "Back", "SETTINGS", "QUIT");
        // Leaves the quit question and the settings, so that the pop-ups below open over the main
        // page.
        Press("STAY", "Back");
        Take("free-gift", Menu.Grants.ReceiveFreeGift);
        Take("update", Menu.Notices.OpenUpdatePanel);
        Take("no-connection", () => Menu.OpenNoConnectionPanel(true));
    }

    private void TakeHeroPanel()
    {
        Take("heroes", "PLAY");
        Take("hero-locked", "Tremor");
        Take("upgrades", "Rook", "UPGRADES", "Item 7");
        Take("power-ups", "Back", "POWER-UPS");
        Press("Back");
        // Each round starts and ends on the list of heroes, which is why it closes with a press of
        // Back. The last of the ultimate's levels is the one shown.
        foreach (var hero in HeroTable.All)
        {
            var name = hero.Name.ToLowerInvariant();
            Take($"ultimate-{name}", hero.Name, "ULTIMATE", hero.Ultimate.Levels[^1].Name);
            Take($"items-{name}", "Back", "UPGRADES", "Item 7");
            Press("Back");
        }
        // The coins are cut only for this last picture, so that the earlier ones show the richer
        // player's 285.
        DataManager.CoinNumber = 15;
        Take("short-of-coins", "Dart", "UPGRADES", "Buy item 8");
    }

    private void Open(bool hasToured, params (string Key, int Value)[] values) =>
        shoot
            .Open(_ =>
            {
                PlainData.SetInt(PlainKeys.MenuTutorial, 1);
                PlainData.SetInt(PlainKeys.SetUserName, 1);
                PlainData.SetInt(PlainKeys.HeroPanelTutorial, hasToured ? 1 : 0);
                foreach (var (key, value) in values)
                    DataManager.SetData(key, value);
            })
            .RunFor(SecondsToSettle);

    private void Press(params string[] names)
    {
        const float SecondsBetweenPresses = 0.6f;
        foreach (var name in names)
        {
            // The click goes through the input queue at the button's position, as a player's
            // would. Waiting after each press lets the page change before the next name is looked
            // up.
            var world = shoot.World;
            world.Input.Queue.Click(Find(name).Position);
            world.RunFor(SecondsBetweenPresses);
        }
    }

    // A pop-up may still be on its way in on a busy machine, so give a button a few seconds to appear.
    private Pressable Find(string name)
    {
        const double SecondsToWait = 5,
            Step = 0.1;
        var world = shoot.World;
        // The wait is in the world's time: about fifty looks, 0.1 seconds apart. If two buttons
        // share a name, the first one listed is taken.
        for (var waited = 0.0; waited < SecondsToWait; waited += Step)
        {
            foreach (var shown in world.Ui.ListPressables())
                if (shown.Name == name)
                    return shown;
            world.RunFor(Step);
        }
        // Lists what is shown instead, so that a renamed button or a wrong turn in the route can
        // be told from the message.
        var names = string.Join(", ", world.Ui.ListPressables().Select(button => button.Name));
        throw new InvalidOperationException($"No button \"{name}\" is shown; there are: {names}");
    }

    private void Take(string what, params string[] presses)
    {
        // With no names given, this only waits and shoots. The last press has already run 0.6
        // seconds, so the 0.3 below makes 0.9, just inside the ultimate's second.
        Press(presses);

        // The ultimate's stage is filmed only in the second after a press, so a picture must be drawn then.
        if (Menu.Ultimates.DronePanelOpened)
            shoot.World.RunFor(0.3);
        else
            shoot.World.RunFor(SecondsToSettle);
        shoot.Take($"menu-{what}");
    }

    private void Take(string what, Action openPopup)
    {
        // For pop-ups opened by code and not by a button. The pop-up must have a Close button, or
        // Press throws; closing it leaves the page clear for the next picture.
        openPopup();
        Take(what);
        Press("Close");
    }
}
