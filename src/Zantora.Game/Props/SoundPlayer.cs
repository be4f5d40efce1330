using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>Plays an effect's sound if effects are on, and then removes its object.</summary>
public sealed class SoundPlayer : Component
{
    public required SoundSource AudioS { get; init; }
    public float Wait { get; init; } = 1;
    public bool dontDestroy { get; init; }

    protected override void OnFirstFrame()
    {
        var volume = EffectsSetting.Volume;
        if (volume == 1)
            AudioS.Play();
        else if (volume == 0)
            (AudioS.Volume, AudioS.Mute) = (0, true);
        if (!dontDestroy)
            Self.RemoveAfter(Wait);
    }
}
