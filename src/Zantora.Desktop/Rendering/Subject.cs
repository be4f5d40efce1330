using Zantora.Engine.Graphics;
using Zantora.Game.Controls;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// The hero that the screen's camera follows, as drawn: the renderers of its figure, and an upright capsule round
/// them. Whatever stands between the camera and the capsule is drawn see-through.
/// </summary>
internal sealed class Subject
{
    /// <summary>How far a limb reaches past the joint it rides, and the head past its own.</summary>
    private const float LimbReach = 0.8f;
    private const float LeastRadius = 1.2f;

    private readonly HashSet<Renderer> figure = [];

    private Subject(SceneObject hero)
    {
        var joints = Bounds.Empty;
        foreach (var renderer in hero.FindAllBelow<Renderer>())
        {
            // A shield's bubble or a flash is see-through, and is faded like anything else in the way.
            if (!renderer.IsActive || renderer.Material.Blending != Blending.Opaque)
                continue;
            figure.Add(renderer);
            if (renderer is JointedRenderer jointed)
                foreach (var joint in jointed.Joints)
                    if (joint.IsOn)
                        joints = joints.Including(joint.Position);
        }
        var feet = hero.Position;
        if (joints.IsEmpty)
            joints = new Bounds(feet, feet.Raised(4));
        var across = Vector3.Max(joints.Max - feet, feet - joints.Min) with { Y = 0 };
        Radius = MathF.Max(LeastRadius, across.Length() + LimbReach);

        // The capsule's round ends reach the soles and the top of the head.
        Foot = feet with
        {
            Y = MathF.Min(feet.Y, joints.Min.Y) + Radius,
        };
        Top = feet with { Y = MathF.Max(Foot.Y, joints.Max.Y + LimbReach - Radius) };
        Soles = feet.Y;
    }

    /// <summary>The bottom and top of the capsule's axis.</summary>
    public Vector3 Foot { get; }
    public Vector3 Top { get; }
    public float Radius { get; }

    /// <summary>The height of the ground it stands on, which never hides it from a camera above.</summary>
    public float Soles { get; }

    public Vector3 Centre => (Foot + Top) / 2;

    /// <summary>The hero that the camera follows, if it follows one.</summary>
    public static Subject? Of(Camera camera) =>
        camera.Self.Find<CameraFollow>() is { target: { IsGone: false, IsOn: true } hero } ? new(hero) : null;

    /// <summary>Whether it draws part of the hero's figure, or something solid that the hero carries.</summary>
    public bool Owns(Renderer? renderer) => renderer is not null && figure.Contains(renderer);
}
