namespace Zantora.Engine.Animation;

/// <summary>
/// The unchanging plan that any number of <see cref="Animator"/>s follow. Each layer poses on top of those
/// before it.
/// </summary>
public sealed class StateMachine
{
    private string[]? joints;
    private string[]? triggers;

    public StateMachine(params AnimationLayer[] layers)
    {
        Layers = layers;
        foreach (var layer in layers)
        {
            var named = layer
                .Transitions.SelectMany(transition => transition.From.Append(transition.To))
                .Concat(layer.States.Select(state => state.Then).OfType<string>());
            if (named.FirstOrDefault(name => layer.Find(name) is null) is { } missing)
                throw new ArgumentException(
                    $"A layer leads to or from \"{missing}\", which it lacks.",
                    nameof(layers)
                );
        }
    }

    /// <summary>One layer of states that are played by name, as a panel's or a door's are.</summary>
    public StateMachine(params AnimationState[] states)
        : this(new AnimationLayer(states)) { }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    /// <summary>The names of its floats, ints and bools, and of any trigger that no transition waits for.</summary>
    public string[] Parameters { get; init; } = [];

    /// <summary>
    /// A figure's joints, which computed clips reach by index. A machine with a skeleton is only for show: it
    /// poses when <see cref="Animator.Pose"/> is called, and joints that no clip moves go back to rest. One
    /// without poses on every tick, so it may carry colliders, and what no clip moves stays where it is.
    /// </summary>
    public string[] Skeleton { get; init; } = [];

    /// <summary>Goes on at time scale 0, for what is shown while the game is paused.</summary>
    public bool IgnoresTimeScale { get; init; }

    internal bool IsFigure => Skeleton.Length > 0;

    internal string[] Joints =>
        joints ??= [
            .. Skeleton.Union(
                Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clip?.Joints ?? [])
            ),
        ];

    internal string[] Triggers =>
        triggers ??= [
            .. Layers
                .SelectMany(layer => layer.Transitions)
                .Select(transition => transition.Trigger)
                .OfType<string>()
                .Union(Parameters),
        ];
}
