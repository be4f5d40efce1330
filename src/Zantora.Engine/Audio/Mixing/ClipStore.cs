using Microsoft.Extensions.Logging;

namespace Zantora.Engine.Audio.Mixing;

/// <summary>Synthesises clips on other threads and keeps the results. Only the main thread calls it.</summary>
internal sealed class ClipStore(ILogger log)
{
    /// <summary>The menu's, and the two that a campaign level switches between.</summary>
    private const int TracksKept = 3;

    private static readonly Waveform Silence = new([0], [0]);

    private readonly Dictionary<SoundClip, Lazy<Waveform>> recordings = [];
    private readonly List<SoundClip> recentTracks = [];

    /// <summary>Works through the clips one at a time, ahead of need, leaving the other cores to the game.</summary>
    public Task Prepare(IEnumerable<SoundClip> clips)
    {
        Lazy<Waveform>[] queue = [.. clips.Select(RecordingOf)];
        return Task.Run(() => Array.ForEach(queue, recording => _ = recording.Value));
    }

    /// <summary>Starts the clip at once if need be. Read the value only when it is created, or it blocks.</summary>
    public Lazy<Waveform> Request(SoundClip clip)
    {
        var recording = RecordingOf(clip);
        if (!recording.IsValueCreated)
            ThreadPool.QueueUserWorkItem(static wanted => _ = wanted.Value, recording, preferLocal: false);
        return recording;
    }

    private Lazy<Waveform> RecordingOf(SoundClip clip)
    {
        if (clip.IsMusic)
            NoteTrack(clip);
        return recordings.GetValueOrDefault(clip) ?? Enter(clip);
    }

    private Lazy<Waveform> Enter(SoundClip clip) => recordings[clip] = new(() => Synthesise(clip));

    private void NoteTrack(SoundClip track)
    {
        recentTracks.Remove(track);
        recentTracks.Add(track);
        if (recentTracks.Count <= TracksKept)
            return;
        recordings.Remove(recentTracks[0]);
        recentTracks.RemoveAt(0);
    }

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
