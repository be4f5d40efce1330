namespace Zantora.Engine.Navigation;

/// <summary>A point at which a path turns or ends.</summary>
public readonly record struct PathCorner
{
    public Vector3 Position { get; internal init; }

    /// <summary>The link that starts here, if one does. The next corner is then its end.</summary>
    public LinkCrossing? Link { get; internal init; }

    internal Spot Spot { get; init; }
}
