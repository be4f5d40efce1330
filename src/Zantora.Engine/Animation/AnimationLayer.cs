namespace Zantora.Engine.Animation;

/// <summary>States of which one plays at a time, starting with the first.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Tried in order; the first that is open is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }
}
