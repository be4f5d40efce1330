/*
 * Tunes a bot for the two-against-two match by overriding what BotDifficulty asks for.
 * TeamPlayer.BotSetup builds one and calls Apply. Some overrides return a value for the base class
 * to use, while DrawRocketTiming and DrawPauses write to the bot's Traits themselves.
 */
using Zantora.Game.Bots;

namespace Zantora.Game.Modes.TeamMatch;

/// <summary>A team's bots fire at one pace whatever their hero, and take no notice of the player's streak.</summary>
internal sealed class TeamDifficulty(Bot bot, int playerNumber, int level)
    : BotDifficulty(bot, playerNumber, level)
{
    /// <summary>The level at which each of the team gadgets may be drawn.</summary>
    private static readonly int[] GadgetLevels =
    [
        0,
        0,
        1,
        2,
        3,
        5,
        7,
        9,
        11,
        13,
        15,
        16,
        18,
        20,
        24,
        28,
        32,
        36,
        40,
    ];

    protected override int GunOdds => 3;
    protected override bool StartsSlow => true;
    /// <summary>
    /// Counts the entries that the level has reached, which relies on no order in the table. Level
    /// 5 reaches six of them (0, 0, 1, 2, 3 and 5), and the cap keeps the result within the gadgets
    /// the bot really has.
    /// </summary>
    protected override int UltimateLevels =>
        Math.Min(GadgetLevels.Count(unlock => unlock <= Level), Bot.Powers.Gadgets.Count);

    /// <summary>
    /// The newcomer's case stands first, so it holds at any level.
    /// </summary>
    protected override int AccuracyLevel =>
        Level switch
        {
            _ when IsNewcomer => 1,
            <= 2 => 1,
            <= 7 => 2,
            <= 14 => 3,
            _ => 4,
        };

    protected override bool DrawMultiShoot() => !Random.OneIn(4);

    protected override bool DrawNoDrone() => true;

    protected override float DrawAimError() =>
        Level switch
        {
            <= 2 => Random.Range(7, 9),
            <= 4 => IsNewcomer ? Random.Range(7, 9) : 5,
            <= 9 => 2,
            _ => 1,
        };

    protected override (int Shields, int Heals) DrawItemUses() => Level <= 2 ? (1, 1) : base.DrawItemUses();

    /// <summary>
    /// Up to level 3 the pace also depends on the matches played: 1.7 for the first ones, 1.6 at
    /// three and 1.5 beyond. The arms are tried from the top, so the conditional ones must stay
    /// above the plain one for level 3.
    /// </summary>
    protected override void DrawRocketTiming() =>
        (Traits.RocketTimeRate, Traits.RocketTimeRandomizedRate) = Level switch
        {
            <= 3 when Matches <= 2 => (1.7f, 1),
            <= 3 when Matches == 3 => (1.6f, 1),
            <= 3 => (1.5f, 1),
            <= 5 => (Random.Range(1, 1.5f), 1),
            <= 9 => (Random.Range(0.8f, 1), Random.Range(0.8f, 1)),
            <= 14 => (Random.Range(0.7f, 0.9f), Random.Range(0.7f, 0.9f)),
            <= 19 => (Random.Range(0.6f, 0.85f), Random.Range(0.5f, 0.8f)),
            <= 29 => (Random.Range(0.5f, 0.75f), Random.Range(0.3f, 0.5f)),
            _ => (Random.Range(0.4f, 0.6f), Random.Range(0.2f, 0.4f)),
        };

    protected override void DrawPauses()
    {
        // The base draws first, so that the value for level 10 replaces whatever it chose.
        base.DrawPauses();
        if (Level == 10)
            Traits.WaitChance = 3;
    }

    /// <summary>
    /// Empty on purpose, so that a run of wins changes nothing here.
    /// </summary>
    protected override void AnswerStreak(int wins) { }
}
