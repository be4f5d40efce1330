using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Mixing;
using static SDL.SDL3;

namespace Zantora.Desktop.Audio;

/// <summary>Plays a world's sound on the default device, which asks for samples from a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int FramesPerChunk = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    private SoundOutput(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        handle = new GCHandle<Mixer>(mixer);
        mixer.Prepare(SoundLibrary.All.Where(clip => !clip.IsMusic).Prepend(Music.Menu));
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>With no device it says so in the log and gives nothing: the game is then silent.</summary>
    public static SoundOutput? TryOpen(World world)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Waveform.SampleRate,
        };

        // The subsystem can start and still have no device to open.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SoundOutput(stream, new Mixer(world));
        world.Log.LogWarning("No sound device, so the game is silent: {Reason}", SDL_GetError());
        return null;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;

        // This waits for a call of Feed that is under way, so the handle outlives its last use.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerChunk * Channels;
        const int Bytes = Samples * sizeof(float);
        var chunk = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Bytes);
        }
    }
}
