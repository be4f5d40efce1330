using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>When a bot uses its ultimate, and how long it then goes without.</summary>
public sealed class BotUltimate : BotPart
{
    private const float DroneTimeRange = 30;

    private double droneTime;

    /// <summary>Hands a gadget that was just set down to its owner and its match.</summary>
    public required Action<SceneObject> BindGadget { get; init; }

    /// <summary>After a use it waits 30 s, and fewer whole seconds than this on top.</summary>
    public int ExtraRestBelow { get; init; } = 10;

    /// <summary>A cast has its gesture, and cannot be made in a jump.</summary>
    public bool IsCast { get; init; } = true;

    /// <summary>A power is running, or its gadget is out.</summary>
    public bool droneInUse { get; private set; }

    private bool IsGoodMoment =>
        !(IsCast && Bot.Jump.inJump)
        && Bot.Powers.Ultimate.CastWhen switch
        {
            BotCast.InSight => Senses.Target is not null && Senses.isPlayerinView,
            BotCast.PlayerNear => Senses.isPlayerNear,
            _ => true,
        };

    public void Step()
    {
        if (Now <= droneTime || droneInUse || Traits.noDrone)
            return;
        droneTime = Now + 1;
        if (IsGoodMoment)
            SetDrone();
    }

    /// <summary>The gadget is gone, or the power is over.</summary>
    public void DroneDie()
    {
        droneTime = Now + DroneTimeRange + Random.Range(0, ExtraRestBelow);
        droneInUse = false;
    }

    protected override void OnCreated() => droneTime = Now + DroneTimeRange + Random.Range(0, 30);

    private void SetDrone()
    {
        droneInUse = true;
        if (IsCast)
            Bot.Animator.SetTrigger(AnimatorNames.Ultimate);
        if (Bot.Powers.Ultimate.IsGadget)
        {
            BindGadget(Bot.Powers.ReleaseGadget(Traits.droneSelected));
            return;
        }
        var seconds = Bot.Powers.Ultimate.BotSeconds(Traits.droneSelected);
        Bot.Powers.StartTimedUltimate(Traits.droneSelected, seconds);
        After(seconds, DroneDie);
    }
}
