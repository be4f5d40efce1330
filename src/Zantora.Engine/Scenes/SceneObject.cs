using System.Runtime.InteropServices;

namespace Zantora.Engine.Scenes;

/// <summary>
/// A named place in the scene's tree that carries components. A tree is built first, with nothing running,
/// and comes alive as a whole when its template is spawned or its scene is loaded.
/// </summary>
public sealed class SceneObject : Transform
{
    private List<SceneObject>? children;
    private Component[] components = [];
    private bool isSwitchedOn = true;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Id = world.NextId();
    }

    public World World { get; }

    /// <summary>Rises with creation; whatever needs a repeatable order sorts by it.</summary>
    public long Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];
    public ReadOnlySpan<Component> Components => components;

    /// <summary>This object's own switch. <see cref="IsOn"/> tells whether it has any effect.</summary>
    public bool SwitchedOn
    {
        get => isSwitchedOn;
        set
        {
            isSwitchedOn = value;
            RefreshIsOn();
        }
    }

    /// <summary>Alive and switched on, as all its ancestors are.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Will be gone at the end of this tick, or is gone already.</summary>
    public bool IsLeaving { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Survives scene loads, along with its children. Only a root's counts.</summary>
    public bool IsPersistent { get; set; }

    internal bool IsAlive { get; private set; }

    private protected override Transform? Above => Parent;
    private protected override ReadOnlySpan<Transform> Below => ChildSpan;
    private ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public SceneObject AddChild(string name, Vector3 at = default, float yaw = 0)
    {
        var child = new SceneObject(World, name)
        {
            LocalPosition = at,
            LocalRotation = Rotations.FromAngles(yaw: yaw),
            Layer = Layer,
        };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Builds a template as a part of this tree.</summary>
    public SceneObject AddChild(Template template, Vector3 at = default, float yaw = 0)
    {
        var child = template.Build(World);
        child.LocalPosition = at;
        child.LocalRotation = Rotations.FromAngles(yaw: yaw);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        component.RefreshIsActive();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, switched on or not.</summary>
    public IEnumerable<T> FindAllBelow<T>()
        where T : class => Tree().SelectMany(member => member.components.OfType<T>());

    /// <summary>The first descendant of that name, switched on or not.</summary>
    public SceneObject? FindChild(string name) =>
        Tree().Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        if (!IsAlive && parent is { IsAlive: true })
            Enlist();
        RefreshIsOn();
    }

    /// <summary>Lets every child go on alone, where it stands.</summary>
    public void DetachChildren()
    {
        while (children is [var child, ..])
            child.SetParent(null);
    }

    /// <summary>Removes this object and its children at the end of the tick.</summary>
    public void Remove()
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        World.Objects.QueueRemoval(this);
    }

    public void RemoveAfter(float seconds) => World.Scheduler.RemoveAfter(this, seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes the tree a member of the world, with no component told yet.</summary>
    internal void Enlist()
    {
        IsAlive = true;
        World.Objects.Add(this);
        foreach (var child in ChildSpan)
            child.Enlist();
    }

    /// <summary>Brings the whole tree's state up to date before any component hears of it.</summary>
    internal void RefreshIsOn()
    {
        if (SettleIsOn())
            TellComponents();
    }

    internal bool SettleIsOn()
    {
        var isOn = IsAlive && isSwitchedOn && (Parent?.IsOn ?? true);
        if (isOn == IsOn)
            return false;
        IsOn = isOn;
        if (!isOn)
            World.Scheduler.StopRoutines(this);
        foreach (var child in ChildSpan)
            child.SettleIsOn();
        return true;
    }

    internal void TellComponents()
    {
        foreach (var component in components)
            component.RefreshIsActive();
        for (var i = 0; i < children?.Count; i++)
            children[i].TellComponents();
    }

    internal void Dismantle()
    {
        if (IsGone)
            return;
        (IsLeaving, IsAlive) = (true, false);
        RefreshIsOn();
        IsGone = true;
        foreach (var component in components)
            component.Dismantle();
        while (children is [.., var child])
            child.Dismantle();

        // Its last place stays readable.
        var (position, rotation) = (Position, Rotation);
        Parent?.children!.Remove(this);
        Parent = null;
        Invalidate();
        (Position, Rotation) = (position, rotation);
    }
}
