using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;

namespace Zantora.Engine.Scenes;

/// <summary>
/// One running game: its objects, clock, random streams and services. It needs no window, and the same seed
/// and input always give the same game. A world belongs to the thread that made or last ticked it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly WorldOptions options;
    private readonly ConcurrentQueue<Action> handedOver = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly Action?[] phases = new Action?[Enum.GetValues<TickPhase>().Length];
    private long lastId;

    public World(WorldOptions? options = null)
    {
        this.options = options ??= new WorldOptions();
        Random = new RandomStream(options.Seed);
        EffectsRandom = new RandomStream(~options.Seed);
        Scenes = new SceneLoader(this, options.Scenes);
        Scheduler = new Scheduler(this);
        current = this;
    }

    public event Action<bool>? FocusChanged;

    /// <summary>The game is closing. What is stored now is still saved.</summary>
    public event Action? Quitting;

    public static World Current =>
        current ?? throw new InvalidOperationException("This thread has no world.");

    public GameClock Clock { get; } = new();
    public TimeProvider WallClock => options.WallClock;
    public ILogger Log => options.Log;
    public SceneLoader Scenes { get; }

    /// <summary>What the rules draw from.</summary>
    public RandomStream Random { get; }

    /// <summary>What looks and sounds draw from, so that they never change a match.</summary>
    public RandomStream EffectsRandom { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether a <see cref="Cover"/> is up, with everything else standing still beneath it.</summary>
    public bool IsCovered => Covers.Count > 0;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Every living object, on or off, in creation order. Do not spawn while walking it.</summary>
    public ReadOnlySpan<SceneObject> AllObjects => Objects.All;

    internal ObjectRegistry Objects { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal Scheduler Scheduler { get; }
    internal List<Cover> Covers { get; } = [];

    /// <summary>Binds this world to the calling thread, as after a visit to another one.</summary>
    public void MakeCurrent() => current = this;

    public void Tick()
    {
        MakeCurrent();
        var wasCovered = IsCovered;
        var physicsSteps = Clock.Advance(standsStill: wasCovered);
        for (var waiting = handedOver.Count; waiting > 0 && handedOver.TryDequeue(out var result); waiting--)
            Guard("a handed-over result", result);
        Run(TickPhase.Input);
        Run(TickPhase.Interface);
        if (wasCovered)
            RunCovers();
        else
            RunGame(physicsSteps);
        RunRemovals();
        Scenes.RunRequestedLoad();
        Run(TickPhase.Save);
    }

    /// <summary>Ticks for a span of real time, as fast as the machine can.</summary>
    public void RunFor(double seconds)
    {
        for (var ticks = Math.Round(seconds * GameClock.TicksPerSecond); ticks > 0; ticks--)
            Tick();
    }

    /// <summary>Adds a system's work to every tick.</summary>
    public void On(TickPhase phase, Action work) => phases[(int)phase] += work;

    /// <summary>Hands a result over from any thread; it runs at the start of the next tick.</summary>
    public void Post(Action result) => handedOver.Enqueue(result);

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Components.Run(Moment.FocusChanged);
        FocusChanged?.Invoke(hasFocus);
    }

    /// <summary>Asks whoever runs this world to close the game.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Makes this the world's one <typeparamref name="T"/>: a service, or a class's static instance.</summary>
    public T Provide<T>(T instance)
        where T : class
    {
        shared[typeof(T)] = instance;
        return instance;
    }

    public T? Find<T>()
        where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The world has no {typeof(T).Name}.");

    public T GetSystem<T>()
        where T : class, IWorldSystem<T> => Find<T>() ?? Provide(T.CreateFor(this));

    /// <summary>Builds a template at a place in the world and brings it to life.</summary>
    public SceneObject Spawn(
        Template template,
        Vector3 position = default,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var root = template.Build(this);
        rotation ??= Quaternion.Identity;
        if (parent is { IsAlive: true })
        {
            root.LocalPosition = parent.ToLocal(position);
            root.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation.Value;
            root.SetParent(parent, keepWorldPose: false);
            return root;
        }
        (root.Position, root.Rotation) = (position, rotation.Value);
        root.Enlist();
        root.RefreshIsOn();
        return root;
    }

    /// <summary>An empty living object.</summary>
    public SceneObject Spawn(string name, Vector3 position = default) =>
        Spawn(new Template(name, _ => { }), position);

    /// <summary>The first switched-on object of that name.</summary>
    public SceneObject? FindNamed(string name)
    {
        foreach (var member in AllObjects)
            if (member.IsOn && member.Name == name)
                return member;
        return null;
    }

    public SceneObject GetNamed(string name) =>
        FindNamed(name) ?? throw new InvalidOperationException($"{Scenes.ActiveName} has no \"{name}\".");

    /// <summary>The first switched-on object with that tag.</summary>
    public SceneObject? FindTagged(string tag)
    {
        foreach (var member in AllObjects)
            if (member.IsOn && member.Tag == tag)
                return member;
        return null;
    }

    /// <summary>Fills <paramref name="found"/> with every switched-on object that has the tag.</summary>
    public void FindAllTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        foreach (var member in AllObjects)
            if (member.IsOn && member.Tag == tag)
                found.Add(member);
    }

    /// <summary>Runs game code so that its exception is reported and the rest of the tick goes on.</summary>
    public void Guard(object source, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            ReportFault(source, exception);
        }
    }

    public void ReportFault(object source, Exception exception)
    {
        Log.LogError(exception, "Fault in {Scene}: {Source}", Scenes.ActiveName, source);
        if (options.FaultsAreFatal)
            ExceptionDispatchInfo.Throw(exception);
    }

    public void Dispose()
    {
        var previous = current;
        MakeCurrent();
        Quitting?.Invoke();
        Quitting = null;
        current = previous == this ? null : previous;
    }

    internal long NextId() => ++lastId;

    internal void RunRemovals()
    {
        if (Objects.RunRemovals())
            Components.ForgetRemoved();
    }

    // Guarded, since systems call into the game: a button's action, a contact, an animation's event.
    private void Run(TickPhase phase)
    {
        if (phases[(int)phase] is { } work)
            Guard(Enum.GetName(phase)!, work);
    }

    private void RunCovers()
    {
        for (var i = 0; i < Covers.Count; i++)
            Components.RunFramesWithin(Covers[i].Self);
    }

    private void RunGame(int physicsSteps)
    {
        for (var step = 0; step < physicsSteps; step++)
            RunPhysicsStep();

        Components.RunFirstFrames();
        Components.Run(Moment.Frame);
        Components.RunFirstFrames();
        Scheduler.RunDueCalls();
        Components.RunFirstFrames();
        Scheduler.Resume(ResumePoint.Frame);
        Run(TickPhase.Animation);
        Run(TickPhase.Effects);
        Scheduler.Resume(ResumePoint.EndOfFrame);
    }

    private void RunPhysicsStep()
    {
        Components.RunFirstFrames();
        Clock.InPhysicsStep = true;
        Components.Run(Moment.PhysicsStep);
        Run(TickPhase.Bodies);
        Run(TickPhase.Agents);
        Run(TickPhase.Contacts);
        Scheduler.Resume(ResumePoint.PhysicsStep);
        Clock.InPhysicsStep = false;
    }
}
