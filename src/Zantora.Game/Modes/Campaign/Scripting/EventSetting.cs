namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>A step of a <see cref="CEvent"/>. A plain one does nothing but present its objective.</summary>
public record EventSetting
{
    /// <summary>Seconds between the step before and this one.</summary>
    public float delay { get; init; }

    public ObjectiveSetting? objective { get; init; }

    /// <summary>Something that the step needs was never set, or has been removed.</summary>
    public virtual bool LacksReference => false;

    /// <summary>Whatever takes time goes on by itself, while the next steps follow.</summary>
    public virtual void Run(CEvent host) { }
}
