using Zantora.Engine.Input;

namespace Zantora.Engine.Ui;

/// <summary>Something that a finger could press right now, and the spot to press it at, in pixels.</summary>
public readonly record struct Pressable(SceneObject Target, Vector2 Position)
{
    public string Name => Target.Name;

    /// <summary>The first words that it shows, if any.</summary>
    public string Label =>
        Target.FindAllBelow<Text>().FirstOrDefault(text => text.IsActive && text.Value != "")?.Value ?? "";

    public Key Hotkey => Target.Find<Hotkey>() is { Keys: [var key, ..] } ? key : Key.None;
}
