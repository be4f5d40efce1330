using Zantora.Engine.Input;

namespace Zantora.Game.Props;

/// <summary>
/// Follows the rotation of a target that the arrow keys turn by quarters.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class RotateBox : Component
{
    private static readonly (Key Key, Quaternion Turn)[] QuarterTurns =
    [
        (Key.Right, Rotations.FromAngles(yaw: 90)),
        (Key.Left, Rotations.FromAngles(yaw: -90)),
        (Key.Up, Rotations.FromAngles(pitch: 90)),
        (Key.Down, Rotations.FromAngles(pitch: -90)),
    ];

    public float speed { get; init; } = 10;
    public required SceneObject target { get; init; }

    protected override void OnFrame()
    {
        foreach (var (key, turn) in QuarterTurns)
            if (World.Input.WasPressed(key))
                target.Rotation = turn * target.Rotation;
        Self.Rotation = Rotations.BlendLinearly(Self.Rotation, target.Rotation, speed * FrameTime);
    }
}
