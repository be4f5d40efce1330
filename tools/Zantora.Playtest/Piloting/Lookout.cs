using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes.Human;

namespace Zantora.Playtest.Piloting;

/// <summary>
/// Where to stand when the walk toward an enemy has ended and the enemy is still out of sight, behind a post or
/// across a gap: a player turns to it, and steps aside until nothing stands in the line.
/// </summary>
public sealed class Lookout(HumanHero hero, Eyes eyes, RandomStream random)
{
    private const float Stride = 4;
    private const float FarthestStep = 24;
    private const int Bearings = 12;
    private const float Arrival = 2;
    private const float SecondsToLook = 2;

    private readonly List<Vector3> triedSpots = [];
    private Collider? enemy;
    private double lookingSince = double.MaxValue;

    /// <summary>The place chosen, if any.</summary>
    public Vector3? Spot { get; private set; }

    /// <summary>Whether it stands at the place, looking.</summary>
    public bool IsReached => Spot is { } spot && hero.Self.Position.DistanceTo(spot) < Arrival;

    private NavigationSystem Navigation => hero.World.Navigation;

    /// <summary>Keeps the place while it is on its way there or looking from it, and drops it after that.</summary>
    public void Keep(Collider unseen)
    {
        if (unseen != enemy)
        {
            Forget();
            triedSpots.Clear();
        }
        enemy = unseen;
        if (!IsReached)
            return;
        lookingSince = Math.Min(lookingSince, hero.Now);
        if (hero.Now > lookingSince + SecondsToLook)
        {
            // It saw nothing from there after all, so it looks elsewhere next.
            triedSpots.Add(Spot!.Value);
            Forget();
        }
    }

    public void Forget() => (Spot, lookingSince) = (null, double.MaxValue);

    /// <summary>The nearest place in reach with a clear line to the enemy, or, with none, a step to one side.</summary>
    public void Choose(Collider unseen)
    {
        var here = hero.Self.Position;
        var first = random.Range(0, Bearings);
        for (var reach = Stride; reach <= FarthestStep; reach += Stride)
        for (var turn = 0; turn < Bearings; turn++)
            if (
                Reachable(here, Groundwork.Bearing((first + turn) * 360f / Bearings), reach) is { } place
                && place.DistanceTo(here) > Arrival
                && !triedSpots.Exists(tried => tried.DistanceTo(place) < Stride)
                && eyes.CanHitFrom(place, unseen)
            )
            {
                Spot = place;
                return;
            }

        // Nowhere near has a clear line: it walks a little way along whatever ground there is, as on a causeway,
        // and looks again from there.
        for (var turn = 0; turn < Bearings; turn++)
            if (
                Reachable(
                    here,
                    Groundwork.Bearing((first + turn) * 360f / Bearings),
                    2 * Stride,
                    snap: Stride
                )
                    is { } place
                && place.DistanceTo(here) > Arrival
                && !triedSpots.Exists(tried => tried.DistanceTo(place) < Stride)
            )
            {
                Spot = place;
                return;
            }
        triedSpots.Clear();
    }

    private Vector3? Reachable(Vector3 here, Vector3 bearing, float reach, float snap = 1.5f) =>
        Navigation.Nearest(here + bearing * reach, within: snap) is { } place
        && Navigation.CanReach(here, place)
            ? place
            : null;
}
