namespace Zantora.Game.Heroes;

/// <summary>
/// One kind of ultimate as the rules see it: how long it lasts, for the human and for a bot, and when a bot casts
/// it. A gadget has no time of its own: it ends when it is destroyed or runs out.
/// </summary>
public sealed record UltimateRules
{
    public static readonly UltimateRules Gadget = new() { Kind = UltimateKind.Gadget };

    public static readonly UltimateRules Boost = new()
    {
        Kind = UltimateKind.Boost,
        FirstSeconds = (Human: 7, Bot: 6),
        SecondsPerLevel = 1.5f,
    };

    public static readonly UltimateRules StaticShield = new()
    {
        Kind = UltimateKind.StaticShield,
        FirstSeconds = (Human: 6, Bot: 5),
        SecondsPerLevel = 2,
    };

    public static readonly UltimateRules MultiShot = new()
    {
        Kind = UltimateKind.MultiShot,
        FirstSeconds = (Human: 8, Bot: 7),
        SecondsPerLevel = 2,
    };

    public static readonly UltimateRules Blizzard = new()
    {
        Kind = UltimateKind.Blizzard,
        FirstSeconds = (Human: 3, Bot: 3),
        SecondsPerLevel = 1,
        CastWhen = BotCast.TargetInView,
    };

    /// <summary>The cloud lasts as long as its level's template says; the button waits for these seconds.</summary>
    public static readonly UltimateRules Smoke = new()
    {
        Kind = UltimateKind.Smoke,
        FirstSeconds = (Human: 10, Bot: 10),
        SecondsPerLevel = 5,
        CastWhen = BotCast.TargetInView,
    };

    public static readonly UltimateRules Wave = new()
    {
        Kind = UltimateKind.Wave,
        FirstSeconds = (Human: 1, Bot: 1),
        CastWhen = BotCast.PlayerNear,
    };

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
}
