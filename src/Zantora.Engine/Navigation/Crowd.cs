namespace Zantora.Engine.Navigation;

/// <summary>Steps the agents, keeps them a little apart and rations their searches.</summary>
internal sealed class Crowd
{
    /// <summary>How many patches a step may search. A longer search is paid off over the next steps.</summary>
    private const int SearchAllowance = 200;
    private const int MostSavedAllowance = 10 * SearchAllowance;

    /// <summary>What a plan costs even when the way is straight.</summary>
    private const int PlanFee = 15;

    private const float SameLevel = 3;

    /// <summary>How much of a push goes sideways, so that two who meet head on slip past each other.</summary>
    private const float Sidestep = 0.8f;

    private readonly List<NavAgent> agents = [];
    private readonly Queue<NavAgent> waitingForPlans = [];
    private int allowance = MostSavedAllowance;

    public IReadOnlyList<NavAgent> Agents => agents;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void QueuePlan(NavAgent agent) => waitingForPlans.Enqueue(agent);

    public void Step()
    {
        foreach (var agent in agents)
            agent.Prepare();

        allowance = Math.Min(allowance + SearchAllowance, MostSavedAllowance);
        while (allowance > 0 && waitingForPlans.TryDequeue(out var agent))
            allowance -= PlanFee + agent.Plan();

        SortWestToEast();
        PushApart();
        foreach (var agent in agents)
            agent.Walk();
    }

    /// <summary>An insertion sort, since the order hardly changes from step to step.</summary>
    private void SortWestToEast()
    {
        for (var i = 1; i < agents.Count; i++)
        for (var j = i; j > 0 && agents[j].Feet.X < agents[j - 1].Feet.X; j--)
            (agents[j], agents[j - 1]) = (agents[j - 1], agents[j]);
    }

    private void PushApart()
    {
        var widest = 0f;
        foreach (var agent in agents)
            widest = MathF.Max(widest, agent.Radius);
        for (var i = 0; i < agents.Count; i++)
        {
            var reach = agents[i].Feet.X + agents[i].Radius + widest;
            for (var j = i + 1; j < agents.Count && agents[j].Feet.X < reach; j++)
                PushApart(agents[i], agents[j]);
        }
    }

    private static void PushApart(NavAgent one, NavAgent other)
    {
        var between = other.Feet - one.Feet;
        var overlap = 1 - between.Flat().Length() / (one.Radius + other.Radius);
        if (overlap <= 0 || MathF.Abs(between.Y) > SameLevel || !one.IsOnFoot || !other.IsOnFoot)
            return;

        var away = between.Flat().Direction();
        if (away == Vector3.Zero)
            away = Vector3.UnitZ.Turned(Rotations.FromAngles(yaw: other.Self.Id * 137 % 360));
        var closing = one.Velocity - other.Velocity;
        if (Vector3.Dot(closing, away) > 0)
        {
            var side = Vector3.Cross(Vector3.UnitY, away);
            away += side * (Vector3.Dot(closing, side) > 0 ? -Sidestep : Sidestep);
        }
        one.Jostle -= away * overlap;
        other.Jostle += away * overlap;
    }
}
