using System.Runtime.InteropServices;

namespace Zantora.Engine.Physics;

/// <summary>
/// A world's collisions: it moves the bodies, reports contacts and answers queries. Queries see every move
/// made so far, and allocate nothing.
/// </summary>
public sealed class PhysicsWorld : IWorldSystem<PhysicsWorld>
{
    /// <summary>The downward acceleration, at a scale where a person is between four and five units tall.</summary>
    public const float Gravity = 25;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> nearBody = [];

    private PhysicsWorld(World world)
    {
        Contacts = new ContactReporter(this);
        world.On(TickPhase.Bodies, MoveBodies);
        world.On(TickPhase.Contacts, Contacts.Report);
    }

    public LayerTable Layers { get; } = new();

    internal ColliderIndex Index { get; } = new();
    internal ContactReporter Contacts { get; }

    public static PhysicsWorld CreateFor(World world) => new(world);

    /// <summary>The first solid along a ray, skipping any that the ray starts inside.</summary>
    public bool Raycast(Ray ray, float range, LayerMask layers, out RayHit hit)
    {
        hit = default;
        return ray.Direction != Vector3.Zero
            && Index.Raycast(ray, range, layers.Without(LayerTable.SkippedByRays), out hit);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float range, LayerMask layers, out RayHit hit) =>
        Raycast(new Ray(origin, direction), range, layers, out hit);

    /// <summary>Fills <paramref name="found"/> with what touches a sphere, triggers too, in creation order.</summary>
    public void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(Shape.Sphere(centre, radius), layers, found);

    public void Overlap(in Shape shape, LayerMask layers, List<Collider> found)
    {
        Index.Collect(shape.Bounds, layers, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
            if (shape.Overlaps(found[i].Shape))
                found[kept++] = found[i];
        CollectionsMarshal.SetCount(found, kept);
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    /// <summary>Fills <paramref name="found"/> with the solids in these bounds that could stop the mover.</summary>
    internal void FindSolidsMet(Collider mover, in Bounds bounds, List<Collider> found)
    {
        Index.Collect(bounds, Layers.MetBy(mover.Self.Layer), found);
        for (var i = found.Count - 1; i >= 0; i--)
            if (found[i].IsTrigger || mover.Ignores(found[i]))
                found.RemoveAt(i);
    }

    /// <summary>As <see cref="FindSolidsMet"/>, in a buffer that lasts until the next call.</summary>
    internal ReadOnlySpan<Collider> SolidsMet(Collider mover, in Bounds bounds)
    {
        FindSolidsMet(mover, bounds, nearBody);
        return CollectionsMarshal.AsSpan(nearBody);
    }

    private void MoveBodies()
    {
        foreach (var body in bodies)
            body.Prepare();
        foreach (var body in bodies)
            body.Step(this);
    }
}
