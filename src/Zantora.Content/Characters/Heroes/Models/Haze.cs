/*
 * Builds a hooded hero with glowing tanks. Look supplies the livery, stance and attachment points
 * together with Model as a delegate; Model starts from sleek armour and adds the hood, sprayer,
 * collar, tanks, coat, shoulder caps and rocket tube. Tank draws around whatever origin its caller
 * has placed, so Model uses it for the mirrored pair and ThirdTank uses it again, turned and
 * shrunk. ThirdTank and Horns are public extras that Model leaves out. Some pieces share numbers
 * across methods, notably the coat and its trim, and the nozzle and Muzzle.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A stooping saboteur in a purple hood and a gas mask, with two tanks of something green.</summary>
public static class Haze
{
    /// <summary>
    /// Declared before Look because static initialisers run from top to bottom and Look copies this
    /// value into Launchers.
    /// </summary>
    private static readonly Xyz Launcher = (1.14, 0.72, 0.6);

    /// <summary>
    /// The two Launchers entries are equal, matching the one unmirrored tube that Model builds.
    /// Muzzle's z of 2.1 is the rim of the nozzle in Sprayer.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0x9448EB, second: 0x7A8496, accent: 0xE0B04E, light: 0xA2FF30), Model)
        {
            Build = new()
            {
                Head = 1.12f,
                Shoulders = 0.94f,
                Girth = 0.98f,
                Bulk = 0.95f,
                Stoop = 0.16f,
            },
            Gait = new()
            {
                Crouch = 0.09f,
                Bob = 0.07f,
                Stagger = 0.3f,
            },
            Grip = Grip.Rifle,
            Muzzle = (0.08, 0.36, 2.1),
            Launchers = (Launcher, Launcher),
        };

    /// <summary>
    /// Tank stands along y, so the quarter turn about z lays it across the back. The scale thins it
    /// to 0.62 and shortens it to 0.8 of its length.
    /// </summary>
    public static void ThirdTank(Suit suit) =>
        Tank(suit, suit.Pack.At((0, -0.72, -0.62), turn: (0, 0, 90), scale: (0.62, 0.8, 0.62)));

    public static void Horns(Suit suit) =>
        suit
            .Head.Paint(suit.Accent, top: Colour.White)
            .Mirrored()
            .Extrude(
                (0.42, 0.85, 0.1),
                [(-0.1, 0.1), (0.22, 0.3), (0.2, 0.85), (0.48, 0.25), (0.1, -0.18)],
                0.2f,
                bevel: 0.06f
            );

    private static void Model(Suit suit)
    {
        Armour.Sleek(suit);
        Hood(suit, suit.Head);
        Sprayer(suit, suit.Right.Hand);
        // Scaling x by 1.3 turns the round collar into an oval: its widest radius of 0.74 becomes
        // 0.962 sideways but stays 0.74 from front to back.
        suit.Chest.Paint(suit.Main.Darker(0.25f))
            .Faceted()
            .Scaled((1.3, 1, 1))
            .Lathe((0, 1, 0), [(0.5, 0), (0.74, 0), (0.62, 0.3), (0.3, 0.46)], sides: 8);
        suit.Pack.Paint(suit.Dark).Box((0, 0, -0.16), (1.05, 0.9, 0.36), bevel: 0.08f);
        // Mirrored comes before At, so the offset and the tilt are reflected too and one call to
        // Tank yields a left and right pair.
        Tank(suit, suit.Pack.Mirrored().At((0.4, 0.14, -0.52), turn: (0, 0, -7)));
        suit.Pack.Paint(suit.Dark)
            .Mirrored()
            .Pipe([(0.5, 0.9, -0.52), (0.56, 1.14, -0.3), (0.5, 0.6, 0.1)], 0.07f, sides: 4);
        Coat(suit, suit.Tail);
        // Uses the same offset and turn as Coat, so the strip lies flat on the cloth. The coat is
        // 0.08 thick with its back at local z -0.04, and the strip is at -0.045. At y -0.72 it
        // spans x 0.09 to 0.75, within the coat's outer edge of about 0.78.
        suit.Tail.Paint(suit.Accent)
            .Mirrored()
            .At((0.02, 0, -0.06), turn: (0, -16, 0))
            .RearPanel((0.42, -0.72, -0.045), (0.66, 0.08));
        foreach (var side in suit.Both)
        {
            var plate = side.Shoulder.At((0.14, -0.04, 0), turn: (0, 0, -28));
            plate.Paint(suit.Second).Dome(0, (0.48, 0.42, 0.5), sides: 8);
            plate.Paint(suit.Accent).Cylinder(0, 0.52f, 0.09f, sides: 8);
        }
        Ordnance.RocketTube(suit, suit.Mount, Launcher, radius: 0.21f, length: 1.1f, suit.Main);
        Ordnance.Strut(suit, suit.Mount, Launcher.Moved(z: -0.85f));
    }

    private static void Hood(Suit suit, MeshBuilder head)
    {
        var cloth = head.Paint(suit.Main).Faceted();
        // The 102 degree turn points the outline's height axis forwards and slightly down. The
        // outline runs from a closed point at the back to the rim at 0.46, then folds inwards to
        // radius 0.46, which gives the rim thickness and leaves the face open.
        cloth.Lathe(
            (0, 0.55, 0.05),
            [(0, -1.15), (0.42, -0.55), (0.64, -0.05), (0.6, 0.46), (0.5, 0.46), (0.46, 0.1)],
            sides: 7,
            turn: (102, 0, 0)
        );
        // Trim for the hood's rim. Origin, side count and turn must match the hood's or the facets
        // will not line up; radius 0.63 and height 0.49 keep it 0.03 outside the cloth's 0.6 and
        // 0.46.
        head.Paint(suit.Accent)
            .Faceted()
            .Lathe((0, 0.55, 0.05), [(0.63, 0.38), (0.62, 0.49), (0.5, 0.49)], sides: 7, turn: (102, 0, 0));
        // Still draws in the main colour although head has since been painted in the accent,
        // because cloth keeps its own paint. The end radius of 0 brings the hood's tail to a
        // point.
        cloth.Pipe((0, 0.76, -0.72), (0, 0.5, -1.4), 0.24f, endRadius: 0, sides: 5);
        head.Paint(suit.Black).Sphere((0, 0.48, 0.14), (0.54, 0.54, 0.42), sides: 8);
        head.Paint(suit.Accent).Mirrored().Tube((0.21, 0.56, 0.52), 0.17f, 0.14f);
        head.Glow(suit.Light, top: suit.Light.Lighter(0.6f)).Mirrored().Spot((0.21, 0.56, 0.595), 0.125f);
        head.Paint(suit.Second)
            .Cylinder((0, 0.24, 0.58), 0.24f, 0.4f, topRadius: 0.16f, sides: 6, turn: (110, 0, 0));
        var filter = head.Mirrored().At((0.3, 0.14, 0.58), turn: (20, 48, 0));
        filter
            .Paint(suit.Accent)
            .Tube(0, 0.17f, 0.24f, sides: 6)
            .Paint(suit.Black)
            .Spot((0, 0, 0.125), 0.11f, sides: 6);
    }

    private static void Tank(Suit suit, MeshBuilder tank)
    {
        // The glowing liquid has radius 0.31 and height 0.8, so it spans y -0.4 to 0.4. The end
        // caps start at 0.38 and -0.38 and overlap it slightly, and the two rings, 0.8 apart,
        // cover those seams.
        tank.Glow(suit.Light.Darker(0.45f), strength: 0.9f, top: suit.Light).Hoop(0, 0.31f, 0.8f);
        tank.Paint(suit.Second)
            .Lathe(0, [(0, 0.38), (0.36, 0.38), (0.35, 0.58), (0.16, 0.76), (0, 0.8)], sides: 8);
        tank.Paint(suit.Second).Lathe(0, [(0, -0.68), (0.35, -0.56), (0.36, -0.38), (0, -0.38)], sides: 8);
        tank.Paint(suit.Accent).Row(2, (0, 0.8, 0)).Hoop(0, 0.375f, 0.09f);
        tank.Paint(suit.Dark).Hoop(0, 0.325f, 0.07f);
    }

    /// <summary>
    /// Outlines one half of the coat, starting 0.02 from the centre; Mirrored adds the other. A
    /// change to the offset or turn must be repeated in Model's trim.
    /// </summary>
    private static void Coat(Suit suit, MeshBuilder tail) =>
        tail.Paint(suit.Main.Darker(0.35f), top: suit.Main)
            .Mirrored()
            .Extrude(
                (0.02, 0, -0.06),
                [(0, 0), (0.6, 0), (0.86, -1.05), (0.62, -0.92), (0.46, -1.3), (0.28, -1), (0.08, -1.2)],
                0.08f,
                turn: (0, -16, 0)
            );

    private static void Sprayer(Suit suit, MeshBuilder hand)
    {
        Ordnance.RifleBody(suit, hand, suit.Main.Darker(0.2f));
        // Turned to point forwards, the nozzle's rim lands at z 1.5 + 0.6 = 2.1, equal to Look's
        // Muzzle. The last outline point steps back to 0.52, forming a hollow cup.
        hand.Paint(suit.Accent)
            .Lathe(
                (0, 0.36, 1.5),
                [(0.14, 0), (0.15, 0.3), (0.3, 0.6), (0.23, 0.6), (0.2, 0.52)],
                sides: 8,
                turn: (90, 0, 0)
            );
        // The glowing disc at z 2.04 sits in the cup, between its inner edge at 2.02 and the rim
        // at 2.1.
        hand.Glow(suit.Light).Spot((0, 0.36, 2.04), 0.22f).Tube((0, 0.66, 1.1), 0.12f, 0.6f, sides: 6);
    }
}
