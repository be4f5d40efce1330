namespace Zantora.Engine.Graphics;

/// <summary>One centred, outlined line of text in the world.</summary>
public sealed class WorldText : Placard
{
    public string Text { get; set; } = "";

    /// <summary>The height of the line in world units.</summary>
    public float Height { get; set; } = 1;
}
