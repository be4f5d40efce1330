using Zantora.Engine.Animation;
using Zantora.Engine.Navigation;
using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Playtest.Yard;

/// <summary>Walks from stop to stop and round again, getting as near to each as it can.</summary>
public sealed class RouteWalker(IReadOnlyList<SceneObject> stops) : Component
{
    private int next;

    private NavAgent Agent => field ??= Self.Get<NavAgent>();

    protected override void OnFirstFrame() => Agent.Destination = stops[next].Position;

    protected override void OnFrame()
    {
        Self.Get<Animator>().SetFloat(AnimatorNames.Speed, Agent.Velocity.Length());
        if (Self.Get<LinkJump>().Step() || !Agent.IsAtPathEnd)
            return;
        next = (next + 1) % stops.Count;
        Agent.Destination = stops[next].Position;
    }
}
