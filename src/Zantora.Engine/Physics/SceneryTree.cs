/*
 * Keeps colliders in a bounding tree and answers box and ray queries on them. Place wraps a
 * collider in a Leaf, whose box is fixed at that moment, so a collider that moves must be placed
 * again. Queries share a candidate list and a layer field, so one must end before the next begins
 * on the same tree.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zantora.Engine.Physics;

/// <summary>The fixed solids, in a bounding tree, so that only those near a query are ever looked at.</summary>
internal sealed class SceneryTree
{
    /// <summary>
    /// The tree serves queries only, so its filter turns down every pair of proxies.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Leaf> leaves = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    /// <summary>
    /// Made once and reads rayLayers when called, so a ray cast needs no new closure.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre isOnRayLayers;
    private LayerMask rayLayers;
    /// <summary>
    /// Bits are added but not taken away, since other colliders may share the layer. A leftover bit
    /// costs a needless query, not a missed collider.
    /// </summary>
    private LayerMask occupiedLayers;

    public SceneryTree() => isOnRayLayers = leaf => rayLayers.Contains(((Leaf)leaf).Collider.Self.Layer);

    /// <summary>Adds a collider, or brings it up to date.</summary>
    public void Place(Collider collider)
    {
        // The old leaf must leave the tree before its dictionary entry is replaced; for a new
        // collider this does nothing.
        Remove(collider);
        tree.AddProxy(leaves[collider] = new Leaf(collider), active: false);
        occupiedLayers |= LayerMask.Of(collider.Self.Layer);
    }

    public void Remove(Collider collider)
    {
        if (leaves.Remove(collider, out var leaf))
            tree.RemoveProxy(leaf);
    }

    public void Collect(in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        if ((layers.Bits & occupiedLayers.Bits) == 0)
            return;
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        // The tree compares boxes alone, so layers are checked here. Matches are appended to
        // whatever the list already holds.
        foreach (var candidate in candidates)
            if (candidate is Leaf { Collider: var collider } && layers.Contains(collider.Self.Layer))
                found.Add(collider);
        candidates.Clear();
    }

    public bool Raycast(in Ray ray, float range, LayerMask layers, out RayHit hit)
    {
        rayLayers = layers;
        var isHit = tree.RayCast(
            ray.Origin,
            ray.Direction,
            range,
            isOnRayLayers,
            null,
            out var leaf,
            out var normal,
            out var distance
        );
        hit = isHit ? new RayHit(((Leaf)leaf!).Collider, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        /// <summary>
        /// Slightly larger than the collider, and measured once, when the leaf is made.
        /// </summary>
        public JBoundingBox WorldBoundingBox { get; } =
            new(collider.Bounds.Grown(0.01f).Min, collider.Bounds.Grown(0.01f).Max);

        /// <summary>
        /// No range is passed in here, so the shape is tested without a limit; SceneryTree.Raycast
        /// gives the range to the tree.
        /// </summary>
        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var isHit = collider.Shape.Raycast(
                new Ray(origin, direction),
                float.MaxValue,
                out lambda,
                out var surface
            );
            normal = surface;
            return isHit;
        }
    }
}
