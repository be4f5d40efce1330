/*
 * Checks how a character controller moves against walls, slopes, steps, seams, moving parents and
 * loose bodies. Landed drops a fresh hero until it stands, Walk feeds it equal strides and returns
 * the net displacement, and the tests compare that with the geometry they have laid out. Move
 * takes the displacement of a single step and not a velocity, so the caller has to add the fall to
 * the stride itself.
 */
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Physics;

public sealed class CharacterControllerTests : PhysicsFixture
{
    private const float Stride = 0.25f;
    /// <summary>
    /// A speed of 25 units a second turned into the distance of one step. It presses the hero onto
    /// the ground during a stride, so that it can follow a slope downward.
    /// </summary>
    private static readonly Vector3 Fall = new(0, -25 * GameClock.Step, 0);

    [Fact]
    public void A_character_pushed_about_for_minutes_never_leaves_a_closed_room()
    {
        // The fixed seed repeats the same run, so a failing step number can be found again.
        var random = new RandomStream(7);
        foreach (var side in new[] { -1, 1 })
        {
            // Centres at 20.25 less half the thickness of 0.5 put the inner faces at 20, and the
            // slabs overlap at the edges so that no gap is left.
            Block(new(20.25f * side, 10, 0), new(0.5f, 22, 42));
            Block(new(0, 10, 20.25f * side), new(42, 22, 0.5f));
            Block(new(0, 10 + 10.25f * side, 0), new(42, 0.5f, 42));
        }
        for (var i = 0; i < 14; i++)
            Block(
                (random.InUnitSphere() * 20).Flat(),
                new(6, random.Range(1f, 9f), 7),
                random.Range(-70f, 70f),
                random.Range(0f, 360f)
            );
        var hero = Character(new(0, 12, 0));
        var bully = Place(
            new CapsuleCollider
            {
                Radius = 1.2f,
                Height = 4.6f,
                Centre = new(0, 2.3f, 0),
            },
            default
        );
        // Bounds for the hero's feet: 20 less the radius of 1.2 leaves 18.8 to each side, and 20
        // less the height of 4.6 leaves 15.4 upward. The extra 0.01 is tolerance.
        var room = new Bounds(new(-18.81f, -0.01f, -18.81f), new(18.81f, 15.41f, 18.81f));

        var push = Vector3.Zero;
        for (var step = 0; step < 10 * 60 * 60; step++)
        {
            // A strong push may ask for up to 25 units in one move, far more than the walls are
            // thick, so only a move that looks along its whole path stays inside.
            if (step % 40 == 0)
                push = random.InUnitSphere() * (random.OneIn(5) ? 25 : 0.8f);
            // Within 3 units the two capsules often overlap, and the hero must not be squeezed
            // through a wall.
            if (step % 7 == 0)
                bully.Self.Position = hero.Self.Position + random.InUnitSphere() * 3;
            hero.Move(push + Fall);
            Assert.True(room.Contains(hero.Self.Position), $"At step {step} it is at {hero.Self.Position}.");
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 0)]
    [InlineData(44, 0)]
    [InlineData(30, 60)]
    [InlineData(44, 180)]
    public void Slopes_are_walked_evenly_in_any_direction_and_stood_on_without_creeping(
        float slope,
        float heading
    )
    {
        Ramp(slope);
        // The start is well above the origin because a round foot touches a slope beside its
        // lowest point: at 44 degrees the feet rest about 0.47 above the surface.
        var hero = Landed(new(0, 2, 0));
        var stride = Vector3.UnitZ.Turned(Rotations.FromAngles(yaw: heading)) * Stride;
        // The horizontal stride is kept whole and the height follows from its z part. At 30
        // degrees and heading 60, z is 0.125 and the rise is 0.125 * 0.577 = 0.072.
        var expected = stride.Raised(stride.Z * MathF.Tan(float.DegreesToRadians(slope)));
        for (var step = 0; step < 100; step++)
            Assert.InRange(Walk(hero, stride, 1).DistanceTo(expected), 0, 0.025f);
        Assert.InRange(Walk(hero, default, 200).Length(), 0, 0.02f);
        Assert.True(hero.IsGrounded);
    }

    [Fact]
    public void A_steep_slope_cannot_be_climbed()
    {
        Floor();
        Ramp(50);
        var hero = Landed(new(0, 0, -5));
        // Unhindered, 200 strides would cover 50 units, and the ramp begins only 5 ahead.
        Assert.InRange(Walk(hero, new(0, 0, Stride), 200).Y, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.85f, true)]
    [InlineData(1.5f, false)]
    public void Steps_are_climbed_and_cover_is_not(float height, bool isClimbed)
    {
        Floor();
        // Half of the depth of 100 puts the near face at z = 5, well within the 15 units that 60
        // strides cover.
        Block(new(0, height / 2, 55), new(100, height, 100));
        var hero = Landed(default);
        Assert.Equal(isClimbed ? height : 0, Walk(hero, new(0, 0, Stride), 60).Y, 0.03f);
    }

    [Fact]
    public void Seams_in_floors_and_walls_are_not_felt_and_a_corner_holds_still()
    {
        for (var z = 0; z < 60; z += 3)
        {
            Block(new(0, -1, z), new(40, 2, 3));
            Block(new(2, 3, z), new(1, 6, 3));
        }
        Block(new(0, 3, 50), new(40, 6, 1), yaw: -30);
        var hero = Landed(default);
        var push = new Vector3(0.1f, 0, Stride);
        // The wall's face is at x = 1.5 and the hero's radius 1.2, so a gap of 0.3 closes after
        // three strides. The rest let the contact settle before measuring.
        Walk(hero, push, 10);
        for (var step = 0; step < 150; step++)
            Assert.InRange(Walk(hero, push, 1).DistanceTo(push with { X = 0 }), 0, 0.002f);

        // Walks on into the wedge between the side wall and the turned block, where no direction
        // of the push is left open.
        Walk(hero, push, 100);
        for (var step = 0; step < 50; step++)
            Assert.InRange(Walk(hero, push, 1).Length(), 0, 0.001f);
    }

    [Fact]
    public void It_rides_its_parent_leaves_the_ground_when_it_rises_and_walks_through_loose_bodies()
    {
        var platform = Place(new BoxCollider { Size = new(30, 2, 30) }, new(0, -1, 0)).Self;
        var hero = Landed(default);
        hero.Self.SetParent(platform);
        for (var step = 0; step < 50; step++)
        {
            platform.Position += new Vector3(0.2f, 0.1f, 0);
            hero.Move(Fall);
            Assert.True(hero.IsGrounded);
        }
        // Fifty shifts of (0.2, 0.1, 0) add up to (10, 5, 0). The hero's own moves only point
        // down, so the rest comes from its parent.
        Assert.InRange(hero.Self.Position.DistanceTo(new(10, 5, 0)), 0, 0.03f);

        Place(new BoxCollider { Size = new(3) }, new(10, 6.5f, 4)).Self.Add(new LooseBody());
        Assert.Equal(10, Walk(hero, new(0, 0, Stride), 40).Z, 0.01f);
        hero.Move(Vector3.UnitY);
        Assert.False(hero.IsGrounded);
    }

    private static Vector3 Walk(CharacterController hero, Vector3 stride, int steps)
    {
        var start = hero.Self.Position;
        for (var step = 0; step < steps; step++)
            hero.Move(stride + Fall);
        return hero.Self.Position - start;
    }

    private CharacterController Landed(Vector3 above)
    {
        var hero = Character(above.Raised(0.5f));
        // One long move covers the remaining height at once, and the ground cuts it short.
        hero.Move(new(0, -25, 0));
        Assert.True(hero.IsGrounded);
        return hero;
    }
}
