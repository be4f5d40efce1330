using Zantora.Game.Modes.Campaign;

namespace Zantora.Content.Campaign.Kit;

/// <summary>A place that the arrow points to. It is the level's goal from when it is switched on until the next is.</summary>
public sealed class Goal(GoalKind kind) : Component
{
    public GoalKind Kind => kind;

    protected override void OnSwitchedOn()
    {
        if (World.Find<Goal>() is { IsGone: false } previous && previous != this)
            previous.Self.SwitchedOn = false;
        World.Provide(this);
    }

    protected override void OnFrame() => Self.SwitchedOn = !CampaignManager.sInstance.gameOver;
}
