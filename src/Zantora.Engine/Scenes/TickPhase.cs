namespace Zantora.Engine.Scenes;

/// <summary>The places in a tick where the engine's systems run, in order.</summary>
public enum TickPhase
{
    Input,
    Interface,

    // These three run once for each physics step, after the components' own step.
    Bodies,
    Agents,
    Contacts,

    Animation,
    Effects,
    Save,
}
