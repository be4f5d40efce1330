using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Game.Creatures;

namespace Zantora.Content.Characters.Creatures;

/// <summary>All that a creature looks like: one mesh, its joints, its moves, and the pieces that it falls into.</summary>
/// <param name="Assemble">Adds the joints to a root, and gives them in the mesh's order.</param>
internal sealed record CreatureFigure(
    Mesh Mesh,
    StateMachine Machine,
    Func<SceneObject, SceneObject[]> Assemble,
    IReadOnlyList<BodyPart> Pieces
)
{
    private static readonly Material Metal = new()
    {
        Gloss = 0.5f,
        RimColour = new Colour(0.34f, 0.2f, 0.2f),
        RimPower = 3,
    };

    public Material Material { get; init; } = Metal;

    public JointedRenderer Dress(SceneObject root)
    {
        var joints = Assemble(root);
        root.Add(new Animator(Machine));
        return root.Add(
            new JointedRenderer
            {
                Mesh = Mesh,
                Joints = joints,
                Material = Material,
            }
        );
    }
}
