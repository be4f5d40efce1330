namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>From now on the hero comes back where the event's own object stands.</summary>
public sealed record CheckpointSetting : EventSetting
{
    public override void Run(CEvent host) => CampaignManager.sInstance.LastCheckpoint = host.Self;
}
