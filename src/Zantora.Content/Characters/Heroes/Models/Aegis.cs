/*
 * Describes one armoured hero as a colour scheme, body proportions and a drawing routine, bundled
 * in Look. Model is handed over as a delegate and, when run with a Suit, puts the base armour on,
 * then adds helmet, back pack, tail plate, shoulders, hand guns and launchers. Each helper adds to
 * the builder of one body part, so its coordinates are local to that part. Buckler and Plume are
 * separate public additions that take the same Suit; Model does not call them.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A knight in white and gold under huge shoulder plates, with a shield generator on its back.</summary>
public static class Aegis
{
    /// <summary>
    /// Read by Look's initialiser, and static initialisers run in textual order, so this must stay
    /// above Look. Model places the tube and strut from the same point, which keeps the drawn
    /// launcher and the declared launch position together.
    /// </summary>
    private static readonly Xyz Launcher = (0.92, 1.14, 0.2);
    /// <summary>
    /// Outline with its point down, widest (0.58 either side) at y 0.5. The shield and the back
    /// pack both reuse it at different scales, so a change here reshapes both.
    /// </summary>
    private static readonly Xy[] Kite =
    [
        (0, -0.85),
        (0.52, -0.25),
        (0.58, 0.5),
        (0, 0.68),
        (-0.58, 0.5),
        (-0.52, -0.25),
    ];

    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xF2EFE6, second: 0x2A43B8, accent: 0xFFBE2E, light: 0x66D4FF), Model)
        {
            Build = new()
            {
                Head = 1.06f,
                Leg = 1.65f,
                Torso = 1.4f,
                Arm = 1.7f,
                Shoulders = 1.15f,
                Hips = 0.47f,
                Girth = 1.12f,
                Bulk = 1.1f,
            },
            Gait = new() { Waddle = 5, Lift = 0.36f },
            Muzzle = (0, 0.36, 1.6),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
        };

    /// <summary>
    /// The quarter turn about y makes the flat of the kite face sideways from the forearm. Only the
    /// left arm gets one.
    /// </summary>
    public static void Buckler(Suit suit)
    {
        var shield = suit.Left.Forearm.At((0.46, -0.45, 0), turn: (0, 90, 0));
        shield.Paint(suit.Accent).Extrude(0, Kite, 0.14f, bevel: 0.04f);
        // Scaling shrinks the depth too: 0.26 becomes 0.208, so this plate's faces lie 0.104 from
        // the middle, proud of the larger plate's 0.07. The glowing panels at 0.12 clear both, and
        // mirroring in z lights both faces.
        shield.Paint(suit.Second).Scaled(0.8).Extrude(0, Kite, 0.26f);
        shield
            .Glow(suit.Light)
            .MirroredInZ()
            .Panel((0, -0.02, 0.12), (0.1, 0.85))
            .Panel((0, 0.14, 0.12), (0.6, 0.1));
    }

    /// <summary>
    /// Uses fixed reds, so the plume ignores the livery. Its foot sits at y 1 + 0.1 = 1.1, the
    /// height where the helmet's lathe closes.
    /// </summary>
    public static void Plume(Suit suit) =>
        suit
            .Head.Paint(Colour.Hex(0xC4202E), top: Colour.Hex(0xFF5040))
            .Profile(
                (0, 1, 0),
                [
                    (0.3, 0.1),
                    (0.36, 0.5),
                    (-0.1, 0.72),
                    (-0.7, 0.56),
                    (-1.1, 0),
                    (-1.05, -0.5),
                    (-0.7, -0.05),
                    (-0.3, 0.1),
                ],
                0.26f,
                bevel: 0.09f
            );

    private static void Model(Suit suit)
    {
        Armour.Plated(suit);
        Helm(suit, suit.Head);
        Generator(suit, suit.Pack);
        suit.Tail.Paint(suit.Second)
            .Extrude((0, 0, -0.1), [(-0.36, 0), (0.36, 0), (0.44, -0.9), (0, -1.2), (-0.44, -0.9)], 0.08f);
        // The roll follows the tail's lower edge, which rises 0.3 over 0.44, about 34 degrees. The
        // tail's rear face is at -0.1 - 0.04 = -0.14, so -0.145 keeps the trim just behind it.
        suit.Tail.Paint(suit.Accent).Mirrored().RearPanel((0.16, -0.86, -0.145), (0.44, 0.09), roll: -34);
        foreach (var side in suit.Both)
        {
            Pauldron(suit, side.Shoulder);
            side.Hand.Paint(suit.Second).Box((0, 0.34, 0.45), (0.42, 0.42, 1.1), bevel: 0.1f);
            // Half the gun body's width is 0.21, so 0.215 lifts the strip off the surface.
            // Mirroring puts one on each flank of the same gun.
            side.Hand.Glow(suit.Light).Mirrored().SidePanel((0.215, 0.36, 0.5), (0.55, 0.08));
            side.Hand.Paint(suit.Main)
                .Profile((0, 0.5, 0), [(-0.1, 0), (-0.25, 0.2), (0.7, 0.14), (0.95, 0)], 0.2f);
            side.Hand.Paint(suit.Accent).Tube((0, 0.36, 1.05), 0.29f, 0.22f, sides: 6);
            Ordnance.Barrel(suit, side.Hand, suit.Muzzle, 0.13f, 0.5f);
        }
        // Drawn once, outside the loop, because the mirrored mount already supplies the second
        // launcher.
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.16f, length: 1, suit.Second);
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(z: -0.85f));
    }

    /// <summary>
    /// The same numbers serve both shoulders, with positive x pointing outward; the -16 degree turn
    /// tips the outer edge down.
    /// </summary>
    private static void Pauldron(Suit suit, MeshBuilder shoulder)
    {
        var plate = shoulder.At((0.3, 0.3, 0), turn: (0, 0, -16));
        plate.Paint(suit.Main).Box(0, (1.3, 0.8, 1.4), bevel: 0.26f, taper: 0.78);
        plate.Paint(suit.Accent).Box((0.02, -0.3, 0), (1.38, 0.2, 1.48), bevel: 0.08f);
        plate.Paint(suit.Second).Box((0.3, -0.55, 0), (1, 0.4, 1.24), bevel: 0.1f, taper: 0.9);
        plate
            .Paint(suit.Accent)
            .Extrude((0.1, 0.3, 0), [(-0.2, 0), (0.6, 0.52), (0.48, -0.2)], 0.22f, bevel: 0.06f);
        // The main plate narrows from a half depth of 0.7 to 0.546 over its 0.8 height, a slope of
        // about 11 degrees. The panel's tilt matches that, and 0.635 sits just outside the wall,
        // which is near 0.627 at this height.
        plate.Glow(suit.Light).MirroredInZ().Panel((0, -0.02, 0.635), (0.5, 0.1), turn: (-11, 0, 0));
    }

    private static void Helm(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Main)
            .Faceted()
            .Lathe(0, [(0.46, 0), (0.54, 0.3), (0.53, 0.74), (0.34, 1), (0, 1.1)], sides: 8);
        head.Paint(suit.Black).Box((0, 0.4, 0.32), (0.7, 0.62, 0.46), bevel: 0.1f, taper: (1.3, 1));
        // A T-shaped light: a wide eye slit with a narrow stem. It is centred on the black face's
        // front, 0.32 + 0.23 = 0.55, so half its thickness shows.
        head.Glow(suit.Light)
            .Extrude(
                (0, 0.52, 0.55),
                [
                    (-0.34, 0.08),
                    (0.34, 0.08),
                    (0.3, -0.05),
                    (0.05, -0.07),
                    (0.04, -0.36),
                    (-0.04, -0.36),
                    (-0.05, -0.07),
                    (-0.3, -0.05),
                ],
                0.04f
            );
        // The cheek plates' inner edges stay about 0.14 from the centre line, leaving the visor's
        // stem, 0.04 either side, uncovered.
        head.Paint(suit.Main)
            .Mirrored()
            .Extrude(
                (0.3, 0.18, 0.5),
                [(-0.17, -0.24), (0.17, -0.1), (0.22, 0.24), (-0.17, 0.19)],
                0.16f,
                bevel: 0.04f,
                turn: (0, 24, 0)
            );
        head.Paint(suit.Accent)
            .Extrude(
                (0, 0.8, 0.52),
                [
                    (0, -0.16),
                    (0.44, -0.08),
                    (0.52, 0.28),
                    (0.2, 0.12),
                    (0, 0.42),
                    (-0.2, 0.12),
                    (-0.52, 0.28),
                    (-0.44, -0.08),
                ],
                0.14f,
                bevel: 0.03f
            );
        head.Paint(suit.Second)
            .Profile(
                0,
                [(0.3, 0.9), (0.1, 1.2), (-0.42, 1.08), (-0.6, 0.6), (-0.58, 0.15), (0, 0.15)],
                0.18f
            );
        head.Paint(suit.Accent).Hoop((0, 0.76, 0), 0.55f, 0.1f);
    }

    /// <summary>
    /// Stacks layers backwards, each reaching further than the last: rear faces at about -0.36,
    /// -0.51, -0.59 and -0.67, then the light at -0.675. Moving one layer means moving those behind
    /// it. Both kites keep a z scale of 1, so their depths are not altered by the resizing.
    /// </summary>
    private static void Generator(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Dark).Box((0, 0, -0.16), (1.1, 0.9, 0.4), bevel: 0.1f);
        pack.Paint(suit.Accent).Scaled((1.2, 0.95, 1)).Extrude((0, 0.04, -0.42), Kite, 0.18f, bevel: 0.05f);
        pack.Paint(suit.Second).Scaled((0.98, 0.78, 1)).Extrude((0, 0.05, -0.52), Kite, 0.14f, bevel: 0.04f);
        pack.Paint(suit.Main).Tube((0, 0.08, -0.6), 0.3f, 0.14f, sides: 6);
        pack.Glow(suit.Light, top: Colour.White).Spot((0, 0.08, -0.675), 0.21f, yaw: 180, sides: 6);
    }
}
