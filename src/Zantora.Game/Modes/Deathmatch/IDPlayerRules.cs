namespace Zantora.Game.Modes.Deathmatch;

/// <summary>
/// What a mode that is played with the deathmatch's human decides for it: what a match star is worth, what follows
/// its death, and what it watches from its first frame.
/// </summary>
public interface IDPlayerRules
{
    void Begin(DPlayer human);

    void OnMatchStar(DPlayer human);

    void OnKilled(DPlayer human);
}
