namespace Zantora.Engine.Ui;

/// <summary>Something that a finger could press right now, and the spot to press it at, in pixels.</summary>
public readonly record struct Pressable(SceneObject Target, Vector2 Position)
{
    public string Name => Target.Name;
}
