namespace Zantora.Engine.Navigation;

/// <summary>
/// A rectangle of open floors, inside which every straight line can be walked. Searches go from patch to
/// patch, so a wide field costs them a few steps instead of thousands.
/// </summary>
internal sealed class Patch(Columns area)
{
    public Columns Area => area;
    public Portal[] Portals { get; set; } = [];
    public Region? Region { get; set; }

    /// <summary>What the latest search to come by noted here.</summary>
    public PathFinder.Visit Visit;
}
