namespace Zantora.Engine.Navigation;

/// <summary>Walks its object to a destination, and never off walkable ground.</summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent that something else has moved farther than this from walkable ground is off it.</summary>
    private const float Foothold = 3;

    private const float LinkReach = 1;
    private const float ArrivalSlack = 0.02f;

    /// <summary>The part of a sideways drift that is shed each step, so that corners are not overshot.</summary>
    private const float Grip = 0.2f;

    /// <summary>Below 1, so that a walker always gets through a crowd.</summary>
    private const float HardestJostle = 0.7f;

    /// <summary>A way along a column's very border may cross it by less than a step can; this much gets over.</summary>
    private const float Nudge = 0.005f;

    private readonly Route route = new();
    private NavigationSystem navigation = null!;
    private Spot? spot;
    private Vector3 placedAt;
    private bool isWaitingForPlan;
    private bool isAgainstEdge;

    public float Speed { get; set; } = 10;
    public float Acceleration { get; set; } = 50;
    public float StoppingDistance { get; set; }

    /// <summary>How far other agents keep away.</summary>
    public float Radius { get; init; } = 1.2f;

    /// <summary>How far over the ground the object rides.</summary>
    public float BaseOffset { get; init; }

    /// <summary>In degrees a second. At 0 the facing is left to others.</summary>
    public float TurnSpeed { get; set; }

    /// <summary>Set by whatever will carry the agent over a link and call <see cref="CompleteLink"/>.</summary>
    public bool UsesLinks { get; set; }

    /// <summary>Cheap to set every frame. Out of reach, it leads to the nearest point within reach.</summary>
    public Vector3? Destination
    {
        get;
        set => field = IsActive && value?.IsFinite() != false ? value : field;
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>The link on which the agent waits to be carried over.</summary>
    public LinkCrossing? Link { get; private set; }

    public bool IsOnLink => Link is not null;
    public bool IsOnWalkableGround => IsActive && spot is not null;

    /// <summary>The next corner of the path; the agent's own position when it has none.</summary>
    public Vector3 SteeringTarget =>
        route.HasCorner ? route.Corner.Position.Raised(BaseOffset) : Self.Position;

    /// <summary>Along the path, to its end.</summary>
    public float RemainingDistance => route.LengthFrom(Feet);

    /// <summary>Whether the path that it follows gets to the destination.</summary>
    public bool HasCompletePath => route.IsComplete;

    /// <summary>Whether it has come as near to its destination as it is going to.</summary>
    public bool IsAtPathEnd =>
        Destination is { } destination
        && route.WasPlannedFor(destination)
        && !IsOnLink
        && RemainingDistance < StoppingDistance + 0.5f;

    internal Vector3 Feet { get; private set; }
    internal Vector3 Jostle { get; set; }
    internal bool IsOnFoot => spot is not null && Link is null;

    /// <summary>Whether a complete path leads from here to a point.</summary>
    public bool CanReach(Vector3 point) => IsOnWalkableGround && navigation.CanReach(Feet, point, UsesLinks);

    /// <summary>Puts the agent on the far end of its link and lets it walk on.</summary>
    public void CompleteLink()
    {
        if (!IsActive || Link is not { } link)
            return;
        Link = null;
        Seat(navigation.Map.Nearest(link.End, float.MaxValue));
    }

    /// <summary>Moves the agent to the walkable point nearest to a place. It keeps its destination.</summary>
    public void Teleport(Vector3 place)
    {
        if (!IsActive)
            return;
        (Link, Velocity) = (null, Vector3.Zero);
        Seat(navigation.FindSeat(place, float.MaxValue));
    }

    internal void Prepare()
    {
        if (IsOnLink)
            return;
        if (Self.Position != placedAt)
            Seat(navigation.FindSeat(Self.Position.Raised(-BaseOffset), Foothold));
        else if (spot is { } here && !navigation.Map.Grid.IsOpen(here.Floor))
            Seat(navigation.FindSeat(Feet, float.MaxValue));

        if (Destination is not { } destination)
            route.Clear();
        else if (IsOnFoot && !isWaitingForPlan && route.NeedsPlan(Feet, destination, navigation.Revision))
        {
            isWaitingForPlan = true;
            navigation.Crowd.QueuePlan(this);
        }
    }

    /// <summary>Tells how many patches it had to search.</summary>
    internal int Plan()
    {
        isWaitingForPlan = false;
        return IsActive && IsOnFoot && Destination is { } destination
            ? route.Plan(navigation, spot!.Value, destination, UsesLinks)
            : 0;
    }

    internal void Walk()
    {
        var jostle = (2 * Jostle).NoLongerThan(HardestJostle) * Speed;
        Jostle = Vector3.Zero;
        if (spot is not { } here || IsOnLink || Speed <= 0)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var grid = navigation.Map.Grid;
        route.Advance(grid, here, Speed * GameClock.Step, isAgainstEdge);
        if (route.HasCorner && route.Corner.Link is { } link && Feet.DistanceTo(link.Start) < LinkReach)
        {
            (Link, Velocity) = (link, Vector3.Zero);
            return;
        }

        Steer();
        var move = (Velocity + jostle) * GameClock.Step;
        if (move == Vector3.Zero)
            return;
        isAgainstEdge = !grid.Slide(ref here, Spot.OnMap(move));
        if (isAgainstEdge && route.HasCorner)
            grid.Slide(ref here, Vector2.CopySign(new Vector2(Nudge), route.Corner.Spot.At - here.At));
        Place(here);
        if (TurnSpeed > 0)
        {
            var ahead = Rotations.Along(Velocity, Self.Rotation);
            Self.Rotation = Rotations.TurnToward(Self.Rotation, ahead, TurnSpeed * GameClock.Step);
        }
    }

    internal void LoseGround() => (spot, placedAt) = (null, new Vector3(float.NaN));

    protected override void OnSwitchedOn()
    {
        navigation = World.Navigation;
        navigation.Crowd.Add(this);
        Destination = null;
        Teleport(Self.Position.Raised(-BaseOffset));
    }

    protected override void OnSwitchedOff()
    {
        navigation.Crowd.Remove(this);
        route.Clear();
        Velocity = Vector3.Zero;
    }

    private void Steer()
    {
        var wanted = Vector3.Zero;
        var ahead = RemainingDistance - StoppingDistance;
        if (route.HasCorner && ahead > ArrivalSlack)
        {
            var heading = (route.Corner.Position - Feet).Flat().Direction();
            var safeSpeed = MathF.Min(MathF.Sqrt(Acceleration * ahead), ahead / GameClock.Step);
            wanted = heading * MathF.Min(Speed, safeSpeed);
            Velocity -= Grip * (Velocity - heading * Vector3.Dot(Velocity, heading));
        }
        Velocity = Vectors.MoveToward(Velocity, wanted, Acceleration * GameClock.Step);
    }

    private void Seat(Spot? seat)
    {
        route.Clear();
        (spot, placedAt) = (seat, Self.Position);
        if (seat is { } found)
            Place(found);
    }

    private void Place(Spot place)
    {
        (spot, Feet) = (place, navigation.Map.Grid.PositionOf(place));
        Self.Position = Feet.Raised(BaseOffset);
        placedAt = Self.Position;
    }
}
