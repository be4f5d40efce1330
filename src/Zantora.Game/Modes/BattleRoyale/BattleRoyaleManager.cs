/*
 * Runs the match from spawning to payout around one shared count, PlayersCount. It starts at
 * MaxPlayers, each bot lowers it on dying, the screen shows it as the human's rank, and Advance
 * ends the match when it is down to one. The human's death ends the match by another way:
 * RoyaleRules calls LoseGame after a delay. Meanwhile the zone shrinks through its x and z scale,
 * and the heroes and waypoints are measured against the x scale.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Deathmatch;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.BattleRoyale;

/// <summary>One life each, in a zone that shrinks. The last hero standing wins.</summary>
public sealed class BattleRoyaleManager : FreeForAllMatch
{
    /// <summary>The human and eleven bots.</summary>
    public const int Players = 12;

    /// <summary>Power is shown as what a hero has above this.</summary>
    public const int BasePower = 3;

    /// <summary>The diameter at which the zone stops shrinking.</summary>
    public const float SmallestZone = 200;

    private const int StartingPower = BasePower + 1;
    private const float ShrinkSpeed = 8.5f;
    private const float FarStart = 400;
    private const float FarBotsWakeAfter = 12;
    private const float NearBotsWakeAfter = 1;
    private const float CameraMoveSeconds = 4.9f;
    private const float CameraMoveRate = 0.2f;

    private static readonly Vector3 CameraGoal = new(-78, 60, 3);
    private static readonly Payout WinnersBonus = new(Coins: 10, Medals: 10, Xp: 3);
    private static readonly Payout FinishersBonus = new(Coins: 5, Medals: 5, Xp: 1);

    private double cameraMovesUntil;

    public required SceneObject _camera { get; init; }
    public required SceneObject PlayZoneCylinder { get; init; }

    /// <summary>Its children are the bots' waypoints.</summary>
    public required SceneObject AiPath { get; init; }
    public required Text PowerText { get; init; }
    public required Text RankText { get; init; }

    /// <summary>The warning that the human is outside the zone.</summary>
    public required SceneObject RespawnText { get; init; }
    public required SceneObject PowerLevelupText { get; init; }
    public required Animator PowerIconAnimator { get; init; }
    public required SceneObject ItemBoxTutorial { get; init; }

    public override void PlayZone(bool type) => RespawnText.SwitchedOn = type;

    public override void LoseGame() => RunGameOver();

    public override void PowerLevelup()
    {
        PowerLevelupText.SwitchedOn = true;
        PowerIconAnimator.Play(AnimatorNames.Idle);
        After(3, () => PowerLevelupText.SwitchedOn = false);
    }

    protected override void OnFirstFrame()
    {
        PlayersCount = MaxPlayers;
        base.OnFirstFrame();
        Every(2, SetAiPath);
    }

    protected override void OnCountdownStarted() => cameraMovesUntil = Now + CameraMoveSeconds;

    protected override void OnPhysicsStep()
    {
        // Each step covers a share of what is left, so the move slows as it goes: at 0.2 a second
        // for 4.9 seconds it covers about 62 per cent of the way and stops short of the goal.
        if (Now < cameraMovesUntil)
            _camera.Position = Vector3.Lerp(_camera.Position, CameraGoal, CameraMoveRate * FrameTime);
    }

    protected override void Advance()
    {
        // The diameter loses 8.5 a second, and the height is left alone.
        if (PlayZoneCylinder.LocalScale.X > SmallestZone)
            PlayZoneCylinder.LocalScale -= new Vector3(1, 0, 1) * ShrinkSpeed * FrameTime;
        if (PlayersCount <= 1)
            RunGameOver();
    }

    protected override void SpawnHeroes()
    {
        // The human's place is drawn first, because the bots fill the others and wait by their
        // distance from it: 12 seconds beyond 400, otherwise 1.
        var humansStart = Random.Pick(SpawnPositions);
        EnrolHuman(humansStart, BattleType.battleRoyale, StartingPower);
        ((DPlayer)Human!).Rules = new RoyaleRules(this);
        foreach (var start in SpawnPositions.Where(start => start != humansStart).Take(MaxPlayers - 1))
            EnrolBot(start, BattleType.battleRoyale, StartingPower)
                .Startup(start.DistanceTo(humansStart) > FarStart ? FarBotsWakeAfter : NearBotsWakeAfter);
        After(0.5f, HintAtFirstMatch);
    }

    protected override void SetScores(Hero human)
    {
        PowerText.Show(human.power - BasePower);
        RankText.Show(PlayersCount);
    }

    // The last bot may fall in the second between the human's death and the end.
    protected override int FinalPlace(Hero human) => Math.Max(PlayersCount, human.health > 0 ? 1 : 2);

    protected override MatchResult Settle(int place, bool isForfeit)
    {
        // First place gives 21, and the winner's bonus makes it 31 coins; twelfth gives 10, or 15
        // with the finisher's bonus. A forfeit keeps the prize for its place but gets no bonus.
        var prize = 10 + Players - place;
        var earned = new Payout(Coins: prize, Medals: prize, Xp: Payout.IsNewcomer ? Payout.NewcomerXp : 2);
        return (isForfeit, place) switch
        {
            (true, _) => new(Outcome.Disconnected, MatchResult.Disconnected, earned),
            (_, 1) => new(Outcome.Won, "Winner", earned + WinnersBonus),
            _ => new(Outcome.Lost, $"#{place}", earned + FinishersBonus),
        };
    }

    private void SetAiPath()
    {
        // A waypoint that has fallen outside can go for good, as the zone only shrinks; left in
        // place, it could draw bots out to be hurt.
        foreach (var waypoint in AiPath.Children)
            if (!PlayZoneCylinder.Holds(waypoint.Position))
                waypoint.Remove();
    }

    private void HintAtFirstMatch()
    {
        if (PlainData.GetInt(PlainKeys.FirstTimeBattleRoyale) != 0)
            return;
        // Stored before the hint appears, so a match left early still counts as having shown it.
        // The hint is on from 2.5 to 6.5 seconds after this call.
        PlainData.SetInt(PlainKeys.FirstTimeBattleRoyale, 1);
        After(2.5f, () => ItemBoxTutorial.SwitchedOn = true);
        After(6.5f, () => ItemBoxTutorial.SwitchedOn = false);
    }
}
