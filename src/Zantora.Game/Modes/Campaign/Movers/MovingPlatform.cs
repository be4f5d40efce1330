using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>Travels from stop to stop with a motor's hum, and halts wherever it is while the hero is down.</summary>
public abstract class MovingPlatform : Component
{
    private const float IdlePitch = 0.1f;
    private const float PitchPerSecond = 3;

    private Vector3 previous;
    private bool stop;

    public float Speed { get; init; } = 1;
    public required IReadOnlyList<Waypoint> Points { get; init; }
    public float MinDistance { get; init; } = 0.3f;

    /// <summary>Its loop is the motor.</summary>
    public required SoundSource audioS { get; init; }
    public required SoundClip StopSnd { get; init; }

    /// <summary>The stop that it travels to, or stands at.</summary>
    public int CurrentPoint { get; protected set; }
    public bool moving { get; private set; }

    protected bool active { get; set; } = true;
    protected abstract float Volume { get; }
    protected bool IsBoundForLastPoint => CurrentPoint == Points.Count - 1;

    public void ActivateTragger() => active = true;

    protected abstract void Arrive();

    /// <summary>Makes the next stop the goal, to leave for when this one's wait is over.</summary>
    protected void HeadOn()
    {
        After(Points[CurrentPoint].WaitTime, NextPoint);
        CurrentPoint = (CurrentPoint + 1) % Points.Count;
    }

    protected override void OnFirstFrame()
    {
        (audioS.Volume, audioS.Pitch) = (Volume, IdlePitch);
        audioS.ObeyEffectsSetting();
        previous = Self.Position;
    }

    protected sealed override void OnPhysicsStep()
    {
        RunMotor(isMoving: active && Self.Position != previous);
        previous = Self.Position;
        if (!active || stop || !CampaignManager.sInstance.playerActive)
            return;

        var goal = Points[CurrentPoint].Position;
        Self.Position = Vectors.MoveToward(Self.Position, goal, Speed * FrameTime);
        if (Self.DistanceTo(goal) >= MinDistance)
            return;
        (stop, Self.Position) = (true, goal);
        Arrive();
    }

    private void NextPoint() => stop = false;

    private void RunMotor(bool isMoving)
    {
        if (active && isMoving != moving)
            audioS.PlayOnce(StopSnd);
        moving = isMoving;
        audioS.Pitch = Scalar.MoveToward(audioS.Pitch, moving ? 1 : IdlePitch, PitchPerSecond * FrameTime);
    }
}
