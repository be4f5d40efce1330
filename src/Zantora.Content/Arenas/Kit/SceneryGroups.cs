/*
 * Keeps one list of modelling steps, and one rendered child of the host, for each combination of
 * surface, layer and shadow. Builders copied from one another share this object, so their pieces
 * merge, while a movable part gets its own.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Gathers modelling that can share a mesh: the same surface, culled and shadowed alike.</summary>
internal sealed class SceneryGroups(SceneObject host, bool isFixed)
{
    private readonly Dictionary<(Surface, int Layer, bool CastsShadow), List<Action<MeshBuilder>>> groups =
    [];

    public bool IsFixed => isFixed;

    public void Add(Surface surface, int layer, bool castsShadow, Action<MeshBuilder> model)
    {
        if (!groups.TryGetValue((surface, layer, castsShadow), out var group))
        {
            groups[(surface, layer, castsShadow)] = group = [];
            // Callers reach a freshly built part's look as the host's first child, so nothing
            // should be added to the host before it.
            var look = host.AddChild("Look");
            look.Layer = layer;
            look.Add(
                new MeshRenderer
                {
                    Mesh = MeshBuilder.Recipe(host.Name, mesh => group.ForEach(part => part(mesh))),
                    Material = surface.Material,
                    CastsShadow = castsShadow,
                    IsStatic = isFixed,
                }
            );
        }
        // The recipe reads this same list when it runs, so steps added after the renderer still
        // reach the mesh.
        group.Add(model);
    }
}
