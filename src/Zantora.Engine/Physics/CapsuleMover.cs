namespace Zantora.Engine.Physics;

/// <summary>
/// Works out a character's move in three passes: up, along, down. Keeping them apart is what lets a
/// character stand still on a ramp and cross it without being pulled aside.
/// </summary>
internal sealed class CapsuleMover(PhysicsWorld physics, CharacterController character)
{
    // The upward part of the normal of a 45° slope, with a little to spare.
    private const float Walkable = 0.70f;

    // The clearance kept from surfaces. Only what would break through it counts as a hit, so the seam
    // between two flush boxes is never felt.
    private const float Skin = 0.02f;
    private const float Negligible = 1e-4f;
    private const int MaxSlides = 5;

    private readonly List<Collider> obstacles = [];
    private Shape capsule;

    /// <summary>Returns how far the character really gets.</summary>
    public Vector3 Move(Vector3 motion, out bool isGrounded)
    {
        capsule = character.Shape;
        var start = capsule.Centre;

        // Slides and steps can carry it anywhere within this reach, whichever way it sets out.
        var reach = capsule.Radius + 1.5f * motion.Length();
        physics.FindSolidsMet(character, character.Bounds.Grown(reach), obstacles);
        obstacles.RemoveAll(static obstacle => obstacle.Body is not null);

        StepOutOfOverlaps();
        if (motion.Y > 0)
            Slide(Vector3.UnitY * motion.Y, sceneryOnly: false);
        var walkedOnGround = Walk(motion.Flat());
        isGrounded = motion.Y < 0 ? Descend(-motion.Y) : walkedOnGround && motion.Y == 0;
        return capsule.Centre - start;
    }

    private static Vector3 Along(Vector3 motion, Vector3 normal) =>
        motion - normal * Vector3.Dot(motion, normal);

    // Whatever walked into the character shoves it, but never through scenery.
    private void StepOutOfOverlaps()
    {
        var bounds = character.Bounds;
        foreach (var obstacle in obstacles)
        {
            if (
                !obstacle.Bounds.Overlaps(bounds)
                || Gap.Between(capsule, obstacle.Shape) is not { Width: < 0 } gap
            )
                continue;
            var push = gap.Normal * (Skin / 4 - gap.Width);
            if (obstacle.IsScenery)
                Advance(push);
            else
                Slide(push, sceneryOnly: true);
        }
    }

    private void Slide(Vector3 motion, bool sceneryOnly)
    {
        for (
            var slides = 0;
            slides < MaxSlides && Sweep(ref motion, sceneryOnly, out _, out var gap);
            slides++
        )
            motion = Along(motion, gap.Normal);
    }

    private bool Walk(Vector3 wanted)
    {
        var (motion, touchedGround) = (wanted, false);
        Vector3? wall = null;
        for (
            var slides = 0;
            slides < MaxSlides && Sweep(ref motion, false, out var obstacle, out var gap);
            slides++
        )
        {
            if (IsFooting(obstacle, gap))
            {
                motion = Climb(motion.Flat(), gap);
                touchedGround = true;
                continue;
            }

            // Anything too steep to stand on acts as an upright wall.
            var normal = gap.Normal.Flat().Direction();
            motion = Along(motion.Flat(), normal);
            var isCornered = wall is { } earlier && Vector3.Dot(motion, earlier) < -Negligible;
            if (isCornered || Vector3.Dot(motion, wanted) <= 0)
                break;
            wall = normal;
        }
        return touchedGround;
    }

    // Rises with the ground and keeps its heading. An edge is stepped onto, or it would act as a ski jump.
    private Vector3 Climb(Vector3 motion, in Gap footing)
    {
        var rise = -Vector3.Dot(motion, footing.Normal) / footing.Normal.Y;
        if (footing.Normal.Y >= Walkable)
            return motion.Raised(rise);
        var edgeHeight = (capsule.Radius + Skin) * (1 - footing.Normal.Y);
        Slide(Vector3.UnitY * MathF.Min(rise, edgeHeight), sceneryOnly: false);
        return motion;
    }

    private bool Descend(float depth)
    {
        var (motion, top) = (-Vector3.UnitY * depth, capsule.Centre.Y);
        for (var slides = 0; slides < MaxSlides; slides++)
        {
            if (!Sweep(ref motion, false, out var obstacle, out var gap))
                return false;
            if (IsFooting(obstacle, gap))
                return true;
            motion = Along(motion, gap.Normal);
            if (motion.Y >= 0)
                break;
        }

        // Wedged between steep faces, it must count as landed or a jump would never end.
        return top - capsule.Centre.Y < Skin;
    }

    /// <summary>Gentle ground, or the edge of a step whose top is gentle.</summary>
    private bool IsFooting(Collider obstacle, in Gap gap)
    {
        if (gap.Normal.Y >= Walkable)
            return true;
        var lowestNormal = MathF.Max(1 - character.StepHeight / capsule.Radius, 0.25f) - Skin;
        ref readonly var box = ref obstacle.Shape;
        if (gap.Normal.Y < lowestNormal || !box.IsBox)
            return false;

        var local = box.ToLocalDirection(gap.Normal);
        for (var axis = 0; axis < 3; axis++)
            if (MathF.Abs(local[axis]) > 0.01f && box.Axis(axis).Y * MathF.Sign(local[axis]) >= Walkable)
                return true;
        return false;
    }

    /// <summary>Goes as far as it can and leaves in <paramref name="motion"/> what is still to go.</summary>
    private bool Sweep(ref Vector3 motion, bool sceneryOnly, out Collider hit, out Gap contact)
    {
        (hit, contact) = (character, default);
        var range = motion.Length();
        if (range < Negligible)
            return false;

        var (direction, free) = (motion / range, range);
        var padded = capsule with { Radius = capsule.Radius + Skin };
        var path = Bounds.Around(
            capsule.Centre + motion / 2,
            2 * (padded.HalfSize + new Vector3(padded.Radius)) + Vector3.Abs(motion)
        );
        foreach (var obstacle in obstacles)
        {
            if (
                (obstacle.IsScenery || !sceneryOnly)
                && obstacle.Bounds.Overlaps(path)
                && Gap.Close(capsule, direction, range, obstacle.Shape, out _, out _)
                && Gap.Close(padded, direction, free, obstacle.Shape, out var distance, out var gap)
                && (distance < free || hit == character)
            )
                (free, hit, contact) = (distance, obstacle, gap);
        }
        Advance(direction * free);
        motion = direction * (range - free);
        return hit != character;
    }

    private void Advance(Vector3 motion) => capsule = capsule with { Centre = capsule.Centre + motion };
}
