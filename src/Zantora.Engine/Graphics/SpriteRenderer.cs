namespace Zantora.Engine.Graphics;

/// <summary>A picture in the world; with no texture, a plain rectangle.</summary>
public sealed class SpriteRenderer : Placard
{
    public Texture? Texture { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How much of it shows, from the left; for bars.</summary>
    public float Fill { get; set; } = 1;

    public bool IsAdditive { get; init; }
}
