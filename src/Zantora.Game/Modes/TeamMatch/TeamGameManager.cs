/*
 * Runs a match of two sides, each with a shared stock of points that deaths use up. The first
 * frame starts RunGameStart, which spawns the human and three bots, ties them together as
 * teammates and opponents, and then begins the countdown. Deaths come in through OnHeroKilled and
 * OnBotKilled, and the match is decided when either stock is empty. Gadgets pass through Bind,
 * which keeps the lists that the bots read to find an enemy drone. Slots index the plates and
 * icons: 0 is the human and 1 to 3 are the bots.
 */
using Zantora.Game.Bots;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Gadgets.Offline;
using Zantora.Game.Matches;
using Zantora.Game.Matches.Sided;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.TeamMatch;

/// <summary>Two against two. Each side starts with fifteen points, and loses one for every death.</summary>
public sealed class TeamGameManager : SidedMatch, ITeamMatch
{
    /// <summary>The human and a teammate against two.</summary>
    public const int Players = 4;

    public const int StartingPoints = 15;

    /// <summary>
    /// The score on screen is ten times the stock, so 15 points read as 150.
    /// </summary>
    private const int ShownPerPoint = 10;

    private static readonly Payout WinnersBonus = new(Coins: 15, Medals: 10, Xp: 2);

    private readonly List<SceneObject> blueDrone = [];
    private readonly List<SceneObject> redDrone = [];
    /// <summary>
    /// Empty until RunGameStart has spawned the bots; the three properties that index it throw
    /// before then. A bot's index is its slot less one.
    /// </summary>
    private TeamPlayer[] bots = [];

    public static TeamGameManager sInstance => World.Current.Get<TeamGameManager>();

    /// <summary>The bots' templates, by hero.</summary>
    public required IReadOnlyList<Template> EnemysPrefabs { get; init; }
    public required TeamBoard Board { get; init; }

    public int BlueScore { get; private set; } = StartingPoints;
    public int RedScore { get; private set; } = StartingPoints;
    public IReadOnlyList<SceneObject> BlueDrone => blueDrone;
    public IReadOnlyList<SceneObject> RedDrone => redDrone;

    /// <summary>The teammate, the red leader and the other red bot.</summary>
    public TeamPlayer TeamPlayer1 => bots[0];
    public TeamPlayer aiEnemy1 => bots[1];
    public TeamPlayer aiEnemy2 => bots[2];

    protected override bool IsDecided => BlueScore <= 0 || RedScore <= 0;
    protected override SideBot Leader => aiEnemy1;

    public void GameStart() => Start(RunGameStart(LobbyManager.s_Singleton.botProfileTeam));

    public override void OnHeroKilled() => BlueScore--;

    public override void OnBotKilled(SideBot bot)
    {
        // The teammate's death costs the human's side a point, just as the human's own does.
        if (bot == TeamPlayer1)
            BlueScore--;
        else
            RedScore--;
        Stage.KillNotice.ShowKillIcon();
    }

    public override void BindGadget(SceneObject gadget) =>
        Bind(gadget, aiPlayer.Self, slot: 0, aiPlayer.DroneDie);

    public override void BindGadget(SceneObject gadget, SideBot owner) =>
        Bind(gadget, owner.Self, ((TeamPlayer)owner).PlayerId, owner.DroneDie);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Makes this match available to sInstance, which looks it up in the world.
        World.Provide(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameStart();
        OnlineMatch.Begin(Self, Forfeit);
    }

    protected override void SetScores()
    {
        foreach (var bot in bots)
            Board.Plates[bot.PlayerId].ShowHealth(bot.health);
        Board.HUDPlayerScores[0].Show(BlueScore * ShownPerPoint);
        Board.HUDPlayerScores[1].Show(RedScore * ShownPerPoint);
        // The cast prevents integer division, which would show 14 of 15 as an empty bar.
        Board.BlueBar.Fill = (float)BlueScore / StartingPoints;
        Board.RedBar.Fill = (float)RedScore / StartingPoints;
    }

    protected override MatchResult Settle(bool isForfeit)
    {
        var outcome = OutcomeOf(BlueScore, RedScore, isForfeit);
        // The reward follows the points the red side has lost. Ten deaths give 30 coins, 30 medals
        // and 7 experience, or 45, 40 and 9 with a win; a newcomer's experience is fixed before
        // the bonus.
        var redDeaths = StartingPoints - RedScore;
        var xp = Payout.IsNewcomer ? Payout.NewcomerXp : redDeaths / 2 + 2;
        var earned = new Payout(Coins: 10 + 2 * redDeaths, Medals: 10 + 2 * redDeaths, xp);
        if (outcome == Outcome.Won)
            earned += WinnersBonus;
        var stars = Math.Min(MatchStarNumber, MatchResult.MostStars);
        return new MatchResult(outcome, MatchResult.HeadlineOf(outcome), earned, stars) { Score = redDeaths };
    }

    protected override void Record(MatchResult result)
    {
        foreach (var bot in bots)
            bot.isGameFinished = true;
        // Half of the red deaths are recorded as the player's kills, rounded down, so 7 count as
        // 3.
        BattleRecord.Add(result.Outcome, kills: result.Score / 2);
    }

    private IEnumerator<Wait> RunGameStart(IReadOnlyList<BotProfileSetting> profiles)
    {
        SpawnHuman();
        // Slots start at 1 because the human holds 0, so slot 1 takes profile 0. At least three
        // profiles are needed.
        bots = [.. Enumerable.Range(1, 3).Select(slot => SpawnBot(slot, profiles[slot - 1]))];
        TeamPlayer1.Self.Tag = Tags.Teammate;
        (Board.TeammateArrow.target, Board.TeammateArrow.active) = (TeamPlayer1.Self, true);
        (TeamPlayer1.Teammate, aiEnemy1.Teammate, aiEnemy2.Teammate) = (
            aiPlayer.Self,
            aiEnemy2.Self,
            aiEnemy1.Self
        );
        aiEnemy1.Commander = true;
        yield return Wait.Seconds(0.5f);

        // Needs the human and the three bots to exist already, since each bot is given its two
        // opponents here.
        TeamPlayer1.BotSetup(profiles[0].level, Team.Blue, aiEnemy1.Self, aiEnemy2.Self);
        aiEnemy1.BotSetup(profiles[1].level, Team.Red, aiPlayer.Self, TeamPlayer1.Self);
        aiEnemy2.BotSetup(profiles[2].level, Team.Red, aiPlayer.Self, TeamPlayer1.Self);
        // Comes after BotSetup, which applies the difficulty, because Gadget depends on the drone
        // selected in the bot's traits. Gadget types count from one and the images from zero.
        foreach (var bot in bots)
            Board.DroneIcons[bot.PlayerId].Texture = Board.DroneImages[bot.Gadget.GadgetType - 1];
        Clock.Start(Now);
        yield return Wait.Seconds(0.5f);
        BeginCountdown();
    }

    private TeamPlayer SpawnBot(int slot, BotProfileSetting profile)
    {
        var bot = Spawn<TeamPlayer>(EnemysPrefabs[profile.hero], slot);
        bot.PlayerId = slot;
        Board.Plates[slot].Show(profile.name, profile.level);
        return bot;
    }

    private void Bind(SceneObject gadget, SceneObject owner, int slot, Action ownerRearms)
    {
        // Slots 0 and 1 are blue, 2 and 3 red.
        var isBlue = slot <= TeamPlayer1.PlayerId;
        var (side, gadgets) = isBlue ? (Sides.Player, blueDrone) : (Sides.Enemy, redDrone);
        var (first, second) = isBlue ? (aiEnemy1.Self, aiEnemy2.Self) : (aiPlayer.Self, TeamPlayer1.Self);
        var icon = Board.DroneIcons[slot].Self;
        // Listed before it is bound, so that End finds it in the list whenever it runs.
        gadgets.Add(gadget);
        icon.SwitchedOn = true;
        gadget
            .Get<OfflineGadget>()
            .SetDrone(
                new GadgetBinding(owner, side, first, End)
                {
                    PickEnemy = from => from.DistanceTo(first) < from.DistanceTo(second) ? first : second,
                }
            );

        // Undoes what Bind did for this gadget, then lets the owner rearm. It keeps the list, icon
        // and owner of its own call, so gadgets of different owners do not disturb each other.
        void End(SceneObject gone)
        {
            gadgets.Remove(gone);
            icon.SwitchedOn = false;
            ownerRearms();
        }
    }
}
