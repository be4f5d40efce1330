using Zantora.Content.Characters.Rigging;

namespace Zantora.Content.Characters.Heroes;

/// <summary>How guns are held: one in each hand, or one in both.</summary>
/// <param name="Wrist">The right wrist while aiming, from the waist.</param>
/// <param name="Support">Where the left wrist sits on the right hand's gun, if it does.</param>
public sealed record Grip(Xyz Wrist, Xyz? Support = null)
{
    public static readonly Grip Rifle = new(Wrist: (0.82, 0.38, 0.55), Support: (-0.42, -0.04, 0.68));
    public static readonly Grip Pistols = new(Wrist: (1.02, 0.5, 1.05));

    private static readonly Quaternion SupportTurn = Rotations.FromAngles(yaw: 55);

    public bool IsTwoHanded => Support is not null;

    /// <summary>How far the chest turns to bring the left shoulder to the gun, in degrees.</summary>
    public float Blade => IsTwoHanded ? 18 : 0;

    /// <summary>Holds a gun at a shift and angles from its aim, in a frame turned from the chest's.</summary>
    public void Hold(Puppet puppet, Side side, Quaternion frame, Xyz shift = default, Xyz angles = default)
    {
        if (side == Side.Left && Support is { } support)
        {
            var gun = puppet[Bone.Hand].Turn;
            puppet.Place(
                Bone.Hand,
                side,
                puppet.PlaceOf(Bone.Hand) + support.Vector.Turned(gun),
                gun * SupportTurn
            );
        }
        else
        {
            puppet.Place(
                Bone.Hand,
                side,
                side.Mirror(Wrist.Vector + shift.Vector).Turned(frame),
                frame * side.Turn(angles)
            );
        }
    }
}
