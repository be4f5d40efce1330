using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Heroes.Human;
using Zantora.Game.Names;

namespace Zantora.Playtest.Piloting;

/// <summary>Looks round a few times a second, and takes a moment to react to what it finds.</summary>
public sealed class Eyes(HumanHero hero, RandomStream random)
{
    private const float SecondsBetweenLooks = 0.2f;
    private const float SightRange = 90;
    private const float HalfView = 35;
    private const float HearingRange = 900;

    // It stays with its target unless another is this much nearer.
    private const float Loyalty = 15;

    // A fighter is worth more attention than a box.
    private const float BoxReluctance = 60;

    private readonly List<Collider> around = [];
    private readonly IHeroRules rules = hero.Self.Get<IHeroRules>();
    private Collider? noticed;
    private double nextLook;
    private double reactsAt;

    /// <summary>What it can see to shoot at.</summary>
    public Collider? Target => hero.Now >= reactsAt && noticed is { IsActive: true } ? noticed : null;

    /// <summary>The nearest enemy, seen or not. A player would follow the sound of the fighting.</summary>
    public Collider? NearestEnemy { get; private set; }

    public void Look()
    {
        if (hero.Now < nextLook)
            return;
        nextLook = hero.Now + SecondsBetweenLooks;

        var (previous, nearest, cheapest) = (noticed, float.MaxValue, float.MaxValue);
        (noticed, NearestEnemy) = (null, null);
        hero.World.Physics.OverlapSphere(hero.Self.Position, HearingRange, Layers.Search, around);
        foreach (var other in around)
        {
            if (!IsEnemy(other))
                continue;
            var distance = hero.Self.DistanceTo(other.Bounds.Centre);
            if (distance < nearest)
                (NearestEnemy, nearest) = (other, distance);
            var cost =
                distance
                - (other == previous ? Loyalty : 0)
                + (other.Tag == Tags.ItemBox ? BoxReluctance : 0);
            if (cost < cheapest && distance < SightRange && IsNoticed(other, previous) && CanHit(other))
                (noticed, cheapest) = (other, cost);
        }
        if (noticed != previous)
            reactsAt = hero.Now + random.Range(0.25f, 0.6f);
    }

    /// <summary>The nearest pickup of a kind that it saw at its last look.</summary>
    public Vector3? NearestPickup(string tag, float within)
    {
        Vector3? best = null;
        foreach (var other in around)
            if (
                other.Tag == tag
                && other.IsActive
                && hero.Self.DistanceTo(other.Self) is var distance
                && distance < within
            )
                (best, within) = (other.Self.Position, distance);
        return best;
    }

    private bool IsEnemy(Collider other) =>
        !other.IsTrigger
        && other.Self != hero.Self
        && rules.IsTarget(other.Tag)
        && other.Self.Find<Vitals>() is not { health: 0 };

    /// <summary>What is off the screen takes a while to be noticed.</summary>
    private bool IsNoticed(Collider other, Collider? previous) =>
        other == previous
        || Vectors.Angle(hero.Self.Forward.Flat(), (other.Self.Position - hero.Self.Position).Flat())
            < HalfView
        || random.OneIn(6);

    /// <summary>
    /// Whether the crosshair's line, once turned toward the other, would be clear from a hero standing there, with
    /// the camera at its usual place over the shoulder. Only that line counts: where something by the gun stands in
    /// the barrel's way, the shot follows the crosshair's.
    /// </summary>
    public bool CanHitFrom(Vector3 feet, Collider other)
    {
        var (offset, toward) = (hero.cameraOffset, (other.Bounds.Centre - feet).Flat().Direction());
        var shoulder = feet + Vector3.UnitY * offset.Y + Vector3.Cross(Vector3.UnitY, toward) * offset.X;
        return IsClear(shoulder, other);
    }

    /// <summary>
    /// The same, and also from the camera where it is now, which a wall behind may have pulled in and lowered, so
    /// that its line to the enemy's middle meets the cover in front that the usual line clears.
    /// </summary>
    private bool CanHit(Collider other) =>
        CanHitFrom(hero.Self.Position, other)
        && IsClear(hero.Gunner.AimRayToward(other.Bounds.Centre).Origin, other);

    private bool IsClear(Vector3 from, Collider other)
    {
        var line = other.Bounds.Centre - from;
        return !hero.World.Physics.Raycast(from, line, line.Length(), Layers.Scenery, out var hit)
            || hit.Collider.Self == other.Self;
    }
}
