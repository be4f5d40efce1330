/*
 * Drives a bot that fights like a human hero, on two rhythms. Begin adds the gunner and items and
 * starts a check that refreshes once a second what the bot knows; OnFrame uses those results to
 * choose a target, fire and walk. When the walker sets out, MaybeSearch may start a chase, which
 * Steer keeps aimed at the moving enemy. The walker must exist before Begin, which subscribes to
 * it at once.
 */
using Microsoft.Extensions.Logging;
using Zantora.Game.Heroes;

namespace Zantora.Game.Bots;

/// <summary>A side's bot that passes for a person: it has both weapons, items and an ultimate, and at times it hunts.</summary>
public abstract class RivalBot : SideBot
{
    protected const float ArrivalDistance = 1.2f;

    private const float QuickestReaction = 2.8f;
    private const float SearchStopsAt = 12;
    /// <summary>
    /// Larger than SearchStopsAt, so a bot that sees its enemy at 13 picks a new walk before it
    /// comes within 12.
    /// </summary>
    private const float SearchEndsWithin = 14;

    /// <summary>
    /// Refreshed only by CheckPlayerState, so firing can lag a death by up to a second.
    /// </summary>
    private bool isPlayerdead;

    /// <summary>Set by the controller at game over. The bot then stands still and holds its fire.</summary>
    public bool isGameFinished { get; set; }

    /// <summary>It is walking toward its enemy instead of a waypoint.</summary>
    public bool playerSearch { get; private set; }

    private BotWalker Walker => Bot.Walker;

    public override void OnShieldPack() => Bot.Items.StartShield();

    protected override float DrawReactionTime() => Random.Range(QuickestReaction, Bot.Traits.ignoreDroneTime);

    /// <summary>Adds the remaining parts, once the walker and the ultimate are there, and starts its clocks.</summary>
    protected void Begin(float firstWalkAfter)
    {
        Self.Add(new BotGunner { FirstRocketAfter = 7, IsMatchRunning = () => Match._running });
        Self.Add(new BotItems());
        Walker.SetOut += MaybeSearch;
        After(firstWalkAfter, Walker.UpdatePosition);
        Every(1, CheckPlayerState);
    }

    protected virtual void CheckPlayerState()
    {
        isPlayerdead = _player.Get<Vitals>().health <= 0;
        Senses.LookAtTarget(rival: Human);
        Senses.LookAtDrone(isEnemyDroneActive ? Senses.Drone : null);
        Walker.NoteNearestHealthPack();
    }

    protected override void OnFrame()
    {
        if (!Bot.Vitals._canControl)
            return;
        var enemy = _player;
        // The flag is true only while Senses.Drone is set, so it must be tested first.
        Senses.followDrone = isEnemyDroneActive && PrefersDrone(Senses.Drone!, enemy);
        Walker.Face();
        Bot.Gunner.ChooseWeapon();
        Fire(enemy);
        Walker.Step();
        if (!isGameFinished)
            Steer(enemy);
        Bot.RunTimers(isGameFinished);
    }

    /// <summary>
    /// A tie goes to the drone. With the drone at 20 and the enemy at 15, the drone still wins if
    /// the enemy is dead, or is neither near nor in view while the drone is in view.
    /// </summary>
    private bool PrefersDrone(SceneObject drone, SceneObject enemy) =>
        Self.DistanceTo(drone) <= Self.DistanceTo(enemy)
        || isPlayerdead
        || Senses is { isDroneinView: true, isPlayerinView: false, isPlayerNear: false };

    private void Fire(SceneObject enemy)
    {
        var gunner = Bot.Gunner;
        if (isPlayerdead || isGameFinished)
            gunner.HoldFire();
        else
            gunner.FireAt(enemy);
        if (isPlayerdead && Senses.followDrone && gunner.IsRocketDue)
            gunner.ShootRocketToDrone();
    }

    private void Steer(SceneObject enemy)
    {
        if (Walker.HasArrived)
            Walker.UpdatePosition();
        if (!playerSearch)
            return;
        Bot.Agent.Destination = enemy.Position;
        if (Self.DistanceTo(enemy) < SearchEndsWithin && Senses.isPlayerinView)
            Walker.UpdatePosition();
    }

    private void MaybeSearch(bool isFreeToSearch)
    {
        playerSearch = isFreeToSearch && Random.OneIn(8);
        if (!playerSearch)
            return;
        World.Log.LogInformation("Player Search");
        Walker.GoTo(_player.Position, SearchStopsAt);
        After(Random.Range(8, 17), playerSearchProcess);
    }

    /// <summary>
    /// Rolls again at each expiry: one time in ten the chase goes on and another timer is set.
    /// </summary>
    private void playerSearchProcess()
    {
        playerSearch = Random.OneIn(10);
        if (playerSearch)
            After(Random.Range(5, 15), playerSearchProcess);
        else
            Walker.UpdatePosition();
    }
}
