/*
 * Plans travel over moving platforms by counting how many rides each deck is from the goal. The
 * constructor finds the decks and the landings beside their stops once. LegOf stores the goal and
 * has the counts redone when the goal changes or half a second has passed, then lets Aboard or
 * Ashore pick the next errand by them. CountRides reads the stored goal, so that has to be set
 * first.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Campaign.Kit;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;

namespace Zantora.Playtest.Piloting;

/// <summary>Gets the hero to where only moving platforms lead: it waits at a landing, steps on, and steps off.</summary>
public sealed class Passenger
{
    private const float LandingDepth = 3;
    private const float WidestGap = 1.5f;
    private const float SecondsBetweenPlans = 0.5f;

    private readonly NavigationSystem navigation;
    private readonly MovingDeck[] decks;
    private readonly Landing[] landings;

    /// <summary>How many rides each deck is from the goal, its own included.</summary>
    private readonly Dictionary<MovingDeck, int> rides = [];
    private Vector3 goal;
    private double nextPlan;

    public Passenger(World world)
    {
        navigation = world.Navigation;
        decks = [.. world.Every<MovingDeck>()];
        landings = [.. decks.SelectMany(LandingsOf)];
    }

    /// <summary>The next thing to do on the way; nothing where the hero can simply walk.</summary>
    public Errand? LegOf(HumanHero hero, Vector3 place)
    {
        if (decks is [] || hero.Motor.inJump)
            return null;
        if (place != goal || hero.Now >= nextPlan)
        {
            (goal, nextPlan) = (place, hero.Now + SecondsBetweenPlans);
            CountRides();
        }
        return hero.Self.Parent?.Find<MovingDeck>() is { } deck ? Aboard(deck) : Ashore(hero.Self.Position);
    }

    private static Errand StraightTo(Vector3 place) => new(place, IsUrgent: true, IsDirect: true);

    /// <summary>
    /// The positions are deck centres, so half of both sizes comes off to leave the gap between
    /// edges. Decks 4 wide with centres 5 apart leave 1, which passes; overlapping decks go
    /// negative and pass too.
    /// </summary>
    private static bool Touch(MovingDeck a, Vector3 atA, MovingDeck b, Vector3 atB)
    {
        var gap = Vector3.Abs(atA - atB) - new Vector3(a.Size.X + b.Size.X, 0, a.Size.Y + b.Size.Y) / 2;
        return gap is { X: < WidestGap, Y: < 0.5f, Z: < WidestGap };
    }

    private static IEnumerable<Vector3> StopsOf(MovingDeck deck) =>
        deck.Elevator.Points.Select(point => point.Position);

    private Errand Aboard(MovingDeck deck)
    {
        var mine = rides.GetValueOrDefault(deck, int.MaxValue);
        if (!Carries(deck))
        {
            // The ground must need strictly fewer rides than this deck. Where this deck is itself
            // the best way on, the counts are equal, and stepping off would only lead back aboard.
            foreach (var landing in landings)
                if (landing.Deck == deck && landing.IsServed && RidesFrom(landing.Ground) < mine)
                    return StraightTo(landing.Ground);
            foreach (var (next, count) in rides)
                if (count < mine && Touch(deck, deck.Self.Position, next, next.Self.Position))
                    return StraightTo(next.Self.Position);
        }
        return StraightTo(deck.Self.Position);
    }

    private Errand? Ashore(Vector3 hero)
    {
        if (CanWalkToGoal(hero))
            return null;
        // False sorts before true, so an absent one-way deck comes after others with as few rides,
        // and a deck already at its stop wins only a tie in distance.
        var best = landings
            .Where(landing => rides.ContainsKey(landing.Deck) && navigation.CanReach(hero, landing.Ground))
            .OrderBy(landing => rides[landing.Deck])
            .ThenBy(landing => landing.Deck.Elevator.OneWay && !landing.IsServed)
            .ThenBy(landing => landing.Ground.DistanceTo(hero))
            .ThenBy(landing => !landing.IsServed)
            .FirstOrDefault();
        if (best is null)
            return null;
        var isThere = hero.DistanceTo(best.Ground) < 2 * LandingDepth;
        return isThere && best.IsServed ? StraightTo(best.Stop) : new Errand(best.Ground, IsUrgent: isThere);
    }

    private void CountRides()
    {
        rides.Clear();
        foreach (var deck in decks.Where(Carries))
            rides[deck] = 0;
        // Each round adds the decks one ride beyond those known. ToArray settles the round's list
        // before any count is written; otherwise, with A at 0, B touching A and C touching B, C
        // could get 1 instead of 2.
        for (var count = 1; count <= decks.Length; count++)
            foreach (var deck in decks.Where(deck => !rides.ContainsKey(deck) && LeadsOn(deck)).ToArray())
                rides[deck] = count;
    }

    /// <summary>The goal is on the deck itself, at one of its stops.</summary>
    private bool Carries(MovingDeck deck) => StopsOf(deck).Any(stop => stop.DistanceTo(goal) < 1);

    /// <summary>
    /// A goal at a deck's stop does not count as walkable, so it is reached by riding.
    /// </summary>
    private bool CanWalkToGoal(Vector3 from) => !decks.Any(Carries) && navigation.CanReach(from, goal);

    private bool LeadsOn(MovingDeck deck) =>
        landings.Any(landing => landing.Deck == deck && RidesFrom(landing.Ground) < int.MaxValue)
        || rides.Keys.Any(next =>
            StopsOf(deck).Any(stop => StopsOf(next).Any(other => Touch(deck, stop, next, other)))
        );

    /// <summary>
    /// The nullable cast makes Min give null instead of throwing when no counted deck is in reach,
    /// and that becomes int.MaxValue.
    /// </summary>
    private int RidesFrom(Vector3 ground) =>
        CanWalkToGoal(ground)
            ? 0
            : landings
                .Where(landing =>
                    rides.ContainsKey(landing.Deck) && navigation.CanReach(ground, landing.Ground)
                )
                .Min(landing => (int?)rides[landing.Deck])
                ?? int.MaxValue;

    private IEnumerable<Landing> LandingsOf(MovingDeck deck)
    {
        foreach (var stop in StopsOf(deck))
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                // A deck with a Size of 4 by 6 is probed 6 out at yaw 0 and 5 out at yaw 90.
                var reach = (yaw % 180 == 0 ? deck.Size.Y : deck.Size.X) / 2 + LandingDepth;
                var outward = Groundwork.Bearing(yaw);
                // Only a fixed collider rules a side out, since landings are found once and
                // something movable may be elsewhere later.
                var isWalled =
                    deck.World.Physics.Raycast(stop.Raised(1.5f), outward, reach, Layers.Solid, out var hit)
                    && hit.Collider.IsFixed;
                if (!isWalled && navigation.Nearest(stop + outward * reach, within: 1.5f) is { } ground)
                    yield return new Landing(deck, stop, ground);
            }
    }

    private sealed record Landing(MovingDeck Deck, Vector3 Stop, Vector3 Ground)
    {
        public bool IsServed => Deck.Self.DistanceTo(Stop) < 0.1f;
    }
}
