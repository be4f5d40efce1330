/*
 * Drives the lobby as a player would and checks what it offers, how searches for opponents run and
 * are cancelled, and which scene loads at the end. Most tests open a LobbyVisit, press buttons by
 * their captions, let the world run until a condition holds, and then read the lobby or its
 * manager. Stored values such as level, first battle and campaign progress decide what is open, so
 * they are set before the part of the lobby that reads them. The last tests cover the newcomer's
 * name and the opponents that are made up for a player's level.
 */
using Zantora.Content;
using Zantora.Engine.Input;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Platform.Web;

namespace Zantora.Game.Tests.Lobby;

public sealed class LobbyTests
{
    [Fact]
    public void Deathmatches_show_the_profiles_they_hand_over_and_alternate_their_arenas()
    {
        using var visit = new LobbyVisit();
        var arenas = SceneCatalogue.Arenas.Deathmatch;
        // Starts from the second arena, because the stored index starts at the first and the next
        // one is played; ending on the first proves that the turn wraps around.
        foreach (var arena in arenas.Skip(1).Append(arenas[0]))
        {
            visit.Press("ONLINE", "DEATHMATCH");
            visit.RunUntil(() => visit.CardNames.Length == 2);
            visit.Escape(); // Too late: the players are found.
            visit.RunUntil(() => visit.Lobby.LoadingPage.IsOn);
            // Five cards are expected: the player's own, then the first four bots in the order in
            // which the manager holds them.
            Assert.Equal(
                [DataManager.playerName, .. visit.Manager.botProfileTeam.Take(4).Select(bot => bot.name)],
                visit.CardNames
            );

            visit.World.RunFor(0.5);
            Assert.Equal(arena, visit.World.Scenes.ActiveName);
            Assert.Empty(visit.CardNames);

            visit.Lobby.DisplayLoadingPage(false);
            visit.Manager.GameReturnToLobby();
            visit.World.Scenes.Load(SceneNames.Lobby);
            visit.World.RunFor(0.1);
            // After a match the lobby comes back with its menu closed, so it must be opened again
            // before the next round can press anything.
            Assert.False(visit.Offers("ONLINE") || visit.Offers("DEATHMATCH"));
            visit.Open();
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_deathmatch_after_the_stored_one_comes_next_and_any_other_value_starts_from_the_first(
        int stored,
        int next
    )
    {
        using var world = GameWorld.Booted();
        DataManager.SetData(GuardedKeys.DeathMatchType, stored);
        var arenas = SceneCatalogue.Arenas;
        // The tuple is evaluated from left to right, so the stored value is read after
        // NextDeathmatch has advanced it. With two arenas, 0 leads to 1, while 1, 2 and -1 all
        // lead to 0.
        Assert.Equal(
            (arenas.Deathmatch[next], next),
            (arenas.NextDeathmatch(), DataManager.GetData(GuardedKeys.DeathMatchType))
        );
    }

    [Theory]
    [InlineData("DUEL", 2, 3, 3, "")]
    [InlineData("TEAM MATCH", 4, 5, 5, "")]
    [InlineData("DEATHMATCH", 5, 3.7, 5.5, "")]
    [InlineData("BATTLE ROYALE", 1, 2.6, 5.9, "12/12")]
    public void Each_search_reveals_its_players_at_its_own_pace(
        string mode,
        int cards,
        double shortest,
        double longest,
        string counter
    )
    {
        using var visit = new LobbyVisit();
        var lobby = visit.Lobby;
        visit.Press("ONLINE", mode);

        // The cancel button goes off once the opponents are found, so this times the search
        // itself, apart from the reveal that follows.
        Assert.InRange(visit.RunUntil(() => !lobby.CancelMatchBtn.IsOn), 2.9, 6.1);
        var last = (Cards: 0, Counter: "");
        var reveal = visit.RunUntil(() =>
        {
            // Noted at each poll while the cards are still up, since they are cleared once the
            // lobby's root is hidden.
            if (lobby.LobbyRoot.IsOn)
                last = (visit.CardNames.Length, lobby.Cards.BattleRoyalePlayerNumbersText.Value);
            return !lobby.LobbyRoot.IsOn;
        });
        // The margins allow for the steps in which time is polled.
        Assert.InRange(reveal, shortest - 0.05, longest + 0.2);
        Assert.Equal((cards, counter), last);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public void A_cancelled_search_loads_nothing_and_leaves_nothing(double seconds)
    {
        using var visit = new LobbyVisit();
        visit.Press("ONLINE", "BATTLE ROYALE");
        visit.World.RunFor(seconds);
        visit.Escape();
        // Outlasts the slowest search and reveal together, about 6.1 and 6.1 seconds, so a search
        // that had survived would have loaded its arena by now.
        visit.World.RunFor(13);

        Assert.Equal(SceneNames.Lobby, visit.World.Scenes.ActiveName);
        Assert.Empty(visit.CardNames);
        Assert.Equal("", visit.Lobby.Cards.BattleRoyalePlayerNumbersText.Value);
        Assert.True(visit.Offers("DEATHMATCH"));
    }

    [Fact]
    public void A_cancelled_search_stays_cancelled_when_another_starts_before_it_has_noticed()
    {
        using var visit = new LobbyVisit();
        visit.Press("ONLINE", "TEAM MATCH");
        visit.Escape();
        // Called directly with no time run since the escape, so the old search has had no chance
        // to see that it was cancelled.
        visit.Lobby.PlayDeathmatch();
        visit.World.RunFor(1.5);

        // Only the player's own card may show; a second one would come from a team search that was
        // still alive.
        Assert.Single(visit.CardNames);
        Assert.False(visit.Lobby.OnlineRoot.IsOn);
        visit.RunUntil(() => visit.World.Scenes.ActiveName != SceneNames.Lobby);
        // The scene that loads shows which search won: a deathmatch arena, not one for teams.
        Assert.Equal(SceneNames.Deathmatch2, visit.World.Scenes.ActiveName);
    }

    [Fact]
    public void Each_escape_is_one_step_back_however_quickly_they_come()
    {
        using var visit = new LobbyVisit();
        visit.Press("ONLINE", "DUEL");
        visit.Escape();
        // The first escape only ends the search and stays among the online modes. The second goes
        // back to the main choice, and the third closes the menu.
        Assert.Equal(LobbyStates.Online, visit.Lobby.LobbyState);
        visit.Escape();
        visit.World.RunFor(1);
        Assert.True(visit.Offers("OFFLINE") && !visit.Offers("DUEL"));
        visit.Escape();
        visit.World.RunFor(0.5);
        Assert.Equal(LobbyStates.Closed, visit.Lobby.LobbyState);
        Assert.False(visit.Offers("OFFLINE"));
    }

    /// <summary>
    /// Without a first battle even level 9 opens nothing. After it, deathmatch and battle royale
    /// open at level 4, while duel and team match wait for level 5.
    /// </summary>
    [Theory]
    [InlineData(9, false, false, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, true, true)]
    public void The_first_battle_and_the_level_open_the_online_modes(
        int level,
        bool hasFought,
        bool crowds,
        bool duels
    )
    {
        using var visit = new LobbyVisit(level, hasFought);
        var lobby = visit.Lobby;
        Assert.Equal(hasFought, visit.Offers("ONLINE"));
        // The lock follows the level alone, so it is off at level 9 even though the online modes
        // are not offered.
        Assert.Equal(level < 5, lobby.DuelPlayModeLock.SwitchedOn);
        Assert.Equal(
            [crowds, crowds, duels, duels],
            new[]
            {
                lobby.PlayDeathmatch,
                lobby.PlayBattleRoyale,
                lobby.PlayOnlineGame,
                lobby.PlayTeamGame,
            }.Select(Starts)
        );

        bool Starts(Action play)
        {
            // Ends any search left by the mode tried before, so that the answer belongs to this
            // call alone.
            visit.Manager.CancelHostClbk();
            play();
            return visit.Manager.isSearching;
        }
    }

    [Fact]
    public void No_search_starts_until_a_probe_is_answered_even_if_only_with_an_error()
    {
        var web = new FlakyWeb();
        using var visit = new LobbyVisit(prepare: world => world.Provide<IWeb>(web));
        visit.Lobby.PlayDeathmatch();
        Assert.False(visit.Manager.isSearching);

        // The reply is still a failure, but one that came from a server, which is enough to show
        // that there is a connection.
        web.IsNetworkError = false;
        // Gives the lobby time to probe again; the flag alone changes nothing until a new answer
        // is read.
        visit.World.RunFor(0.6);
        visit.Lobby.PlayDeathmatch();
        Assert.True(visit.Manager.isSearching);
    }

    [Theory]
    [InlineData(0, "Landfall")]
    [InlineData(6, "Slag River")]
    [InlineData(11, "The Core")]
    public void The_campaign_returns_to_a_list_that_shows_the_next_level(int finished, string next)
    {
        using var visit = new LobbyVisit();
        var lobby = visit.Lobby;
        // Leaves the lobby for another scene and stores the progress there, as a finished mission
        // would, before the return asks for the mission list.
        lobby.HideMenu();
        visit.World.Scenes.Load(SceneNames.Deathmatch1);
        visit.World.Tick();
        DataManager.SetData(GuardedKeys.CampaignLevelNumber, finished);
        visit.Manager.MissionSelect();
        visit.World.Scenes.Load(SceneNames.Lobby);

        Assert.InRange(visit.RunUntil(() => !lobby.LoadingPage.IsOn), 0.5, 0.6);
        Assert.True(visit.Offers(next));
        // With 6 levels finished, 7 can be pressed, 6 carry stars, and only the border at index 6,
        // the next level, is lit.
        Assert.Equal(
            finished + 1,
            lobby.CampaignLevels.CampaignLevelButtons.Count(button => button.Interactable)
        );
        Assert.Equal(finished, lobby.CampaignLevels.CampaignLevelStars.Count(star => star.Enabled));
        Assert.Same(
            lobby.CampaignLevels.CampaignLevelBorder[finished],
            lobby.CampaignLevels.CampaignLevelBorder.Single(border => border.Enabled)
        );
    }

    [Fact]
    public void A_level_that_the_game_lacks_is_refused_with_a_message()
    {
        using var visit = new LobbyVisit();
        visit.Press("OFFLINE");
        // 99 lies beyond the campaign's levels, so a message must come up, and OK must lead back
        // to the offline modes.
        visit.Lobby.LoadMission(99);
        visit.World.RunFor(1);
        visit.Press("OK");
        Assert.True(visit.Offers("AI MATCH"));
    }

    [Fact]
    public void A_newcomer_is_asked_for_a_name_once()
    {
        // Zero marks a player who has not yet chosen a name.
        using var visit = new LobbyVisit(prepare: _ => PlainData.SetInt(PlainKeys.SetUserName, 0));
        visit.RunUntil(() => visit.Lobby.Name.FirstNamePopUp.IsOn);
        // Emptied first, so that the typed letters make up the whole name and do not join what
        // stood there.
        visit.Lobby.Name.FirstNameInput.Value = "";
        visit.Press("Name");
        visit.World.Input.Queue.Type("Vex");
        visit.Press("THAT'S ME");
        Assert.Equal("Vex", DataManager.playerName);

        // Coming back to the lobby must not bring the question up again.
        visit.World.Scenes.Load(SceneNames.Lobby);
        visit.World.RunFor(2);
        Assert.False(visit.Lobby.Name.FirstNamePopUp.IsOn);
    }

    [Theory]
    [InlineData(2, 2, 3, 3, 4)]
    [InlineData(0, 2, 6, 4, 7)]
    [InlineData(10, 2, 11, 6, 12)]
    [InlineData(14, 5, 24, 9, 14)]
    [InlineData(30, 8, 34, 9, 13)]
    [InlineData(40, 25, 49, 9, 13)]
    public void Opponents_suit_the_players_level(
        int level,
        int lowest,
        int highest,
        int lastHero,
        int lastFlag
    )
    {
        using var visit = new LobbyVisit(level);
        var creator = visit.World.GetNamed(nameof(BotProfileCreator)).Get<BotProfileCreator>();
        // 2000 draws make it all but certain that both ends of the level range turn up. ToList
        // draws them once, so that the checks below judge the same set of opponents.
        var met = Enumerable
            .Range(0, 2000)
            .Select(_ => creator.GetProfile())
            .Select(bot => (bot.name, bot.level, bot.hero, bot.flag))
            .ToList();

        Assert.Equal((lowest, highest), (met.Min(bot => bot.level), met.Max(bot => bot.level)));
        Assert.Equal((lastHero, lastFlag), (met.Max(bot => bot.hero), met.Max(bot => bot.flag)));
        // No opponent may play a hero that its own level has not unlocked.
        Assert.All(met, bot => Assert.True(creator.herosLevelRequire[bot.hero] <= bot.level));
        // Names are checked against the list only from level 10 up; nothing is claimed about those
        // below.
        Assert.All(met.Where(bot => bot.level >= 10), bot => Assert.Contains(bot.name, creator.botNames));
    }

    /// <summary>Answers at once, and never with success.</summary>
    private sealed class FlakyWeb : IWeb, IWebRequest
    {
        /// <summary>
        /// Starts as a network failure; the test turns it off to let an ordinary error answer
        /// through.
        /// </summary>
        public bool IsNetworkError { get; set; } = true;
        public bool IsDone => true;
        public bool IsSuccess => false;
        public string Text => "";

        /// <summary>
        /// The object is its own request, so a change of the flag shows in any request already
        /// handed out. That is also why Dispose does nothing: the same object is handed out again.
        /// </summary>
        public IWebRequest Get(Uri address, TimeSpan timeout) => this;

        public string? Header(string name) => null;

        public void Dispose() { }
    }
}
