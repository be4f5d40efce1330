using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Rigging;

/// <summary>The skeleton that heroes, soldiers, zombies and robots share.</summary>
/// <example>
/// <code>
/// static readonly StateMachine Machine = new(
///     new AnimationLayer(new AnimationState("Walk", Humanoid.Loop(Build, puppet => Shamble.Walk(puppet)))),
///     LimbSolver.Layer(Build)
/// ) { Skeleton = Humanoid.Skeleton };
///
/// root.Add(new JointedRenderer { Mesh = Body.Recipe("Zombie", Build, Model), Joints = Humanoid.Assemble(root, Build) });
/// root.Add(new Animator(Machine));
/// </code>
/// </example>
public static class Humanoid
{
    private const int PairedBones = Bone.Wing - Bone.Shoulder + 1;

    private static readonly (Bone Bone, Side Side)[] Joints =
    [
        .. Enum.GetValues<Bone>().Select(bone => (bone, Side.Right)),
        .. Enum.GetValues<Bone>().Where(IsPaired).Select(bone => (bone, Side.Left)),
    ];

    /// <summary>The joints' names, in the order of <see cref="Index"/>.</summary>
    public static string[] Skeleton { get; } =
        Array.ConvertAll(
            Joints,
            joint => IsPaired(joint.Bone) ? $"{joint.Side} {joint.Bone}" : $"{joint.Bone}"
        );

    public static int Index(this Bone bone, Side side = Side.Right) =>
        (int)bone + (side == Side.Left && IsPaired(bone) ? PairedBones : 0);

    /// <summary>Adds the joints and a <see cref="Stride"/> to an object whose origin is between the feet.</summary>
    public static SceneObject[] Assemble(SceneObject root, Proportions build)
    {
        var joints = new SceneObject[Joints.Length];
        foreach (var (bone, side) in Joints)
        {
            var parent = ParentOf(bone) is { } above ? joints[above.Index(side)] : root;
            joints[bone.Index(side)] = parent.AddChild(
                Skeleton[bone.Index(side)],
                side.Mirror(build.RestOf(bone))
            );
        }
        root.Add(new Stride(build));
        return joints;
    }

    /// <summary>A clip that plays once. Its second argument runs from 0 to 1.</summary>
    public static Clip Once(Proportions build, float seconds, Action<Puppet, float> move) =>
        new ComputedClip(seconds, (pose, at) => move(new Puppet(pose, build, at.Animator), at.Phase));

    /// <summary>A clip that repeats. Its second argument runs from 0 to 1 each time round.</summary>
    public static Clip Loop(Proportions build, float seconds, Action<Puppet, float> move) =>
        new ComputedClip(seconds, (pose, at) => move(new Puppet(pose, build, at.Animator), at.Phase))
        {
            Loops = true,
        };

    /// <summary>A clip with no end, which keeps time by the figure's stride and clock.</summary>
    public static Clip Loop(Proportions build, Action<Puppet> move) =>
        Loop(build, 1, (puppet, _) => move(puppet));

    private static bool IsPaired(Bone bone) => bone >= Bone.Shoulder;

    private static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Base => null,
            Bone.Hips or Bone.Foot => Bone.Base,
            Bone.Chest or Bone.Tail or Bone.Thigh => Bone.Hips,
            Bone.Shin => Bone.Thigh,
            Bone.Forearm => Bone.UpperArm,
            Bone.Wing => Bone.Pack,
            _ => Bone.Chest,
        };
}
