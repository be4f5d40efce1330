namespace Zantora.Game.Heroes;

/// <summary>
/// One kind of ultimate as the rules see it: how long it lasts, for the human and for a bot, and when a bot casts
/// it. A gadget has no time of its own: it ends when it is destroyed or runs out.
/// </summary>
public sealed record UltimateRules
{
    public static readonly UltimateRules Gadget = new() { Kind = UltimateKind.Gadget };

    // The seconds for the human and for a bot at the first level, and how many more at each further one.
    public static readonly UltimateRules Boost = Timed(UltimateKind.Boost, 7, 6, 1.5f);
    public static readonly UltimateRules StaticShield = Timed(UltimateKind.StaticShield, 6, 5, 2);
    public static readonly UltimateRules MultiShot = Timed(UltimateKind.MultiShot, 8, 7, 2);
    public static readonly UltimateRules Blizzard = Timed(UltimateKind.Blizzard, 3, 3, 1, BotCast.InSight);

    /// <summary>The cloud lasts as long as its level's template says; the button waits for these seconds.</summary>
    public static readonly UltimateRules Smoke = Timed(UltimateKind.Smoke, 10, 10, 5, BotCast.InSight);

    public static readonly UltimateRules Wave = Timed(UltimateKind.Wave, 1, 1, 0, BotCast.PlayerNear);

    public required UltimateKind Kind { get; init; }

    /// <summary>The seconds at the first level; none for a gadget.</summary>
    public (float Human, float Bot)? FirstSeconds { get; init; }

    public float SecondsPerLevel { get; init; }
    public BotCast CastWhen { get; init; } = BotCast.Anytime;

    public bool IsGadget => Kind == UltimateKind.Gadget;

    public float HumanSeconds(int level) => SecondsAt(Seconds.Human, level);

    public float BotSeconds(int level) => SecondsAt(Seconds.Bot, level);

    private (float Human, float Bot) Seconds =>
        FirstSeconds ?? throw new InvalidOperationException("A gadget ends by itself.");

    private float SecondsAt(float first, int level) => first + SecondsPerLevel * level;

    private static UltimateRules Timed(
        UltimateKind kind,
        float human,
        float bot,
        float perLevel,
        BotCast castWhen = BotCast.Anytime
    ) =>
        new()
        {
            Kind = kind,
            FirstSeconds = (human, bot),
            SecondsPerLevel = perLevel,
            CastWhen = castWhen,
        };
}
