namespace Zantora.Engine.Graphics;

/// <summary>A figure of rigid limbs in one mesh: each vertex rides the joint that it names.</summary>
public sealed class JointedRenderer : Renderer
{
    public const int MaxJoints = 32;

    private readonly List<JointedPart> parts = [];

    public required Mesh Mesh { get; init; }

    /// <summary>Indexed by <see cref="Vertex.Joint"/>. A joint that is switched off hides its limb.</summary>
    public required IReadOnlyList<SceneObject> Joints { get; init; }

    public IReadOnlyList<JointedPart> Parts => parts;

    /// <summary>Adds a mesh on the same joints and material, shown while <paramref name="switch"/> is on.</summary>
    public void AddPart(SceneObject @switch, Mesh mesh) => parts.Add(new JointedPart(@switch, mesh));
}
