using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Gadgets;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>
/// A gadget's figure. Every one has a hull, and a head with two guns on a mount that the rules turn; the rest
/// of its joints are its own. The muzzles sit on the mount itself, so that no animation ever moves a shot.
/// </summary>
internal sealed class GadgetRig
{
    public const int Hull = 0;
    public const int Head = 1;
    public const int LeftGun = 2;
    public const int RightGun = 3;

    /// <summary>The index of the first of a figure's own joints.</summary>
    public const int Own = 4;

    private const string MountName = "Barrel";
    private const float RecoilSeconds = 0.22f;

    private static readonly string[] MuzzleNames = ["LeftMuzzle", "RightMuzzle"];
    private static readonly Material Finish = new() { Gloss = 0.45f, RimColour = Colour.Hex(0x3A4658) };

    private static readonly AnimationLayer Unfolding = new(
        new AnimationState("Unfold", new ComputedClip(0.4f, Unfold)) { Then = "Ready" },
        new AnimationState("Ready", new ComputedClip(1, Recoil) { Loops = true })
    );

    private Mesh? mesh;
    private StateMachine? machine;

    public required string Name { get; init; }
    public required GadgetPaint Paint { get; init; }

    /// <summary>Models everything but the guns, each joint about its own origin.</summary>
    public required Action<MeshBuilder> Model { get; init; }
    public required AnimationLayer Moves { get; init; }

    /// <summary>Each one's parent and place on it.</summary>
    public IReadOnlyList<(int Parent, Xyz At)> OwnJoints { get; init; } = [];
    public Xyz HullAt { get; init; }
    public Xyz MountAt { get; init; }
    public GunModel? Guns { get; init; }

    /// <summary>The right gun's place on the head; the left one mirrors it.</summary>
    public Xyz GunAt { get; init; }

    public static AnimationLayer Looping(float seconds, Action<Pose, Playhead> move) =>
        new(new AnimationState(AnimatorNames.Idle, new ComputedClip(seconds, move) { Loops = true }));

    /// <summary>Moves that keep pace with the ground: they go round once in every <paramref name="distance"/>.</summary>
    public static AnimationState Travelling(float distance, Action<Pose, Playhead> move) =>
        new("Travel", new ComputedClip(distance, move) { Loops = true })
        {
            SpeedParameter = AnimatorNames.Creature.Speed,
        };

    public static SceneObject MountOf(SceneObject gadget) => gadget.FindChild(MountName)!;

    public static SceneObject[] MuzzlesOf(SceneObject gadget) =>
        Array.ConvertAll(MuzzleNames, name => gadget.FindChild(name)!);

    public void Raise(SceneObject gadget)
    {
        var mount = gadget.AddChild(MountName, MountAt);
        List<SceneObject> joints = [gadget.AddChild(NameOf(Hull), HullAt), mount.AddChild(NameOf(Head))];
        for (var side = 0; side < 2; side++)
        {
            var at = GunAt with { X = side == 0 ? -GunAt.X : GunAt.X };
            joints.Add(joints[Head].AddChild(NameOf(LeftGun + side), at));
            mount.AddChild(MuzzleNames[side], at.Moved(z: Guns?.Length ?? 0));
        }
        foreach (var (parent, at) in OwnJoints)
            joints.Add(joints[parent].AddChild(NameOf(joints.Count), at));

        mesh ??= MeshBuilder.Recipe(Name, Model + ModelGuns);
        machine ??= new StateMachine(Moves, Unfolding)
        {
            Skeleton = [.. joints.Select(joint => joint.Name)],
            Parameters =
            [
                AnimatorNames.Creature.Speed,
                AnimatorNames.Creature.Jump,
                AnimatorNames.Creature.Shoot,
            ],
        };
        gadget.Add(
            new JointedRenderer
            {
                Mesh = mesh,
                Joints = joints,
                Material = Finish,
            }
        );
        gadget.Add(new Animator(machine));
    }

    private static string NameOf(int joint) => $"Joint{joint}";

    private static void Unfold(Pose pose, Playhead at) =>
        pose[Hull].Scale = pose[Head].Scale = new Vector3(
            float.Lerp(0.2f, 1, Ease.Overshoot.Apply(at.Phase))
        );

    private static void Recoil(Pose pose, Playhead at)
    {
        if (at.Animator.Self.Find<GadgetGun>() is not { } gun)
            return;
        var kick = 1 - Ease.Out.Apply(gun.SecondsSinceShot / RecoilSeconds);
        pose[RightGun - gun.ShootPointChange].Offset -= Vector3.UnitZ * (0.4f * kick);
        pose[Head].Turn *= Rotations.FromAngles(pitch: -3 * kick);
    }

    private void ModelGuns(MeshBuilder model)
    {
        Guns?.Model(Paint.On(model.Flipped(), LeftGun));
        Guns?.Model(Paint.On(model, RightGun));
    }
}
