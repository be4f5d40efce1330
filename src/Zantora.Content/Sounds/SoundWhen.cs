using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Content.Sounds;

/// <summary>Plays a clip through its object's source each time that something comes about.</summary>
public sealed class SoundWhen(Func<bool> isSo, SoundClip clip) : Component
{
    private bool wasSo;

    protected override void OnFrame()
    {
        var before = wasSo;
        wasSo = isSo();
        if (wasSo && !before)
            Self.Get<SoundSource>().PlayOnce(clip, EffectsSetting.Volume);
    }
}
