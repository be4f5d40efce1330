/*
 * Stores the moment the match ends, on the caller's own clock, and works out the time left from it
 * on request.
 */
using System.Globalization;

namespace Zantora.Game.Matches;

/// <summary>The time left in a match.</summary>
public sealed class MatchClock
{
    private const int UsualLength = 180;

    private double endsAt;

    /// <summary>Seconds left, as of the last <see cref="HasRunOut"/>.</summary>
    public double GameTime { get; private set; } = UsualLength;

    /// <summary>
    /// Drops the fraction of a second: 65.9 gives 1:05.
    /// </summary>
    public static string Format(double seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", (int)seconds / 60, (int)seconds % 60);

    public void Start(double now, int seconds = UsualLength) => endsAt = now + seconds;

    public bool HasRunOut(double now)
    {
        // The floor of 0 makes the equality test below hold at any later time.
        GameTime = Math.Max(endsAt - now, 0);
        return GameTime == 0;
    }

    public override string ToString() => Format(GameTime);
}
