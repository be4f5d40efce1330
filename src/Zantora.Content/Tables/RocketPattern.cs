namespace Zantora.Content.Tables;

public enum RocketPattern
{
    Plain,

    /// <summary>A second rocket follows each shot.</summary>
    Paired,

    /// <summary>Shots come from the two tubes in turn.</summary>
    Alternating,

    /// <summary>Each rocket splits into a fan of five.</summary>
    Splitting,
}
