namespace Zantora.Game.Heroes;

/// <summary>The moment at which a bot casts its ultimate, once it is ready.</summary>
public enum BotCast
{
    Anytime,

    /// <summary>Its target is in sight.</summary>
    InSight,

    /// <summary>The player is close.</summary>
    PlayerNear,
}
