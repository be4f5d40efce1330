using Microsoft.Extensions.Logging;

namespace Zantora.Engine.Audio.Mixing;

/// <summary>Synthesises clips on other threads and keeps the results. Only the main thread calls it.</summary>
internal sealed class ClipStore(ILogger log)
{
    private static readonly Waveform Silence = new([0], [0]);

    private readonly Dictionary<SoundClip, Lazy<Waveform>> recordings = [];
    private readonly List<SoundClip> tracksOfScene = [];

    /// <summary>Makes clips ahead of need and keeps them for good; one at a time, to leave the game its cores.</summary>
    public Task Prepare(IEnumerable<SoundClip> clips)
    {
        Lazy<Waveform>[] queue = [.. clips.Select(RecordingOf)];
        return Task.Run(() => Array.ForEach(queue, recording => _ = recording.Value));
    }

    /// <summary>Starts the clip at once if need be. Read the value only when it is created, or it blocks.</summary>
    public Lazy<Waveform> Request(SoundClip clip)
    {
        if (clip.IsMusic && !recordings.ContainsKey(clip))
            tracksOfScene.Add(clip);
        var recording = RecordingOf(clip);
        if (!recording.IsValueCreated)
            ThreadPool.QueueUserWorkItem(static wanted => _ = wanted.Value, recording, preferLocal: false);
        return recording;
    }

    /// <summary>Lets go of the music that was not prepared. A track that is still heard plays on.</summary>
    public void ForgetTracks()
    {
        tracksOfScene.ForEach(track => recordings.Remove(track));
        tracksOfScene.Clear();
    }

    private Lazy<Waveform> RecordingOf(SoundClip clip) => recordings.GetValueOrDefault(clip) ?? Enter(clip);

    private Lazy<Waveform> Enter(SoundClip clip) => recordings[clip] = new(() => Synthesise(clip));

    private Waveform Synthesise(SoundClip clip)
    {
        try
        {
            return clip.Synthesise();
        }
        catch (Exception exception)
        {
            log.LogError(exception, "The sound {Clip} could not be made", clip);
            return Silence;
        }
    }
}
