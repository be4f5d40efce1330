/*
 * Finds a machine's joints in the scene once, then writes the layers' combined pose onto them.
 * Joint names, objects, rests and pose entries share one index. Apply clears the pose, passes it
 * through the layers in order, and sets the transforms from the result.
 */
namespace Zantora.Engine.Animation;

/// <summary>The objects that an animator moves, with how each stood when it was found.</summary>
internal sealed class PosedJoints
{
    private readonly StateMachine machine;
    private readonly SceneObject[] objects;
    private readonly JointPose[] rests;
    private readonly Pose pose;
    private readonly Pose beneath;
    private readonly Pose scratch;

    public PosedJoints(SceneObject root, StateMachine machine)
    {
        this.machine = machine;
        objects = Array.ConvertAll(
            machine.Joints,
            name =>
                (name == Track.Self ? root : root.FindChild(name))
                ?? throw new InvalidOperationException($"{root} has no joint \"{name}\".")
        );
        rests = Array.ConvertAll(
            objects,
            joint => new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale)
        );
        (pose, beneath, scratch) = (new(machine.Joints), new(machine.Joints), new(machine.Joints));
    }

    public SceneObject this[string name] => objects[Array.IndexOf(machine.Joints, name)];

    public void Apply(LayerPlayer[] layers)
    {
        pose.Clear();
        foreach (var layer in layers)
            layer.Sample(pose, beneath, scratch);

        for (var i = 0; i < objects.Length; i++)
        {
            // Asked before the pose is indexed below, because indexing marks a joint as touched.
            if (!machine.IsFigure && !pose.IsTouched(i))
                continue;
            // Built from the stored rest, so calls do not accumulate: a rest height of 2 and an
            // offset of 1 give 3 every time.
            objects[i].LocalPosition = rests[i].Offset + pose[i].Offset;
            objects[i].LocalRotation = rests[i].Turn * pose[i].Turn;
            objects[i].LocalScale = rests[i].Scale * pose[i].Scale;
        }
    }
}
