/*
 * Keeps an anchor for each navigating agent: the place and game time at which it last made
 * progress or had an excuse to stand still. Watch compares the agents with their anchors and keeps
 * the longest wait so far, with a description of it. It sees only what is true at the moment of a
 * call, so it has to be called regularly throughout a run.
 */
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;

namespace Zantora.Playtest.Runs;

/// <summary>Measures the longest that a computer walker tried to walk and got nowhere.</summary>
public sealed class StuckWatch(World world)
{
    private const float LeastProgress = 1;
    private const float CrowdRadius = 14;
    private const float DoorReach = 12;

    private readonly Dictionary<NavAgent, (Vector3 Place, double Since)> anchors = [];
    private readonly List<Collider> nearby = [];

    public double LongestSeconds { get; private set; }

    /// <summary>Who it was and where, for whoever has to mend the map.</summary>
    public string Worst { get; private set; } = "";

    public void Watch(SceneObject? hero)
    {
        var now = world.Clock.Now;
        // An agent that becomes active again starts from a new anchor, not from its old time.
        foreach (var gone in anchors.Keys.Where(agent => !agent.IsActive).ToList())
            anchors.Remove(gone);

        foreach (var agent in world.Navigation.Agents)
        {
            var place = agent.Self.Position;
            // Distance is taken from the anchor, not from the last call, so slow steps add up: at
            // 0.4 a call, the third reaches 1.2 and counts.
            var hasMoved =
                !anchors.TryGetValue(agent, out var anchor)
                || anchor.Place.DistanceTo(place) >= LeastProgress;
            if (
                hasMoved
                || !WantsToWalk(agent)
                || hero?.DistanceTo(place) < CrowdRadius
                || IsBehindDoor(agent)
            )
                anchors[agent] = (place, now);
            else if (now - anchor.Since > LongestSeconds)
                (LongestSeconds, Worst) = (
                    now - anchor.Since,
                    $"{agent.Self} at {place:0} for {agent.Destination:0}, {now:0} s in, {Plight(agent)}"
                );
        }
    }

    private static string Plight(NavAgent agent) =>
        agent switch
        {
            { IsOnLink: true } => "on a link",
            { IsOnWalkableGround: false } => "off walkable ground",
            { HasCompletePath: false } => "with no way there",
            _ => $"{agent.RemainingDistance:0} from its path's end",
        };

    /// <summary>
    /// Without a complete path the straight level distance is used instead of the path's remainder.
    /// </summary>
    private static bool WantsToWalk(NavAgent agent) =>
        agent is { Speed: > 0, Destination: { } destination }
        && (
            agent.HasCompletePath
                ? agent.RemainingDistance
                : (destination - agent.Self.Position).Flat().Length()
        )
            > agent.StoppingDistance + LeastProgress;

    private bool IsBehindDoor(NavAgent agent)
    {
        // A complete path means that no door shuts the agent in, so the physics query is skipped.
        if (agent.HasCompletePath)
            return false;
        world.Physics.OverlapSphere(agent.Self.Position, DoorReach, LayerMask.All, nearby);
        return nearby.Exists(collider =>
            !collider.IsTrigger && collider.Self.Find<NavObstacle>() is not null
        );
    }
}
