/*
 * Builds, caches and animates the mech's figure, one for each look. Of hands out the figure, and
 * Build joins the shared Frame to a mesh made by Model and to two motions, Walk and the Fire act.
 * The look changes only paint, gun and armour; the frame, the body boxes and the muzzle are common
 * to all looks. Walk reads the gaze from the Mec on the animated object, so the figure works only
 * on an object that carries one with its Head set.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;

namespace Zantora.Content.Characters.Machines;

/// <summary>A walking gun twice a hero's height: a shark's snout on a bird's legs, between two missile racks.</summary>
internal static class MechFigure
{
    /// <summary>
    /// Used both by the curve in Fire and by MachineTemplates as the mech's wait before shooting,
    /// so a change here moves both.
    /// </summary>
    public const float SpinUpSeconds = 0.7f;

    private const float Size = 2.3f;
    private const float BurstSeconds = 1.3f;
    /// <summary>
    /// In model units, before Size: the muzzle lies 2.35 × 2.3, about 5.4, ahead of the middle. The
    /// rotary and twin barrels are placed so as to end exactly here, and a new gun should do the
    /// same or its shots will seem to start off the barrel.
    /// </summary>
    private const float GunLength = 2.35f;

    /// <summary>
    /// Keyed by a record, which compares by value, so two looks with equal members share one
    /// figure. Touch it only under the lock in Of.
    /// </summary>
    private static readonly Dictionary<MechLook, CreatureFigure> Figures = [];
    private static readonly Biped Frame = new(
        new()
        {
            Leg = 2.7f,
            Arm = 0.6f,
            Torso = 0.6f,
            Shoulders = 1.3f,
            Hips = 0.8f,
            Bulk = 1.45f,
        },
        Size
    )
    {
        IsBirdLegged = true,
    };
    /// <summary>
    /// Crouch also enters Muzzle, which drops by 0.2 of the built leg to follow the lowered hull,
    /// so changing it moves the point that shots leave from.
    /// </summary>
    private static readonly Gait Tread = new()
    {
        FullSpeed = 6,
        Reach = 0.8f,
        Lift = 0.22f,
        Bob = 0.28f,
        Waddle = 5,
        Crouch = 0.2f,
        Straddle = 0.6f,
        Stagger = 0.1f,
    };

    /// <summary>From the middle of its footprint, when its hull faces forward.</summary>
    public static Xyz Muzzle =>
        (
            0,
            Frame.Build.WaistHeight + Frame.Build.ShoulderHeight - Tread.Crouch * Frame.Build.Leg,
            GunLength * Size
        );

    /// <summary>One figure a look, made when first asked for.</summary>
    public static CreatureFigure Of(MechLook look)
    {
        // Held through the build, so two callers asking for a new look at once get the same figure
        // and the dictionary is not written by both. If Build throws, nothing is stored and the
        // next call tries again.
        lock (Figures)
        {
            if (!Figures.TryGetValue(look, out var figure))
                Figures[look] = figure = Build(look);
            return figure;
        }
    }

    /// <summary>
    /// Walk is the standing motion, and Fire takes over for 1.3 s when the Shoot act plays. The
    /// boxes in Pieces are in full-size units, not model units: the hull is 2 wide in Hull, and 2 ×
    /// 2.3 gives the 4.6 here. Change Size or the hull's shape and these need changing by hand.
    /// </summary>
    private static CreatureFigure Build(MechLook look) =>
        Frame.Figure(
            "Mech",
            body => Model(body, look),
            Walk,
            Frame.Act(AnimatorNames.Creature.Shoot, BurstSeconds, Fire)
        ) with
        {
            Pieces =
            [
                new(Bone.Chest.Index(), (0, 2.2, 0), (4.6, 3.6, 6)),
                new(Bone.Mount.Index(), (0, 0, 3.6), (1.6, 1.6, 3.5)),
                new(Bone.Hips.Index(), 0, (3, 1.6, 2)),
                .. Enum.GetValues<Side>().SelectMany(PiecesOf),
            ],
        };

    /// <summary>
    /// Only the shoulder's box is off centre, so only its offset is mirrored; the others sit at x =
    /// 0 and suit both sides. The shin's entry also names the foot, which has no box of its own.
    /// </summary>
    private static IEnumerable<BodyPart> PiecesOf(Side side) =>
        [
            new(Bone.Shoulder.Index(side), side.Mirror(new(0.8f, 2, 0)), (2.2, 2.4, 3.4)),
            new(Bone.Thigh.Index(side), (0, -1.5, 0), (1.6, 3.4, 2)),
            new(Bone.Shin.Index(side), (0, -2, 0), (1.8, 4.5, 1.8), Bone.Foot.Index(side)),
        ];

    private static void Walk(Puppet puppet)
    {
        var beat = Tread.Walk(puppet);
        // The yaw that the Mec gives its head turns the whole chest, and the gun with it. The sway
        // of the step is added to the hull alone and does not reach the Gaze object, so the real
        // muzzle stays steady while the drawn one rocks a little.
        var gaze = puppet.Animator.Self.Get<Mec>().Head.LocalAngles.Y;
        puppet.Chest((2 * beat.Bounce - 4 * Biped.Recoil(puppet, Side.Right), gaze + 4 * beat.Swing, 0));
    }

    private static void Fire(Puppet puppet, float time)
    {
        // Walking comes first, so that the legs and the gaze carry on through the burst; the mount
        // is then nudged on top of that pose.
        Walk(puppet);
        // Speeds up through 480 degrees in the first 0.7 s, then runs on to 1080 at 1.3 s. That is
        // three whole turns, so the gun ends at the angle it began with and does not jump when the
        // act is over.
        var spin = Curves.At(time, (0, 0), (SpinUpSeconds, 480, Ease.In), (BurstSeconds, 1080, Ease.Out));
        puppet.Nudge(Bone.Mount, (0, 0, -0.7f * Biped.Recoil(puppet, Side.Right)), (0, 0, spin));
    }

    private static void Model(Body body, MechLook look)
    {
        var livery = look.Livery;
        // The hull is no trunk, so it is modelled true to size.
        var hull = new Coats(body.Chest.Scaled(Vector3.One / Frame.Shape.StretchOf(Bone.Chest)), livery);
        Hull(hull);
        HullArmour(hull, look.Armour);
        // The quarter turn lays the gun's +y along the hull's forward z, so Gun can build upwards
        // from the mount.
        Gun(new Coats(body.Mount.Turned(pitch: 90), livery), look.Gun);

        var hips = new Coats(body.Hips, livery);
        hips.Dark.Box((0, -0.1, 0), (0.7, 0.7, 1), bevel: 0.12f);
        hips.Accent.Box((0, -0.2, 0.52), (0.22, 0.6, 0.14), taper: (1.8, 1));
        foreach (var side in body.Both)
        {
            // The armour is added to the same raised and tilted coats as the rack, so it follows
            // if the rack is moved.
            var rack = new Coats(side.Shoulder, livery).At((0.35, 0.95, 0), (-8, 0, 0));
            Rack(rack);
            RackArmour(rack, look.Armour);
            Leg(side, livery);
        }
    }

    /// <summary>Along +y from the mount to the muzzle, which every gun ends at.</summary>
    private static void Gun(Coats gun, MechGun kind)
    {
        // A value outside the three named guns matches no case and leaves the mount bare, so a new
        // kind needs a case here.
        switch (kind)
        {
            case MechGun.Rotary:
                gun.Dark.Cylinder((0, 1.2, 0), 0.42f, 0.6f, bevel: 0.06f, sides: 8);
                // Centred at 1.8 and 1.1 long, the barrels end at 2.35, which is GunLength. The
                // light discs below sit 0.01 further out, so that they do not share a plane with
                // the barrel ends and flicker.
                gun.Steel.Around(6).Cylinder((0.24, 1.8, 0), 0.09f, 1.1f, sides: 5);
                gun.Accent.Cylinder((0, GunLength - 0.25, 0), 0.39f, 0.16f, sides: 6);
                gun.Light.Around(6).Disc((0.24, GunLength + 0.01, 0), 0.06f, sides: 5);
                break;
            case MechGun.Twin:
                gun.Dark.Box((0, 1.2, 0), (1.05, 0.7, 0.62), bevel: 0.1f);
                gun.Accent.Box((0, 1.2, 0.32), (0.7, 0.4, 0.06));
                foreach (var mirrored in (Coats[])[gun, gun.Mirrored])
                {
                    mirrored.Steel.Cylinder((0.27, 1.85, 0), 0.17f, 1.2f, sides: 8);
                    mirrored.Dark.Box((0.27, GunLength - 0.17, 0), (0.44, 0.34, 0.44), bevel: 0.05f);
                    mirrored.Light.Disc((0.27, GunLength + 0.01, 0), 0.11f, sides: 8);
                }
                break;
            case MechGun.Lance:
                gun.Dark.Cylinder((0, 1.15, 0), 0.46f, 0.5f, bevel: 0.06f, sides: 6);
                gun.Steel.Box((0, 1.75, 0), (0.3, 1.3, 0.3), bevel: 0.04f);
                gun.Light.Box((0, 1.75, 0.16), (0.1, 1.1, 0.04));
                gun.Accent.Row(3, (0, 0.32, 0)).Cylinder((0, 1.4, 0), 0.3f, 0.12f, sides: 6);
                gun.Mirrored.Main.Box((0.2, GunLength - 0.2, 0), (0.1, 0.45, 0.26), taper: (0.5, 1));
                gun.Light.Disc((0, GunLength + 0.01, 0), 0.12f, sides: 6);
                break;
        }
    }

    /// <summary>
    /// Each flag is tested by itself, so armour can be combined and None adds nothing. Pauldrons
    /// have no part here, as they belong to RackArmour; crystals and horns have pieces in both
    /// methods, so a change to either flag should look at both.
    /// </summary>
    private static void HullArmour(Coats hull, MechArmour armour)
    {
        if (armour.HasFlag(MechArmour.Plough))
        {
            // A ram plate under the snout with a dark lip, braced back to the hull.
            var blade = hull.At((0, 0.3, 1.9), (28, 0, 0));
            blade.Steel.Box(0, (2.1, 0.6, 0.16), bevel: 0.05f, taper: (1, 0.8));
            blade.Accent.Box((0, -0.3, 0.02), (2.14, 0.12, 0.22), bevel: 0.03f);
            hull.Mirrored.Dark.Box((0.85, 0.45, 1.65), (0.14, 0.4, 0.6));
        }
        if (armour.HasFlag(MechArmour.Mast))
        {
            hull.Steel.Cylinder((0.62, 2.9, -1.05), 0.06f, 1.8f, sides: 5);
            hull.Light.Dome((0.62, 3.8, -1.05), 0.12, sides: 6);
            hull.Second.Cylinder((-0.6, 2.45, -0.95), 0.08f, 0.7f, sides: 5);
            hull.Main.Cone((-0.6, 2.95, -0.95), 0.55f, 0.3f, sides: 10, turn: (-140, 0, 0));
            hull.Light.Disc((-0.6, 2.9, -0.9), 0.1f, sides: 6, turn: (-50, 0, 0));
        }
        if (armour.HasFlag(MechArmour.Horns))
        {
            hull.Mirrored.Accent.Cone((0.55, 1.95, 1.05), 0.16f, 0.85f, sides: 4, turn: (-40, 0, -20));
            hull.Mirrored.Steel.Row(3, (0, 0, -0.5))
                .Cone((0.3, 2.1, 0.2), 0.12f, 0.45f, sides: 4, turn: (-15, 0, -10));
            hull.Light.Box((0, 1.5, 1.7), (1.2, 0.08, 0.06));
        }
        if (armour.HasFlag(MechArmour.Crystals))
        {
            // Frost grown on its back, in a cluster that catches the light.
            hull.Light.Cone((-0.45, 2.1, -0.9), 0.26f, 1.3f, sides: 4, turn: (-20, 0, 20));
            hull.Light.Cone((-0.1, 2.1, -1.15), 0.2f, 0.9f, sides: 4, turn: (-35, 0, -12));
            hull.Light.Cone((0.3, 2.05, -1.0), 0.16f, 0.7f, sides: 4, turn: (-25, 0, -30));
        }
    }

    /// <summary>
    /// Runs once for each rack, in the rack's own tilted coordinates. Core, for one, has both Horns
    /// and Pauldrons set, so it gets the plates and the row of spikes together.
    /// </summary>
    private static void RackArmour(Coats rack, MechArmour armour)
    {
        if (armour.HasFlag(MechArmour.Pauldrons))
        {
            rack.Main.Box((0.08, 0.82, -0.05), (1.4, 0.34, 2.05), bevel: 0.12f, taper: (0.8, 0.9));
            rack.Light.Box((0.08, 0.66, 1.02), (1.2, 0.08, 0.06));
            rack.Accent.Box((0.78, 0.55, 0), (0.08, 0.5, 1.7), bevel: 0.02f);
        }
        if (armour.HasFlag(MechArmour.Crystals))
        {
            rack.Light.Cone((0.1, 0.75, -0.3), 0.3f, 1.4f, sides: 4, turn: (-10, 0, 12));
            rack.Light.Cone((0.35, 0.7, 0.3), 0.22f, 1f, sides: 4, turn: (15, 0, -18));
            rack.Light.Cone((-0.2, 0.7, 0.45), 0.16f, 0.7f, sides: 4, turn: (25, 0, 20));
            rack.Main.Box((0.05, 0.68, 0), (1.1, 0.14, 1.7), bevel: 0.06f);
        }
        if (armour.HasFlag(MechArmour.Horns))
            rack.Accent.Row(3, (0, 0, 0.5)).Cone((0.2, 0.9, -0.5), 0.12f, 0.5f, sides: 4, turn: (0, 0, -25));
    }

    private static void Hull(Coats hull)
    {
        hull.Steel.Cylinder((0, 0.2, 0), 0.6f, 0.4f, sides: 8);
        hull.Second.Box((0, 0.55, 0), (1.5, 0.6, 2), bevel: 0.14f, taper: 1.2);
        // The points read forward, then up: the nose is at 1.7 forward and 1.3 up, and the back at
        // -1.35. The width then spreads the outline across x.
        hull.Main.Profile(
            0,
            [(1.65, 0.85), (1.7, 1.3), (0.6, 2), (-0.9, 2.05), (-1.35, 1.6), (-1.25, 0.85)],
            width: 2,
            bevel: 0.18f
        );
        // Lies on the slope of the outline from (1.7, 1.3) to (0.6, 2), which leans back about 57
        // degrees from upright. The glass is 0.12 thick, so its face is at 0.06 and the stripes at
        // 0.07 lie just over it. Move those two points and this angle and place must follow.
        var brow = hull.At((0, 1.62, 1.2), (-57, 0, 0));
        brow.Black.Box(0, (1.5, 0.75, 0.12), bevel: 0.04f);
        hull.Black.Box((0, 1.14, 1.62), (1.66, 0.5, 0.22), bevel: 0.06f);
        hull.Glare((0.42, 1.14, 1.72), 0.6f);
        brow.Accent.Row(4, (0.34, 0, 0)).Panel((0, 0, 0.07), (0.15, 0.56), turn: (0, 0, 22));
        hull.Mirrored.Steel.Row(2, (0.22, 0, 0))
            .Cone((0.62, 0.68, 1.45), 0.12f, 0.4f, sides: 4, turn: (180, 0, 0));
        hull.Second.Cylinder((0, 2.1, -0.2), 0.5f, 0.2f, bevel: 0.06f, sides: 8);
        hull.Light.Dome((0, 2.2, -0.2), 0.2, sides: 6);
        hull.Dark.Box((0, 1.25, -1.45), (1.5, 1, 0.55), bevel: 0.1f);
        hull.Light.Row(4, (0, 0.18, 0)).RearPanel((0, 1.25, -1.73), (1.1, 0.08));
        hull.Mirrored.Steel.Pipe((0.55, 1.6, -1.4), (0.62, 2.6, -1.65), 0.17f);
        hull.Dark.Axle((0, 1.2, 0), 0.3f, 2.8f);
    }

    private static void Rack(Coats rack)
    {
        rack.Second.Box(0, (0.95, 1.1, 1.6), bevel: 0.14f);
        rack.Main.Box((0.04, 0.5, 0.05), (1.08, 0.24, 1.8), bevel: 0.08f);
        // The box is 1.6 deep, so its front is at 0.8 and this panel lies 0.01 before it.
        rack.Black.Panel((0, -0.06, 0.81), (0.72, 0.74));
        // Two rows of two make four missiles on a 0.36 grid, and the turn of 90 degrees points the
        // cones forward instead of up.
        rack.Accent.Row(2, (0.36, 0, 0))
            .Row(2, (0, 0.36, 0))
            .Cone((0, -0.06, 0.95), 0.15f, 0.32f, sides: 6, turn: (90, 0, 0));
        rack.Light.SidePanel((0.48, -0.1, 0), (0.9, 0.12));
    }

    private static void Leg(Limbs side, Livery livery)
    {
        Coats thigh = new(side.Thigh, livery),
            shin = new(side.Shin, livery),
            foot = new(side.Foot, livery);
        thigh.Main.Box((0.06, -0.33, 0), (0.42, 0.95, 0.45), bevel: 0.08f, taper: (1.2, 1.8));
        thigh.Accent.Box((0.32, -0.1, 0), (0.06, 0.24, 0.38));
        shin.Steel.Box(0, (0.52, 0.26, 0.42), bevel: 0.08f);
        shin.Dark.Hoop((0, -0.45, 0), 0.13f, 0.9f, sides: 6);
        shin.Second.Box((0, -0.4, 0.05), (0.32, 0.55, 0.34), bevel: 0.06f, taper: 1.3);
        foot.Dark.Block((0, -0.34, 0), (0.55, 0.46, 0.65), bevel: 0.06f, taper: 0.6);
        // Two toes splay forward and one points back. Each is built straight ahead and then turned
        // about the foot, so all three share one shape; they sit at the same -0.34 as the foot's
        // block, and the two must move together to stay on the ground.
        foreach (var yaw in (float[])[-28, 28, 180])
            foot.At(0, (0, yaw, 0))
                .Main.Block(
                    (0, -0.34, 0.55),
                    (0.3, 0.28, 0.7),
                    bevel: 0.04f,
                    taper: (0.8, 0.45),
                    lean: (0, -0.16)
                );
    }
}
