/*
 * Plays the duel from the first frame: GameStart runs a timed sequence that shows the opponent's
 * profile, spawns both sides, sets up the bot and begins the countdown. PayoutFor and Record then
 * turn the outcome and the score into pay and a battle record.
 */
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Matches.Sided;

namespace Zantora.Game.Modes.BotMatch;

/// <summary>One against one with the opponent that the lobby found.</summary>
public sealed class BotManager : Duel<BotEnemy>
{
    private static readonly Payout WinnersBonus = new(Coins: 5, Medals: 10, Xp: 2);

    public static BotManager sInstance => World.Current.Get<BotManager>();

    /// <summary>The opponent's templates, by hero.</summary>
    public required IReadOnlyList<Template> EnemysPrefabs { get; init; }

    public void GameStart() => Start(RunGameStart(LobbyManager.s_Singleton.botProfile));

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Provide(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameStart();
        OnlineMatch.Begin(Self, Forfeit);
    }

    protected override Payout PayoutFor(Outcome outcome)
    {
        var points = aiPlayer.score + MatchStarNumber;
        var xp = Payout.IsNewcomer ? Payout.NewcomerXp : aiPlayer.score + 2;
        // With a score of 3 and 2 stars, points are 5: 20 coins, 15 medals and, for a player who
        // is no newcomer, 5 xp. A win makes that 25, 25 and 7.
        var earned = new Payout(Coins: 5 + 3 * points, Medals: 5 + 2 * points, xp);
        return outcome == Outcome.Won ? earned + WinnersBonus : earned;
    }

    protected override void Record(MatchResult result)
    {
        aiEnemy.isGameFinished = true;
        BattleRecord.Add(result.Outcome, kills: result.Score);
    }

    private IEnumerator<Wait> RunGameStart(BotProfileSetting profile)
    {
        Board.Rival.Show(profile.name, profile.level, profile.flag);
        // The same hero number picks the drone picture and the template, so both lists must keep
        // one order.
        Board.DroneIcon2.Texture = Hud.DroneImages[profile.hero];
        SpawnHuman();
        aiEnemy = Spawn<BotEnemy>(EnemysPrefabs[profile.hero], start: 1);
        yield return Wait.Seconds(0.5f);
        aiEnemy.BotSetup(profile.level);
        Clock.Start(Now);
        yield return Wait.Seconds(0.5f);
        BeginCountdown();
    }
}
