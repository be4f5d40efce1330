/*
 * Describes the gun drones as rigs, each from its paint, its guns, the places of its rotors and
 * callbacks that draw its parts. A shared builder draws the body on the head joint and one rotor
 * on each joint of the drone's own, and the animation then bobs and tilts the head and spins the
 * rotors. Bodies face along positive z, with eyes in front and jets behind. Rotor places are often
 * repeated in the body's drawing, as ducts or arms, so the two must be changed together.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Gadgets;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>The gun drones: eight airframes, each with its own way of staying up.</summary>
internal static class DroneModels
{
    public static readonly GadgetRig Gnat = Drone(
        "Gnat",
        new(0x3E8EF0, 0xE9EEF5, 0x7CF5FF),
        GunModel.Repeater,
        gunAt: (0.95, -0.2, 0),
        rotors: [(0, 1.25, 0)],
        Blades(1.6f, count: 2),
        body =>
        {
            body.Shell.Sphere(at: 0, radius: 0.85, sides: 14);
            body.Trim.Dome(at: (0, 0.3, 0), radius: (0.86, 0.68, 0.86), sides: 14);
            // The shaft leads up to the rotor's joint at height 1.25, so the two move together.
            body.Dark.Cylinder(at: (0, 1, 0), radius: 0.14f, height: 0.4f, sides: 6);
            body.Eye((0, -0.05, 0.72), 0.3f);
            body.Jet((0, -0.1, -0.85), 0.22f);
            // The quarter turn stands the outline along the body, so negative x in its points runs
            // towards the tail.
            body.Trim.Extrude(
                at: 0,
                [(-0.6, 0.2), (-1.45, 0.9), (-1.3, 0.25)],
                depth: 0.1f,
                turn: (0, -90, 0)
            );
        }
    );

    public static readonly GadgetRig Wasp = Drone(
        "Wasp",
        new(0xFFC21F, 0x3A3F4E, 0xFF6A2B),
        GunModel.Repeater,
        gunAt: (0.5, -0.6, 0.3),
        rotors: [(-1.55, 0.35, 0), (1.55, 0.35, 0)],
        Blades(0.72f, count: 3),
        body =>
        {
            body.Shell.Sphere(at: (0, 0, 0.3), radius: (0.72, 0.62, 0.9), sides: 12);
            body.Mirrored().At((0.3, 0.08, 0.95), (0, 22, 0)).Eye(0, 0.2f);
            // The tail has a tilted frame of its own, so its bands and sting are placed along its
            // length by y alone.
            var tail = body.At((0, -0.15, -1.15), (72, 0, 0));
            tail.Shell.Sphere(at: 0, radius: (0.5, 0.85, 0.5));
            tail.Dark.Row(2, (0, 0.5, 0)).Cylinder(at: 0, radius: 0.51f, height: 0.2f);
            tail.Steel.Cone(at: (0, -1.05, 0), radius: 0.15f, height: 0.6f, turn: (180, 0, 0));
            body.Mirrored().Aerial((0.2, 0.5, 0.6), 0.6f);
            // The ring stands where the rotor joints are. Its inner radius of 0.8 leaves room for
            // blades of 0.72.
            Duct(body.Mirrored(), (1.55, 0.35, 0), 0.8f);
        }
    );

    /// <summary>
    /// With no rotors there are no extra joints, and the empty rotor callback is not called; the
    /// animation just bobs and leans the body.
    /// </summary>
    public static readonly GadgetRig Kestrel = Drone(
        "Kestrel",
        new(0xE9EEF5, 0xE8453C, 0x62D8FF),
        GunModel.Repeater,
        gunAt: (1.05, -0.28, 0.1),
        rotors: [],
        _ => { },
        body =>
        {
            Fuselage(body);
            var side = body.Mirrored();
            var wing = side.At(0, (0, 0, 6));
            wing.Shell.Extrude(
                at: 0,
                [(0.3, 0.7), (1.8, -0.3), (1.8, -0.95), (0.3, -0.8)],
                0.18f,
                0.05f,
                Pots.Ahead
            );
            // The tip begins at x 1.8, where the wing ends, and is slightly thicker (0.2 against
            // 0.18), which covers the seam.
            wing.Trim.Extrude(
                at: 0,
                [(1.8, -0.25), (2.4, -0.85), (2.4, -1.3), (1.8, -1)],
                0.2f,
                0.05f,
                Pots.Ahead
            );
            Fin(side.At((0.4, 0.25, -0.3), (0, 0, -25)));
            side.Jet((0.45, -0.05, -1.2), 0.28f);
        }
    );

    public static readonly GadgetRig Mantis = Drone(
        "Mantis",
        new(0x58C443, 0xE6F0C8, 0xFFE14A),
        GunModel.Gatling.Scaled(0.8f),
        gunAt: (0.45, -0.65, 0.2),
        rotors: [(-1.35, 0.6, 1), (1.35, 0.6, 1), (-1.35, 0.6, -1), (1.35, 0.6, -1)],
        Blades(0.9f, count: 3),
        body =>
        {
            body.Shell.Box(at: 0, size: (1.35, 0.8, 1.9), bevel: 0.22f, taper: 0.75);
            body.Trim.Box(at: (0, 0.42, -0.1), size: (0.5, 0.16, 1.2), bevel: 0.06f);
            body.Mirrored().Eye((0.3, -0.02, 0.88), 0.18f);
            // One corner is drawn and mirrored both ways to make four. Its x of 1.35 and z of 1
            // match the rotor joints listed above.
            var corner = body.Each(pot => pot.Mirrored().MirroredInZ());
            corner.Dark.Beam((0.4, 0, 0.3), (1.35, 0.2, 1), 0.2);
            corner.Shell.Cylinder(at: (1.35, 0.25, 1), radius: 0.27f, height: 0.55f, bevel: 0.07f, sides: 8);
            corner.Light.Cylinder(at: (1.35, -0.06, 1), radius: 0.17f, height: 0.1f, sides: 8);
        }
    );

    /// <summary>
    /// The ring is this drone's rotor: a single joint at the centre, turning at half a turn, or 180
    /// degrees, a second.
    /// </summary>
    public static readonly GadgetRig Halo = Drone(
        "Halo",
        new(0x8F5BF0, 0xDAD6F2, 0xFF7BE8),
        GunModel.Coil,
        gunAt: (0.55, -0.6, 0.4),
        rotors: [0],
        ring =>
        {
            ring.Steel.Torus(at: 0, radius: 1.85f, thickness: 0.09f, sides: 20, tubeSides: 4);
            // The pods are drawn in the rotor's callback and not in the body's, so they travel
            // round with the ring.
            var pod = ring.Each(pot => pot.Around(4));
            pod.Trim.Box(at: (1.85, 0, 0), size: (0.4, 0.3, 0.8), bevel: 0.1f);
            pod.Light.Box(at: (2.04, 0, 0), size: (0.08, 0.12, 0.5));
        },
        body =>
        {
            // Each point is a radius and a height. The profile starts and ends at radius 0, which
            // closes the hull at the bottom and the top.
            body.Shell.Lathe(
                0,
                [(0, -0.55), (0.8, -0.45), (1.4, -0.08), (1.4, 0.08), (0.8, 0.42), (0, 0.45)],
                sides: 16
            );
            body.Trim.Cylinder(at: (0, 0.45, 0), radius: 0.78f, height: 0.16f, topRadius: 0.68f, sides: 16);
            body.Light.Dome(at: (0, 0.52, 0), radius: 0.55, sides: 12);
            body.Eye((0, 0, 1.3), 0.22f);
        },
        turnsPerSecond: 0.5f
    );

    public static readonly GadgetRig Vulture = Drone(
        "Vulture",
        new(0xD9392F, 0xC9CFDA, 0xFFB13D),
        GunModel.RocketPod,
        gunAt: (1.05, -0.5, 0.2),
        rotors: [(-1.9, 0.85, 0), (1.9, 0.85, 0)],
        Blades(1.25f, count: 3),
        body =>
        {
            Fuselage(body);
            Fin(body.At((0, 0.25, -0.5)));
            body.Jet((0, 0, -1.35), 0.3f);
            var side = body.Mirrored();
            side.Shell.Box(at: (1.05, 0.1, 0), size: (1.7, 0.22, 0.8), bevel: 0.08f, turn: (0, 0, 8));
            // The pods sit at x 1.9, straight below the rotor joints.
            side.Trim.Capsule(at: (1.9, 0.25, 0), radius: 0.33f, height: 1.15f);
            side.Light.Cylinder(at: (1.9, 0.25, 0), radius: 0.35f, height: 0.1f, sides: 8);
        }
    );

    public static readonly GadgetRig Warden = Drone(
        "Warden",
        new(0x5E7694, 0xFF9A2E, 0x6CF2FF),
        GunModel.Gatling,
        gunAt: (0.75, -0.8, 0.3),
        rotors: [(-1.7, 0.3, 0.8), (1.7, 0.3, 0.8), (-1.7, 0.3, -0.95), (1.7, 0.3, -0.95)],
        Blades(0.65f, count: 4),
        body =>
        {
            body.Shell.Box(at: 0, size: (1.8, 1.2, 2.5), bevel: 0.28f, taper: 0.8, lean: (0, -0.1));
            body.Trim.Box(at: (0, 0.62, -0.1), size: (0.7, 0.2, 1.6), bevel: 0.08f);
            body.Dark.Box(at: (0, 0.02, 1.08), size: (1.3, 0.45, 0.3), bevel: 0.08f);
            body.Light.Box(at: (0, 0.02, 1.22), size: (1, 0.17, 0.08));
            body.Aerial((0.45, 0.55, -0.8), 0.9f);
            body.Mirrored().Jet((0.4, -0.1, -1.3), 0.25f);
            // Each call makes a left and right pair, so two calls match the four joints; the ring
            // of 0.72 clears blades of 0.65.
            Duct(body.Mirrored(), (1.7, 0.3, 0.8), 0.72f);
            Duct(body.Mirrored(), (1.7, 0.3, -0.95), 0.72f);
        }
    );

    public static readonly GadgetRig Tempest = Drone(
        "Tempest",
        new(0x3B4056, 0xF5BE3A, 0x5CFFD0),
        GunModel.RocketPod.Scaled(0.9f),
        gunAt: (1.15, -0.45, 0.3),
        rotors: [],
        _ => { },
        body =>
        {
            // At this scale the hull ends at z -1.5 (1.2 times -1.25), which is why the middle jet
            // below sits at -1.6, just behind it.
            Fuselage(body.At(0, scale: 1.2));
            var side = body.Mirrored();
            side.Shell.Extrude(
                at: 0,
                [(0.3, 0.5), (1.5, 0.3), (2.5, 1), (2.3, -0.3), (1.2, -1.2), (0.3, -1.2)],
                0.24f,
                0.07f,
                Pots.Ahead
            );
            side.Trim.Extrude(at: 0, [(2.25, -0.6), (2.45, 1.7), (2.75, 0.2)], 0.32f, 0.08f, Pots.Ahead);
            side.Light.Beam((0.8, 0.13, -0.6), (2, 0.13, 0.1), (0.12, 0.05));
            Fin(side.At((0.9, 0.1, -0.2), (0, 0, -20), scale: 1.2));
            side.Jet((0.85, 0, -1.35), 0.3f);
            body.Jet((0, 0, -1.6), 0.36f);
        }
    );

    /// <summary>
    /// The rotor callback draws around its joint's origin, and one callback serves all of a drone's
    /// rotors. The places in the list become joints attached to the head, so rotors bob and lean
    /// with the body.
    /// </summary>
    private static GadgetRig Drone(
        string name,
        GadgetPaint paint,
        GunModel guns,
        Xyz gunAt,
        Xyz[] rotors,
        Action<Pots> rotor,
        Action<Pots> body,
        float turnsPerSecond = 4.5f
    ) =>
        new()
        {
            Name = name,
            Paint = paint,
            Guns = guns,
            GunAt = gunAt,
            OwnJoints = [.. rotors.Select(at => (GadgetRig.Head, at))],
            Model = model =>
            {
                body(paint.On(model, GadgetRig.Head));
                // Joint numbers follow the order of the rotor list, and the animation counts them
                // in the same way.
                for (var i = 0; i < rotors.Length; i++)
                    rotor(paint.On(model, GadgetRig.Own + i));
            },
            Moves = GadgetRig.Looping(2, (pose, at) => Fly(pose, at, rotors.Length, turnsPerSecond)),
        };

    // It bobs, and leans into its moves.
    private static void Fly(Pose pose, Playhead at, int rotors, float turnsPerSecond)
    {
        var drone = at.Animator.Self;
        // The velocity is taken in the drone's own axes and cut to 7 before it is scaled, so the
        // lean is at most 17.5. Moving sideways at 4 gives a roll of 10 degrees, and forward at 4
        // a pitch of 5. A drone with no hover component, or one that is still, stays level.
        var lean =
            2.5f * drone.ToLocalDirection(drone.Find<DroneHover>()?.Velocity ?? default).NoLongerThan(7);
        // A whole sine wave fits in one loop, so the bob ends at the height where it began; it
        // reaches 0.12 either way.
        pose[GadgetRig.Head].Offset = Vector3.UnitY * (0.12f * MathF.Sin(MathF.Tau * at.Phase));
        pose[GadgetRig.Head].Turn = Rotations.FromAngles(pitch: lean.Z / 2, roll: -lean.X);
        // Neighbouring rotors turn in opposite directions. With four listed left, right, left,
        // right, both on one side turn the same way. The angle comes from the running time and not
        // the loop's phase, so it does not start again with each loop.
        for (var i = 0; i < rotors; i++)
            pose[GadgetRig.Own + i].Turn = Rotations.FromAngles(
                yaw: 360 * turnsPerSecond * at.Time * (i % 2 == 0 ? 1 : -1)
            );
    }

    private static Action<Pots> Blades(float length, int count) =>
        rotor =>
        {
            rotor.Steel.Cylinder(at: 0, radius: 0.17f, height: 0.2f, topRadius: 0.1f, sides: 6);
            var blade = rotor.Each(pot => pot.Around(count).Turned(pitch: 14));
            // For a length of 1 the dark part spans 0.02 to 0.82 from the centre and the lit tip
            // 0.82 to 0.98, so they meet exactly and stay within the length.
            blade.Dark.Box(at: (length * 0.42, 0, 0), size: (length * 0.8, 0.05, 0.26));
            blade.Light.Box(at: (length * 0.9, 0, 0), size: (length * 0.16, 0.05, 0.26));
        };

    /// <summary>
    /// The profile returns to its first point, which makes a hollow ring with the given inner
    /// radius. The strut starts at x 0.4, on the positive side, so a caller passes a mirrored body
    /// to get the other one.
    /// </summary>
    private static void Duct(Pots body, Xyz at, float radius)
    {
        body.Shell.Lathe(
            at,
            [(radius, -0.18), (radius + 0.16, -0.1), (radius + 0.14, 0.18), (radius, 0.2), (radius, -0.18)],
            sides: 14
        );
        body.Dark.Beam((0.4, at.Y - 0.25, at.Z), at.Moved(y: -0.2f), (0.26, 0.16));
        body.Light.Cylinder(at.Moved(y: -0.3f), radius: 0.16f, height: 0.1f, sides: 8);
    }

    /// <summary>
    /// The profile pairs a radius with a distance along the body, and the turn lays it to point
    /// ahead. The nose starts at radius 0.36 and distance 1.15, exactly where the hull stops, so
    /// both must change together.
    /// </summary>
    private static void Fuselage(Pots body)
    {
        body.Shell.Lathe(
            0,
            [(0, -1.25), (0.42, -1.2), (0.62, -0.3), (0.58, 0.5), (0.36, 1.15)],
            sides: 10,
            Pots.Ahead
        );
        body.Trim.Lathe(0, [(0.36, 1.15), (0.2, 1.5), (0, 1.7)], sides: 10, Pots.Ahead);
        body.Dark.Sphere(at: (0, 0.3, 0.45), radius: (0.4, 0.33, 0.72));
        // The lit canopy is narrower than the dark one but sits higher: it tops out at 0.68
        // against 0.63, so it shows through with a dark rim around it.
        body.Light.Sphere(at: (0, 0.38, 0.5), radius: (0.31, 0.3, 0.58));
    }

    /// <summary>
    /// The root runs from 0 to 0.85 behind the given place and the top from 0.75 to 1.1, so the fin
    /// sweeps back. Callers set its place, tilt and size through the body they pass.
    /// </summary>
    private static void Fin(Pots body) =>
        body.Trim.Extrude(
            at: 0,
            [(0, 0), (-0.75, 0.95), (-1.1, 0.95), (-0.85, 0)],
            0.12f,
            0.03f,
            (0, -90, 0)
        );
}
