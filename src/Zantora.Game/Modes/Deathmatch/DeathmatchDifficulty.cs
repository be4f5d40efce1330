/*
 * Sets the deathmatch's own odds and aim errors by level, and leaves the levels it does not cover
 * to BotDifficulty. DEnemy.BotSetup builds one and applies it at once.
 */
using Zantora.Game.Bots;

namespace Zantora.Game.Modes.Deathmatch;

/// <summary>With four bots about, each aims worse than a duellist does, and fewer get a bonus.</summary>
internal sealed class DeathmatchDifficulty(Bot bot, int playerNumber, int level)
    : BotDifficulty(bot, playerNumber, level)
{
    protected override bool StartsSlow => true;

    /// <summary>
    /// Levels below 5 and from 20 up take the base odds.
    /// </summary>
    protected override int SpeedOdds =>
        Level switch
        {
            >= 5 and <= 9 => 8,
            >= 10 and <= 19 => 6,
            _ => base.SpeedOdds,
        };

    protected override (int Once, int Twice) DamageOdds =>
        Level switch
        {
            <= 9 => (8, 7),
            <= 19 => (5, 5),
            _ => base.DamageOdds,
        };

    /// <summary>
    /// Level 10 and above aim as the base class decides.
    /// </summary>
    protected override float DrawAimError() =>
        Level switch
        {
            <= 2 => Random.Range(4f, 6),
            <= 4 => IsNewcomer ? Random.Range(4, 6.5f) : Random.Range(3.5f, 5.5f),
            <= 9 => Random.Range(2.5f, 3.5f),
            _ => base.DrawAimError(),
        };
}
