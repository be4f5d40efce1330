namespace Zantora.Playtest.Yard;

/// <summary>Lets go of one thing after another, for ever.</summary>
public sealed class Dropper(Template load, float secondsApart) : Component
{
    protected override void OnFirstFrame() => Every(secondsApart, () => World.Spawn(load, Self.Position));
}
