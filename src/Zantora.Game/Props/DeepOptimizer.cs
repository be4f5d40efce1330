using Zantora.Game.Progress;

namespace Zantora.Game.Props;

/// <summary>Hides a scene's costly trimmings at the lowest quality presets.</summary>
public sealed class DeepOptimizer : Component
{
    public required IReadOnlyList<SceneObject> RemoveItems { get; init; }

    protected override void OnFirstFrame()
    {
        if (PlainData.GetInt(PlainKeys.DeepOptimizer) != 1)
            return;
        foreach (var item in RemoveItems)
            item.SwitchedOn = false;
    }
}
