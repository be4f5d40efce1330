/*
 * Runs a timed free-for-all from the placing of the heroes to the payout. The clock starts on the
 * first frame, and Advance ends the match once it has run out. Scores live on the heroes
 * themselves; ScoreTable turns them into ranks, from which FinalPlace takes the human's place and
 * Settle the reward. The human has to be enrolled before the bots, since Settle takes the first
 * player to be the human.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>Everybody against everybody for three minutes. The highest score wins.</summary>
public sealed class DeathmatchManager : FreeForAllMatch
{
    /// <summary>The human and four bots.</summary>
    public const int Players = 5;

    /// <summary>The human starts at one of the first five points, and the bots at the ones after it.</summary>
    public const int HumanStartChoices = 5;

    // The wait and the countdown are part of it.
    private const int MatchSeconds = 187;

    private static readonly Payout WinnersBonus = new(Coins: 10, Medals: 10, Xp: 2);
    private static readonly Payout FinishersBonus = new(Coins: 5, Medals: 5, Xp: 1);

    public required IReadOnlyList<SceneObject> FirstSpawnPositions { get; init; }
    public required ScoreTable ScoreTable { get; init; }
    public required Text TimeText { get; init; }
    public required Text RespawnText { get; init; }
    public required Text StarNumberText { get; init; }
    public required SceneObject BigBombAlarm { get; init; }

    public MatchClock Clock { get; } = new();

    /// <summary>
    /// Shows the countdown and nothing more. The hero's return is timed by DeathmatchRules, whose
    /// delay of 3 seconds matches the count in RunRespawn.
    /// </summary>
    public override void Respawn() => Start(RunRespawn());

    /// <summary>For an arena that drops bombs.</summary>
    public void BigBombAlarmOn() => BigBombAlarm.SwitchedOn = true;

    public void BigBombAlarmOff() => BigBombAlarm.SwitchedOn = false;

    protected override void OnFirstFrame()
    {
        Clock.Start(Now, MatchSeconds);
        base.OnFirstFrame();
    }

    protected override void Advance()
    {
        if (Clock.HasRunOut(Now))
            RunGameOver();
    }

    protected override void SpawnHeroes()
    {
        // The bots take the points that follow the human's. With five players and a start at index
        // 4 they stand at 5 to 8, so the list needs nine points.
        var first = Random.Range(0, HumanStartChoices);
        EnrolHuman(FirstSpawnPositions[first], BattleType.deathmatch, Hero.NormalPower);
        for (var bot = 1; bot < MaxPlayers; bot++)
            EnrolBot(FirstSpawnPositions[first + bot], BattleType.deathmatch, Hero.NormalPower);
    }

    protected override void ShowClock() => TimeText.Value = Clock.ToString();

    protected override void SetScores(Hero human)
    {
        StarNumberText.Show(human.starNumber);
        ScoreTable.Rank(players);
    }

    protected override int FinalPlace(Hero human)
    {
        // Sorted once more, so that a kill in the last second counts.
        SetScores(human);
        // Rank counts from zero, so the leader's 0 becomes place 1.
        return human.rank + 1;
    }

    protected override MatchResult Settle(int place, bool isForfeit)
    {
        // The first player is the human, so this stops the bots alone.
        foreach (var bot in players.Skip(1))
            bot.isGameFinished = true;

        var ahead = place - 1;
        // Each place behind the winner costs one point of experience, two coins and two medals.
        // Third place has two ahead, which gives 5, 21 and 16 before the finisher's bonus; a
        // newcomer's experience is fixed instead.
        var xp = Payout.IsNewcomer ? Payout.NewcomerXp : 7 - ahead;
        var earned = new Payout(Coins: 25 - 2 * ahead, Medals: 20 - 2 * ahead, xp);
        // The forfeit comes first, so that leaving while in the lead earns neither a win nor a
        // bonus.
        return (isForfeit, place) switch
        {
            (true, _) => new(Outcome.Disconnected, MatchResult.Disconnected, earned),
            (_, 1) => new(Outcome.Won, "#1", earned + WinnersBonus),
            _ => new(Outcome.Lost, $"#{place}", earned + FinishersBonus),
        };
    }

    private IEnumerator<Wait> RunRespawn()
    {
        for (var count = 3; count > 0; count--)
        {
            RespawnText.Value = $"Respawn in {count}";
            yield return Wait.Seconds(1);
        }
        RespawnText.Value = "";
    }
}
