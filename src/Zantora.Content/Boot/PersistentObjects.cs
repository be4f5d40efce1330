using Zantora.Game.Progress;

namespace Zantora.Content.Boot;

/// <summary>The objects that the boot scenes create once and that every later scene relies on.</summary>
public static class PersistentObjects
{
    /// <summary>Those of the first scene.</summary>
    public static IReadOnlyList<Template> First { get; } =
    [new(nameof(DataManager), self => self.Add(new DataManager()))];

    /// <summary>Those that start after the boot controller has counted the launch and written the defaults.</summary>
    public static IReadOnlyList<Template> Second { get; } = [];

    public static IEnumerable<Template> All => First.Concat(Second);
}
