namespace Zantora.Content.Arenas.Kit;

/// <summary>A level top that can be stood on, and the middles of its edges. North is +z and east is +x.</summary>
public readonly record struct Floor(Xyz Centre, Xy Size)
{
    public Xyz North => Centre.Moved(z: Size.Y / 2);
    public Xyz South => Centre.Moved(z: -Size.Y / 2);
    public Xyz East => Centre.Moved(x: Size.X / 2);
    public Xyz West => Centre.Moved(x: -Size.X / 2);

    /// <summary>Clockwise from above, so the outside is always on the left.</summary>
    public IEnumerable<(Xyz From, Xyz To)> Edges(Sides sides = Sides.All, float inset = 0)
    {
        var (x, z) = (Size.X / 2 - inset, Size.Y / 2 - inset);
        if (sides.HasFlag(Sides.North))
            yield return (Centre.Moved(-x, 0, z), Centre.Moved(x, 0, z));
        if (sides.HasFlag(Sides.East))
            yield return (Centre.Moved(x, 0, z), Centre.Moved(x, 0, -z));
        if (sides.HasFlag(Sides.South))
            yield return (Centre.Moved(x, 0, -z), Centre.Moved(-x, 0, -z));
        if (sides.HasFlag(Sides.West))
            yield return (Centre.Moved(-x, 0, -z), Centre.Moved(-x, 0, z));
    }
}
