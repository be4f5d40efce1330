using Zantora.Engine.Graphics;

namespace Zantora.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on the objects below it. States always advance, window or no window,
/// because rules wait on them. Disabled, it leaves its last pose; its object switched off, it starts over.
/// A state or parameter that the machine lacks is a fault.
/// </summary>
public sealed class Animator : Component, IPictureListener
{
    private readonly LayerPlayer[] layers;
    private readonly float[] values;
    private readonly bool[] triggered;
    private PosedJoints? joints;
    private bool isStale;
    private bool hasTriggers;

    public Animator(StateMachine machine)
    {
        Machine = machine;
        values = new float[machine.Parameters.Length];
        triggered = new bool[machine.Triggers.Length];
        layers = [.. machine.Layers.Select(layer => new LayerPlayer(this, layer))];
    }

    public StateMachine Machine { get; }

    /// <summary>The name of the first layer's state.</summary>
    public string CurrentState => StateOn(layer: 0);

    private PosedJoints Joints => joints ??= new PosedJoints(Self, Machine);

    public string StateOn(int layer) => layers[layer].Current.Name;

    /// <summary>Plays a state from its start, at once or through a cross-fade.</summary>
    public void Play(string state, float fade = 0)
    {
        var isKnown = false;
        foreach (var layer in layers)
            isKnown |= layer.TryEnter(state, fade);
        if (!isKnown)
            throw new InvalidOperationException($"{this} has no state \"{state}\".");
        if (!Machine.IsFigure)
            Pose();
    }

    /// <summary>Every layer sees a trigger at the next animation step, and then it is forgotten.</summary>
    public void SetTrigger(string name) => hasTriggers = triggered[IndexIn(Machine.Triggers, name)] = true;

    public void SetFloat(string name, float value) => values[IndexIn(Machine.Parameters, name)] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => values[IndexIn(Machine.Parameters, name)];

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>An object that the machine's skeleton or one of its tracks names.</summary>
    public SceneObject Joint(string name) => Joints[name];

    /// <summary>Brings the joints up to date, as every picture does. Call it before reading where a joint is.</summary>
    public void Pose()
    {
        if (IsActive)
            ApplyIfStale();
    }

    void IPictureListener.OnBeforePicture() => Pose();

    protected override void OnCreated() => World.GetSystem<AnimationSystem>().Add(this);

    protected override void OnSwitchedOff()
    {
        if (Self.IsOn)
            ApplyIfStale();
        else
            foreach (var layer in layers)
                layer.Rewind();
        ForgetTriggers();
    }

    internal bool IsTriggered(string name) => hasTriggers && triggered[IndexIn(Machine.Triggers, name)];

    internal void MarkStale() => isStale = true;

    internal void Advance()
    {
        var step = Machine.IgnoresTimeScale ? GameClock.Step : FrameTime;
        if (step <= 0)
            return;
        foreach (var layer in layers)
            layer.Advance(step);
        ForgetTriggers();
        if (!Machine.IsFigure)
            ApplyIfStale();
    }

    private void ForgetTriggers()
    {
        if (hasTriggers)
            Array.Clear(triggered);
        hasTriggers = false;
    }

    private void ApplyIfStale()
    {
        if (!isStale)
            return;
        isStale = false;
        Joints.Apply(layers);
    }

    private int IndexIn(string[] names, string name)
    {
        // Names are constants, so comparing references nearly always finds one.
        for (var i = 0; i < names.Length; i++)
            if (ReferenceEquals(names[i], name))
                return i;
        return Array.IndexOf(names, name) is >= 0 and var index
            ? index
            : throw new InvalidOperationException($"{this} has no parameter \"{name}\".");
    }
}
