using Zantora.Engine.Navigation;

namespace Zantora.Game.Bots;

/// <summary>Puts a walker that has come off walkable ground back on it, and lets it go on a moment later.</summary>
public sealed class GroundRecovery : Component
{
    private const float SearchRange = 500;
    private const float SecondsToRecover = 1;

    /// <summary>The agent is on again, and has no destination.</summary>
    public event Action? Recovered;

    private NavAgent Agent => field ??= Self.Get<NavAgent>();

    public void CheckNavMeshPath()
    {
        if (!Agent.IsActive || Agent.IsOnWalkableGround)
            return;
        if (World.Navigation.Nearest(Self.Position, SearchRange) is not { } ground)
            return;
        Agent.Enabled = false;
        Self.Position = ground;
        After(SecondsToRecover, ActivateAgent);
    }

    /// <summary>For a walker that dies while it recovers.</summary>
    public void Cancel() => CancelCalls();

    private void ActivateAgent()
    {
        Agent.Enabled = true;
        Recovered?.Invoke();
    }
}
