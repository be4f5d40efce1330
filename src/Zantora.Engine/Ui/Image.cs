using Zantora.Engine.Graphics;

namespace Zantora.Engine.Ui;

/// <summary>A picture, or with no texture a plain colour. A <see cref="SlicedTexture"/> keeps its corners.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>Whether it takes a press, and so shields what lies under it. A clear image can.</summary>
    public bool TakesPointer { get; init; } = true;

    /// <summary>Whether the picture is fitted inside the rectangle instead of stretched over it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>Scales the corners of a sliced texture: canvas units to a texel.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>If set, the picture repeats at this size from the bottom left, as a strip of stars does.</summary>
    public Vector2? Tile { get; init; }

    public FillStyle FillStyle { get; init; }

    /// <summary>How much of it shows, kept within 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    protected override void OnSwitchedOn() => NoteChange();

    protected override void OnSwitchedOff() => NoteChange();

    private void NoteChange()
    {
        if (TakesPointer)
            World.Ui.Revision++;
    }
}
