namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>A machine on two legs that may have a post to reach before it fights.</summary>
public abstract class FootSoldier : CEnemy
{
    private const float StoppingDistanceAtPost = 0.5f;

    private float sDistance;

    protected override void Begin()
    {
        KeepWatch();
        if (goToPosition is null)
            return;
        var agent = Legs.agent;
        (sDistance, agent.StoppingDistance) = (agent.StoppingDistance, StoppingDistanceAtPost);
        agent.UsesLinks = false;
        agent.Destination = goToPosition.Position;
        navigating = true;
    }

    /// <summary>One frame of the walk to its post.</summary>
    protected void WalkIn()
    {
        if (Self.DistanceTo(goToPosition!) < ArrivalDistance)
        {
            navigating = false;
            (Legs.agent.StoppingDistance, Legs.agent.UsesLinks) = (sDistance, true);
        }
        Legs.ShowSpeed();
        Legs.FaceTheWay();
    }
}
