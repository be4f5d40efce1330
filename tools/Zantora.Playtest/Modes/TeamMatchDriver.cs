/*
 * Attaches a Witness to both enemy bots once the human's hero exists, and asks each one every tick
 * whether its bot has just died. The Witness keeps the owner's position from the last hit, and
 * Watch compares both heroes' distances to it.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Modes.TeamMatch;

namespace Zantora.Playtest.Modes;

/// <summary>Shots carry only their side, so a red bot's death is credited by where the last one to hit it was fired from.</summary>
public sealed class TeamMatchDriver : ModeDriver
{
    private readonly List<Witness> witnesses = [];
    private bool wasTeammateAlive = true;

    /// <summary>The share of <see cref="ModeDriver.OtherKills"/> that the human's teammate made.</summary>
    public int TeammateKills { get; private set; }

    public override void Enter(LobbyMainMenu lobby, string scene) => lobby.PlayTeamGame();

    public override void Watch(World world)
    {
        var match = TeamGameManager.sInstance;
        if (match.aiPlayer is null)
            return;
        if (witnesses.Count == 0)
            witnesses.AddRange(
                new[] { match.aiEnemy1, match.aiEnemy2 }.Select(bot => bot.Self.Add(new Witness(bot)))
            );

        foreach (var witness in witnesses)
        {
            if (!witness.HasJustDied())
                continue;
            // Here aiPlayer is the human's hero. Distances are taken at the time of death, not of
            // the shot, and a tie goes to the teammate.
            var byHuman =
                match.aiPlayer.Self.DistanceTo(witness.LastShotFrom)
                < match.TeamPlayer1.Self.DistanceTo(witness.LastShotFrom);
            (Kills, TeammateKills, OtherKills) = byHuman
                ? (Kills + 1, TeammateKills, OtherKills)
                : (Kills, TeammateKills + 1, OtherKills + 1);
        }
        var isTeammateAlive = match.TeamPlayer1.health > 0;
        // The teammate's own death counts once, on the tick its health runs out, and never adds to
        // TeammateKills.
        OtherKills += wasTeammateAlive && !isTeammateAlive ? 1 : 0;
        wasTeammateAlive = isTeammateAlive;
    }

    public override (int Place, int Score) StandingIn(World world) => (0, Kills + TeammateKills);

    private sealed class Witness(TeamPlayer bot) : Component, ICollisionListener
    {
        private bool wasAlive = true;

        public Vector3 LastShotFrom { get; private set; }

        /// <summary>
        /// Asking also updates the remembered state, so a second call in the same tick would miss
        /// the death.
        /// </summary>
        public bool HasJustDied()
        {
            var hasJustDied = wasAlive && bot.health == 0;
            wasAlive = bot.health > 0;
            return hasJustDied;
        }

        /// <summary>
        /// A collision with something that has no TargetOwner leaves the last known position in
        /// place.
        /// </summary>
        public void OnCollision(Collision collision) =>
            LastShotFrom = collision.Other.Self.Find<TargetOwner>()?.OwnerPosition ?? LastShotFrom;
    }
}
