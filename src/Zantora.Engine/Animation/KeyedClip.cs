namespace Zantora.Engine.Animation;

/// <summary>A clip of key-framed tracks, as long as the longest of them.</summary>
public sealed class KeyedClip(params Track[] tracks) : Clip(tracks.Max(track => track.Seconds))
{
    public override IEnumerable<string> Joints => tracks.Select(track => track.Joint);

    public override void Sample(Pose pose, Playhead at)
    {
        foreach (var track in tracks)
            track.Sample(pose, at);
    }
}
