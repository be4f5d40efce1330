namespace Zantora.Content.Campaign.Kit;

/// <summary>Moves its camera through shots, cutting from each to the next, and holds the end of the last.</summary>
public sealed class CameraTrack(IReadOnlyList<Shot> shots) : Component
{
    private double startedAt;

    protected override void OnSwitchedOn()
    {
        startedAt = Now;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var (index, seconds) = (0, (float)(Now - startedAt));
        while (index < shots.Count - 1 && seconds > shots[index].Seconds)
            seconds -= shots[index++].Seconds;

        var shot = shots[index];
        var progress = Scalar.SmoothStep(seconds / shot.Seconds);
        Self.Position = Vectors.Blend(shot.From, shot.To ?? shot.From, progress);
        Self.LookAt(Vectors.Blend(shot.LookingAt, shot.ThenAt ?? shot.LookingAt, progress));
    }
}
