namespace Zantora.Engine.Maths;

/// <summary>A seeded generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class RandomStream(long seed)
{
    private const int FractionBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>Excludes the upper bound; an empty range gives the lower one.</summary>
    public int Range(int from, int below) =>
        below <= from ? from : (int)(from + (long)(NextBits() % (ulong)((long)below - from)));

    /// <summary>Includes both bounds.</summary>
    public float Range(float from, float to) => from + (to - from) * Fraction();

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Fraction() => (NextBits() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    public bool OneIn(int chances) => Range(0, chances) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
