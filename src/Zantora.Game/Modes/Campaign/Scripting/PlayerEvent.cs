using Microsoft.Extensions.Logging;
using Zantora.Engine.Physics;
using Zantora.Game.Controls;
using Zantora.Game.Modes.Campaign.Movers;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Timed steps that befall the hero. They run every time the object is switched on, or once on its entry.</summary>
public sealed class PlayerEvent : Component, ITriggerListener
{
    private bool active = true;

    public enum PType
    {
        cameraShake,

        /// <summary>Only lets its delay pass.</summary>
        freez,
        gameOver,
        ElevatorNextStep,
    }

    /// <summary>Only the hero's entry runs the steps.</summary>
    public bool byTrigger { get; init; }
    public required IReadOnlyList<PEventSetting> PlayerEventType { get; init; }

    /// <summary>The one that <see cref="PType.ElevatorNextStep"/> sends on.</summary>
    public CElevator? elevator { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (active && other.Tag == Tags.Player)
            Start(Run());
    }

    protected override void OnSwitchedOn()
    {
        if (!byTrigger)
            Start(Run());
    }

    private IEnumerator<Wait> Run()
    {
        active = false;
        foreach (var step in PlayerEventType)
        {
            yield return Wait.Seconds(step.delay);
            switch (step.type)
            {
                case PType.cameraShake:
                    CameraFollow.Current.Shake();
                    break;
                case PType.gameOver:
                    CampaignManager.sInstance.Lose();
                    break;
                case PType.ElevatorNextStep when elevator is null:
                    World.Log.LogError("{Event} has no elevator to send on.", Self);
                    break;
                case PType.ElevatorNextStep:
                    elevator.NextDestination();
                    break;
            }
        }
    }

    public readonly record struct PEventSetting(PType type, float delay = 0);
}
