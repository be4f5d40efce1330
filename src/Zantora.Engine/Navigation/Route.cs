namespace Zantora.Engine.Navigation;

/// <summary>An agent's path, how far along it the agent is, and whether it is still worth following.</summary>
internal sealed class Route
{
    /// <summary>A destination that has moved by this part of its distance deserves a new plan.</summary>
    private const float TolerableDrift = 0.15f;

    /// <summary>A destination that has moved this far is another place, and is planned for at once.</summary>
    private const float Leap = 12;

    private const int FewestStepsBetweenPlans = 8;
    private const int MostStepsBehind = 90;
    private const int StepsBetweenGlances = 8;
    private const float GlanceEveryStepWithin = 3;

    private readonly NavPath path = new();
    private Vector3? plannedFor;
    private int plannedOnRevision;
    private int next;
    private int age;
    private bool isLost;

    public bool HasCorner => next < path.CornerList.Count;
    public bool IsComplete => path.IsComplete;
    public bool IsOnLastLeg => next == path.CornerList.Count - 1;
    public PathCorner Corner => path.CornerList[next];

    public float LengthFrom(Vector3 point) => path.LengthFrom(point, next);

    public bool WasPlannedFor(Vector3 destination) => plannedFor == destination;

    public void Clear()
    {
        path.Clear();
        (plannedFor, next, isLost) = (null, 0, false);
    }

    public bool NeedsPlan(Vector3 from, Vector3 destination, int revision)
    {
        if (plannedFor is not { } planned || revision != plannedOnRevision)
            return true;
        var drift = planned.DistanceTo(destination);
        if (age < FewestStepsBetweenPlans)
            return drift > Leap && age > 1;
        return isLost
            || drift > TolerableDrift * from.DistanceTo(destination) + 0.01f
            || (drift > 0.01f && age > MostStepsBehind)
            || (path.WasCutShort && IsOnLastLeg && age > MostStepsBehind);
    }

    public int Plan(NavigationSystem navigation, Spot from, Vector3 destination, bool usesLinks)
    {
        var searched = navigation.Finder.Find(from, destination, usesLinks, path);
        (plannedFor, plannedOnRevision, next, age, isLost) = (destination, navigation.Revision, 0, 0, false);
        return searched;
    }

    /// <summary>Moves on to the next corner as soon as the way there is straight.</summary>
    public void Advance(FloorGrid grid, Spot spot, float stride, bool isAgainstEdge)
    {
        age++;
        if (!HasCorner)
            return;
        var distance = Vector2.Distance(spot.At, Corner.Spot.At);
        if (age % StepsBetweenGlances != 0 && distance > GlanceEveryStepWithin)
            return;
        var mayMoveOn = !IsOnLastLeg && Corner.Link is null;
        if (mayMoveOn && (distance <= stride || grid.CanWalk(spot, path.CornerList[next + 1].Spot)))
            next++;
        else if (isAgainstEdge && !grid.CanWalk(spot, Corner.Spot))
            isLost = true;
    }
}
