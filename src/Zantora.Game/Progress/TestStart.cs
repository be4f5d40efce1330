namespace Zantora.Game.Progress;

/// <summary>
/// A developer's aid: drop it into a scene to start with a high level and a full purse.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class TestStart : Component
{
    public int level { get; init; } = 50;
    public int coin { get; init; } = 100_000;

    protected override void OnFirstFrame()
    {
        DataManager.SetData(GuardedKeys.MyLevel, level);
        DataManager.CoinNumber = coin;
    }
}
