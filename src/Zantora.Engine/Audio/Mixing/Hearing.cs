namespace Zantora.Engine.Audio.Mixing;

/// <summary>How much of a source reaches each ear.</summary>
internal static class Hearing
{
    /// <summary>Even a sound squarely to one side reaches the far ear a little.</summary>
    private const float WidestPan = 0.85f;

    public static Vector2 GainOf(SoundSource source, SceneObject? ears)
    {
        if (!source.IsPlaced || ears is null)
            return Vector2.One;

        var offset = ears.ToLocalDirection(source.Self.Position - ears.Position);
        var distance = offset.Length();
        var reach = MathF.Max(distance, source.NearDistance);
        var fade = 1 - Scalar.Fraction(source.FarDistance / 2, source.FarDistance, distance);

        // Dividing by the reach keeps close sounds, such as the hero's own, near the middle.
        var pan = WidestPan * offset.X / reach;
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (source.NearDistance / reach * fade);
    }
}
