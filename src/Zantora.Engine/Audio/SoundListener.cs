namespace Zantora.Engine.Audio;

/// <summary>The ears that placed sounds are heard with. The one switched on last is the one that counts.</summary>
public sealed class SoundListener : Component
{
    protected override void OnSwitchedOn() => World.GetSystem<SoundStage>().Listeners.Add(this);

    protected override void OnSwitchedOff() => World.GetSystem<SoundStage>().Listeners.Remove(this);
}
