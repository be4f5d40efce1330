using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>
/// The scenes in which each mode is played, in the order in which Content lists them. The lobby takes its turns
/// among them, so a new arena needs only its line in its mode's list.
/// </summary>
public sealed record ModeArenas
{
    public required IReadOnlyList<string> Deathmatch { get; init; }
    public required IReadOnlyList<string> BattleRoyale { get; init; }

    /// <summary>The AI match's arenas, which the rungs of its ladder take in turn. The first has the selection.</summary>
    public required IReadOnlyList<string> AiMatch { get; init; }

    /// <summary>The bot match's arenas. The first comes up as often as all the others together.</summary>
    public required IReadOnlyList<string> Duel { get; init; }

    public required IReadOnlyList<string> TeamMatch { get; init; }
    public required IReadOnlyList<string> Zombies { get; init; }

    /// <summary>Every arena of every mode.</summary>
    public IEnumerable<string> All =>
        [.. Deathmatch, .. BattleRoyale, .. AiMatch, .. Duel, .. TeamMatch, .. Zombies];

    /// <summary>
    /// The deathmatch after the one played last, which the save remembers. After the last, or after a value that names
    /// none, the first comes next.
    /// </summary>
    public string NextDeathmatch()
    {
        var last = DataManager.GetData(GuardedKeys.DeathMatchType);
        var next = last >= 0 && last < Deathmatch.Count - 1 ? last + 1 : 0;
        DataManager.SetData(GuardedKeys.DeathMatchType, next);
        return Deathmatch[next];
    }

    /// <summary>Leaves the save as if <paramref name="scene"/> were the next deathmatch.</summary>
    public void MakeNextDeathmatch(string scene)
    {
        var index = Deathmatch.ToList().IndexOf(scene);
        DataManager.SetData(GuardedKeys.DeathMatchType, (index + Deathmatch.Count - 1) % Deathmatch.Count);
    }

    public string NextDuel(RandomStream random) =>
        Duel[random.OneIn(2) || Duel.Count == 1 ? 0 : random.Range(1, Duel.Count)];
}
