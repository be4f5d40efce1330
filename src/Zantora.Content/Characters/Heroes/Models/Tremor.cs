/*
 * Defines a heavy hero whose Look sets a stooped build, a waddling gait and the Gauntlets grip,
 * and names Model as its mesh builder. Model lays belt, trunk and limb plating from Armour, then
 * calls Jaw, Piledriver and, for both hands, Fist, and takes its launchers from Ordnance. Spikes,
 * Dynamos and Horns are not called by Model; they add parts whose positions are fitted by hand to
 * what Fist and Jaw draw, so a change there has to be carried over to them.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A hunched brawler in teal, with a piledriver on its back and two giant copper fists.</summary>
public static class Tremor
{
    private static readonly Xyz Launcher = (0.86, 0.95, 0.1);

    /// <summary>
    /// Any grip but Rifle makes Suit.Guns return both hands, and Fist draws a barrel on both,
    /// ending at Muzzle. Moving Muzzle therefore moves the drawn barrels and the points from
    /// Suit.Muzzles together.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0x12A596, second: 0xD9772F, accent: 0xF2DDB8, light: 0xFFB226), Model)
        {
            Build = new()
            {
                Head = 1.12f,
                Leg = 1.5f,
                Torso = 1.6f,
                Arm = 1.85f,
                Shoulders = 1.3f,
                Hips = 0.48f,
                Girth = 1.28f,
                Bulk = 1.18f,
                Stoop = 0.36f,
            },
            Gait = new()
            {
                Waddle = 8,
                Bob = 0.14f,
                Lift = 0.36f,
                Straddle = 0.34f,
            },
            Grip = Grip.Gauntlets,
            Muzzle = (0, 0.62, 1.4),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
            Face = (0, 0.42, 0),
        };

    public static void Spikes(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            // The bar spans z 1.18 to 1.3, across the finger fronts at 1.24. The spikes are
            // centred at 1.5 and 0.42 long, so their bases at 1.29 sink just into it, and their
            // 0.28 spacing matches the fingers in Fist.
            side.Hand.Paint(suit.Dark).Box((0, 0.14, 1.24), (1.16, 0.3, 0.12));
            side.Hand.Paint(suit.Accent)
                .Row(4, (0.28, 0, 0))
                .Cone((0, 0.14, 1.5), 0.13f, 0.42f, sides: 5, turn: (90, 0, 0));
        }
    }

    public static void Dynamos(Suit suit)
    {
        foreach (var side in suit.Both)
        {
            // The drum spans x 0.55 to 0.77, sunk 0.05 into the fist's side at 0.6; the glowing
            // ring sits 0.005 beyond its face.
            side.Hand.Paint(suit.Dark).Axle((0.66, 0, 0.4), 0.36f, 0.22f);
            side.Hand.Glow(suit.Light).Spot((0.775, 0, 0.4), 0.27f, yaw: 90, hole: 0.12f);
        }
    }

    /// <summary>
    /// A horn is two pipes that overlap at the bend: the second starts slightly inside the end of
    /// the first and a little thicker, 0.15 against 0.14, which covers the joint. It then narrows
    /// to a point.
    /// </summary>
    public static void Horns(Suit suit) =>
        suit
            .Head.Paint(suit.Accent, top: Colour.White)
            .Mirrored()
            .Pipe((0.35, 0.6, 0.1), (0.85, 0.66, 0.3), 0.18f, endRadius: 0.14f)
            .Pipe((0.8, 0.62, 0.28), (0.95, 1.1, 0.65), 0.15f, endRadius: 0);

    private static void Model(Suit suit)
    {
        Armour.Belt(suit);
        Armour.PlatedTrunk(suit);
        Jaw(suit, suit.Head);
        Piledriver(suit, suit.Pack);
        foreach (var side in suit.Both)
        {
            Armour.UnderArm(suit, side);
            Armour.PlatedLeg(suit, side);
            side.Shoulder.Paint(suit.Main).Faceted().Sphere((0.16, 0.12, 0), (0.66, 0.58, 0.68), sides: 7);
            side.Shoulder.Paint(suit.Second)
                .Faceted()
                .Cylinder((0.1, -0.04, 0), 0.7f, 0.18f, sides: 7, turn: (0, 0, -20));
            side.Shoulder.Paint(suit.Accent)
                .Row(2, (0, 0, 0.46))
                .Cone((0.52, 0.6, 0), 0.16f, 0.4f, sides: 5, turn: (0, 0, -35));
            side.Forearm.Paint(suit.Main).Box((0, -0.42, 0), (0.88, 0.72, 0.88), bevel: 0.16f, taper: 0.66);
            side.Forearm.Glow(suit.Light).Row(2, (0, 0.16, 0)).SidePanel((0.41, -0.5, 0), (0.36, 0.07));
            side.UpperArm.Paint(suit.Second).Box((0, -0.5, 0), (0.54, 0.4, 0.54), bevel: 0.1f, taper: 1.15);
            Fist(suit, side.Hand);
        }
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.22f, length: 1.1f, suit.Second);
        // The tube's rear is at 0.1 - 1.1 = -1, and the strut ends at 0.1 - 0.85 = -0.75, so it
        // meets the tube 0.25 ahead of the rear. A new length or Launcher needs this offset
        // checked.
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(z: -0.85f));
    }

    private static void Fist(Suit suit, MeshBuilder hand)
    {
        hand.Paint(suit.Second).Box((0, 0, 0.42), (1.2, 1.02, 0.95), bevel: 0.18f);
        hand.Paint(suit.Steel.Darker(0.25f))
            .Row(4, (0.28, 0, 0))
            .Profile(
                (0, 0, 0.8),
                [(0, 0.42), (0.3, 0.42), (0.44, 0.26), (0.42, -0.36), (0.24, -0.54), (-0.1, -0.54)],
                0.22f
            );
        // This block glows through the slits between the fingers, which are 0.22 thick and 0.28
        // apart, leaving gaps of 0.06. Its front at 1.21 stays behind their foremost edge at 1.24;
        // any deeper and it would swallow them.
        hand.Glow(suit.Light).Box((0, -0.04, 1.03), (0.98, 0.66, 0.36));
        hand.Glow(suit.Light).Row(3, (0, 0, 0.17)).SidePanel((0.605, 0, 0.42), (0.08, 0.5));
        hand.Paint(suit.Steel.Darker(0.25f))
            .Box((-0.64, -0.26, 0.72), (0.28, 0.34, 0.66), bevel: 0.08f, turn: (12, 14, 0));
        hand.Paint(suit.Main).Box((0, 0.58, 0.45), (0.56, 0.28, 0.9), bevel: 0.08f, taper: 0.8);
        // The barrel runs back 0.55 from z 1.4 to 0.85, and the housing above ends at 0.9, so its
        // root is buried by 0.05.
        Ordnance.Barrel(suit, hand, suit.Muzzle, 0.11f, 0.55f);
    }

    private static void Jaw(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Main).Box((0, 0.46, 0), (0.92, 0.82, 0.95), bevel: 0.22f, taper: 0.85);
        head.Paint(suit.Second)
            .Profile(0, [(0.34, 0.7), (0.22, 0.98), (-0.3, 1), (-0.54, 0.7), (-0.54, 0.3), (0, 0.3)], 0.24f);
        // The dark recess reaches z 0.5, past the skull's front at 0.475, and the eyes lie at
        // 0.505. The brow below comes out to 0.57 and so overhangs them.
        head.Paint(suit.Black).Box((0, 0.46, 0.36), (0.74, 0.3, 0.28));
        head.Glow(suit.Light, top: Colour.White)
            .Mirrored()
            .Panel((0.19, 0.48, 0.505), (0.24, 0.1), turn: (0, 0, 16));
        head.Paint(suit.Main).Mirrored().Box((0.21, 0.64, 0.44), (0.48, 0.15, 0.26), turn: (0, 0, 16));
        head.Paint(suit.Second).Box((0, 0.14, 0.26), (0.86, 0.42, 0.8), bevel: 0.12f, taper: (1.2, 1.05));
        head.Paint(suit.Accent).Mirrored().Cone((0.36, 0.42, 0.58), 0.09f, 0.26f, sides: 4);
    }

    private static void Piledriver(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Main).Box((0, 0.08, -0.22), (1.2, 1.25, 0.6), bevel: 0.18f, taper: (1.4, 1.1));
        pack.Glow(suit.Light)
            .Mirrored()
            .Row(3, (0.03, 0.2, -0.01))
            .RearPanel((0.48, 0.16, -0.55), (0.22, 0.08), roll: -16);
        // The parts of the ram share this origin, so they stay on one axis behind the pack. The
        // upper cylinder ends at 0.3 and the lower begins at -0.3; the glowing core spans -0.31 to
        // 0.31, which closes the gap with a slight overlap at both ends.
        var ram = pack.At((0, 0, -0.6));
        ram.Paint(suit.Second)
            .Cylinder((0, 0.55, 0), 0.36f, 0.5f, bevel: 0.08f, sides: 8)
            .Cylinder((0, -0.42, 0), 0.34f, 0.24f, sides: 8);
        ram.Glow(suit.Light)
            .Hoop(0, 0.22f, 0.62f)
            .Paint(suit.Dark)
            .Row(3, (0, 0.19, 0))
            .Cylinder(0, 0.3f, 0.08f, sides: 6);
        // Points are radius and height: the tip is at -1.05, and the top at -0.5 is hidden inside
        // the lower cylinder, whose underside is at -0.54.
        ram.Paint(suit.Steel).Lathe(0, [(0, -1.05), (0.2, -0.72), (0.2, -0.5)], sides: 6);
    }
}
