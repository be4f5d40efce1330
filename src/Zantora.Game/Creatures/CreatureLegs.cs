using Zantora.Engine.Animation;
using Zantora.Engine.Navigation;
using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>How a creature gets about: its agent, its jumps and its footsteps.</summary>
public sealed class CreatureLegs : Component
{
    public NavAgent agent => field ??= Self.Get<NavAgent>();
    public bool inJump => Jump is { inJump: true };

    /// <summary>None for a machine too heavy to leave the ground.</summary>
    private LinkJump? Jump { get; set; }
    private Footsteps Steps => field ??= Self.Get<Footsteps>();
    private Animator Animator => field ??= Self.Get<Animator>();

    public void Halt() => agent.Speed = 0;

    public void Resume() => agent.Speed = Self.Get<Creature>().Speed;

    /// <summary>One frame of going after somebody.</summary>
    public void Chase(SceneObject prey)
    {
        agent.Destination = prey.Position;
        Step();
    }

    /// <summary>One frame of walking, or of jumping a link.</summary>
    public void Step()
    {
        if (Jump?.Step() != true)
            ShowSpeed();
        Steps.Step();
    }

    public void ShowSpeed() => Animator.SetFloat(AnimatorNames.Creature.Speed, agent.Velocity.Length());

    public void FaceTheWay() => Self.LookAt(agent.SteeringTarget with { Y = Self.Position.Y });

    /// <summary>The dead stay where they fall, even in mid-jump.</summary>
    public void GiveWay()
    {
        Jump?.Cancel();
        agent.Enabled = false;
    }

    protected override void OnCreated() => Jump = Self.Find<LinkJump>();
}
