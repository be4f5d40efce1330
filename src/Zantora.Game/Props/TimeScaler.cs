namespace Zantora.Game.Props;

public sealed class TimeScaler : Component
{
    public float ScaleFactor { get; init; } = 1;

    protected override void OnFirstFrame() => World.Clock.TimeScale = ScaleFactor;
}
