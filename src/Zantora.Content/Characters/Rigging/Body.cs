using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// A mesh builder for each part of a humanoid, in that part's joint space. Model for the standard figure:
/// the trunk and limbs are stretched to the real one.
/// </summary>
public class Body(MeshBuilder model, Proportions build)
{
    /// <summary>From the neck up; a helmet is about 1 across, round (0, 0.5, 0).</summary>
    public MeshBuilder Head => Part(Bone.Head);

    /// <summary>From the waist up to the neck at 1.3; the shoulders are at (±1, 1, 0).</summary>
    public MeshBuilder Chest => Part(Bone.Chest);

    public MeshBuilder Hips => Part(Bone.Hips);
    public MeshBuilder Pack => Part(Bone.Pack);
    public MeshBuilder Mount => Part(Bone.Mount);
    public MeshBuilder Tail => Part(Bone.Tail);
    public Limbs Right => new(this, Side.Right);
    public Limbs Left => new(this, Side.Left);

    /// <summary>Leaves out the left of each pair, for a picture of one piece.</summary>
    public bool IsOneSided { get; init; }

    public Limbs[] Both => IsOneSided ? [Right] : [Right, Left];

    public static Mesh Recipe(string name, Proportions build, Action<Body> model) =>
        MeshBuilder.Recipe(name, builder => model(new Body(builder, build)));

    public MeshBuilder Part(Bone bone, Side side = Side.Right) =>
        model.Joint(bone.Index(side)).Flipped(side == Side.Left).Scaled(build.StretchOf(bone));
}
