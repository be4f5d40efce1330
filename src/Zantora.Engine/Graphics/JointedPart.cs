namespace Zantora.Engine.Graphics;

/// <summary>An optional piece of a jointed figure, such as an upgrade, shown while its switch is on.</summary>
public readonly record struct JointedPart(SceneObject Switch, Mesh Mesh);
