using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>A train that crosses the map toward −x again and again. The gates on its line open as it nears them.</summary>
public sealed class AIWagon : Component
{
    private const float SecondsToFirstWait = 5;

    /// <summary>The x at which a crossing starts, and the lower one at which it ends.</summary>
    public required float FirstPos { get; init; }
    public required float EndPos { get; init; }

    /// <summary>Seconds between two crossings.</summary>
    public required float WaitTime { get; init; }
    public required float Speed { get; init; }
    public required SoundSource _audio { get; init; }

    /// <summary>Each has the states "Open" and "Close".</summary>
    public required Animator Train_Door_1 { get; init; }
    public required Animator Train_Door_2 { get; init; }
    public required float DistanceToOpenDoor { get; init; }
    public required float DistanceToCloseDoor { get; init; }

    protected override void OnFirstFrame()
    {
        _audio.ObeyEffectsSetting();
        After(SecondsToFirstWait, () => Start(Move()));
    }

    private IEnumerator<Wait> Move()
    {
        while (true)
        {
            yield return Wait.Seconds(WaitTime);
            _audio.Play();
            for (var x = FirstPos; x > EndPos; x -= Speed * FrameTime)
            {
                Self.Position = x * Vector3.UnitX;
                Work(Train_Door_1);
                Work(Train_Door_2);
                yield return Wait.EndOfFrame;
            }
            Self.Position = EndPos * Vector3.UnitX;
            _audio.Stop();
        }
    }

    private void Work(Animator door)
    {
        var (distance, isOpen) = (Self.DistanceTo(door.Self), door.CurrentState == AnimatorNames.Open);
        if (!isOpen && distance < DistanceToOpenDoor)
            door.Play(AnimatorNames.Open);
        else if (isOpen && distance > DistanceToCloseDoor)
            door.Play(AnimatorNames.Close);
    }
}
