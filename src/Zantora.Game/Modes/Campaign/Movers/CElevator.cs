using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Movers;

/// <summary>A platform that carries the hero while it stands in its trigger.</summary>
public sealed class CElevator : MovingPlatform, ITriggerListener
{
    /// <summary>It stays at its last stop, and does not start over.</summary>
    public bool OneWay { get; init; }

    /// <summary>It waits for the hero's first step aboard.</summary>
    public bool StartWithTrigger { get; set; }

    /// <summary>It leaves each stop only when told to, and halts when the hero steps off.</summary>
    public bool StepByStep { get; init; }

    protected override float Volume => 0.5f;

    /// <summary>Called on the way, it changes the goal at once.</summary>
    public void NextDestination()
    {
        if (OneWay && IsBoundForLastPoint)
            active = false;
        else
            HeadOn();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        active |= StartWithTrigger || StepByStep;
        StartWithTrigger = false;
        other.Self.SetParent(Self);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        active &= !StepByStep;

        // It may have stepped straight onto the next platform.
        if (other.Self.Parent == Self)
            other.Self.SetParent(null);
    }

    protected override void OnCreated() => active = !StartWithTrigger;

    protected override void Arrive()
    {
        if (!StepByStep)
            NextDestination();
    }
}
