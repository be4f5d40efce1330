using Zantora.Engine.Audio;
using Zantora.Engine.Navigation;

namespace Zantora.Game.Bots;

/// <summary>The sound of a walker's steps. Its owner calls <see cref="Step"/> in every frame in which it may walk.</summary>
public sealed class Footsteps : Component
{
    private const float SlowestWalk = 0.01f;

    private double stepAudioTime;

    public required SoundClip StepSnd { get; init; }
    public float Volume { get; init; } = 0.1f;

    /// <summary>Seconds between steps.</summary>
    public float StepAudioRate { get; init; } = 0.27f;

    private NavAgent Agent => field ??= Self.Get<NavAgent>();

    public void Step()
    {
        if (Now <= stepAudioTime || Agent.IsOnLink || Agent.Velocity.Length() <= SlowestWalk)
            return;
        stepAudioTime = Now + StepAudioRate;
        Self.Get<SoundSource>().PlayOnce(StepSnd, Volume);
    }
}
