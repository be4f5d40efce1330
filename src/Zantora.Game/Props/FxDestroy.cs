namespace Zantora.Game.Props;

/// <summary>Ends an effect after a time.</summary>
public sealed class FxDestroy : Component
{
    public float Wait { get; init; } = 1;

    /// <summary>Stays where it appeared instead of going along with its parent.</summary>
    public bool unattached { get; init; }

    protected override void OnFirstFrame()
    {
        if (unattached)
            Self.SetParent(null);
        Self.RemoveAfter(Wait);
    }
}
