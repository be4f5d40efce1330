namespace Zantora.Engine.Graphics;

/// <param name="Position">In the mesh's space; for a jointed mesh, in its joint's space.</param>
/// <param name="Normal">A unit vector in the same space.</param>
/// <param name="Uv">(0, 0) is the texture's top left.</param>
/// <param name="Colour">Paint and baked shading, packed by <see cref="Maths.Colour.Pack"/>.</param>
/// <param name="Glow">0 for a lit surface, up to 255 for one that shines in its own colour.</param>
/// <param name="Joint">Which joint of a jointed mesh carries the vertex.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    uint Colour,
    byte Glow = 0,
    byte Joint = 0
);
