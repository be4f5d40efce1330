namespace Zantora.Content.Characters.Rigging;

/// <summary>A humanoid's measurements. The defaults make a trooper 4.6 tall, helmet included.</summary>
public sealed record Proportions
{
    public static readonly Proportions Standard = new();

    /// <summary>From hip to ankle, with the knee halfway.</summary>
    public float Leg { get; init; } = 1.7f;

    /// <summary>From shoulder to wrist, with the elbow halfway.</summary>
    public float Arm { get; init; } = 1.6f;

    /// <summary>From the waist, where the figure bends, to the neck.</summary>
    public float Torso { get; init; } = 1.3f;

    /// <summary>From the middle out to a shoulder joint.</summary>
    public float Shoulders { get; init; } = 1;

    /// <summary>From the middle out to a hip joint.</summary>
    public float Hips { get; init; } = 0.42f;

    /// <summary>How deep the trunk is, as a factor.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>How thick the limbs are, as a factor.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>How big the head is, as a factor.</summary>
    public float Head { get; init; } = 1;

    /// <summary>How far ahead of the spine the head sits, for a stoop.</summary>
    public float Stoop { get; init; }

    public float AnkleHeight => 0.34f * Bulk;
    public float HipHeight => AnkleHeight + 0.98f * Leg;
    public float WaistHeight => HipHeight + RestOf(Bone.Chest).Y;
    public float ShoulderHeight => 0.77f * Torso;

    /// <summary>Where a joint rests in its parent's space; of a pair, the right one.</summary>
    public Vector3 RestOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0, HipHeight, 0),
            Bone.Chest => new(0, 0.3f, 0),
            Bone.Head => new(0, Torso - Stoop / 2, Stoop),
            Bone.Pack => new(0, 0.6f * Torso, -0.5f * Girth),
            Bone.Mount => new(0, ShoulderHeight, 0),
            Bone.Tail => new(0, 0.2f, -0.45f * Girth),
            Bone.Shoulder or Bone.UpperArm => new(Shoulders, ShoulderHeight, 0),
            Bone.Forearm => new(0, -Arm / 2, 0),
            Bone.Hand => new(Shoulders, ShoulderHeight - Arm, 0),
            Bone.Thigh => new(Hips, 0, 0),
            Bone.Shin => new(0, -Leg / 2, 0),
            Bone.Foot => new(Hips, AnkleHeight, 0),
            Bone.Wing => new(0.4f, 0.3f, -0.35f),
            _ => Vector3.Zero,
        };

    /// <summary>What makes a part that was modelled for the standard figure fit this one.</summary>
    public Vector3 StretchOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(Hips / Standard.Hips, 1, Girth),
            Bone.Chest => new(Shoulders / Standard.Shoulders, Torso / Standard.Torso, Girth),
            Bone.UpperArm or Bone.Forearm => new(Bulk, Arm / Standard.Arm, Bulk),
            Bone.Thigh or Bone.Shin => new(Bulk, Leg / Standard.Leg, Bulk),
            Bone.Foot => new(Bulk),
            Bone.Head => new(Head),
            _ => Vector3.One,
        };
}
