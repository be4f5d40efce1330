/*
 * Sets one collider's enabled state to the given value when its step runs, and leaves it so.
 */
using Zantora.Engine.Physics;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Bars a way, or clears it.</summary>
public sealed record ColliderSetting(Collider col, bool enable) : EventSetting
{
    public override bool LacksReference => col is not { IsGone: false };

    public override void Run(CEvent host) => col.Enabled = enable;
}
