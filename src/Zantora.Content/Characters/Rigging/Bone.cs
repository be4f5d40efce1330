namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// A humanoid's joints. Hands hang from the chest and feet from the base, not from their limbs: clips place
/// them, and the arms and legs are then bent to meet them. Paired joints are named for the right one.
/// </summary>
public enum Bone
{
    /// <summary>Carries the whole figure, upright whatever its object's pitch.</summary>
    Base,
    Hips,
    Chest,
    Head,

    /// <summary>On the back, where it bounces.</summary>
    Pack,

    /// <summary>Between the shoulders, for a launcher that stays on the aim.</summary>
    Mount,

    /// <summary>Hangs from the back of the belt, for a coat's tails.</summary>
    Tail,

    Shoulder,
    UpperArm,
    Forearm,
    Hand,
    Thigh,
    Shin,
    Foot,

    /// <summary>On the pack, for whatever flaps or sways.</summary>
    Wing,
}
