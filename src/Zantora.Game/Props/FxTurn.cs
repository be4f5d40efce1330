namespace Zantora.Game.Props;

/// <summary>Spins, bobs or grows an effect. Turning and growing go by frames, not by seconds.</summary>
public sealed class FxTurn : Component
{
    private double startTime;

    public float FirstDelay { get; init; }
    public bool destroy { get; init; }
    public float destroyTime { get; init; }

    public bool Turn { get; init; }
    public float TurnSpeed { get; init; }

    /// <summary>Bobs between the world heights 0 and <see cref="MoveDistance"/>, wherever it was put.</summary>
    public bool MoveUp { get; init; }
    public float MoveDistance { get; init; }
    public float MoveSpeed { get; init; }

    public bool Scale { get; init; }
    public float MaxScale { get; init; }
    public Vector3 ScaleFactor { get; init; }

    protected override void OnFirstFrame()
    {
        startTime = Now + FirstDelay;
        if (destroy)
            Self.RemoveAfter(destroyTime);
    }

    protected override void OnFrame()
    {
        if (Now < startTime)
            return;
        if (Turn)
            Self.Turn(Self.Up * TurnSpeed);
        if (MoveUp)
            Self.Position = Self.Position with { Y = Scalar.PingPong((float)Now * MoveSpeed, MoveDistance) };
        if (Scale && Self.LocalScale.X < MaxScale)
            Self.LocalScale += ScaleFactor;
    }
}
