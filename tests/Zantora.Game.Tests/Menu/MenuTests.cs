/*
 * Plays the real menu through presses, keys and touches, then checks what the screen offers
 * against what the save holds. A test opens a MenuVisit with chosen save values, presses buttons
 * by name and lets the world run so that the input takes effect. Press throws when no button has
 * the given name, so a chain of presses also proves that the way through the pages exists. Saved
 * values are read through static members, without going through the visit. The helpers at the end
 * start the guided tour, press with several fingers in one tick and answer web requests with a
 * fixed date.
 */
using System.Globalization;
using Zantora.Content;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;
using Zantora.Game.Tests.Lobby;
using Zantora.Game.Tests.Modes;
using Zantora.Platform.Web;
using Zantora.Playtest;
using Zantora.Playtest.Runs;
using static Zantora.Game.Progress.DataManager;
using static Zantora.Game.Progress.GuardedKeys;

namespace Zantora.Game.Tests.Menu;

public sealed class MenuTests
{
    private const string NoDate = "No Internet Connection Available";
    /// <summary>
    /// Noon UTC, against which the gift cases set the server's date. A date 23 hours 59 minutes
    /// ahead is accepted, while one 24 hours 1 minute ahead or behind gives NoDate.
    /// </summary>
    private static readonly DateTimeOffset ClockOfTheGiftsMachine = new(2026, 1, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Read anew at each use, so a test that needs an earlier balance must copy it to a local
    /// first.
    /// </summary>
    private static int Coins => DataManager.CoinNumber;

    [Fact]
    public void What_is_bought_collected_and_set_outlives_a_restart_and_reaches_the_next_match()
    {
        // The typeface has no Chinese and no pictures, so the field leaves them out and says why.
        const string Name = "<b>{0}%s';--é";
        // There is no using here because Restart disposes this visit before it opens the next one
        // on the same save.
        var first = new MenuVisit((MyLevel, 5), (GuardedKeys.CoinNumber, 400), (Win, 1));
        first.Press("QUESTS", "Collect Taste of Victory", "Back");
        first.Press("SETTINGS", "MUSIC switch", "Auto-fire", "Quality", "Sensitivity", "Back");
        // Emptied first, so that the typed text becomes the whole name and can be compared exactly
        // after the restart.
        first.Menu.Profile.nameInput.Value = "";
        first.Press("Profile", "Name");
        first.World.Input.Queue.Type(Name + "漢🎁");
        first.World.RunFor(0.1);
        Assert.Contains(
            first.World.Every<Text>(),
            text => text.IsActive && text.Value.StartsWith("ONLY LATIN")
        );
        first.Press("Flag 2", "Back", "PLAY", "Dart", "UPGRADES", "Buy item 2", "Back");
        first.Press("ULTIMATE", "Slipstream", "Buy ultimate", "Back", "POWER-UPS", "Buy HEAL", "Equip WAVE");
        // The 400 coins gain 30 from the quest and lose 60 for the item, 150 for the ultimate and
        // 30 for the heals, which leaves 190.
        Assert.Equal((400 + 30 - 60 - 150 - 30, 7), (Coins, PowerUp.Heal.Stock()));
        first.Press("Back", "Back", "DAILY GIFT", "CLAIM");
        var coins = Coins;

        using var visit = first.Restart();
        // 190 was the balance before CLAIM, so the range is what the gift alone may pay.
        Assert.InRange(coins - 190, 20, 40);
        Assert.Equal(
            (coins, Name, 1),
            (Coins, visit.Menu.Profile.MainMenuPlayerName.Value, GetData(SelectedFlag))
        );
        var settings = visit.Menu.Settings;
        // These are read from the restarted game, so they show that the choices were stored and
        // applied again, not merely left standing in memory.
        Assert.Equal(
            (0, false, "High"),
            (
                visit.Menu.Audio.MusicPlayer.Volume,
                settings.AutoFireToggle.IsOn,
                settings.QualityButtonText.Value
            )
        );
        Assert.Equal(2.75, settings.SensitivitySlider.Value, precision: 1);
        Assert.Equal(
            (PowerUp.Wave, 1, 1),
            (PowerUps.SelectedDefence, GetData(DroneSelected(1)), GetData(HeroDamage(1)))
        );
        visit.Press("QUESTS");
        Assert.False(visit.Offers("Collect Taste of Victory"));
        visit.Press("Back", "DAILY GIFT");
        Assert.False(visit.Offers("CLAIM"));
        // Two texts are accepted because the wait may already have lost a few seconds since the
        // claim, and then it no longer reads as a full twelve hours.
        Assert.Matches(
            "^Next Free Gift in \n(11H 59M|12H 0M)$",
            visit.Menu.DailyGift.GiftNotAvailableText.Value
        );

        visit.Press("Back", "PLAY", "BATTLE", "ONLINE", "DEATHMATCH");
        // The last press only starts the way into a match. Each RunUntil has its own limit of 20
        // seconds on the world's clock, so a match that does not come fails the test instead of
        // hanging it.
        visit.RunUntil(() => visit.World.Scenes.ActiveName != SceneNames.Lobby);
        visit.RunUntil(() => visit.World.Every<HumanHero>().Count > 0);
        visit.World.RunFor(0.1);
        Assert.True(visit.World.Every<HumanHero>().Single().Self.FindChild("Laser Blades")!.IsOn);

        visit.RunUntil(() => visit.Offers("PauseButton"));
        visit.Escape();
        visit.Press("LEAVE");
        visit.RunUntil(() => visit.Offers("PLAY"));
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW", true)]
    [InlineData("Commander Maximilian of the Northern Wastes", false)]
    public void A_name_stays_on_its_plate_and_one_the_field_allows_shows_whole(string name, bool isWhole)
    {
        // The name is set directly and not typed, so the long case reaches the plate without
        // passing the field's own limits.
        using var visit = new MenuVisit(new GameOptions { Prepare = _ => playerName = name });
        var shown = visit.Menu.Profile.MainMenuPlayerName;
        var layout = shown.LayOut(shown.Rect.Size);

        Assert.Equal(isWhole, shown.Fits);
        // Line width is counted in font sizes, so it is multiplied by the size chosen for the
        // layout before it is compared with the plate. Single also demands that the name stays on
        // one line.
        Assert.InRange(layout.Lines.Single().Width * layout.FontSize, 0, shown.Rect.Size.X);
        // A name that does not fit must have been cut, so its drawn letters differ from the whole
        // name.
        Assert.Equal(isWhole, layout.Lines[0].Letters == name);
    }

    [Fact]
    public void The_league_page_says_that_medals_come_from_every_battle_as_a_defeat_shows()
    {
        // The idle pilot makes the run end as lost, so a medal count above zero proves that a
        // defeat pays too.
        var plan = new RunPlan(SceneNames.BotMap(1)) { Pilot = PilotKind.Idle };
        Playthrough
            .InMemory(
                plan,
                (_, report) => Assert.Equal(("lost", true), (report.Outcome, GetData(MedalsNumber) > 0))
            )
            .ShouldBeSound();

        using var visit = new MenuVisit((MedalsNumber, 60));
        visit.Press("League");
        var words = visit.World.Every<Text>().Where(text => text.IsActive).Select(text => text.Value);

        Assert.Contains(
            words,
            line => line.StartsWith("Every battle earns medals", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_double_click_buys_one_pack_and_collects_once_without_pressing_what_lies_beneath()
    {
        using var visit = new MenuVisit((GuardedKeys.CoinNumber, 400));
        visit.Press("PLAY", "POWER-UPS");
        // Taken as a baseline, so the check below counts only what the double click adds.
        var heals = PowerUp.Heal.Stock();
        DoubleClick("Buy HEAL");
        Assert.Equal(
            (400 - visit.Menu.Loadout.PowerupPriceSupport, heals + PowerUpPanel.PackSize),
            (Coins, PowerUp.Heal.Stock())
        );

        visit.Press("Back", "Back");
        // Counts how often the reward is paid. The ad gets six seconds to run out before COLLECT
        // is pressed.
        var paid = 0;
        AD_Wrapper.instance.ShowRewarded(() => paid++);
        visit.World.RunFor(6);
        DoubleClick("COLLECT");
        // One payment shows that the second click did not collect again, and the Main state shows
        // that it did not open a page through the closing panel.
        Assert.Equal((1, MenuState.Main), (paid, visit.Menu.MenuState));

        void DoubleClick(string name)
        {
            // The spot is looked up once, so the second click lands there even if the button has
            // gone by then. The 0.2 seconds between the clicks are shorter than the pause that
            // Press keeps, which is what makes this a double click.
            var spot = visit.World.Ui.ListPressables().First(pressable => pressable.Name == name).Position;
            visit.World.Input.Queue.Click(spot);
            visit.World.RunFor(0.2);
            visit.World.Input.Queue.Click(spot);
            visit.World.RunFor(1);
        }
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void Every_page_fits_its_window_and_is_left_by_the_mouse_and_by_escape(int width)
    {
        var options = new GameOptions { Prepare = world => world.GetSystem<Display>().Width = width };
        using var visit = new MenuVisit(options, (MedalsNumber, 60));
        Array.ForEach(
            ["QUESTS", "DAILY GIFT", "SUPPLIES", "SETTINGS", "Profile", "League", "More coins", "PLAY"],
            Visit
        );
        // The helper has returned to the main page, so PLAY must be opened again to reach the
        // pages behind it.
        visit.Press("PLAY");
        Array.ForEach(["UPGRADES", "ULTIMATE", "POWER-UPS", "More coins", "BATTLE"], Visit);

        void Visit(string page)
        {
            // The names of the pressable things, in order, stand for the page. They must differ
            // once the page is open and be the same again after leaving, so a button left behind
            // or lost fails the test.
            var before = Shown();
            // The page is opened once for each way out, first Escape and then the Back button.
            foreach (var leave in new[] { visit.Escape, () => visit.Press("Back") })
            {
                visit.Press(page);
                visit.World.RunFor(0.5);
                Assert.NotEqual(before, Shown());
                Assert.All(
                    visit.World.Every<Text>().Where(text => text.IsActive),
                    text => Assert.True(text.Fits, text.Value)
                );
                leave();
                visit.World.RunFor(0.6);
                Assert.Equal(before, Shown());
            }
        }

        string[] Shown() => [.. visit.World.Ui.ListPressables().Select(shown => shown.Name)];
    }

    [Fact]
    public void Escape_closes_the_topmost_pop_up_first_and_at_last_asks_about_leaving()
    {
        // One coin less than the item costs, so the purchase is refused with a pop-up and the 59
        // coins must still be there at the end.
        using var visit = new MenuVisit((GuardedKeys.CoinNumber, 59));
        // Enter does the work of PLAY here, as UPGRADES is pressed straight after it.
        visit.World.Input.Queue.Tap(Key.Enter);
        visit.World.RunFor(0.1);
        visit.Press("UPGRADES", "Buy item 1");
        // Each Escape must uncover exactly the next name. The refusal closes to the item, the
        // upgrades to the hero page and that to the main page; then the leaving panel opens,
        // closes and opens again. Checking before the key that the name is not yet offered proves
        // that the key did it.
        foreach (var next in new[] { "Buy item 1", "UPGRADES", "PLAY", "STAY", "PLAY", "QUIT" })
        {
            Assert.False(visit.Offers(next));
            visit.Escape();
            Assert.True(visit.Offers(next), next);
        }
        visit.Press("QUIT");
        Assert.Equal((true, 59), (visit.World.IsQuitRequested, Coins));
    }

    [Fact]
    public void Enter_on_the_leaving_panel_stays_in_the_game()
    {
        using var visit = new MenuVisit();
        visit.Escape();
        Assert.True(visit.Offers("QUIT"));
        // The key must answer the panel alone. Had it reached the menu beneath as well, the next
        // page would have opened and PLAY would no longer be offered.
        visit.World.Input.Queue.Tap(Key.Enter);
        visit.World.RunFor(0.6);
        Assert.False(visit.World.IsQuitRequested);
        Assert.False(visit.Offers("QUIT"));
        Assert.True(visit.Offers("PLAY"));
    }

    [Fact]
    public void The_other_games_button_follows_store_links_that_come_after_the_menu()
    {
        using var visit = new MenuVisit();
        visit.Press("SETTINGS");
        Assert.False(visit.Offers("MORE GAMES"));

        // The settings page stays open while the data is replaced, so the button has to follow the
        // new links without the page being opened again.
        visit.World.Provide(new StoreData(android: "https://example.com/games"));
        visit.World.RunFor(0.1);
        Assert.True(visit.Offers("MORE GAMES"));

        // A text that is no address must hide the button again, not leave the earlier link in use.
        visit.World.Provide(new StoreData(android: "not a link"));
        visit.World.RunFor(0.1);
        Assert.False(visit.Offers("MORE GAMES"));
    }

    [Fact]
    public void A_locked_hero_can_be_looked_at_but_is_not_taken_into_battle()
    {
        using var visit = new MenuVisit((MyLevel, 2));
        // At level 2, Forge is taken, but Aegis needs level 3 and is only shown. The chosen hero
        // therefore stays 2 while the one on view becomes 3.
        visit.Press("PLAY", "Forge", "Aegis");
        var heroes = visit.Menu.Heroes;
        Assert.Equal(
            (2, 3, "3"),
            (GetData(HeroSelect), GetData(UnlockHero), heroes.HerosLevelRequireText.Value)
        );
        Assert.Same(heroes.LockHeroBlackMaterial, heroes.Heros[3].Renderer.Material);
        Assert.Equal(0, PlainData.GetInt(PlainKeys.NewHero));
    }

    /// <summary>
    /// With no coins the shields end at 3, and with 100 the bought pack brings them to 7. The tour
    /// must reach its end in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(100, 7)]
    public void The_tour_leads_through_the_shields_to_battle_whatever_the_coins(int coins, int shields)
    {
        using var visit = OnTour(seed: 0, (GuardedKeys.CoinNumber, coins), (DefensePowerupSelected, 2));
        visit.Press("PLAY");
        // Escape must not break out of the tour, so neither the main page's PLAY nor the later
        // BATTLE may be offered yet.
        visit.Escape();
        Assert.False(visit.Offers("PLAY") || visit.Offers("BATTLE"));
        // SMOKE is pressed although the tour is about the shield, and the shield must still end up
        // as the chosen defence.
        visit.Press("POWER-UPS", "Equip SMOKE", "Buy SHIELD", "Back");
        visit.World.RunFor(0.5);
        visit.Press("BATTLE", "Back");
        visit.World.RunFor(0.5);
        visit.Press("Back");
        Assert.Equal(
            (true, PowerUp.Shield, shields),
            (visit.Offers("PLAY"), PowerUps.SelectedDefence, PowerUp.Shield.Stock())
        );
    }

    [Fact]
    public void A_return_from_the_campaign_cuts_the_tour_short_and_leaves_every_button()
    {
        using var visit = OnTour(seed: 0);
        visit.World.Scenes.Load(SceneNames.Deathmatch1);
        visit.World.Tick();
        // Called before the lobby loads, so that the lobby opens as it does on a return from the
        // campaign and not on its main page.
        LobbyManager.s_Singleton.MissionSelect();
        visit.World.Scenes.Load(SceneNames.Lobby);
        visit.World.RunFor(1);
        visit.Press("Back", "Back");
        visit.World.RunFor(0.5);
        Assert.True(visit.Offers("BATTLE"));
        // This walk fails at any button on it that the interrupted tour still holds back.
        visit.Press("POWER-UPS", "Back", "Back", "PLAY");
    }

    [Fact]
    public void A_newcomer_is_refused_the_pages_and_sent_to_the_first_mission()
    {
        // The given Prepare runs after the visit has written its own save, so this 0 replaces the
        // 1 written there and makes the player a newcomer.
        using var visit = new MenuVisit(
            new GameOptions { Prepare = _ => PlainData.SetInt(PlainKeys.MenuTutorial, 0) }
        );
        visit.Press("SETTINGS");
        Assert.False(visit.Offers("DAILY GIFT"));
        var why = visit.Menu.Properties.MessageLine.Self.Get<Text>();
        Assert.Equal("Play your first mission to open this", why.Value);
        visit.World.RunFor(2);
        // The refusal clears itself, so the line must be empty again two seconds later.
        Assert.Equal("", why.Value);
        visit.Press("PLAY");
        // PLAY marks the first visit as done and opens no hero page, so the menu state is still
        // Main.
        Assert.Equal((MenuState.Main, 1), (visit.Menu.MenuState, PlainData.GetInt(PlainKeys.MenuTutorial)));
    }

    [Theory]
    [InlineData("Watch for 30", 1, 30)]
    [InlineData("Watch for 80", 2, 80)]
    [InlineData("Watch for 120", 3, 120)]
    public void An_offer_pays_after_its_last_ad(string button, int views, int pay)
    {
        using var visit = new MenuVisit((GuardedKeys.CoinNumber, 0));
        visit.Press("More coins");
        for (var view = 0; view < views; view++)
        {
            // Checked before every view, so an early payment is caught. The offer of 80, for
            // example, must still have paid nothing after its first ad.
            Assert.Equal(0, Coins);
            visit.Watch(button);
        }
        Assert.Equal(pay, Coins);
    }

    [Fact]
    public void A_level_up_is_stored_whole_before_it_is_shown_and_a_promotion_waits_for_it()
    {
        using var visit = new MenuVisit((MyLevel, 2), (GuardedKeys.CoinNumber, 0));
        // Written while the menu is already open. The scene is then loaded again so that the lobby
        // starts with a level-up waiting.
        SetData(GetLevelUp, 1);
        SetData(MedalsNumber, 150);
        visit.World.RunFor(5);
        visit.World.Scenes.Load(SceneNames.Lobby);
        visit.RunUntil(() => GetData(GetLevelUp) == 0);
        // Checked as soon as the flag is cleared and before COLLECT is pressed. From this moment
        // the level-up would not be given again, so the coins, shields and hero must already be in
        // the save.
        Assert.Equal((50, 3, 1), (Coins, PowerUp.Shield.Stock(), GetData(RewardedHero(2))));
        Assert.InRange(PowerUp.Heal.Stock(), 4, 5);

        visit.Escape();
        visit.World.RunFor(3);
        visit.Press("COLLECT");
        // Press has already run the world for BetweenPresses after the click on COLLECT, so that
        // time is added to measure the whole gap before the promotion appears.
        Assert.InRange(Visit.BetweenPresses + visit.RunUntil(() => visit.Offers("ONWARD!")), 0.9, 1.2);
        Assert.Equal("GUNNER", visit.Menu.League.PromoteMedalsText.Value);
    }

    /// <summary>
    /// An empty status means that the gift can be claimed. A claim at midnight still shows 0H 0M at
    /// exactly 12:00:00 and opens one second later. The claim at 02:30 with offset +01:00 was at
    /// 01:30 UTC, so at noon 1 hour 30 minutes remain. A claim later than the server's date counts
    /// as made now and gives the full 12 hours. An unreadable claim leaves the gift open, while an
    /// unreadable server date gives NoDate.
    /// </summary>
    [Theory]
    [InlineData(
        "Sat, 03 Jan 2026 00:00:00 GMT",
        "Sat, 03 Jan 2026 12:00:00 GMT",
        "Next Free Gift in \n0H 0M"
    )]
    [InlineData("Sat, 03 Jan 2026 00:00:00 GMT", "Sat, 03 Jan 2026 12:00:01 GMT", "")]
    [InlineData(
        "2026-01-03T02:30:00.0000000+01:00",
        "Sat, 03 Jan 2026 12:00:00 GMT",
        "Next Free Gift in \n1H 30M"
    )]
    [InlineData("2/28/2018 2:29:54 PM", "Sat, 03 Jan 2026 12:00:00 GMT", "")]
    [InlineData("scribble", "Sat, 03 Jan 2026 12:00:00 GMT", "")]
    [InlineData("scribble", "scribble", NoDate)]
    [InlineData("Sat, 03 Jan 2026 00:00:00 GMT", "Sun, 04 Jan 2026 11:59:00 GMT", "")]
    [InlineData("Sat, 03 Jan 2026 00:00:00 GMT", "Sun, 04 Jan 2026 12:01:00 GMT", NoDate)]
    [InlineData("Sat, 03 Jan 2026 00:00:00 GMT", "Fri, 02 Jan 2026 11:59:00 GMT", NoDate)]
    [InlineData(
        "Sun, 04 Jan 2026 00:00:00 GMT",
        "Sat, 03 Jan 2026 12:00:00 GMT",
        "Next Free Gift in \n12H 0M"
    )]
    public void The_daily_gift_follows_the_servers_date_in_any_locale(
        string last,
        string header,
        string status
    )
    {
        var culture = CultureInfo.CurrentCulture;
        // The day comes first and dots divide the date, unlike in the stored and sent texts, so
        // parsing that leaned on the current culture would go wrong. It is set before the game
        // opens because the dates are read after that.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" },
        };
        using var visit = new MenuVisit(
            new GameOptions
            {
                WallClock = new ManualClock(ClockOfTheGiftsMachine),
                Prepare = world =>
                {
                    world.Provide<IWeb>(new DatedWeb(header));
                    SetDataString(LastRewardTime, last);
                },
            }
        );
        visit.Press("DAILY GIFT");
        // Put back before the assertion, so a mismatch there does not leave the changed pattern
        // behind for other tests.
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(
            (status, status == ""),
            (visit.Menu.DailyGift.GiftNotAvailableText.Value, visit.Offers("CLAIM"))
        );
    }

    [Fact]
    public void A_claim_stored_in_the_future_counts_as_now_so_the_gift_comes_twelve_hours_later()
    {
        // Both visits share this clock, because Restart keeps the options and drops only Prepare.
        // Advancing it therefore moves time for the second game, and the future claim is not
        // written again.
        var clock = new ManualClock(ClockOfTheGiftsMachine);
        var first = new MenuVisit(
            new GameOptions
            {
                WallClock = clock,
                Prepare = _ => SetDataString(LastRewardTime, "2726-12-17T00:00:00.0000000+00:00"),
            }
        );
        first.Press("DAILY GIFT");
        Assert.Equal("Next Free Gift in \n12H 0M", first.Menu.DailyGift.GiftNotAvailableText.Value);

        // 12.01 hours is 36 seconds past the wait. The gift opens only if the first visit stored
        // the corrected claim; a date still in the future would count as now once more and start
        // another twelve hours.
        clock.Advance(TimeSpan.FromHours(12.01));
        using var visit = first.Restart();
        visit.Press("DAILY GIFT");
        Assert.True(visit.Offers("CLAIM"));
    }

    [Fact]
    public void Only_a_drag_that_begins_on_the_stage_turns_it_and_it_drifts_back()
    {
        using var visit = new MenuVisit();
        // This drag begins beside the stage, so the turn stays at 0.
        Assert.Equal(0, Drag(from: new(1150, 400), by: 200));
        Assert.Equal(-20, Drag(from: new(640, 300), by: 200), tolerance: 0.5);
        // The drag before gave 20 degrees for 200 units, against the direction of the finger. At
        // that rate 600 units would give 60, so 30 is the limit of the turn.
        Assert.Equal(30, Drag(from: new(640, 300), by: -600));
        visit.World.RunFor(5);
        Assert.InRange(visit.Menu.Stage.Turn, 0, 0.5);

        float Drag(Vector2 from, float by)
        {
            var (queue, to) = (visit.World.Input.Queue, from + Vector2.UnitX * by);
            queue.TouchDown(0, from);
            visit.World.RunFor(0.05);
            queue.TouchMoved(0, to);
            visit.World.RunFor(0.05);
            // Read before the finger is lifted, since the stage drifts back once it is let go.
            var turn = visit.Menu.Stage.Turn;
            queue.TouchUp(0, to);
            visit.World.RunFor(0.05);
            return turn;
        }
    }

    /// <summary>
    /// A null angle stands for a target in view, for which the arrow is hidden. The case with z at
    /// -50 must point the same way as the one with z at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 20, null)]
    [InlineData(900, 20, -90)]
    [InlineData(900, -50, -90)]
    [InlineData(-900, 20, 90)]
    public void The_indicator_keeps_to_the_edge_of_a_resized_window(float x, float z, int? angle)
    {
        using var visit = new MenuVisit();
        var marker = visit.World.Spawn("Marker");
        var arrow = marker.AddRect("Arrow", Place.BottomLeft(0, 0, 50, 50)).Add(new Image());
        var target = visit.World.Spawn("Target", new Vector3(x, 1, z));
        marker.Add(
            new Indicator
            {
                IndicatorImage = arrow,
                clampBorderSize = 0.95f,
                target = target,
                active = true,
            }
        );
        visit.World.Tick();
        // Widened after a first tick at the old width, so the second tick must place the arrow by
        // the new size and not by a remembered one.
        Display.Current.Width = 1680;
        visit.World.Tick();

        Assert.Equal(angle is not null, arrow.Enabled);
        if (angle is null)
            return;
        // Compared as a difference of angles, so that -90 and 270 count as the same direction.
        Assert.Equal(0, Scalar.AngleDifference(angle.Value, arrow.Rect.Angle), tolerance: 2);
        // The border of 0.95 puts the arrow at 1680 × 0.95 = 1596 on the right and at 1680 × 0.05
        // = 84 on the left. The scale factor turns the position into window pixels.
        Assert.Equal(x > 0 ? 1596 : 84, arrow.Rect.Position.X * visit.World.Ui.ScaleFactor, tolerance: 1);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 45)]
    [InlineData(3, 600)]
    [InlineData(4, 5000)]
    public void No_order_of_presses_overdraws_pays_twice_or_leads_nowhere(int seed, int coins)
    {
        using var visit = OnTour(
            seed,
            (GuardedKeys.CoinNumber, coins),
            (MyLevel, 12),
            (Win, 20),
            (KillRecord, 200)
        );
        // The same seed drives the game and the choice of presses, so a failing case can be run
        // again.
        var (dice, world) = (new RandomStream(seed), visit.World);
        var (gifts, lastGift) = (0, GetDataString(LastRewardTime));
        // Buying must only move worth about: an item for 60 takes 60 from the coins and adds 60 to
        // what is owned. A quest that pays 30 adds 30 to the coins and 30 to the part taken off.
        // The sum therefore stays level, and a double payment or a lost purchase shifts it.
        var balance = Balance();
        for (var press = 0; press < 2500; press++)
        {
            // Ads pay as often as they are watched, and the lobby's modes lead out of the menu.
            var shown = world
                .Ui.ListPressables()
                .FindAll(it =>
                    !it.Name.StartsWith("Watch", StringComparison.Ordinal)
                    && !it.Name.StartsWith("Free", StringComparison.Ordinal)
                    && it.Name is not ("QUIT" or "ONLINE" or "OFFLINE")
                );
            // An empty list would mean that the presses had led to a page with no way on.
            Assert.NotEmpty(shown);
            if (dice.OneIn(10))
                world.Input.Queue.Tap(Key.Escape);
            else
                PressAtOnce(world.Input.Queue, dice.Pick(shown).Position, fingers: dice.Range(1, 3));
            world.RunFor(dice.Range(0.05f, 0.2f));

            Assert.True(Coins >= 0 && Enum.GetValues<PowerUp>().All(item => item.Stock() >= 0));
            // A new claim date marks a gift, the one event that may change the sum. The balance is
            // taken anew before the comparison below, which would otherwise fail on an honest
            // gift.
            if (GetDataString(LastRewardTime) != lastGift)
                (gifts, lastGift, balance) = (gifts + 1, GetDataString(LastRewardTime), Balance());
            Assert.Equal(balance, Balance());
        }
        // 2500 presses with at most 0.2 seconds each come to about 500 seconds, far below the
        // twelve-hour wait, so a second gift would be a fault of the menu.
        Assert.Equal((1, TourStep.Done), (gifts, visit.Menu.Tours.HeroPanelTutorial));
        Assert.Equal(GetData(TotalUnlockItem), PlainData.GetInt(PlainKeys.ItemBuyedNumber));

        // The coins, and the worth of all that is owned, less what quests have paid: only a gift changes this.
        double Balance() =>
            Coins
            + (
                PowerUp.Shield.Stock() * visit.Menu.Loadout.PowerupPrice
                + PowerUp.Heal.Stock() * visit.Menu.Loadout.PowerupPriceSupport
            ) / (double)PowerUpPanel.PackSize
            + HeroTable.All.Select(Worth).Sum()
            - QuestTable.All.Select((quest, index) => GetData(Quest(index + 1)) * quest.Reward).Sum();

        // The stored value multiplies the price, so a thing not owned, stored as 0, adds nothing.
        // Heroes, items and ultimate levels are numbered from 0 here, while the quests above start
        // at 1.
        static int Worth(HeroEntry hero, int number) =>
            hero.Items.Select((item, index) => GetData(HeroItem(number, index)) * item.Price).Sum()
            + hero.Ultimate.Levels.Select((level, index) => GetData(DroneOwned(number, index)) * level.Price)
                .Sum();
    }

    /// <summary>Two fingers click twice within one tick, which is the quickest that a double click can be.</summary>
    private static void PressAtOnce(InputQueue queue, Vector2 spot, int fingers)
    {
        // All fingers go down before the first is lifted, and the world does not run in between,
        // so the presses overlap.
        for (var finger = 0; finger < fingers; finger++)
            queue.TouchDown(finger, spot);
        for (var finger = 0; finger < fingers; finger++)
            queue.TouchUp(finger, spot);
    }

    /// <summary>
    /// The 0 is written after the visit's own save, which marks the tour as done, and so it
    /// switches the tour on again.
    /// </summary>
    private static MenuVisit OnTour(int seed, params (string Key, int Value)[] values) =>
        new(
            new GameOptions { Seed = seed, Prepare = _ => PlainData.SetInt(PlainKeys.HeroPanelTutorial, 0) },
            values
        );

    /// <summary>
    /// Serves as both the web and its request: Get hands back the same object, already finished and
    /// successful. The text of the date alone thus decides the outcome, even when it cannot be
    /// read.
    /// </summary>
    private sealed class DatedWeb(string date) : IWeb, IWebRequest
    {
        public bool IsNetworkError => false;
        public bool IsDone => true;
        public bool IsSuccess => true;
        public string Text => "";

        public IWebRequest Get(Uri address, TimeSpan timeout) => this;

        /// <summary>
        /// Gives the date for any header name, so it does not check which one the game asks for.
        /// </summary>
        public string? Header(string name) => date;

        public void Dispose() { }
    }
}
