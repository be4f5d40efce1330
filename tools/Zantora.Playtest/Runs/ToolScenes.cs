using Zantora.Content;
using Zantora.Playtest.Yard;

namespace Zantora.Playtest.Runs;

/// <summary>The scenes that only the tool has.</summary>
public static class ToolScenes
{
    public static IReadOnlyList<Scene> All { get; } = [TestYard.Scene];

    /// <summary>The game's scenes and the tool's.</summary>
    public static string[] EveryName => [.. SceneCatalogue.All.Concat(All).Select(scene => scene.Name)];
}
