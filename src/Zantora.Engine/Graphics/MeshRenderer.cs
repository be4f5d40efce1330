namespace Zantora.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>
    /// Scenery that never moves or changes its material, and so is merged with its neighbours into a few
    /// batches. Switching it on or off works, but rebuilds them.
    /// </summary>
    public bool IsStatic { get; init; }
}
