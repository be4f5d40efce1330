using Zantora.Engine.Audio;

namespace Zantora.Game.Progress;

/// <summary>The player's switch for sound effects.</summary>
public static class EffectsSetting
{
    /// <summary>1 for on and 0 for off.</summary>
    public static float Volume => DataManager.GetDataFloat(GuardedKeys.SfxVolume);

    /// <summary>Silences a source if effects are off.</summary>
    public static void ObeyEffectsSetting(this SoundSource source)
    {
        if (Volume == 0)
            source.Volume = 0;
    }
}
