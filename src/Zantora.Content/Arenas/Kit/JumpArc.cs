using Zantora.Content.Tables;
using Zantora.Game.Heroes.Human;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Works a hero's jump backward, from where it should land to what the pad must give it.</summary>
public static class JumpArc
{
    /// <summary>The fastest that a hero falls.</summary>
    private const float RestingGravity = HeroEntry.Gravity;
    private const float Deceleration = HeroMotor.JumpDecay;

    /// <summary>A hero keeps its launch speed this long before it starts to slow.</summary>
    private const float CoastSeconds = 0.1f + GameClock.Step;

    /// <summary>
    /// The pad's <c>JumpDirection</c> for a flight that peaks <paramref name="clearance"/> above the higher
    /// of its ends. Its y is a gravity, so up is negative.
    /// </summary>
    public static Vector3 Launch(Vector3 from, Vector3 to, float clearance)
    {
        var climb = MathF.Max(0, to.Y - from.Y) + clearance;
        var coast = Deceleration * CoastSeconds;
        var speed = MathF.Sqrt(coast * coast + 2 * Deceleration * climb) - coast;
        return ((to - from).Flat() / FlightSeconds(speed, to.Y - from.Y)) with { Y = -speed };
    }

    /// <summary>Where a launch has carried a hero after some time, measured from the pad.</summary>
    public static Vector3 Offset(Vector3 launch, float seconds)
    {
        var slowing = Math.Clamp(seconds - CoastSeconds, 0, (RestingGravity - launch.Y) / Deceleration);
        var falling = MathF.Max(0, seconds - CoastSeconds - slowing);
        var height =
            -launch.Y * (seconds - falling) - Deceleration * slowing * slowing / 2 - RestingGravity * falling;
        return (launch * seconds) with { Y = height };
    }

    private static float FlightSeconds(float speed, float rise)
    {
        var seconds = CoastSeconds + speed / Deceleration;
        while (Offset(new Vector3(0, -speed, 0), seconds).Y > rise)
            seconds += GameClock.Step;
        return seconds;
    }
}
