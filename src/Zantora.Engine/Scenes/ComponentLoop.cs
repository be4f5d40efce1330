/*
 * Keeps one list of components per recurring moment, holding those whose class overrides that
 * moment's method. A component waits in a queue until its first frame, which also enters it into
 * its lists; from then on it is called whenever it is active. ForgetRemoved clears out those whose
 * objects are gone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zantora.Engine.Scenes;

/// <summary>Gives components their first frame and then their recurring calls, in creation order.</summary>
internal sealed class ComponentLoop
{
    private static readonly Moment[] Recurring = [Moment.Frame, Moment.PhysicsStep, Moment.FocusChanged];

    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly Dictionary<Moment, List<Component>> listeners = Recurring.ToDictionary(
        moment => moment,
        _ => new List<Component>()
    );

    // Most components are only data; knowing which moments a class answers keeps them out of the loops.
    private readonly Dictionary<Type, Moment[]> answeredMoments = [];

    public void QueueFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    /// <summary>
    /// Components queued by a first frame are served in this same call, as the loop runs until the
    /// queue is empty.
    /// </summary>
    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            RunFirstFrame(component);
    }

    /// <summary>Gives one tree its first frames and a frame. Everything else keeps its place in the queue.</summary>
    public void RunFramesWithin(SceneObject tree)
    {
        // A copy is walked because a first frame may queue more components. Those served here stay
        // queued and are skipped later through HadFirstFrame.
        if (awaitingFirstFrame.Count > 0)
            foreach (var component in awaitingFirstFrame.ToArray())
                if (component.Self.IsWithin(tree))
                    RunFirstFrame(component);
        foreach (var component in listeners[Moment.Frame])
            if (component.IsActive && component.Self.IsWithin(tree))
                component.Call(Moment.Frame);
    }

    public void Run(Moment moment)
    {
        // Activity is checked just before each call, so a component switched off by an earlier one
        // in the pass is left out.
        foreach (var component in listeners[moment])
            if (component.IsActive)
                component.Call(moment);
    }

    public void ForgetRemoved()
    {
        foreach (var list in listeners.Values)
            list.RemoveAll(static component => component.IsGone);
    }

    /// <summary>
    /// Searches from the back, where new objects belong. Among ids 2, 5 and 9, another 5 lands
    /// after the first, so components of one object keep their order of arrival.
    /// </summary>
    private static void InsertInCreationOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Self.Id > component.Self.Id)
            index--;
        list.Insert(index, component);
    }

    /// <summary>
    /// Reflection finds the most derived version of each method; if Component itself declares it,
    /// the class does not answer that moment.
    /// </summary>
    private static Moment[] FindOverrides(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type
    ) =>
        Array.FindAll(
            Recurring,
            moment =>
                type.GetMethod($"On{moment}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                != typeof(Component)
        );

    private void RunFirstFrame(Component component)
    {
        // An inactive component drops out here and is queued again when it next becomes active.
        // One switched off and on while waiting is queued twice, and its second turn ends here.
        if (!component.IsActive || component.HadFirstFrame)
            return;
        foreach (var moment in MomentsAnsweredBy(component.GetType()))
            InsertInCreationOrder(listeners[moment], component);
        component.Call(Moment.FirstFrame);
    }

    private Moment[] MomentsAnsweredBy(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type
    )
    {
        if (!answeredMoments.TryGetValue(type, out var moments))
            answeredMoments[type] = moments = FindOverrides(type);
        return moments;
    }
}
