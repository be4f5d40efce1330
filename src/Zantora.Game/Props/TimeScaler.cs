namespace Zantora.Game.Props;

/// <summary>Sets the speed of game time as the scene starts. No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.</summary>
public sealed class TimeScaler : Component
{
    public float ScaleFactor { get; init; } = 1;

    protected override void OnFirstFrame() => World.Clock.TimeScale = ScaleFactor;
}
