using Zantora.Engine.Physics;

namespace Zantora.Engine.Navigation;

/// <summary>
/// Where one can walk in the loaded scene. It is baked from the scene's own fixed colliders, so it cannot
/// disagree with the map.
/// </summary>
public sealed class NavigationSystem : IWorldSystem<NavigationSystem>
{
    /// <summary>How far from walkable ground a link may end, or a query may start.</summary>
    private const float Leeway = 6;

    /// <summary>In square units. A smaller region, such as the top of a crate, is no place to put a walker.</summary>
    private const int SmallestRoom = 40;

    private readonly World world;
    private readonly List<NavLink> links = [];
    private readonly List<NavObstacle> obstacles = [];
    private readonly List<LinkCrossing> crossings = [];
    private PatchMap? map;
    private PathFinder? finder;
    private bool isStale;

    private NavigationSystem(World world)
    {
        this.world = world;
        world.On(TickPhase.Agents, Step);
        world.Scenes.Unloaded += Invalidate;
        world.Scenes.Loaded += () => Refresh();
    }

    /// <summary>Every switched-on agent, from west to east.</summary>
    public IReadOnlyList<NavAgent> Agents => Crowd.Agents;

    internal Crowd Crowd { get; } = new();

    /// <summary>Rises whenever the ways change, which makes every older plan doubtful.</summary>
    internal int Revision { get; private set; }

    internal PatchMap Map => Refresh();

    internal PathFinder Finder
    {
        get
        {
            Refresh();
            return finder!;
        }
    }

    public static NavigationSystem CreateFor(World world) => new(world);

    /// <summary>Has the ground baked again. Only scenery that is built after its scene has loaded needs this.</summary>
    public void Invalidate()
    {
        (map, finder) = (null, null);
        foreach (var obstacle in obstacles)
            obstacle.ForgetMap();
        foreach (var agent in Agents)
            agent.LoseGround();
    }

    /// <summary>The nearest walkable point, if there is one within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float within) =>
        Map.Nearest(point, within) is { } spot ? Map.Grid.PositionOf(spot) : null;

    /// <summary>Whether a complete path leads from one point to another. Far cheaper than finding it.</summary>
    public bool CanReach(Vector3 from, Vector3 to, bool usesLinks = true) =>
        Map.Nearest(from, Leeway) is { } start && Finder.CanReach(start, to, usesLinks);

    /// <summary>Fills a path that leads to the destination or as near as one gets, and tells if it is complete.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, bool usesLinks = true)
    {
        path.Clear();
        if (FindSeat(from, Leeway) is { } start)
            Finder.Find(start, to, usesLinks, path);
        return path.IsComplete;
    }

    /// <summary>Whether the straight way between two points stays on walkable ground.</summary>
    public bool CanWalkStraight(Vector3 from, Vector3 to) =>
        Map.Nearest(from, Leeway) is { } start
        && Map.Nearest(to, Leeway) is { } end
        && Map.Grid.CanWalk(start, end);

    /// <summary>The nearest spot with room to walk, unless the place is on walkable ground as it is.</summary>
    internal Spot? FindSeat(Vector3 place, float within) =>
        Map.Nearest(place, within: 0.3f)
        ?? Map.Nearest(place, within, static region => region.Size >= SmallestRoom)
        ?? Map.Nearest(place, within);

    internal void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        isStale = true;
    }

    internal void Add(NavLink link)
    {
        links.Add(link);
        isStale = true;
    }

    internal void Remove(NavLink link) => isStale |= links.Remove(link);

    private void Step()
    {
        if (map is not null)
            isStale |= RecountObstacles(map);
        Crowd.Step();
    }

    private PatchMap Refresh()
    {
        if (map is null)
        {
            map = new PatchMap(FloorBaker.Bake(ListScenery()));
            (finder, isStale) = (new PathFinder(map, crossings), true);
        }
        if (isStale)
        {
            isStale = false;
            RecountObstacles(map);
            map.Rebuild();
            ResolveLinks(map);
            Revision++;
        }
        return map;
    }

    // Read from the objects, since an agent may ask while the rest of the scene is still waking.
    private List<Solid> ListScenery()
    {
        List<Solid> scenery = [];
        foreach (var member in world.AllObjects)
        foreach (var component in member.Components)
            if (
                member.IsOn
                && component is Collider { Enabled: true, IsFixed: true, IsTrigger: false } collider
                && world.Physics.Layers.Ground.Contains(member.Layer)
            )
                scenery.Add(new Solid(collider.Shape));
        return scenery;
    }

    private bool RecountObstacles(PatchMap ground)
    {
        var hasChanged = false;
        foreach (var obstacle in obstacles)
            hasChanged |= obstacle.Recount(ground);
        obstacles.RemoveAll(static obstacle => obstacle.IsGone);
        return hasChanged;
    }

    private void ResolveLinks(PatchMap ground)
    {
        crossings.Clear();
        foreach (var link in links)
        {
            if (
                ground.Nearest(link.From ?? link.Self.Position, Leeway) is not { } start
                || ground.Nearest(link.To, Leeway) is not { } end
            )
                continue;
            crossings.Add(new LinkCrossing(link.Self, start, end, ground));
            if (link.IsTwoWay)
                crossings.Add(new LinkCrossing(link.Self, end, start, ground));
        }
    }
}
