namespace Zantora.Game.Controls;

/// <summary>
/// A hero turns through a spring whose goal is set afresh each step, so it covers only a share of the angle it is
/// asked for. The controls allow for that share, and a tight spring then turns no farther than a soft one.
/// </summary>
public static class AimSpring
{
    /// <summary>The smoothing time, in physics steps, that feels tight under a mouse.</summary>
    public const float Tight = 0.5f;

    /// <summary>The smoothing time at which a finger's speeds were chosen.</summary>
    public const float Soft = 6;

    /// <summary>The whole turn, coasting included, that comes of asking for one degree in one step.</summary>
    public static float Gain(float smoothSteps)
    {
        var stiffness = 2 / smoothSteps;
        var decay = MathF.Exp(-stiffness);
        var firstStep = 1 - (1 + stiffness) * decay;
        var coasting = stiffness * stiffness * decay * decay / (1 - (1 - stiffness) * decay);
        return firstStep + coasting;
    }
}
