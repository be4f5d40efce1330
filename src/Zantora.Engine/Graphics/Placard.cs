namespace Zantora.Engine.Graphics;

/// <summary>An unlit flat thing in the world, in its object's xy plane and sized by its object's scale.</summary>
public abstract class Placard : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it ignores its object's rotation and lies parallel to the screen.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Shifts it within its own plane, so that the pieces of a name plate can share one object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Among placards in about the same place, a higher one is drawn over a lower.</summary>
    public int SortOrder { get; init; }
}
