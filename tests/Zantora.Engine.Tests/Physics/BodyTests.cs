/*
 * Checks projectiles and loose bodies, mostly by the collisions that Ear components record. Shoot
 * fires a box at 250 units a second and removes it on its first hit, so a shot that works hears
 * exactly one collision. Expected contact points are the surfaces of the shapes placed, such as a
 * wall's near face.
 */
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(40)]
    [InlineData(1000)]
    public void Fast_bullets_never_pass_a_thin_wall(float wallSize)
    {
        // The near face is at 30.25 - 0.25 = 30. A shot at this speed crosses the half unit of
        // wall in 0.002 seconds.
        Block(new(0, 0, 30.25f), new(wallSize, wallSize, 0.5f));
        var random = new RandomStream(3);
        var ears = new List<Ear>();
        for (var i = 0; i < 1000; i++)
        {
            var from = random.InUnitSphere() * 10;
            var mark = (random.InUnitSphere() * 15) with { Z = 30 };
            ears.Add(Shoot(from, mark - from, random.OneIn(2) ? new(0.2f) : new(0.6f, 0.6f, 4)));
        }
        // Long enough for the farthest shot: 0.3 seconds cover 75 units, while no mark is more
        // than about 47 away.
        World.RunFor(0.3);
        Assert.All(ears, ear => Assert.Equal(30, Assert.Single(ear.Collisions).Point.Z, 0.01f));
        Assert.All(ears, ear => Assert.Equal(-1, ear.Collisions[0].Normal.Z, 0.01f));
    }

    [Fact]
    public void A_shot_passes_what_it_ignores_and_both_sides_hear_of_the_hit()
    {
        var shooter = Character(default);
        var parted = Place(new SphereCollider { Radius = 3 }, new(0, 2, 8));
        parted.Self.Layer = 5;
        World.Physics.Layers.Separate(0, LayerMask.Of(5));
        var victim = Place(new CapsuleCollider { Radius = 1, Height = 5 }, new(0, 2, 20)).Self.Add(new Ear());
        var shot = Shoot(new(0, 2, 0), Vector3.UnitZ, new(0.6f));
        // The shot starts where the shooter stands, so this has to be set before the first tick.
        shot.Self.Get<Collider>().Ignore(shooter);

        World.RunFor(0.2);
        // The capsule's near side is at 20 - 1 = 19. The sphere at z = 8 also stands in the way
        // but is on a separated layer.
        Assert.InRange(Assert.Single(shot.Collisions).Point.DistanceTo(new(0, 2, 19)), 0, 0.01f);
        Assert.Same(shot.Self, Assert.Single(victim.Collisions).Other.Self);
    }

    [Fact]
    public void A_shot_that_grows_into_something_hits_it()
    {
        Floor();
        var shot = Shoot(new(0, 1, 0), Vector3.UnitZ, new(0.5f));
        World.RunFor(0.1);
        Assert.Empty(shot.Collisions);
        // The shot flies level at height 1, so a height of 2.5 puts its underside at 1 - 1.25 =
        // -0.25, through the floor.
        shot.Self.Get<BoxCollider>().Size = new(3.2f, 2.5f, 12);
        World.Tick();
        Assert.Equal(0, Assert.Single(shot.Collisions).Point.Y, 0.01f);
    }

    [Fact]
    public void Thrown_parts_come_to_rest_lying_flat_and_fall_again_when_the_ground_goes()
    {
        var floor = Floor();
        var random = new RandomStream(5);
        var parts = new List<LooseBody>();
        for (var i = 0; i < 30; i++)
        {
            var part = Place(
                new BoxCollider { Size = new(0.6f, 2, 1), Centre = new(0, -1, 0) },
                new(0, 6, 0)
            ).Self;
            // Makes chains of three, each part the child of the one before. The first of a chain
            // has no parent, so the list is not read while empty.
            part.SetParent(i % 3 == 0 ? null : parts[^1].Self);
            parts.Add(
                part.Add(
                    new LooseBody
                    {
                        Velocity = random.InUnitSphere() * 20,
                        Spin = random.InUnitSphere() * 500,
                    }
                )
            );
        }
        World.RunFor(5);
        Assert.All(parts, part => Assert.True(part.IsResting));
        Assert.All(parts, part => Assert.Equal(0, part.Self.Get<Collider>().Bounds.Min.Y, 0.03f));

        // Takes the ground from under resting bodies, which must wake by themselves to fall.
        floor.Enabled = false;
        World.RunFor(1);
        Assert.All(parts, part => Assert.True(part.Self.Position.Y < -5));
    }

    [Fact]
    public void A_force_acts_for_one_step_and_a_held_body_stays()
    {
        var bomb = Place(new SphereCollider(), default).Self.Add(new LooseBody { Mass = 10 });
        var limb = Place(new SphereCollider(), default).Self.Add(new LooseBody { IsHeld = true });
        // 6000 on a mass of 10 is 600 a second squared. One step of 1/60 second turns that into a
        // speed of 10, hence 10 units after a second.
        bomb.AddForce(new(6000, 0, 0));
        World.RunFor(1);
        Assert.Equal(10, bomb.Self.Position.X, 0.01f);
        Assert.Equal(Vector3.Zero, limb.Self.Position);
    }

    private Ear Shoot(Vector3 from, Vector3 direction, Vector3 size)
    {
        var shot = Place(new BoxCollider { Size = size }, from).Self;
        // Comes before the body is added, because the velocity is taken from Forward. The speed is
        // thus the same however long the direction is.
        shot.Rotation = Rotations.Along(direction);
        shot.Add(new ProjectileBody { Velocity = shot.Forward * 250 });
        return shot.Add(new Ear { React = _ => shot.Remove() });
    }
}
