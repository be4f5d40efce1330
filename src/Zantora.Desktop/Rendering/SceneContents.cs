/*
 * Sorts a world's active components into lists that are ready to draw. Gather first lets listeners
 * change the world, then empties the lists and refills them: static meshes go to Scenery, other
 * meshes become Surfaces in Actors, and flat things stay as components. Prepare comes before it
 * for a new scene and builds mesh data and textures in parallel, so that Gather need not build
 * them one by one. Uploaded triangles are shared by mesh and outlive a picture, until Sweep drops
 * the unused ones.
 */
using Zantora.Content.Art;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>Everything that a world has to show, gathered afresh for each picture.</summary>
internal sealed class SceneContents(GpuDevice device) : IDisposable
{
    private static readonly Lighting ClearDay = new();

    private readonly SweptCache<Mesh, TriangleBuffer<Vertex>> meshes = new(mesh =>
        Surface.Upload(device, mesh.Data.Vertices, mesh.Data.Indices)
    );
    private readonly List<MeshRenderer> staticRenderers = [];

    public StaticScenery Scenery { get; } = new(device);

    /// <summary>The surfaces that may move or change.</summary>
    public List<Surface> Actors { get; } = [];

    /// <summary>Lines, trails, placards and blob shadows.</summary>
    public List<Component> Flats { get; } = [];
    public Lighting Lighting { get; private set; } = ClearDay;

    /// <summary>Frees the meshes that have not been drawn since the last sweep.</summary>
    public void Sweep() => meshes.Sweep();

    /// <summary>Models and paints, on every core, whatever a newly loaded scene might show.</summary>
    public void Prepare(World world)
    {
        // Copied into an array first, because both the background task and this thread read it
        // below.
        var renderers = world
            .AllObjects.ToArray()
            .SelectMany(member => member.Components.ToArray())
            .OfType<Renderer>()
            .ToArray();
        // Reading Data is what builds a mesh. Distinct keeps two threads from building a shared
        // one, and Wait below rethrows any failure.
        var modelling = Task.Run(() =>
            Parallel.ForEach(renderers.SelectMany(MeshesOf).Distinct(), mesh => _ = mesh.Data)
        );
        device.Textures.Prepare(
            renderers.Select(renderer => renderer.Material.Texture).OfType<Texture>().Concat(SkyArt.All)
        );
        modelling.Wait();
    }

    public void Gather(World world)
    {
        // A full pass of its own, so that a listener's change to an object visited earlier still
        // shows in this picture.
        foreach (var member in world.AllObjects)
        foreach (var component in member.Components)
            if (component.IsActive && component is IPictureListener listener)
                listener.OnBeforePicture();

        Actors.Clear();
        Flats.Clear();
        staticRenderers.Clear();
        // Without this, the light of a scene whose SceneLighting has gone would linger.
        Lighting = ClearDay;
        foreach (var member in world.AllObjects)
        foreach (var component in member.Components)
            if (component.IsActive)
                Add(component);
        Scenery.Show(staticRenderers);
    }

    public void Dispose() => Scenery.Dispose();

    /// <summary>
    /// Includes parts that are switched off, which Add skips, since they may be switched on later.
    /// </summary>
    private static IEnumerable<Mesh> MeshesOf(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer rigid => [rigid.Mesh],
            JointedRenderer figure => [figure.Mesh, .. figure.Parts.Select(part => part.Mesh)],
            _ => [],
        };

    /// <summary>
    /// Boxes the joints' positions, then grows that by the mesh's farthest reach from its origin,
    /// so it holds however the joints turn. Mesh bounds from (-2, -1, -1) to (1, 2, 1) reach (2, 2,
    /// 1), a length of 3, or 6 at a scale of 2. Scale is read from X alone.
    /// </summary>
    private static Bounds BoundsOf(JointedRenderer figure)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < figure.Joints.Count; i++)
            bounds = bounds.Including(figure.Joints[i].Position);
        var limbs = figure.Mesh.Data.Bounds;
        return bounds.Grown(Vector3.Max(-limbs.Min, limbs.Max).Length() * figure.Self.Scale.X);
    }

    private void Add(Component component)
    {
        switch (component)
        {
            // Must stand above the plain MeshRenderer case, which matches static ones too.
            case MeshRenderer { IsStatic: true } scenery:
                staticRenderers.Add(scenery);
                break;
            case MeshRenderer rigid:
                Add(rigid, rigid.Mesh, rigid.Mesh.Data.Bounds.Transformed(rigid.Self.Matrix));
                break;
            case JointedRenderer figure:
                var bounds = BoundsOf(figure);
                Add(figure, figure.Mesh, bounds);
                for (var i = 0; i < figure.Parts.Count; i++)
                    if (figure.Parts[i].Switch.IsOn)
                        Add(figure, figure.Parts[i].Mesh, bounds);
                break;
            case LineRenderer or TrailRenderer or Placard or BlobShadow:
                Flats.Add(component);
                break;
            case SceneLighting lighting:
                // With several active, the last one visited wins.
                Lighting = lighting.Lighting;
                break;
        }
    }

    private void Add(Renderer owner, Mesh mesh, Bounds bounds) =>
        Actors.Add(
            new Surface
            {
                Triangles = meshes[mesh],
                IndexCount = mesh.Data.Indices.Length,
                Material = owner.Material,
                Bounds = bounds,
                Layer = owner.Self.Layer,
                CastsShadow = owner.CastsShadow,
                Owner = owner,
            }
        );
}
