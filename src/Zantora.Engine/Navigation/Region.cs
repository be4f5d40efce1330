namespace Zantora.Engine.Navigation;

/// <summary>All the ground that is connected on foot.</summary>
internal sealed class Region
{
    /// <summary>In square units.</summary>
    public int Size { get; set; }

    /// <summary>The number of the latest query that found a way here.</summary>
    public int ReachedBy { get; set; }
}
