/*
 * Checks which colliders rays and sphere overlaps report, in what order, and that repeated physics
 * work leaves the heap alone. Each test furnishes its own world and asks World.Physics directly,
 * mostly without a tick, so colliders must be found as soon as they are placed, moved or switched.
 */
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsFixture
{
    [Fact]
    public void A_ray_skips_triggers_unseen_layers_and_what_it_starts_inside()
    {
        // The ray starts inside this block and the sphere, then passes a trigger and a block on a
        // skipped layer before it meets the fighter.
        Block(default, new(4));
        Place(new SphereCollider { Radius = 2 }, default);
        Place(new BoxCollider { IsTrigger = true }, new(0, 0, 5));
        Block(new(0, 0, 7), new(1)).Self.Layer = LayerTable.SkippedByRays;
        var wall = Block(new(0, 0, 20), new(4));
        var fighter = Place(new CapsuleCollider(), new(0, 0, 10));

        Assert.True(World.Physics.Raycast(default, Vector3.UnitZ, 100, LayerMask.All, out var hit));
        Assert.Same(fighter, hit.Collider);
        Assert.Equal(9.5f, hit.Distance, 0.01f);

        fighter.Self.Position = new(5, 0, 10);
        Assert.True(World.Physics.Raycast(default, Vector3.UnitZ, 100, LayerMask.All, out hit));
        // The wall's near face is at 20 - 2 = 18, so a ray of 17 falls short of it below.
        Assert.Equal(new RayHit(wall, new(0, 0, 18), -Vector3.UnitZ, 18), hit);
        Assert.False(World.Physics.Raycast(default, Vector3.UnitZ, 17, LayerMask.All, out _));
    }

    [Fact]
    public void Overlaps_include_triggers_follow_creation_order_and_survive_a_scale_of_zero()
    {
        var far = Place(new SphereCollider { IsTrigger = true }, new(9, 0, 0));
        var block = Block(new(0, 0, 5), new(1));
        var seed = Place(new BoxCollider(), default);
        // A scale of zero shrinks the box to a point, which must still be found.
        seed.Self.LocalScale = Vector3.Zero;
        // Its centre is about 12.7 from the origin, outside the radius of 10.
        Place(new BoxCollider(), new(9, 9, 0));
        // Switching off and on must not move it to the end: the results follow creation and not
        // the latest switching.
        far.Enabled = false;
        far.Enabled = true;

        var found = new List<Collider>();
        World.Physics.OverlapSphere(default, 10, LayerMask.All, found);
        Assert.Equal([far, block, seed], found);
    }

    [Fact]
    public void Queries_moves_and_steps_allocate_nothing()
    {
        Floor();
        var hero = Character(default);
        Place(new BoxCollider { Size = new(90), IsTrigger = true }, default).Self.Add(new Deaf());
        Place(new BoxCollider(), new(0, 5, 0)).Self.Add(new ProjectileBody { Velocity = Vector3.UnitX });
        var found = new List<Collider>();

        // The first round lets the code compile and the lists grow to size, and only the second is
        // measured.
        Exercise();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Exercise()
        {
            for (var step = 0; step < 50; step++)
            {
                hero.Move(new(0.1f, -0.4f, 0));
                World.Physics.Raycast(new(0, 9, 0), new(1, -1, 0), 100, LayerMask.All, out _);
                World.Physics.OverlapSphere(default, 50, LayerMask.All, found);
                World.Tick();
            }
        }
    }

    /// <summary>
    /// Listens with the interface's default methods, so triggers are delivered without a diary
    /// whose growth would count as an allocation.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener;
}
