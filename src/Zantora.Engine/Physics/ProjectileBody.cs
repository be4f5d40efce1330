/*
 * Moves a projectile once per physics step by sweeping its collider along that step's motion. Step
 * sets a direction and a length, FirstHit cuts the length down to the nearest obstacle, and after
 * the move ContactWith works out where to put the mark. The hit then goes to the world's contact
 * reporter.
 */
namespace Zantora.Engine.Physics;

/// <summary>
/// Flies straight and is swept along its step, so it cannot pass through anything however fast it is. It
/// stops at what it hits, and never meets another projectile.
/// </summary>
public sealed class ProjectileBody : Body
{
    private const float AimSlack = 1;

    internal override void Step(PhysicsWorld physics)
    {
        var motion = Velocity * GameClock.Step;
        // A projectile at rest still needs a direction to sweep along; its range is 0, so it can
        // only meet what it already touches.
        var direction = motion == Vector3.Zero ? Self.Forward : motion.Direction();
        var range = motion.Length();
        var hit = Collider is { IsActive: true, IsTrigger: false }
            ? FirstHit(physics, direction, ref range)
            : null;
        Self.Position += direction * range;
        if (hit is null)
            return;
        var (point, normal) = ContactWith(hit.Shape, direction);
        physics.Contacts.AddCollision(Collider, hit, point, normal);
    }

    private static bool Sweep(
        in Shape shape,
        Vector3 direction,
        float range,
        in Shape obstacle,
        out float distance
    )
    {
        distance = 0;
        // Gap.Close is given a rounded shape as the one that moves. When the projectile is the
        // box, the obstacle is swept backwards instead: a box flying 3 units along +x meets a
        // sphere just as that sphere flying 3 along -x meets the box.
        if (shape.IsBox && obstacle.IsBox)
            return ConvexSupport.Sweep(shape, direction, range, obstacle, out distance);
        return shape.Overlaps(obstacle)
            || (
                shape.IsBox
                    ? Gap.Close(obstacle, -direction, range, shape, out distance, out _)
                    : Gap.Close(shape, direction, range, obstacle, out distance, out _)
            );
    }

    private Collider? FirstHit(PhysicsWorld physics, Vector3 direction, ref float range)
    {
        // Joining the bounds at both ends of the motion covers the whole path between them.
        var (bounds, motion) = (Collider.Bounds, direction * range);
        Collider? hit = null;
        foreach (
            var other in physics.SolidsMet(
                Collider,
                bounds.Including(new Bounds(bounds.Min + motion, bounds.Max + motion))
            )
        )
        {
            // Each hit shortens the range for the sweeps after it. On a tie the earlier collider
            // stays: with hits at 3 and again at 3, the second is not nearer.
            if (
                other.Body is not ProjectileBody
                && Sweep(Collider.Shape, direction, range, other.Shape, out var distance)
                && (hit is null || distance < range)
            )
                (hit, range) = (other, distance);
        }
        return hit;
    }

    // Whichever corner touched first, the mark belongs where the shot was aimed: on its centre line.
    private (Vector3 Point, Vector3 Normal) ContactWith(in Shape obstacle, Vector3 direction)
    {
        var (centre, reach) = (Collider.Shape.Centre, Collider.Shape.Reach(direction));
        var line = new Ray(centre - direction * reach, direction);
        // With a reach of 0.5 the line runs from 0.5 behind the centre to 1.5 ahead of it.
        if (obstacle.Raycast(line, 2 * reach + AimSlack, out var distance, out var normal))
            return (line.At(distance), normal);
        // The centre line can miss, as when only an edge grazes the obstacle, so the point comes
        // from the gap between line and obstacle.
        var gap = Gap.Between(line.Origin, line.At(2 * reach), 0, obstacle);
        return (gap.Point, gap.Normal);
    }
}
