namespace Zantora.Engine.Scenes;

/// <summary>
/// A recipe for a scene. <paramref name="Furnish"/> adds children to a scaffold; they become the scene's
/// root objects, and components put on the scaffold itself stay on a root named after the scene.
/// </summary>
public sealed record Scene(string Name, Action<SceneObject> Furnish);
