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
            Forget();
        enemy = unseen;
        if (!IsReached)
            return;
        lookingSince = Math.Min(lookingSince, hero.Now);
        if (hero.Now > lookingSince + SecondsToLook)
            Forget();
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
                && eyes.CanHitFrom(place, unseen)
            )
            {
                Spot = place;
                return;
            }
        Spot = Reachable(here, Groundwork.Bearing(random.Range(0f, 360f)), 2 * Stride);
    }

    private Vector3? Reachable(Vector3 here, Vector3 bearing, float reach) =>
        Navigation.Nearest(here + bearing * reach, within: 1.5f) is { } place
        && Navigation.CanReach(here, place)
            ? place
            : null;
}
