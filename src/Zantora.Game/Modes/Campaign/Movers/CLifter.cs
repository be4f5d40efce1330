using Zantora.Engine.Physics;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>A lift that makes one journey, at the end of which the guards on it come to life.</summary>
public sealed class CLifter : MovingPlatform, ITriggerListener
{
    public required IReadOnlyList<FakeEnemy> Enemes { get; init; }

    protected override float Volume => 0.8f;

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            other.Self.SetParent(null);
    }

    protected override void Arrive()
    {
        if (!IsBoundForLastPoint)
        {
            HeadOn();
            return;
        }
        active = false;
        audioS.PlayOnce(StopSnd);
        foreach (var guard in Enemes)
            guard.Generate();
    }
}
