namespace Zantora.Game.Props;

public sealed class RotateObject : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public required Vector3 RotateSpeed { get; init; }

    protected override void OnFrame() => Self.Turn(RotateSpeed * FrameTime);
}
