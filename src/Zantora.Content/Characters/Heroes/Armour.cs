/*
 * Dresses a hero's bones in layered shapes, coloured from the suit's own palette. Plated and Sleek
 * are the two whole suits: each adds the shared belt, its own trunk, and then an arm, a leg and a
 * shared fist for each side. Both styles of limb start from the same dark inner limb and joint and
 * lay their shells over it, and both legs end in a Sole of a chosen width. Nothing is stored here;
 * the results go into the Suit and Limbs passed in.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes;

/// <summary>The suits that heroes' own helmets, shoulders, packs and guns are built on.</summary>
public static class Armour
{
    /// <summary>Square-cut plates, for troopers and heavies.</summary>
    public static void Plated(Suit suit)
    {
        Belt(suit);
        PlatedTrunk(suit);
        foreach (var side in suit.Both)
        {
            PlatedArm(suit, side);
            PlatedLeg(suit, side);
            Fist(suit, side);
        }
    }

    /// <summary>Rounded shells, for the light and quick.</summary>
    public static void Sleek(Suit suit)
    {
        Belt(suit);
        SleekTrunk(suit);
        foreach (var side in suit.Both)
        {
            SleekArm(suit, side);
            SleekLeg(suit, side);
            Fist(suit, side);
        }
    }

    /// <summary>
    /// Shared by both suits, so a change here shows on plated and sleek heroes alike.
    /// </summary>
    public static void Belt(Suit suit)
    {
        suit.Hips.Paint(suit.Dark).Box((0, 0, 0), (0.75, 0.6, 0.7), taper: (1.45, 1.1));
        suit.Hips.Paint(suit.Dark.Lighter(0.12f)).Box((0, 0.22, 0), (1.24, 0.24, 0.94), bevel: 0.09f);
        suit.Hips.Paint(suit.Accent).Box((0, 0.22, 0.47), (0.36, 0.3, 0.14), bevel: 0.05f);
        // The belt's front is at 0.94 / 2 = 0.47, and the buckle centred there reaches 0.54. The
        // panel at 0.545 sits a hair in front, so the buckle does not hide it.
        suit.Hips.Glow(suit.Light).Panel((0, 0.22, 0.545), (0.16, 0.1));
        suit.Hips.Paint(suit.Second)
            .Mirrored()
            .Box((0.47, 0.17, -0.42), (0.3, 0.32, 0.2), taper: (0.9, 0.8), turn: (0, -25, 0));
        suit.Hips.Glow(suit.Light).RearPanel((0, 0.22, -0.475), (0.36, 0.07));
        // Mirroring in Z makes a front and a rear flap from one box, at z 0.37 and -0.37.
        suit.Hips.Paint(suit.Main)
            .MirroredInZ()
            .Box((0, -0.12, 0.37), (0.26, 0.46, 0.14), taper: (2, 1.3), lean: (0, 0.04));
    }

    public static void PlatedTrunk(Suit suit)
    {
        var chest = suit.Chest;
        chest
            .Paint(suit.Dark)
            .Hoop((0, 0.15, 0), 0.46f, 0.6f)
            .Cylinder((0, 1.3, 0), 0.42f, 0.2f, topRadius: 0.3f, sides: 8);
        // The second strip is 0.17 higher and 0.04 further forward than the first. At 0.13 tall,
        // they leave a dark gap of 0.04 between them.
        chest
            .Paint(suit.Steel)
            .Row(2, (0, 0.17, 0.04))
            .Box((0, 0.2, 0.4), (0.52, 0.13, 0.16), taper: (1.15, 1));
        chest.Paint(suit.Main).Box((0, 0.82, 0), (1.16, 0.92, 0.95), bevel: 0.18f, taper: (1.45, 1.16));
        chest
            .Paint(suit.Second)
            .Mirrored()
            .Box((0.36, 0.9, 0.52), (0.5, 0.5, 0.22), bevel: 0.07f, taper: (1.2, 1), turn: (6, 12, 0));
        chest.Paint(suit.Dark).Tube((0, 0.68, 0.56), 0.21f, 0.2f, front: 0.18f, sides: 6);
        // The tube ends at 0.56 + 0.1 = 0.66, so the light at 0.665 lies just clear of it. Its
        // radius of 0.13 fits within the tube's front of 0.18, and both have six sides so that
        // their edges agree.
        chest.Glow(suit.Light).Spot((0, 0.68, 0.665), 0.13f, sides: 6);
    }

    public static void PlatedArm(Suit suit, Limbs side)
    {
        UnderArm(suit, side);
        side.UpperArm.Paint(suit.Second).Box((0, -0.42, 0), (0.46, 0.3, 0.46), taper: 1.1);
        side.Forearm.Paint(suit.Main).Box((0, -0.44, 0), (0.58, 0.62, 0.58), bevel: 0.1f, taper: 0.85);
        side.Forearm.Paint(suit.Accent)
            .Box((0, -0.1, -0.24), (0.3, 0.36, 0.2), taper: (0.6, 0.6), lean: (0, -0.06));
        // The same positive x is given for both arms. Nothing here flips it by side, so any
        // mirroring rests with the Limbs passed in.
        side.Forearm.Glow(suit.Light).SidePanel((0.285, -0.48, 0), (0.09, 0.3));
    }

    public static void PlatedLeg(Suit suit, Limbs side)
    {
        UnderLeg(suit, side);
        side.Thigh.Paint(suit.Second).Box((0.02, -0.36, 0.02), (0.54, 0.62, 0.58), bevel: 0.1f, taper: 1.18);
        side.Shin.Paint(suit.Main).Box((0, -0.47, 0), (0.76, 0.74, 0.8), bevel: 0.12f, taper: 0.74);
        side.Shin.Paint(suit.Accent).Box((0, -0.02, 0.3), (0.4, 0.42, 0.24), bevel: 0.08f, taper: (1.1, 0.8));
        side.Shin.Paint(suit.Dark).Box((0, -0.48, -0.35), (0.36, 0.42, 0.14), turn: (7, 0, 0));
        // The step follows the slope of the dark plate behind the shin, which is turned 7 degrees:
        // 0.15 up times tan 7 is about 0.018 forward. Change the turn and this step must change
        // too.
        side.Shin.Glow(suit.Light).Row(2, (0, 0.15, 0.018)).RearPanel((0, -0.48, -0.435), (0.24, 0.07));
        // At 0.76 the sole shows 0.03 beyond the 0.7 foot and 0.02 beyond the 0.72 toe cap on each
        // side.
        Sole(suit, side, width: 0.76f);
        // This and the toe cap are placed at y -0.22, which is the top of the sole: -0.27 plus
        // half its 0.1 thickness.
        side.Foot.Paint(suit.Main).Block((0, -0.22, 0.02), (0.7, 0.34, 0.88), bevel: 0.08f, taper: 0.8);
        side.Foot.Paint(suit.Second)
            .Block((0, -0.22, 0.52), (0.72, 0.28, 0.46), bevel: 0.08f, taper: (0.85, 0.7), lean: (0, -0.07));
    }

    public static void Fist(Suit suit, Limbs side)
    {
        side.Hand.Paint(suit.Dark.Lighter(0.1f)).Box((0, 0, 0.16), (0.42, 0.42, 0.46), bevel: 0.1f);
        side.Hand.Paint(suit.Second).Box((0.2, 0, 0.16), (0.1, 0.28, 0.3));
    }

    public static void UnderArm(Suit suit, Limbs side)
    {
        // Lathe points are a radius and then a height. The last radius of 0 closes the shape over
        // the shoulder.
        side.UpperArm.Paint(suit.Dark)
            .Lathe(0, [(0.17, -0.8), (0.24, -0.2), (0.25, 0.1), (0, 0.24)], sides: 6);
        side.Forearm.Paint(suit.Steel.Darker(0.3f)).Axle(0, 0.2f, 0.42f, sides: 6);
    }

    public static void UnderLeg(Suit suit, Limbs side)
    {
        side.Thigh.Paint(suit.Dark).Lathe(0, [(0.21, -0.85), (0.28, 0), (0, 0.18)], sides: 6);
        // Centred on the shin's own origin, so the knee stays covered as the leg bends.
        side.Shin.Paint(suit.Steel.Darker(0.3f)).Axle(0, 0.24f, 0.5f, sides: 6);
    }

    private static void SleekTrunk(Suit suit)
    {
        var chest = suit.Chest;
        chest
            .Paint(suit.Dark)
            .Lathe(0, [(0.48, -0.15), (0.4, 0.2), (0.5, 0.55)], sides: 8)
            .Hoop((0, 1.36, 0), 0.22f, 0.3f, sides: 6);
        // A lathe turns out round, so the scale flattens it into a chest: the widest radius, 0.64,
        // becomes about 0.83 across and 0.59 deep.
        chest
            .Paint(suit.Main)
            .Scaled((1.3, 1, 0.92))
            .Lathe(0, [(0, 0.36), (0.44, 0.42), (0.62, 0.78), (0.64, 1.04), (0.48, 1.26), (0, 1.32)]);
        // The outline is symmetrical about x 0, so a point moved on one side needs its twin moved
        // on the other.
        chest
            .Paint(suit.Second)
            .Extrude(
                (0, 0.86, 0.5),
                [(0, -0.5), (0.5, 0.02), (0.44, 0.28), (0, 0.16), (-0.44, 0.28), (-0.5, 0.02)],
                0.24f,
                bevel: 0.06f,
                turn: (4, 0, 0)
            );
        chest.Glow(suit.Light).Spot((0, 0.78, 0.635), 0.12f, sides: 6);
    }

    private static void SleekArm(Suit suit, Limbs side)
    {
        UnderArm(suit, side);
        side.UpperArm.Paint(suit.Second).Cylinder((0, -0.46, 0), 0.23f, 0.22f, topRadius: 0.26f, sides: 8);
        side.Forearm.Paint(suit.Main)
            .Lathe(0, [(0, -0.78), (0.24, -0.78), (0.32, -0.36), (0.27, -0.14), (0, -0.08)], sides: 8);
        side.Forearm.Paint(suit.Second).Cylinder((0, -0.7, 0), 0.31f, 0.16f, sides: 8);
        // At this height the forearm's radius is about 0.28, so a band of 0.3 stands slightly
        // proud of it.
        side.Forearm.Glow(suit.Light).Hoop((0, -0.58, 0), 0.3f, 0.06f);
    }

    private static void SleekLeg(Suit suit, Limbs side)
    {
        UnderLeg(suit, side);
        side.Thigh.Paint(suit.Second)
            .Lathe(
                (0.02, 0, 0.02),
                [(0.2, -0.7), (0.29, -0.66), (0.38, -0.22), (0.33, -0.04), (0.2, 0)],
                sides: 8
            );
        side.Shin.Paint(suit.Main)
            .Lathe(
                0,
                [(0, -0.86), (0.38, -0.86), (0.31, -0.64), (0.37, -0.32), (0.28, -0.1), (0, -0.06)],
                sides: 8
            );
        side.Shin.Paint(suit.Accent)
            .Extrude((0, 0, 0.29), [(0, 0.34), (0.22, 0), (0, -0.36), (-0.22, 0)], 0.2f, bevel: 0.06f);
        // The shin's profile has a radius of 0.31 at y -0.64. The band needs its 0.335 to show
        // outside it.
        side.Shin.Glow(suit.Light).Hoop((0, -0.64, 0), 0.335f, 0.07f);
        side.Shin.Paint(suit.Accent).Box((0, -0.32, -0.31), (0.14, 0.46, 0.14), taper: (2.2, 1));
        // Matches the 0.6 width of the foot profile below, so the sole does not stick out at the
        // sides.
        Sole(suit, side, width: 0.6f);
        side.Foot.Paint(suit.Second)
            .Profile(
                0,
                [(-0.4, -0.25), (0.8, -0.25), (0.74, -0.06), (0.2, 0.14), (-0.32, 0.14)],
                0.6f,
                bevel: 0.09f
            );
    }

    /// <summary>The player sees it at every stride, so it has a tread.</summary>
    private static void Sole(Suit suit, Limbs side, float width)
    {
        // The heel pad and bars reach down to -0.345, below the sole's underside at -0.32, so they
        // stand out as tread. They are inset 0.08 on each side, so width must be greater than
        // 0.16.
        side.Foot.Paint(suit.Dark).Box((0, -0.27, 0.17), (width, 0.1, 1.2));
        side.Foot.Paint(suit.Main).Box((0, -0.33, -0.2), (width - 0.16, 0.03, 0.32));
        foreach (var along in new[] { 0.24, 0.44, 0.64 })
            side.Foot.Paint(suit.Second).Box((0, -0.33, along), (width - 0.16, 0.03, 0.12));
    }
}
