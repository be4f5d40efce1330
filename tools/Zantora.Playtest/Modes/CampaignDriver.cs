using System.Globalization;
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Campaign.Kit;
using Zantora.Engine.Input;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Playtest.Piloting;

namespace Zantora.Playtest.Modes;

/// <summary>Follows the arrow, rides what leads there, and watches an ad for every revive.</summary>
public sealed class CampaignDriver : ModeDriver
{
    private const int TicksBetweenPresses = 30;

    // How far it lets a fight draw it from a post.
    private const float Leash = 30;

    private CGenerator[]? spawners;
    private Deadline[] deadlines = [];
    private Passenger? passenger;
    private Caution? caution;
    private int deathsNeeded;

    public override void Enter(LobbyMainMenu lobby, string scene) =>
        lobby.LoadMission(int.Parse(scene.Where(char.IsDigit).ToArray(), CultureInfo.InvariantCulture));

    public override void Watch(World world)
    {
        if (spawners is null)
        {
            (spawners, deadlines) = ([.. world.Every<CGenerator>()], [.. world.Every<Deadline>()]);
            deathsNeeded = spawners.Sum(spawner => spawner.EnemyNumber);
        }
        Kills = deathsNeeded - spawners.Sum(spawner => spawner.EnemyNumber);
    }

    public override void Steer(World world, Autopilot? pilot)
    {
        if (pilot is null)
            return;
        pilot.Step(ErrandOf(world, pilot));

        if (world.Clock.TickCount % TicksBetweenPresses != 0)
            return;

        // The card is watched until it has paid, which closes the offer under it.
        var isOffered = CampaignManager.sInstance.ReviveOffer.IsOpen;
        if (isOffered != world.IsCovered)
            pilot.Hands.Tap(isOffered ? Key.Enter : Key.Escape);
    }

    public override Verdict? VerdictOf(World world) =>
        CampaignManager.sInstance.GameLoseUI.SwitchedOn ? new Verdict(Outcome.Lost) : base.VerdictOf(world);

    /// <summary>Walks round a place, to get a clear shot at whatever stands there.</summary>
    private static Vector3 Prowl(double seconds) => Groundwork.Bearing((float)seconds * 20) * Leash / 2;

    private Errand? ErrandOf(World world, Autopilot pilot)
    {
        if (world.Find<Goal>() is not { IsActive: true } goal)
            return null;
        var (hero, place) = (pilot.Hero, Objective.sInstance.target);
        passenger ??= new Passenger(world);
        if (passenger.LegOf(hero, place) is { } leg)
            return leg;
        caution ??= new Caution(world);
        if (caution.Escape(pilot) is { } escape)
            return escape;

        var isInHurry = Array.Exists(deadlines, deadline => deadline.IsActive);

        var nearest = pilot.Eyes.NearestEnemy?.Self.Find<CEnemy>();
        return goal.Kind switch
        {
            // A drone keeps ahead of whoever chases it, and so has to be drawn back into the open.
            GoalKind.Fight when nearest is CEnemyDrone { isStatic: false } => new Errand(
                CampaignManager.sInstance.LastCheckpoint.Position + Prowl(hero.Now)
            ),
            GoalKind.Fight when nearest is not null => null,
            GoalKind.Fight => new Errand(place + Prowl(hero.Now)),
            GoalKind.Post => new Errand(place, IsUrgent: hero.Self.DistanceTo(place) > Leash),
            _ => new Errand(place, IsUrgent: isInHurry),
        };
    }
}
