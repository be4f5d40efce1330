namespace Zantora.Engine.Animation;

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at speed, as a falling thing does.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    /// <summary>Shoots a little past the key and springs back.</summary>
    Overshoot,
}
