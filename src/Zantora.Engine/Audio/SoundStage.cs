namespace Zantora.Engine.Audio;

/// <summary>Announces what a world's sources play. An output or a test listens in; with neither, sound costs nothing.</summary>
public sealed class SoundStage : IWorldSystem<SoundStage>
{
    public event Action<PlayedSound>? Played;

    /// <summary>A source's own clip was stopped, or is about to start again.</summary>
    public event Action<SoundSource>? Stopped;

    public SoundListener? Listener => Listeners is [.., var last] ? last : null;

    internal List<SoundListener> Listeners { get; } = [];

    public static SoundStage CreateFor(World world) => new();

    internal void AnnouncePlayed(PlayedSound sound) => Played?.Invoke(sound);

    internal void AnnounceStopped(SoundSource source) => Stopped?.Invoke(source);
}
