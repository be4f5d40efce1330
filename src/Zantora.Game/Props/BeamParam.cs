namespace Zantora.Game.Props;

/// <summary>A beam's settings. Those on the root of its tree, if there are any, take their place.</summary>
public sealed class BeamParam : Component
{
    public Colour BeamColor { get; set; } = Colour.White;
    public float AnimationSpd { get; set; } = 0.1f;
    public float Scale { get; set; } = 1;
    public float MaxLength { get; set; } = 32;

    /// <summary>Set to make the beam fade out and go.</summary>
    public bool bEnd { get; set; }

    public void SetBeamParam(BeamParam other) =>
        (BeamColor, AnimationSpd, Scale, MaxLength) = (
            other.BeamColor,
            other.AnimationSpd,
            other.Scale,
            other.MaxLength
        );

    protected override void OnFirstFrame()
    {
        if (Self.Root.Find<BeamParam>() is { } shared)
            SetBeamParam(shared);
    }
}
