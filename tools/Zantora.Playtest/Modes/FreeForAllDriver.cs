/*
 * Compares each player's score with the last tick's, crediting index 0 as the human and the rest
 * as bots.
 */
using Zantora.Game.Matches;

namespace Zantora.Playtest.Modes;

/// <summary>Counts kills by the jumps in the heroes' scores.</summary>
public abstract class FreeForAllDriver : ModeDriver
{
    private readonly List<int> scores = [];
    private bool wasAlive = true;

    public override void Watch(World world)
    {
        var players = LevelManager.sInstance.players;
        if (players.Count == 0)
            return;

        var byBots = 0;
        for (var i = 0; i < players.Count; i++)
        {
            if (i == scores.Count)
                scores.Add(0);
            var kills = (players[i].score - scores[i]) / LevelManager.KillScore;
            scores[i] = players[i].score;
            if (i == 0)
                Kills += kills;
            else
                byBots += kills;
        }

        var isAlive = players[0].health > 0;
        // On the tick the human dies, one bot kill is taken to be that death: three bot kills add
        // 2. The floor of zero covers a death that no bot scored for.
        OtherKills += Math.Max(wasAlive && !isAlive ? byBots - 1 : byBots, 0);
        wasAlive = isAlive;
    }
}
