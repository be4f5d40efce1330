using Zantora.Engine.Navigation;
using Zantora.Game.Heroes.Human;

namespace Zantora.Playtest.Piloting;

/// <summary>Works out which way to run: along a path to a goal, or from side to side in a fight.</summary>
public sealed class Legs(HumanHero hero, RandomStream random)
{
    private const float SecondsBetweenPlans = 0.5f;
    private const float CornerReach = 1.2f;
    private const float LongestCrossing = 3;
    private const float RoomToStep = 4;
    private const int TicksToSnag = 45;
    private const float SecondsToSidestep = 0.35f;

    // Walking and yet coming no nearer, as when a fan blows it back along its path, it tries another line.
    private const float SecondsWithoutGain = 6;
    private const float SecondsOffTheLine = 1.5f;

    // A pause longer than this, as for a fight, starts the count of time without gain again.
    private const float LongestPause = 0.25f;

    // A nook too tight for the ground plan, such as between a prop and a wall, is left the way it came in; where it
    // has dropped in from above, toward the nearest ground.
    private const float OnGround = 3;
    private const float FarthestFromGround = 12;
    private const float StepHeight = 1;

    private readonly NavPath path = new();
    private int corner;
    private double nextPlan;
    private double crossingEndsAt;
    private double nextSideChange;
    private float side = 1;
    private Vector3 lastProgressAt;
    private int ticksWithoutProgress;
    private (Vector3 Way, double Until) sidestep;
    private (Vector3 Goal, float Nearest, double Since) gain;
    private double lastUnsnagged;
    private Vector3? footing;

    private Vector3 Position => hero.Self.Position;
    private NavigationSystem Navigation => hero.World.Navigation;

    /// <summary>Whether the last step toward a goal found that it has been coming no nearer for a while.</summary>
    public bool HasStalled { get; private set; }

    /// <summary>A level unit vector, or zero at the end of the way.</summary>
    public Vector3 Toward(Vector3 goal)
    {
        HasStalled = false;
        if (hero.Now >= nextPlan && hero.Now >= crossingEndsAt && !hero.Motor.inJump)
        {
            Navigation.FindPath(Position, goal, path);
            (corner, nextPlan) = (0, hero.Now + SecondsBetweenPlans);
            NoteFooting();
        }
        if (hero.Motor.inJump)
            (nextPlan, crossingEndsAt) = (0, 0);

        for (; corner < path.Corners.Count; corner++)
        {
            var next = path.Corners[corner];
            var line = (next.Position - Position).Flat();
            if (line.Length() > CornerReach)
                return Unsnagged(line.Direction(), goal);

            // Halfway over a link there is no ground to plan from.
            crossingEndsAt = next.Link is null ? 0 : hero.Now + LongestCrossing;
        }

        // No path starts where no ground is near.
        return path.Corners.Count == 0 ? BackToGround() : Vector3.Zero;
    }

    /// <summary>Circles an enemy at a distance, changing sides now and then and keeping to walkable ground.</summary>
    public Vector3 Circle(Vector3 enemy, float distance)
    {
        var line = (enemy - Position).Flat();
        var approach = line.Direction() * Math.Clamp((line.Length() - distance) / 8, -1.5f, 1);
        var sideways = Vector3.Cross(Vector3.UnitY, line.Direction());
        if (hero.Now >= nextSideChange || !HasRoom(approach + side * sideways))
            (side, nextSideChange) = (-side, hero.Now + random.Range(0.8f, 2.5f));

        foreach (
            var way in (ReadOnlySpan<Vector3>)
                [approach + side * sideways, side * sideways, -side * sideways, approach]
        )
            if (HasRoom(way))
            {
                footing = Position;
                return way.Direction();
            }
        return Vector3.Zero;
    }

    /// <summary>Steps aside after pushing against something for a while, such as the flank of a stair.</summary>
    private Vector3 Unsnagged(Vector3 way, Vector3 goal)
    {
        if (Position.DistanceTo(lastProgressAt) > 1)
            (lastProgressAt, ticksWithoutProgress) = (Position, 0);
        if (++ticksWithoutProgress > TicksToSnag)
        {
            var aside = way.Turned(Rotations.FromAngles(yaw: random.Range(70f, 290f)));
            if (!HasRoom(aside))
                aside = BackToGround();
            if (aside != Vector3.Zero)
                (sidestep, ticksWithoutProgress) = ((aside, hero.Now + SecondsToSidestep), 0);
        }

        var distance = Position.DistanceTo(goal);
        var hasPaused = hero.Now > lastUnsnagged + LongestPause;
        lastUnsnagged = hero.Now;
        if (hasPaused || goal.DistanceTo(gain.Goal) > CornerReach || distance < gain.Nearest - 1)
            gain = (goal, distance, hero.Now);
        else if (hero.Now > gain.Since + SecondsWithoutGain)
        {
            HasStalled = true;
            var aside = Vector3.Cross(Vector3.UnitY, way) * (random.OneIn(2) ? 1 : -1);
            if (HasRoom(aside))
                sidestep = (aside, hero.Now + SecondsOffTheLine);
            gain = (goal, distance, hero.Now);
        }
        return hero.Now < sidestep.Until ? sidestep.Way : way;
    }

    private bool IsOnGround => Navigation.Nearest(Position, within: OnGround) is not null;

    // Asking the ground plan may rebuild it, which the bots would feel, so this is asked only just after another
    // question in the same step.
    private void NoteFooting()
    {
        if (IsOnGround)
            footing = Position;
    }

    /// <summary>The straight way back onto walkable ground, or zero if it stands on it or is nowhere near.</summary>
    private Vector3 BackToGround()
    {
        if (IsOnGround)
            return Vector3.Zero;
        var ground =
            footing is { } last
            && MathF.Abs(last.Y - Position.Y) < StepHeight
            && last.DistanceTo(Position) < FarthestFromGround
                ? last
                : Navigation.Nearest(Position, within: FarthestFromGround);
        return ground is { } place ? (place - Position).Flat().Direction() : Vector3.Zero;
    }

    private bool HasRoom(Vector3 way) =>
        Navigation.Nearest(Position, within: OnGround) is { } here
        && Navigation.CanWalkStraight(here, here + way.Direction() * RoomToStep);
}
