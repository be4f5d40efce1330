namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Wins the level, after the step's delay has passed a second time.</summary>
public sealed record GameFinishSetting : EventSetting
{
    public override void Run(CEvent host) => host.After(delay, CampaignManager.sInstance.Win);
}
