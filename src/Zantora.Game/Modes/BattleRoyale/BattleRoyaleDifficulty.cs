/*
 * Adjusts the base difficulty for the battle royale by the bot's level, and adds a draw for
 * starting power that BEnemy makes after Apply.
 */
using Zantora.Game.Bots;

namespace Zantora.Game.Modes.BattleRoyale;

internal sealed class BattleRoyaleDifficulty(Bot bot, int playerNumber, int level)
    : BotDifficulty(bot, playerNumber, level)
{
    /// <summary>Whether the bot starts with a star's worth of power.</summary>
    public bool DrawHeadStart() =>
        Level switch
        {
            <= 2 => false,
            <= 4 => !Random.OneIn(3),
            _ => Random.OneIn(2),
        };

    /// <summary>
    /// Levels 3 and 4 get their own range only for a newcomer; otherwise, like higher levels, they
    /// take the base class's draw.
    /// </summary>
    protected override float DrawAimError() =>
        Level switch
        {
            <= 2 => Random.Range(4f, 6),
            <= 4 when IsNewcomer => Random.Range(3.5f, 5),
            _ => base.DrawAimError(),
        };

    protected override bool DrawFullKit() => Random.OneIn(2);
}
