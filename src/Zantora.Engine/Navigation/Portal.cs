namespace Zantora.Engine.Navigation;

/// <summary>
/// A stretch of a patch's edge that borders on another patch: the centres of its first and last column,
/// and the one step that leads across.
/// </summary>
internal readonly record struct Portal(Patch Beyond, Vector2 First, Vector2 Last, Vector2 Across)
{
    /// <summary>Where on this stretch the way from one point to another is shortest.</summary>
    public Vector2 BestPoint(Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Vector2.Dot(First - from, Across));
        var after = MathF.Abs(Vector2.Dot(to - First, Across));
        return Vector2.Clamp(Vector2.Lerp(from, to, before / (before + after + 1e-4f)), First, Last);
    }
}
