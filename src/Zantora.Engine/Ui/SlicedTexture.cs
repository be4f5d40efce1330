using SkiaSharp;
using Zantora.Engine.Graphics;

namespace Zantora.Engine.Ui;

/// <summary>A texture in nine slices: the corners keep their size while the edges and the middle stretch.</summary>
/// <param name="border">The corners' width and height in texels.</param>
public sealed class SlicedTexture(string name, int width, int height, Vector2 border, Action<SKCanvas> paint)
    : Texture(name, width, height, paint)
{
    public Vector2 Border => border;

    /// <summary>How many texels of it lie outside the rectangle on every side, for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>Its middle is clear, and need not be drawn.</summary>
    public bool IsHollow { get; init; }
}
