using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>Moves its object at a steady speed, to a point or straight ahead.</summary>
public sealed class MoveObject : Component
{
    public Vector3 movePosition { get; init; }

    /// <summary>Goes along its own forward axis for ever, instead of to <see cref="movePosition"/>.</summary>
    public bool directional { get; init; }
    public required float speed { get; init; }

    /// <summary>The lifetime in seconds; 0 for no end.</summary>
    public float destroyWait { get; init; }
    public SoundSource? myAudio { get; init; }

    protected override void OnFirstFrame()
    {
        myAudio?.ObeyEffectsSetting();
        myAudio?.Play();
        if (destroyWait != 0)
            Self.RemoveAfter(destroyWait);
    }

    protected override void OnFrame() =>
        Self.Position = directional
            ? Self.Position + Self.Forward * speed * FrameTime
            : Vectors.MoveToward(Self.Position, movePosition, speed * FrameTime);
}
