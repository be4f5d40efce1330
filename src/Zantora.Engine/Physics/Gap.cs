namespace Zantora.Engine.Physics;

/// <summary>
/// The exact space between a round shape (a sphere or capsule) and an obstacle of any shape. Exact normals
/// are what keep a character from trembling on ramps and seams.
/// </summary>
/// <param name="Width">Negative when the two overlap.</param>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">Out of the obstacle.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    private const float Closed = 5e-4f;
    private const float Grazing = 2e-4f;
    private const int MaxAdvances = 24;

    public static Gap Between(in Shape round, in Shape obstacle)
    {
        var spine = round.Axis(1) * round.HalfSize.Y;
        return Between(round.Centre - spine, round.Centre + spine, round.Radius, obstacle);
    }

    public static Gap Between(Vector3 from, Vector3 to, float radius, in Shape obstacle)
    {
        var (start, end, half) = (obstacle.ToLocal(from), obstacle.ToLocal(to), obstacle.HalfSize);
        var onSpine = NearestOnSegment(start, end - start, half);
        var onBox = Vector3.Clamp(onSpine, -half, half);
        var width = onSpine.DistanceTo(onBox);
        var normal = width > 1e-4f ? (onSpine - onBox) / width : ShortestWayOut(start, end, half, out width);
        return new Gap(
            width - radius - obstacle.Radius,
            obstacle.ToWorld(onBox + normal * obstacle.Radius),
            normal.Turned(obstacle.Rotation)
        );
    }

    /// <summary>
    /// Moves a round shape until it meets the obstacle. Each advance goes up to the plane that parts the
    /// two, which for convex shapes can never overshoot.
    /// </summary>
    public static bool Close(
        in Shape round,
        Vector3 direction,
        float range,
        in Shape obstacle,
        out float distance,
        out Gap gap
    )
    {
        distance = 0;
        for (var advances = 0; ; advances++)
        {
            gap = Between(round with { Centre = round.Centre + direction * distance }, obstacle);
            var approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < Grazing)
                return false;
            if (gap.Width < Closed || advances == MaxAdvances)
                return true;
            distance += gap.Width / approach;
            if (distance > range)
                return false;
        }
    }

    // The distance's slope along the segment only rises, and is straight between the box's planes.
    private static Vector3 NearestOnSegment(Vector3 start, Vector3 span, Vector3 half)
    {
        var (low, lowSlope) = (0f, Slope(0));
        if (lowSlope >= 0)
            return start;
        var (high, highSlope) = (1f, Slope(1));
        if (highSlope <= 0)
            return start + span;

        for (var plane = 0; plane < 6; plane++)
        {
            var axis = plane / 2;
            var crossing = ((plane % 2 == 0 ? half[axis] : -half[axis]) - start[axis]) / span[axis];
            if (!(crossing > low && crossing < high))
                continue;
            var slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));

        float Slope(float fraction)
        {
            var point = start + span * fraction;
            return Vector3.Dot(point - Vector3.Clamp(point, -half, half), span);
        }
    }

    private static Vector3 ShortestWayOut(Vector3 start, Vector3 end, Vector3 half, out float width)
    {
        var (ahead, behind) = (Vector3.Min(start, end) - half, -half - Vector3.Max(start, end));
        var way = Vector3.Zero;
        width = float.MinValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (ahead[axis] > width)
                (width, way) = (ahead[axis], Vectors.Unit(axis));
            if (behind[axis] > width)
                (width, way) = (behind[axis], -Vectors.Unit(axis));
        }
        return way;
    }
}
