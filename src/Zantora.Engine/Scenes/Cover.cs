namespace Zantora.Engine.Scenes;

/// <summary>
/// While this is on, the game stands still beneath its object, as an app does under another. Input, the
/// interface and handed-over results go on, and the object's own tree gets its frames; no other frame runs, and
/// no game time, timer, routine or animation moves. The time scale and the focus are left alone.
/// </summary>
public sealed class Cover : Component
{
    protected override void OnSwitchedOn() => World.Covers.Add(this);

    protected override void OnSwitchedOff() => World.Covers.Remove(this);
}
