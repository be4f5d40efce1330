/*
 * Builds the shooter's CreatureFigure and gives the points its shots and head are measured from.
 * Walk and Fire both start with March.Walk for the hips and feet, then turn the chest, and call
 * Watch to copy the head's angles from the CShooter component. Walk swings the arms by angle,
 * whereas Fire places the hands at Wrist and draws them back by each side's recoil. Wrist and
 * GunLength are shared by the pose, the model and Muzzle, so a change to either moves them
 * together.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>A tall crimson sentry with a finned head, and a cannon for each hand.</summary>
internal static class ShooterFigure
{
    private const float VolleySeconds = 0.9f;
    private const float GunLength = 1.35f;

    private static readonly Livery Livery = Livery.Hex(
        main: 0xD92638,
        second: 0xE9ECF2,
        accent: 0x3A4055,
        light: 0xFFB020
    );
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 2.15f,
            Arm = 1.7f,
            Torso = 1.35f,
            Shoulders = 1.05f,
            Head = 1.05f,
        }
    );
    private static readonly Gait March = new()
    {
        Lift = 0.34f,
        Bob = 0.07f,
        Waddle = 2,
    };
    private static readonly Xyz Wrist = (1.15, 0.7, 1.2);

    /// <summary>
    /// Measured from the figure's foot for the unmirrored +x gun, without recoil. Wrist is relative
    /// to the waist, and 0.35 is close to how far Fire sinks it at a standstill: 0.25 from the
    /// nudge plus March's crouch, 0.05 × 2.15, about 0.11. Forward it comes to 1.2 + 1.35 = 2.55.
    /// </summary>
    public static Xyz Muzzle => Wrist.Moved(y: Frame.Build.WaistHeight - 0.35f, z: GunLength);
    public static Xyz Neck => (0, Frame.Build.WaistHeight + Frame.Build.Torso, 0);

    public static CreatureFigure Figure { get; } =
        Frame.Figure("Shooter", Model, Walk, Frame.Act(AnimatorNames.Creature.Attack, VolleySeconds, Fire));

    private static void Walk(Puppet puppet)
    {
        var beat = March.Walk(puppet);
        puppet.Chest((5 * beat.Effort, 8 * beat.Swing, 0));
        Watch(puppet);
        foreach (var side in Rigging.Sides.Both)
            puppet.Arm(side, raise: -8 - 16 * beat.Swing * side.Sign(), spread: 14, bend: 70);
    }

    private static void Fire(Puppet puppet, float time)
    {
        March.Walk(puppet);
        // Comes after March.Walk, which sets the hips that this lowers.
        puppet.Nudge(Bone.Hips, (0, -0.25, 0));
        // One gun's recoil turns the chest by up to 7 degrees; equal recoil on both sides cancels
        // out.
        puppet.Chest((0, 7 * (Biped.Recoil(puppet, Side.Right) - Biped.Recoil(puppet, Side.Left)), 0));
        Watch(puppet);
        foreach (var side in Rigging.Sides.Both)
        {
            var recoil = Biped.Recoil(puppet, side);
            // The kick is timed by Biped.Recoil, not by the clip's time. At recoil 1 the hand is
            // drawn back from z 1.2 to 0.75 and the gun's nose tips up by 9 degrees.
            puppet.Hand(side, Wrist.Moved(z: -0.45f * recoil), (-9 * recoil, 0, 0));
        }
    }

    /// <summary>
    /// Needs a CShooter on the animated object. That component owns the head's direction, so a new
    /// pose has to call this too or the head will stop following it.
    /// </summary>
    private static void Watch(Puppet puppet) =>
        puppet.Head(puppet.Animator.Self.Get<CShooter>().Head.LocalAngles);

    private static void Model(Body body)
    {
        Coats head = new(body.Head, Livery),
            chest = new(body.Chest, Livery),
            pack = new(body.Pack, Livery);
        head.Second.Box((0, 0.5, 0), (0.7, 0.85, 0.85), bevel: 0.14f, taper: (1.45, 1.3));
        head.Black.Box((0, 0.55, 0.42), (0.72, 0.4, 0.3), taper: (1.3, 1));
        head.Glare((0.23, 0.56, 0.57), 0.38f);
        head.Main.Profile(0, [(0.62, 0.72), (0.35, 1.1), (-0.85, 1.5), (-0.5, 0.7)], width: 0.18f);
        head.Mirrored.Main.Box((0.52, 0.8, -0.15), (0.12, 0.8, 0.4), taper: (1, 0.2), lean: (0.15, -0.35));

        chest.Main.Box((0, 0.85, 0), (1, 0.95, 0.85), bevel: 0.16f, taper: (1.75, 1.25));
        chest.Dark.Box((0, 0.25, 0), (0.55, 0.5, 0.55), taper: 1.4);
        chest.Second.Extrude((0, 0.9, 0.5), [(-0.6, 0.32), (0.6, 0.32), (0, -0.5)], depth: 0.16f);
        // The plate under it is centred on z 0.5 and 0.16 deep, so its front is at 0.58; the lamp
        // sits 0.01 ahead of that.
        chest.Light.Spot((0, 0.95, 0.59), 0.17f, sides: 6);
        pack.Dark.Box((0, 0.1, -0.15), (0.9, 0.8, 0.4));
        pack.Mirrored.Second.Cylinder((0.36, 0.15, -0.45), 0.27f, 1.2f, sides: 6);
        pack.Mirrored.Light.Hoop((0.36, 0.15, -0.45), 0.29f, 0.4f, sides: 6);
        Ironwork.Pelvis(new(body.Hips, Livery));

        foreach (var side in body.Both)
        {
            Coats shoulder = new(side.Shoulder, Livery),
                forearm = new(side.Forearm, Livery),
                gun = new(side.Hand, Livery);
            shoulder.Second.Box(
                (0.2, 0.22, 0),
                (0.85, 0.42, 0.85),
                bevel: 0.1f,
                taper: 0.7,
                turn: (0, 0, 14)
            );
            Ironwork.UpperArm(new(side.UpperArm, Livery));
            forearm.Dark.Hoop((0, -0.4, 0), 0.2f, 0.8f, sides: 6);
            gun.Main.Box((0, 0, 0.15), (0.62, 0.68, 1.15), bevel: 0.14f);
            // Just outside the gun's side, which is at 0.31. The left hand's space is flipped, so
            // its panel is on the outside as well.
            gun.Light.SidePanel((0.315, 0, 0.15), (0.7, 0.12));
            gun.Barrel((0, 0, GunLength), radius: 0.18f, length: 0.7f);
            Ironwork.Leg(side, Livery);
        }
    }
}
