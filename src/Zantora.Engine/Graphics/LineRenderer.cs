namespace Zantora.Engine.Graphics;

/// <summary>A ribbon through points in the world, always turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = [];
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>Whether the points are relative to the object, and so move with it.</summary>
    public bool IsLocal { get; init; }
}
