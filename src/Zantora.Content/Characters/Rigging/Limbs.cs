using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// The builders for one side of a <see cref="Body"/>, with +x outward. Limbs hang down from their joints,
/// 0.8 long in the arm and 0.85 in the leg, and face +z.
/// </summary>
public readonly struct Limbs(Body body, Side side)
{
    public MeshBuilder Shoulder => body.Part(Bone.Shoulder, side);
    public MeshBuilder UpperArm => body.Part(Bone.UpperArm, side);
    public MeshBuilder Forearm => body.Part(Bone.Forearm, side);

    /// <summary>Points along +z from the wrist, thumb up.</summary>
    public MeshBuilder Hand => body.Part(Bone.Hand, side);

    public MeshBuilder Thigh => body.Part(Bone.Thigh, side);
    public MeshBuilder Shin => body.Part(Bone.Shin, side);

    /// <summary>The sole is 0.34 below the ankle.</summary>
    public MeshBuilder Foot => body.Part(Bone.Foot, side);

    public MeshBuilder Wing => body.Part(Bone.Wing, side);
}
