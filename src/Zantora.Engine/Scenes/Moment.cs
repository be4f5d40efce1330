namespace Zantora.Engine.Scenes;

/// <summary>The moments at which a component is called; each has a method named "On" and the moment.</summary>
internal enum Moment
{
    Created,
    SwitchedOn,
    FirstFrame,
    Frame,
    PhysicsStep,
    FocusChanged,
    SwitchedOff,
    Removed,
}
