/*
 * Finds a way between spots in stages: Find marks the regions within reach, picks a goal among
 * them, tries a straight walk, and only then searches the patches. The search leaves its trail in
 * each patch's Visit, from which the corridor is traced, its entry points tightened and the
 * needless corners dropped. Regions and visits are stamped with the query number, so marks of
 * earlier queries lapse without being cleared. Because those marks sit on the shared map, one
 * query must finish before another begins on it.
 */
using System.Runtime.InteropServices;

namespace Zantora.Engine.Navigation;

/// <summary>Searches the patches with A* and pulls the way it finds straight.</summary>
internal sealed class PathFinder
{
    /// <summary>A destination this close to walkable ground counts as lying on it.</summary>
    private const float Tolerance = 4;

    /// <summary>
    /// Counts settled patches; a search that reaches this number settles for the closest patch it
    /// found.
    /// </summary>
    private const int MostPatchesPerSearch = 12_000;

    /// <summary>Leaning toward the goal makes a search many times cheaper and a path hardly longer.</summary>
    private const float Eagerness = 1.2f;

    /// <summary>Keeps walkers from leaping where a few steps would do.</summary>
    private const float LinkToll = 4;

    /// <summary>
    /// A pass aims each entry using a previous entry that it has not moved yet, so further passes
    /// bring the two into line.
    /// </summary>
    private const int TighteningPasses = 3;

    private readonly PatchMap map;
    private readonly List<LinkCrossing> crossings;
    private readonly Predicate<Region> isReached;
    private readonly PriorityQueue<Patch, float> frontier = new(256);
    private readonly List<Patch> corridor = [];
    private readonly List<PathCorner> slack = [];
    /// <summary>
    /// Raised before each marking, so the first query is 1 and the zero in new regions and visits
    /// matches none.
    /// </summary>
    private int query;

    public PathFinder(PatchMap map, List<LinkCrossing> crossings)
    {
        this.map = map;
        this.crossings = crossings;
        // Reads the field when called, so one delegate serves all queries.
        isReached = region => region.ReachedBy == query;
    }

    /// <summary>Answers from the regions alone, without a search.</summary>
    public bool CanReach(Spot from, Vector3 destination, bool usesLinks)
    {
        MarkRegionsReached(from, usesLinks);
        // Only the nearest ground counts: if that is out of reach, the answer is no, even with
        // reachable ground slightly farther off.
        return map.Nearest(destination, Tolerance) is { } goal && isReached(map.PatchAt(goal).Region!);
    }

    /// <summary>Fills the path, and tells how many patches had to be searched for it.</summary>
    public int Find(Spot from, Vector3 destination, bool usesLinks, NavPath path)
    {
        path.Clear();
        // CanReach also marks the regions that isReached tests on the next line.
        path.IsComplete = CanReach(from, destination, usesLinks);
        // An unreachable destination is replaced by the closest spot within reach, however far
        // that is.
        var goal = map.Nearest(destination, float.MaxValue, isReached) ?? from;
        if (map.Grid.CanWalk(from, goal))
        {
            path.CornerList.Add(CornerAt(goal));
            return 0;
        }

        var last = Search(from, goal, usesLinks, out var searched);
        if (last != map.PatchAt(goal))
        {
            (path.IsComplete, path.WasCutShort) = (false, true);
            // The path then ends at the point of the last patch that is closest to the goal it
            // missed.
            goal = map.SpotIn(last, last.Area.Nearest(goal.At));
        }
        // The order matters: Tighten moves the entries of the traced corridor, and PullStraight
        // reads them.
        TraceCorridor(last);
        Tighten(from.At, goal.At);
        PullStraight(from, goal, path.CornerList);
        return searched;
    }

    private void MarkRegionsReached(Spot from, bool usesLinks)
    {
        map.PatchAt(from).Region!.ReachedBy = ++query;
        // Passes repeat until one marks nothing, since a link may leave a region that a later link
        // reaches. With B to C listed before A to B, a start in A marks B in the first pass and C
        // in the second.
        for (var isSpreading = usesLinks; isSpreading; )
        {
            isSpreading = false;
            foreach (var crossing in crossings)
                if (isReached(crossing.FromPatch.Region!) && !isReached(crossing.ToPatch.Region!))
                    (crossing.ToPatch.Region!.ReachedBy, isSpreading) = (query, true);
        }
    }

    /// <summary>Gives the goal's patch, or the one nearest to it when the search has to give up.</summary>
    private Patch Search(Spot from, Spot goal, bool usesLinks, out int searched)
    {
        var (nearest, goalPatch) = (map.PatchAt(from), map.PatchAt(goal));
        frontier.Clear();
        // This visit has no Previous, which is where TraceCorridor stops.
        Offer(nearest, new Visit { Entry = from.At }, goal.At);
        searched = 0;
        while (searched < MostPatchesPerSearch && frontier.TryDequeue(out var patch, out _))
        {
            if (patch == goalPatch)
                return patch;
            // A patch offered again on better terms is queued twice; the later entry to surface is
            // skipped here.
            if (patch.Visit.IsSettled)
                continue;
            patch.Visit.IsSettled = true;
            searched++;
            if (patch.Visit.Remaining < nearest.Visit.Remaining)
                nearest = patch;
            OfferNeighbours(patch, goal.At);
            if (usesLinks)
                OfferLinks(patch, goal.At);
        }
        return nearest;
    }

    private void OfferNeighbours(Patch patch, Vector2 goal)
    {
        for (var i = 0; i < patch.Portals.Length; i++)
        {
            ref readonly var portal = ref patch.Portals[i];
            // The step across puts the entry in the neighbour's first column, not on this patch's
            // edge.
            var entry = portal.BestPoint(patch.Visit.Entry, goal) + portal.Across;
            var cost = patch.Visit.Cost + Vector2.Distance(patch.Visit.Entry, entry);
            Offer(
                portal.Beyond,
                new Visit
                {
                    Previous = patch,
                    Portal = i,
                    Entry = entry,
                    Cost = cost,
                },
                goal
            );
        }
    }

    private void OfferLinks(Patch patch, Vector2 goal)
    {
        foreach (var link in crossings)
        {
            if (link.FromPatch != patch)
                continue;
            var approach = Vector2.Distance(patch.Visit.Entry, link.From.At);
            // With the link 3 away and 5 long, this adds 3 + 5 + 4 = 12.
            var cost = patch.Visit.Cost + approach + link.Start.DistanceTo(link.End) + LinkToll;
            Offer(
                link.ToPatch,
                new Visit
                {
                    Previous = patch,
                    Link = link,
                    Entry = link.To.At,
                    Cost = cost,
                },
                goal
            );
        }
    }

    private void Offer(Patch patch, Visit visit, Vector2 goal)
    {
        (visit.Query, visit.Remaining) = (query, Vector2.Distance(visit.Entry, goal));
        // By reference, so that the assignment below changes the patch itself and not a copy.
        ref var known = ref patch.Visit;
        if (
            known.Query == query
            && (known.IsSettled || known.Cost + known.Remaining <= visit.Cost + visit.Remaining)
        )
            return;
        // Totals are compared because each way in may enter at another point. Against a known 10 +
        // 5, an offer of 9 + 7 is turned down although it has cost less so far.
        known = visit;
        frontier.Enqueue(patch, visit.Cost + Eagerness * visit.Remaining);
    }

    /// <summary>Lists the patches that the way enters, in order.</summary>
    private void TraceCorridor(Patch last)
    {
        // The starting patch is left out, so the corridor is empty if the search never got beyond
        // it.
        corridor.Clear();
        for (var patch = last; patch.Visit.Previous is { } previous; patch = previous)
            corridor.Add(patch);
        corridor.Reverse();
    }

    /// <summary>The search aimed every entry at the goal; this aims each at the one after it.</summary>
    private void Tighten(Vector2 start, Vector2 goal)
    {
        for (var pass = 0; pass < TighteningPasses; pass++)
        {
            var next = goal;
            // Runs backward so that each entry aims at a following point already moved in this
            // pass.
            for (var i = corridor.Count - 1; i >= 0; i--)
            {
                ref var visit = ref corridor[i].Visit;
                // The ends of a link are fixed, so its entry stays put and the leg before it aims
                // at the link's start.
                if (visit.Link is null)
                {
                    var portal = visit.Previous!.Portals[visit.Portal];
                    visit.Entry =
                        portal.BestPoint(i > 0 ? visit.Previous.Visit.Entry : start, next) + portal.Across;
                }
                next = visit.Link?.From.At ?? visit.Entry;
            }
        }
    }

    /// <summary>Keeps only the corners that cannot be cut.</summary>
    private void PullStraight(Spot from, Spot goal, List<PathCorner> corners)
    {
        slack.Clear();
        foreach (var patch in corridor)
        {
            var (previous, link, entry) = (patch.Visit.Previous!, patch.Visit.Link, patch.Visit.Entry);
            // Taking the step back from the entry gives the last point inside the previous patch.
            var exit =
                link?.From ?? map.SpotIn(previous, entry - previous.Portals[patch.Visit.Portal].Across);
            slack.Add(new PathCorner { Spot = exit, Link = link });
            slack.Add(new PathCorner { Spot = map.SpotIn(patch, entry) });
        }

        var points = CollectionsMarshal.AsSpan(slack);
        for (var i = 0; i < points.Length; i++)
        {
            // Both ends of a link are kept, as the corner after a link's start has to be its end.
            var isOnLink = points[i].Link is not null || (i > 0 && points[i - 1].Link is not null);
            // A point is dropped if the one after it can be walked to from the last corner kept.
            // If a is dropped and c can't be reached directly, b becomes a corner and the next
            // tests start from b.
            if (!isOnLink && map.Grid.CanWalk(from, i + 1 < points.Length ? points[i + 1].Spot : goal))
                continue;
            from = points[i].Spot;
            corners.Add(CornerAt(from) with { Link = points[i].Link });
        }
        // Added without a test, so the path has at least one corner.
        corners.Add(CornerAt(goal));
    }

    private PathCorner CornerAt(Spot spot) => new() { Spot = spot, Position = map.Grid.PositionOf(spot) };

    /// <summary>How a search came into a patch: through a portal of the previous one, or by a link.</summary>
    internal struct Visit
    {
        public int Query;
        public bool IsSettled;
        public Patch? Previous;
        /// <summary>
        /// An index into the portals of Previous, which holds no meaning when Link is set.
        /// </summary>
        public int Portal;
        public LinkCrossing? Link;
        public Vector2 Entry;
        public float Cost;
        /// <summary>
        /// The straight distance from Entry to the goal, before Eagerness is applied.
        /// </summary>
        public float Remaining;
    }
}
