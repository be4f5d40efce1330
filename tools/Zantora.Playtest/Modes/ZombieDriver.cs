using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Zombies;

namespace Zantora.Playtest.Modes;

/// <summary>A run among the zombies is always lost in the end; its score is what counts.</summary>
public sealed class ZombieDriver : ModeDriver
{
    private int score;
    private int alive;

    public override int TimeLimit => 1200;
    public override bool EndsOnlyInDeath => true;

    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.LoadZombieMode();

    public override void Watch(World world)
    {
        // A zombie may rise in the very tick in which another dies.
        var run = ZombieGameManager.sInstance;
        if (run.Score > score)
            Kills += Math.Max(alive - run.Horde.EnemyNumber, 1);
        (score, alive) = (run.Score, run.Horde.EnemyNumber);
    }

    public override Verdict? VerdictOf(World world) =>
        ZombieGameManager.sInstance is { Results.GameOverUI.IsOn: true } run
            ? new Verdict(Outcome.Lost, Score: run.Score)
            : null;

    public override (int Place, int Score) StandingIn(World world) => (0, score);
}
