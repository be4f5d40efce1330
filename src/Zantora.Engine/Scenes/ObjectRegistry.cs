using System.Runtime.InteropServices;

namespace Zantora.Engine.Scenes;

/// <summary>Every living scene object, in creation order, and those about to be removed.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<SceneObject> living = [];
    private readonly Queue<SceneObject> leaving = [];

    public ReadOnlySpan<SceneObject> All => CollectionsMarshal.AsSpan(living);

    public void Add(SceneObject member) => living.Add(member);

    public void QueueRemoval(SceneObject member) => leaving.Enqueue(member);

    /// <summary>Queues everything that is not persistent, and tells whether there was any such thing.</summary>
    public bool QueueSceneRemoval()
    {
        foreach (var member in living)
            if (member is { Parent: null, IsPersistent: false })
                member.Remove();
        return leaving.Count > 0;
    }

    /// <summary>Carries out the queued removals, and tells whether there were any.</summary>
    public bool RunRemovals()
    {
        if (leaving.Count == 0)
            return false;
        while (leaving.TryDequeue(out var member))
            member.Dismantle();
        living.RemoveAll(static member => member.IsGone);
        return true;
    }
}
