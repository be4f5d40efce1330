/*
 * Defines three gadget rigs, all assembled by one factory method, Walker. A WalkerLegs value
 * supplies the joints, the moves and the leg shapes, and its hip height also decides how high the
 * hull and mount sit. The hull and head callbacks are not run when a rig is built; they are kept
 * in its Model delegate, which draws hull, head and legs in that order each time it is called.
 */
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>The walkers: a quick biped, a four-legged gun platform, and a heavy biped with rocket pods.</summary>
internal static class WalkerModels
{
    /// <summary>
    /// The hips are 2.2 up, so Walker puts the hull at height 2.2 and the mount at 3.15.
    /// </summary>
    public static readonly GadgetRig Strider = Walker(
        "Strider",
        new(0xFF8A24, 0xEDE7DA, 0x6CF2FF),
        new WalkerLegs([(-0.7, 0, 0), (0.7, 0, 0)], HipHeight: 2.2f, Girth: 0.9f),
        GunModel.Repeater.Scaled(1.3f),
        gunAt: (1.05, -0.05, 0.1),
        hull => hull.Dark.Box(at: (0, 0.1, 0), size: (1, 0.7, 0.8), bevel: 0.15f),
        head =>
        {
            head.Shell.Box(
                at: (0, 0.05, 0.1),
                size: (1.7, 1.15, 2),
                bevel: 0.3f,
                taper: 0.75,
                lean: (0, -0.15)
            );
            head.Trim.Box(at: (0, 0.64, -0.05), size: (0.55, 0.16, 1.2), bevel: 0.06f);
            head.Eye((0, 0, 0.98), 0.3f);
            head.Aerial((-0.45, 0.55, -0.5), 1);
            head.Mirrored().Jet((0.35, -0.05, -0.95), 0.2f);
        }
    );

    /// <summary>
    /// Four hips, at z 0.85 and -0.85, make it four-legged; Walker itself needs no special case,
    /// since the list of hips goes straight to WalkerLegs.
    /// </summary>
    public static readonly GadgetRig SiegeWalker = Walker(
        "Siege Walker",
        new(0x22B5B0, 0xF2E3B8, 0xFFB13D),
        new WalkerLegs(
            [(-1.15, 0, 0.85), (1.15, 0, 0.85), (-1.15, 0, -0.85), (1.15, 0, -0.85)],
            HipHeight: 1.9f,
            Girth: 0.85f
        ),
        GunModel.Gatling.Scaled(1.3f),
        gunAt: (1.1, 0.1, 0.2),
        hull =>
        {
            hull.Shell.Box(at: 0, size: (1.8, 0.8, 2.7), bevel: 0.22f, taper: 0.88);
            hull.Dark.Cylinder(at: (0, 0.45, 0), radius: 0.65f, height: 0.4f);
            // Mirroring both ways turns this one box into four, at x 0.4 and -0.4 and z 1.28 and
            // -1.28.
            hull.Light.Mirrored().MirroredInZ().Box(at: (0.4, -0.02, 1.28), size: (0.34, 0.14, 0.08));
        },
        head =>
        {
            head.Shell.Box(at: (0, 0.1, 0), size: (1.5, 1, 1.6), bevel: 0.22f, taper: 0.8);
            head.Trim.Box(
                at: (0, 0.12, 0.78),
                size: (1.35, 1.15, 0.25),
                bevel: 0.1f,
                taper: (0.8, 1),
                lean: (0, -0.15)
            );
            head.Dark.Box(at: (0, 0.2, 0.86), size: (0.95, 0.32, 0.14));
            // Its front is at 0.92 + 0.04 = 0.96, just ahead of the dark surround at 0.86 + 0.07 =
            // 0.93. Move the two together or the light sinks out of sight.
            head.Light.Box(at: (0, 0.2, 0.92), size: (0.8, 0.14, 0.08));
            head.Dark.Cylinder(
                at: (0, 0.2, -0.95),
                radius: 0.45f,
                height: 1.5f,
                bevel: 0.08f,
                turn: Pots.Across
            );
            head.Aerial((0.4, 0.55, -0.3), 0.8f);
        }
    );

    public static readonly GadgetRig HeavyWalker = Walker(
        "Heavy Walker",
        new(0xC7362E, 0x596278, 0xFFD84A),
        new WalkerLegs([(-1.05, 0, 0), (1.05, 0, 0)], HipHeight: 2.6f, Girth: 1.4f),
        GunModel.RocketPod.Scaled(1.45f),
        gunAt: (1.7, 0.75, 0.1),
        hull =>
        {
            hull.Dark.Box(at: (0, 0.1, 0), size: (1.4, 0.9, 1.1), bevel: 0.2f);
            hull.Trim.Box(at: (0, -0.1, 0.55), size: (0.6, 0.8, 0.25), bevel: 0.08f, taper: (1.6, 1));
        },
        head =>
        {
            head.Shell.Box(at: (0, 0.4, 0), size: (1.9, 1.7, 1.9), bevel: 0.32f, taper: (1.3, 1.15));
            head.Trim.Box(at: (0, 1.28, -0.1), size: (1.2, 0.3, 1.6), bevel: 0.12f, taper: 0.8);
            head.Dark.Box(at: (0, 0.6, 1), size: (1.5, 0.6, 0.3), bevel: 0.1f);
            head.Light.Mirrored().Box(at: (0.35, 0.62, 1.14), size: (0.5, 0.17, 0.08), turn: (0, 0, 14));
            // Bars 0.13 wide at steps of 0.26 leave gaps as wide as themselves.
            head.Steel.Row(4, (0.26, 0, 0)).Box(at: (0, 0, 0.98), size: (0.13, 0.42, 0.16));
            head.Dark.Mirrored().Cylinder(at: (0.55, 1, -1.15), radius: 0.24f, height: 1.6f, sides: 8);
            // The pipes below end at 1 + 0.8 = 1.8, and these discs span 1.79 to 1.85, so they cap
            // the ends without a gap.
            head.Light.Mirrored().Cylinder(at: (0.55, 1.82, -1.15), radius: 0.17f, height: 0.06f, sides: 8);
        }
    );

    /// <summary>
    /// The mount is a fixed 0.95 above the hips, so changing HipHeight moves hull, head and legs
    /// together.
    /// </summary>
    private static GadgetRig Walker(
        string name,
        GadgetPaint paint,
        WalkerLegs legs,
        GunModel guns,
        Xyz gunAt,
        Action<Pots> hull,
        Action<Pots> head
    ) =>
        new()
        {
            Name = name,
            Paint = paint,
            HullAt = (0, legs.HipHeight, 0),
            MountAt = (0, legs.HipHeight + 0.95, 0),
            Guns = guns,
            GunAt = gunAt,
            OwnJoints = legs.Joints,
            Moves = legs.Moves,
            Model = model =>
            {
                hull(paint.On(model));
                // Naming GadgetRig.Head here puts these shapes on the head, while the hull's call
                // names no part. A shape moved between the callbacks therefore changes which part
                // it belongs to.
                head(paint.On(model, GadgetRig.Head));
                legs.Model(model, paint);
            },
        };
}
