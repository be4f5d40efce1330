namespace Zantora.Game.Matches.Sided;

/// <summary>Drops a bomb into each half of the arena in turn, with a warning on the screen until it has gone off.</summary>
public sealed class BigBombs
{
    private const float Height = 42;
    private const float FromTheMiddle = 22;

    public required Template BigBomb { get; init; }
    public required SceneObject BigBombAlarm { get; init; }
    public bool GenerateBigBomb { get; set; }

    public IEnumerator<Wait> Run(float firstAfter, float every, Func<bool> isMatchRunning)
    {
        var world = BigBombAlarm.World;
        yield return Wait.Seconds(firstAfter);
        for (var z = -FromTheMiddle; GenerateBigBomb && isMatchRunning(); z = -z)
        {
            var next = world.Clock.Now + every;
            var bomb = world.Spawn(BigBomb, new Vector3(0, Height, z));
            BigBombAlarm.SwitchedOn = true;
            yield return Wait.Until(() => bomb.IsGone || world.Clock.Now >= next);
            BigBombAlarm.SwitchedOn = false;
            yield return Wait.Seconds((float)(next - world.Clock.Now));
        }
    }
}
