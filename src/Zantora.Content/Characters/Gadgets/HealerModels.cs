/*
 * Builds the healers' rigs, which differ in paint and in their pairs of wings. Halo and wings hang
 * from the head, while the motes hang from the hull, and this split lets Flutter level the body
 * and still send the motes toward the patient. The index constants, the order of OwnJoints, the
 * Model action and Flutter all have to agree on which joint is which.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Gadgets;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>The healers: a winged orb under a halo. The better ones have more wings.</summary>
internal static class HealerModels
{
    /// <summary>
    /// Own joints are numbered in the order of OwnJoints: halo 4, motes 5 to 7, wings from 8. The
    /// Seraph's six wings end at 13.
    /// </summary>
    private const int Halo = GadgetRig.Own;
    private const int FirstMote = Halo + 1;
    private const int Motes = 3;
    private const int FirstWing = FirstMote + Motes;

    public static readonly GadgetRig Sprite = Healer(
        "Sprite",
        new(0xF2F6FA, 0x39C98A, 0x66FF9E),
        wingPairs: 1
    );
    public static readonly GadgetRig Cherub = Healer(
        "Cherub",
        new(0xF2F6FA, 0x3FA9F5, 0x66FFD8),
        wingPairs: 2
    );
    public static readonly GadgetRig Seraph = Healer(
        "Seraph",
        new(0xFFF8E8, 0xF5B92E, 0x9CFF66),
        wingPairs: 3
    );

    private static GadgetRig Healer(string name, GadgetPaint paint, int wingPairs) =>
        new()
        {
            Name = name,
            Paint = paint,
            OwnJoints =
            [
                (GadgetRig.Head, (0, 0.95, 0)),
                .. Enumerable.Repeat((GadgetRig.Hull, default(Xyz)), Motes),
                .. Enumerable.Repeat((GadgetRig.Head, default(Xyz)), 2 * wingPairs),
            ],
            Model = model =>
            {
                Orb(paint.On(model, GadgetRig.Head));
                paint
                    .On(model, Halo)
                    .Light.Torus(at: 0, radius: 0.42f, thickness: 0.055f, sides: 14, tubeSides: 4);
                for (var i = 0; i < Motes; i++)
                    Cross(paint.On(model, FirstMote + i).Light, 0.5f);
                // Even wings are unflipped and odd ones flipped, two to a pair. The division i / 2
                // is whole, so the pairs shrink to 1, 0.8 and 0.6. Each root starts 0.5 from the
                // joint, inside the orb's radius of 0.65, so no gap opens as it beats.
                for (var i = 0; i < 2 * wingPairs; i++)
                    Wing(
                        paint
                            .On(model.Flipped(i % 2 == 1), FirstWing + i)
                            .At((0.5, 0, -0.1), scale: 1 - i / 2 * 0.2)
                    );
            },
            Moves = GadgetRig.Looping(0.8f, (pose, at) => Flutter(pose, at, wingPairs)),
        };

    private static void Orb(Pots orb)
    {
        orb.Shell.Sphere(at: 0, radius: 0.65, sides: 14);
        orb.Trim.Lathe(0, [(0, -1.05), (0.3, -0.7), (0.56, -0.38)]);
        orb.Trim.Mirrored()
            .Cylinder(at: (0.6, 0, -0.1), radius: 0.22f, height: 0.2f, sides: 8, turn: Pots.Across);
        // The same face is modelled on the front and on the back.
        var face = orb.Each(pot => pot.MirroredInZ().At((0, 0.02, 0.55)));
        face.Dark.Cylinder(at: 0, radius: 0.38f, height: 0.22f, bevel: 0.04f, sides: 12, turn: Pots.Ahead);
        Cross(face.Light.At((0, 0, 0.06)), 0.52f);
    }

    /// <summary>
    /// Two bars crossing at the middle, each a third as thick as it is long.
    /// </summary>
    private static void Cross(MeshBuilder pot, float size) =>
        pot.Box(at: 0, size: (size, size / 3, size / 3)).Box(at: 0, size: (size / 3, size, size / 3));

    private static void Wing(Pots wing)
    {
        wing.Shell.Extrude(
            0,
            [(0, 0.1), (0.55, 0.55), (1.65, 0.75), (1.35, 0.35), (0.45, 0.05), (0, -0.12)],
            0.14f,
            0.04f
        );
        wing.Trim.Extrude(
            0,
            [(0.3, 0.1), (1.35, 0.4), (1.4, 0.08), (0.95, 0.02), (0.98, -0.22), (0.55, -0.14), (0.45, -0.32)],
            0.07f
        );
    }

    // The rules point it down at its patient: the orb stays level, and the motes drift along that line.
    private static void Flutter(Pose pose, Playhead at, int wingPairs)
    {
        var healer = at.Animator.Self;
        // Undoes the gadget's own pitch for the head and all that hangs from it.
        pose[GadgetRig.Head].Turn = Rotations.FromAngles(pitch: -healer.Angles.X);
        pose[Halo].Offset = Vector3.UnitY * (0.06f * MathF.Sin(MathF.Tau * at.Phase));
        for (var i = 0; i < 2 * wingPairs; i++)
        {
            var (pair, side) = (i / 2, i % 2 == 0 ? 1 : -1);
            // Two beats fit in each loop of 0.8 seconds, a whole number, so the loop closes
            // smoothly. Each further pair lags by 0.15 of a beat.
            var beat = MathF.Sin(MathF.Tau * (2 * at.Phase - 0.15f * pair));
            // The side mirrors the angles for flipped wings. Roll swings 12 degrees either way
            // around 10, -26 and -62 for the three pairs, which fans them out.
            pose[FirstWing + i].Turn = Rotations.FromAngles(
                yaw: side * (15 + 14 * beat),
                roll: side * (10 + 12 * beat - 36 * pair)
            );
        }

        // A figure without rules, as in the menu, has no HealerOrbit and counts as not healing.
        var isHealing = healer.Find<HealerOrbit>()?.IsHealing == true;
        for (var i = 0; i < Motes; i++)
        {
            // Each mote covers a third of the way per loop and ends where the next one began, so
            // together they look like a steady stream. At phase 0.5 they are at 1/6, 1/2 and 5/6
            // of the way, with sizes 0.5, 1 and 0.5. The size is zero at both ends, which hides
            // the jump from the last place back to the first.
            var way = (at.Phase + i) / Motes;
            var size = isHealing ? MathF.Sin(MathF.PI * way) : 0;
            pose[FirstMote + i] = new JointPose(
                Vector3.UnitZ * (0.8f + 3.2f * way),
                Rotations.FromAngles(pitch: -60, yaw: 360 * way),
                new Vector3(size)
            );
        }
    }
}
