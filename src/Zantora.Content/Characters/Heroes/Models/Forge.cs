/*
 * Builds one hero's appearance. Look pairs a livery and body proportions with Model, which it
 * hands over as a delegate. Model lays down plated armour, then gives the suit's head, pack, left
 * wing and right hand to private helpers for the mask, boiler, tool arm and gun, and finishes with
 * shoulder plates, a rocket tube and its strut. Toolbox and Beacon are separate public additions
 * that Model does not call. Launcher is shared by Look and Model, so the launch points and the
 * visible tube move together.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A broad engineer in orange, with a welding mask, a boiler, a tool arm and a rotary gun.</summary>
public static class Forge
{
    /// <summary>
    /// Must stay above Look: static initialisers run in textual order, so Look would otherwise read
    /// this field's default value.
    /// </summary>
    private static readonly Xyz Launcher = (1.32, 0.92, 0.55);

    /// <summary>
    /// Both Launchers entries hold the same point because Model builds a single tube. Muzzle's z of
    /// 2.15 matches the front of the barrels in RotaryGun, so change the two together.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xFF8018, second: 0x3F7C8C, accent: 0xFFD630, light: 0x8CF6FF), Model)
        {
            Build = new()
            {
                Head = 1.14f,
                Leg = 1.5f,
                Torso = 1.45f,
                Arm = 1.8f,
                Shoulders = 1.22f,
                Hips = 0.52f,
                Girth = 1.25f,
                Bulk = 1.15f,
            },
            Gait = new() { Waddle = 7, Lift = 0.36f },
            Grip = Grip.Rifle,
            Muzzle = (0.15, 0.36, 2.15),
            Launchers = (Launcher, Launcher),
        };

    public static void Toolbox(Suit suit)
    {
        var box = suit.Hips.At((0, 0.02, -0.6));
        box.Paint(Colour.Hex(0xE03A30)).Box(0, (0.8, 0.42, 0.28), bevel: 0.05f);
        box.Paint(suit.Steel).Mirrored().Box((0.22, 0.04, 0), (0.08, 0.4, 0.32));
        // The box is 0.28 deep, which puts its back face at z -0.14. The panel sits 0.005 behind
        // that, since two surfaces in one plane would flicker.
        box.Glow(suit.Light).RearPanel((0, 0, -0.145), (0.18, 0.14));
    }

    public static void Beacon(Suit suit)
    {
        suit.Head.Paint(suit.Dark).Cylinder((0, 1.1, -0.08), 0.24f, 0.14f, sides: 8);
        // The outline is (radius, height) pairs and ends at radius 0 to close the top. Its base at
        // y 1.16 is just below the housing's top at 1.1 + 0.07 = 1.17, so no gap shows.
        suit.Head.Glow(Colour.Hex(0xFF4A2A), top: suit.Accent)
            .Lathe((0, 1.16, -0.08), [(0.19, 0), (0.17, 0.22), (0, 0.32)], sides: 8);
    }

    private static void Model(Suit suit)
    {
        Armour.Plated(suit);
        Mask(suit, suit.Head);
        Boiler(suit, suit.Pack);
        ToolArm(suit, suit.Left.Wing);
        RotaryGun(suit, suit.Right.Hand);
        foreach (var side in suit.Both)
        {
            var plate = side.Shoulder.At((0.14, 0.1, 0), turn: (0, 0, -14));
            plate.Paint(suit.Main).Box(0, (0.95, 0.62, 1.1), bevel: 0.15f, taper: 0.85);
            plate.Paint(suit.Accent).Box((0.02, -0.26, 0), (1, 0.24, 1.14));
            // The accent band is 1.14 deep, with faces at z 0.57 and -0.57. Stripes at 0.575 lie
            // just outside the front face, and MirroredInZ repeats them on the back.
            plate
                .Paint(suit.Black)
                .MirroredInZ()
                .Row(3, (0.3, 0, 0))
                .Panel((0.02, -0.26, 0.575), (0.12, 0.22), turn: (0, 0, 25));
        }
        Ordnance.RocketTube(suit, suit.Mount, Launcher, radius: 0.33f, length: 1.3f, suit.Second);
        Ordnance.Strut(suit, suit.Mount, Launcher.Moved(z: -1));
    }

    private static void Mask(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Second).Box((0, 0.4, 0), (0.95, 0.76, 0.95), bevel: 0.18f);
        head.Paint(suit.Accent).Dome((0, 0.66, 0), (0.58, 0.44, 0.62)).Cylinder((0, 0.66, 0.06), 0.7f, 0.08f);
        head.Paint(suit.Main).Box((0, 0.96, 0), (0.2, 0.3, 0.9), bevel: 0.08f, taper: (1, 0.7));
        head.Paint(suit.Dark).Box((0, 0.3, 0.48), (0.62, 0.68, 0.3), bevel: 0.1f, taper: (1.45, 1));
        // The slit's front is at z 0.6 + 0.05 = 0.65, ahead of the mask's 0.48 + 0.15 = 0.63; set
        // further back it would sink into the mask.
        head.Glow(suit.Light, top: Colour.White).Box((0, 0.44, 0.6), (0.56, 0.16, 0.1));
        head.Paint(suit.Steel).Row(4, (0.11, 0, 0)).Panel((0, 0.16, 0.635), (0.055, 0.16));
        head.Paint(suit.Main).Mirrored().Axle((0.52, 0.38, 0.05), 0.22f, 0.2f, sides: 6);
        head.Glow(Colour.White).Tube((0, 0.86, 0.52), 0.12f, 0.14f, sides: 6);
    }

    private static void Boiler(Suit suit, MeshBuilder pack)
    {
        var fire = Colour.Hex(0xFF6A1A);
        pack.Paint(suit.Second).Box((0, -0.04, -0.34), (1.45, 1.2, 0.78), bevel: 0.2f);
        pack.Paint(suit.Steel).Tube((0, -0.1, -0.74), 0.42f, 0.14f, sides: 8);
        // Depth order matters here: the steel ring ends at z -0.81, the fire lies at -0.815 and
        // the black bars at -0.825, so the bars cross in front of the fire when seen from behind.
        pack.Glow(fire, top: suit.Accent).Spot((0, -0.1, -0.815), 0.32f, yaw: 180);
        pack.Paint(suit.Black).Row(3, (0.17, 0, 0)).RearPanel((0, -0.1, -0.825), (0.07, 0.58));
        pack.Paint(suit.Main).Mirrored().Box((0.58, -0.04, -0.36), (0.18, 1.26, 0.84), bevel: 0.06f);
        pack.Paint(suit.Steel)
            .Cylinder((0.3, 0.85, -0.5), 0.14f, 0.7f, sides: 6)
            .Paint(suit.Dark)
            .Cylinder((0.3, 1.25, -0.5), 0.16f, 0.22f, topRadius: 0.22f, sides: 6);
    }

    private static void ToolArm(Suit suit, MeshBuilder wing)
    {
        // Elbow and wrist are shared by the beams, joints, claw and lamp, so moving either point
        // bends the arm without opening a gap.
        Xyz elbow = (0.75, 1.35, -0.35);
        Xyz wrist = (1.0, 1.6, 0.7);
        wing.Paint(suit.Accent)
            .Beam((0.1, 0.1, -0.1), elbow, 0.28, bevel: 0.06f)
            .Beam(elbow, wrist, 0.22, bevel: 0.05f);
        wing.Paint(suit.Dark).Axle(elbow, 0.24f, 0.4f, sides: 6).Axle(wrist, 0.19f, 0.32f, sides: 6);
        // The cast gives the collection expression a type, which var needs. The two rolls draw one
        // jaw outline twice, half a turn apart, to make a claw that closes on the wrist's axis.
        foreach (var roll in (float[])[0, 180])
            wing.Paint(suit.Steel)
                .At(wrist, turn: (15, 0, roll))
                .Profile(0, [(0, 0.05), (0.25, 0.42), (0.78, 0.14), (0.3, 0.2)], 0.2f);
        wing.Glow(suit.Light).Sphere(wrist.Moved(y: -0.07f, z: 0.3f), 0.09, sides: 5);
    }

    private static void RotaryGun(Suit suit, MeshBuilder hand)
    {
        hand.Paint(suit.Second).Box((0, 0.36, 0.45), (0.62, 0.56, 1.25), bevel: 0.12f);
        hand.Paint(suit.Main)
            .Tube((0, 0.36, 1.15), 0.35f, 0.3f)
            .Paint(suit.Dark)
            .Tube((0, 0.36, 1.95), 0.29f, 0.16f);
        // At comes before Around so that the five barrels circle the gun's axis, not the hand's.
        // Turned to point along z, barrels 0.9 long centred at 1.7 end at 1.7 + 0.45 = 2.15. They
        // reach 0.16 + 0.075 = 0.235 from the axis, inside the 0.29 collar.
        hand.Paint(suit.Steel)
            .At((0, 0.36, 1.7), turn: (90, 0, 0))
            .Around(5)
            .Cylinder((0.16, 0, 0), 0.075f, 0.9f, sides: 4);
        hand.Glow(suit.Light).Mirrored().SidePanel((0.315, 0.42, 0.5), (0.6, 0.08));
    }
}
