namespace Zantora.Engine.Timing;

/// <summary>What a routine waits for before it goes on. Every wait yields, even one of zero seconds.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool IgnoresTimeScale { get; private init; }
    internal IPending? Work { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Goes on counting while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) =>
        new() { Duration = seconds, IgnoresTimeScale = true };

    /// <summary>Waits for a request or for another routine.</summary>
    public static Wait For(IPending work) => new() { Work = work };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
