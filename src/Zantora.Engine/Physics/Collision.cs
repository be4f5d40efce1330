namespace Zantora.Engine.Physics;

/// <summary>A body's meeting with a solid, as one of the two objects hears of it.</summary>
/// <param name="Other">The other object's collider.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">Out of the other object, toward the one that hears.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
