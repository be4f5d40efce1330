using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>Sets its object's sound source by the effects setting each time it is shown.</summary>
public sealed class SoundPlayerMenu : Component
{
    public float baseVol { get; init; } = 1;

    protected override void OnSwitchedOn() => SetVolume();

    protected override void OnFirstFrame() => SetVolume();

    private void SetVolume() => Self.Get<SoundSource>().Volume = EffectsSetting.Volume == 1 ? baseVol : 0;
}
