using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A stored volume that is either full or off, and the picture that says which.</summary>
public sealed record VolumeSwitch(string Key, float FullVolume, Image Icon, Texture On, Texture Off)
{
    private bool IsOn => DataManager.GetDataFloat(Key) == FullVolume;

    internal void Flip() => DataManager.SetDataFloat(Key, IsOn ? 0 : FullVolume);

    internal void ApplyTo(SoundSource source)
    {
        Icon.Texture = IsOn ? On : Off;
        source.Volume = DataManager.GetDataFloat(Key);
    }
}
