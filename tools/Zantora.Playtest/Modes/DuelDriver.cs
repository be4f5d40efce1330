using Zantora.Game.Bots;
using Zantora.Game.Matches.Sided;

namespace Zantora.Playtest.Modes;

/// <summary>In a duel every death of the opponent counts as the human's kill.</summary>
public abstract class DuelDriver : ModeDriver
{
    private int? firstScore;

    public override void Watch(World world)
    {
        if (world.Get<IBotMatch>() is SidedMatch { aiPlayer: { } human })
            Kills = human.score - (firstScore ??= human.score);
    }

    public override (int Place, int Score) StandingIn(World world) => (0, Kills);
}
