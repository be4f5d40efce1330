using Zantora.Game.Matches;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>The deathmatch's own rules for its human: a match star is worth points, and a death is not the end.</summary>
public sealed class DeathmatchRules : IDPlayerRules
{
    private const float RespawnDelay = 3;
    private const int StarScore = 2;

    public static readonly DeathmatchRules Instance = new();

    private DeathmatchRules() { }

    public void Begin(DPlayer human) { }

    public void OnMatchStar(DPlayer human) => human.score += StarScore;

    public void OnKilled(DPlayer human)
    {
        human.After(RespawnDelay, human.Respawn);
        LevelManager.sInstance.Respawn();
    }
}
