using System.Runtime.InteropServices;
using Zantora.Engine.Graphics;

namespace Zantora.Engine.Audio.Mixing;

/// <summary>
/// Turns what a world plays into stereo samples. The world's thread starts and steers the voices, once a tick;
/// <see cref="Mix"/> may be called from any other. With no listener, the main camera does the hearing.
/// While the world is covered the mix is silent, and every sound keeps its place.
/// </summary>
public sealed class Mixer
{
    public const int VoiceLimit = 32;

    private const float MasterGain = 2;

    /// <summary>A source that repeats a clip faster than this would buzz, or just double its loudness.</summary>
    private const int TicksBetweenRepeats = 3;

    /// <summary>A one-shot that is still being synthesised after this long has missed its moment.</summary>
    private const int TicksOfPatience = 15;

    /// <summary>A newer track at this volume has wholly taken over from the older ones.</summary>
    private const float TakeOverVolume = 0.3f;

    private const float StandStillFade = 1f / (0.02f * Waveform.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    // Not the world's effects stream: a game must look the same with and without a sound device.
    private readonly RandomStream random = new(seed: 1);

    private readonly World world;
    private readonly SoundStage stage;
    private readonly ClipStore clips;
    private volatile bool standsStill;
    private float presence = 1;

    public Mixer(World world)
    {
        this.world = world;
        clips = new ClipStore(world.Log);
        stage = world.GetSystem<SoundStage>();
        stage.Played += Begin;
        stage.Stopped += End;
        world.Scenes.Unloaded += clips.ForgetTracks;
        world.On(TickPhase.Effects, Steer);
        world.On(TickPhase.Interface, () => standsStill = world.IsCovered);
    }

    private SceneObject? Ears => stage.Listener?.Self ?? world.GetSystem<Display>().MainCamera?.Self;

    /// <summary>Synthesises clips in the background, so that they are ready when first played.</summary>
    public Task Prepare(IEnumerable<SoundClip> wanted) => clips.Prepare(wanted);

    /// <summary>Fills the buffer with the next samples, left and right by turns.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var wantedPresence = standsStill ? 0 : 1;
        if (wantedPresence == 0 && presence == 0)
            return;

        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(frames);
        foreach (ref var frame in frames)
        {
            presence = Scalar.MoveToward(presence, wantedPresence, StandStillFade);
            frame = limiter.Limit(frame * MasterGain) * presence;
        }
    }

    private void Begin(PlayedSound sound)
    {
        if (sound.IsOneShot && (sound.Volume == 0 || WasJustPlayed(sound)))
            return;
        var detune = 1 + sound.Clip.PitchVariation * random.Range(-1f, 1f);
        var voice = new Voice(sound, clips.Request(sound.Clip), world.Clock.TickCount, detune);
        lock (gate)
            voices.Add(voice);
    }

    private bool WasJustPlayed(PlayedSound sound)
    {
        foreach (var voice in voices)
            if (voice.Sound == sound && AgeOf(voice) < TicksBetweenRepeats)
                return true;
        return false;
    }

    private void End(SoundSource source)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Sound.Source == source && !voice.Sound.IsOneShot)
                    voice.End();
    }

    private void Steer()
    {
        var ears = Ears;
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
            {
                if (voice.IsWaiting && voice.Sound.IsOneShot && AgeOf(voice) > TicksOfPatience)
                    voice.End();
                voice.Steer(Hearing.GainOf(voice.Sound.Source, ears) * voice.Sound.Volume * ShareOf(voice));
            }
            HushTheLeastImportant();
        }
    }

    /// <summary>Two tunes at once are noise, so a track gives way as a newer one swells.</summary>
    private float ShareOf(Voice voice)
    {
        var share = 1f;
        if (voice.Sound.Clip.IsMusic)
            foreach (var other in voices)
                if (
                    other is { Sound.Clip.IsMusic: true, IsEnding: false, IsWaiting: false }
                    && other.StartTick > voice.StartTick
                )
                    share *= 1 - Scalar.Clamp01(other.Sound.Volume / TakeOverVolume);
        return share;
    }

    private void HushTheLeastImportant()
    {
        if (voices.Count <= VoiceLimit)
            return;
        voices.Sort(static (first, second) => second.Importance.CompareTo(first.Importance));
        for (var i = VoiceLimit; i < voices.Count; i++)
        {
            if (voices[i].Sound.IsOneShot)
                voices[i].End();
            else
                voices[i].Hush();
        }
    }

    private long AgeOf(Voice voice) => world.Clock.TickCount - voice.StartTick;
}
