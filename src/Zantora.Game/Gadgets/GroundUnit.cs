namespace Zantora.Game.Gadgets;

/// <summary>The ways in which a ground gadget fights.</summary>
public enum GroundUnit
{
    /// <summary>Fires as it drives, and takes no jumps.</summary>
    Tank,

    /// <summary>Fires as it walks.</summary>
    Walker,

    /// <summary>Walks and stands in turn, and fires only while it stands.</summary>
    StopAndFireWalker,

    /// <summary>Blows up beside its target, or wherever it ends.</summary>
    Bomb,
}
