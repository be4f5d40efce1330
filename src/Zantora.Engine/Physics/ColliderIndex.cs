using System.Runtime.InteropServices;

namespace Zantora.Engine.Physics;

/// <summary>
/// Finds the switched-on colliders near a place. Scenery lies in a tree. The rest are few and mostly on the
/// move, so a packed list that is simply scanned beats keeping a tree up to date.
/// </summary>
internal sealed class ColliderIndex
{
    private static readonly Comparison<Collider> ByCreation = (a, b) => a.Order.CompareTo(b.Order);

    private readonly SceneryTree scenery = new();
    private readonly List<Entry> movables = [];
    private readonly List<Collider> changed = [];

    /// <summary>Every collider that is not scenery, in creation order, with its present bounds.</summary>
    public ReadOnlySpan<Entry> Movables
    {
        get
        {
            CatchUp();
            return CollectionsMarshal.AsSpan(movables);
        }
    }

    public void Add(Collider collider)
    {
        if (!collider.IsScenery)
            movables.Insert(~PlaceOf(collider), new Entry(default, collider));
        NoteChange(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsScenery)
            scenery.Remove(collider);
        else
            movables.RemoveAt(PlaceOf(collider));
    }

    public void NoteChange(Collider collider) => changed.Add(collider);

    /// <summary>Fills <paramref name="found"/> with the colliders whose bounds overlap these, in creation order.</summary>
    public void Collect(in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (ref readonly var entry in Movables)
            if (entry.Bounds.Overlaps(bounds) && layers.Contains(entry.Collider.Self.Layer))
                found.Add(entry.Collider);
        scenery.Collect(bounds, layers, found);
        found.Sort(ByCreation);
    }

    public bool Raycast(in Ray ray, float range, LayerMask layers, out RayHit hit)
    {
        var others = Movables;
        var isHit = scenery.Raycast(ray, range, layers, out hit);
        if (isHit)
            range = hit.Distance;
        var path = new Bounds(ray.Origin, ray.Origin).Including(ray.At(range));
        foreach (ref readonly var entry in others)
        {
            if (
                entry.Bounds.Overlaps(path)
                && entry.Collider is { IsTrigger: false } collider
                && layers.Contains(collider.Self.Layer)
                && collider.Shape.Raycast(ray, range, out var distance, out var normal)
            )
                (isHit, range, hit) = (
                    true,
                    distance,
                    new RayHit(collider, ray.At(distance), normal, distance)
                );
        }
        return isHit;
    }

    private void CatchUp()
    {
        foreach (var collider in changed)
        {
            if (!collider.IsActive)
                continue;
            if (collider.IsScenery)
                scenery.Place(collider);
            else
                movables[PlaceOf(collider)] = new Entry(collider.Bounds, collider);
        }
        changed.Clear();
    }

    private int PlaceOf(Collider collider) => movables.BinarySearch(new Entry(default, collider));

    internal readonly record struct Entry(Bounds Bounds, Collider Collider) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Collider.Order.CompareTo(other.Collider.Order);
    }
}
