/*
 * Records the life of a component as "name moment" entries in a list that the test owns and may
 * share among several witnesses, which puts their calls into one common order. The optional
 * actions let a test spawn or throw at a chosen moment.
 */
namespace Zantora.Engine.Tests.Scenes;

/// <summary>Writes down each moment it is called at, and may act at one.</summary>
internal sealed class Witness(List<string> diary) : Component
{
    public Action? AtFirstFrame { get; init; }
    public Action? AtFrame { get; init; }
    public Action? AtRemoval { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnFirstFrame() => Note("first", AtFirstFrame);

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame", AtFrame);

    protected override void OnSwitchedOff() => Note("off");

    protected override void OnRemoved() => Note("removed", AtRemoval);

    private void Note(string moment, Action? act = null)
    {
        // The entry comes before the action, so it is kept if the action throws, and precedes
        // whatever the action itself causes to be written.
        diary.Add($"{Self.Name} {moment}");
        act?.Invoke();
    }
}
