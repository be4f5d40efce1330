namespace Zantora.Game.Heroes;

/// <summary>How long the timed ultimates last: these seconds at the first level, and more with each further one.</summary>
public sealed record UltimateTimes(float Boost, float StaticShield, float MultiShot)
{
    public static readonly UltimateTimes Human = new(Boost: 7, StaticShield: 6, MultiShot: 8);
    public static readonly UltimateTimes Bot = new(Boost: 6, StaticShield: 5, MultiShot: 7);

    public float Of(UltimateKind kind, int level) =>
        kind switch
        {
            UltimateKind.Boost => Boost + 1.5f * level,
            UltimateKind.StaticShield => StaticShield + 2 * level,
            UltimateKind.MultiShot => MultiShot + 2 * level,
            UltimateKind.Blizzard => 3 + level,
            UltimateKind.Smoke => 10 + 5 * level,
            UltimateKind.Wave => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A gadget ends by itself."),
        };
}
