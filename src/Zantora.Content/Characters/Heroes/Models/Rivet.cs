/*
 * Builds a barrel-bodied robot. Look gives the proportions, stance and attachment points and
 * passes Model as a delegate. Model takes belt, arm and leg armour as separate pieces and fills
 * the chest, head and back with its own Drum, Eye and Key, then adds a cannon to both hands and a
 * mirrored pair of rocket tubes. Batteries and TopHat are public extras that Model does not call.
 * Launcher feeds Look, the tubes and their supports, so one edit moves them together.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A squat yellow robot, nearly all oil drum and searchlight, with a cannon for each hand and a key in its back.</summary>
public static class Rivet
{
    /// <summary>
    /// Comes before Look so that it is set by the time Look's initialiser reads it; reordering the
    /// two would put default values into Launchers.
    /// </summary>
    private static readonly Xyz Launcher = (1.3, 0.88, 0.45);

    /// <summary>
    /// Muzzle is given in a hand's own space, and Model passes it to Barrel for both hands. Its y
    /// of 0.2 matches the centre of the cannon housings, so raising one means raising the other.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xFFC21A, second: 0x6A7A90, accent: 0xE8452F, light: 0xFF6A3A), Model)
        {
            Build = new()
            {
                Leg = 1.25f,
                Torso = 1.5f,
                Arm = 1.55f,
                Shoulders = 1.28f,
                Hips = 0.55f,
                Girth = 1.5f,
                Bulk = 1.15f,
            },
            Gait = new()
            {
                Waddle = 10,
                Bob = 0.12f,
                Reach = 1.15f,
                Stagger = 0.08f,
            },
            Grip = Grip.Gauntlets,
            Muzzle = (0, 0.2, 1.35),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
            Flutter = 9,
        };

    public static void Batteries(Suit suit)
    {
        // Mirroring before placing gives one battery on either side of the pack. Placing first
        // would reflect the cell about its own centre instead.
        var cell = suit.Pack.Mirrored().At((0.72, -0.35, -0.22));
        cell.Paint(suit.Dark)
            .Cylinder(0, 0.21f, 0.72f, sides: 6)
            .Paint(suit.Steel)
            .Cylinder((0, 0.4, 0), 0.09f, 0.1f, sides: 4);
        // Bands at y -0.17, 0 and 0.17 have radius 0.22, just outside the cell's 0.21, so they
        // show as rings on its surface.
        cell.Glow(suit.Light).Row(3, (0, 0.17, 0)).Hoop(0, 0.22f, 0.09f, sides: 6);
    }

    public static void TopHat(Suit suit)
    {
        var hat = suit.Head.At((0.14, 1.02, 0.05), turn: (0, 0, -9));
        // Brim and crown overlap: the brim's top is at 0.035 and the crown starts at 0.34 - 0.32 =
        // 0.02. The shared tilted frame makes the hat lean as one piece.
        hat.Paint(suit.Dark).Cylinder(0, 0.52f, 0.07f).Cylinder((0, 0.34, 0), 0.31f, 0.64f, topRadius: 0.37f);
        // The crown widens upwards and is about 0.329 in radius at the band's top, y 0.22, so a
        // band of 0.335 clears it along its full height.
        hat.Paint(suit.Accent).Hoop((0, 0.14, 0), 0.335f, 0.16f, sides: 10);
    }

    private static void Model(Suit suit)
    {
        Armour.Belt(suit);
        Drum(suit, suit.Chest);
        Eye(suit, suit.Head);
        Key(suit, suit.Pack);
        foreach (var side in suit.Both)
        {
            Armour.PlatedArm(suit, side);
            Armour.PlatedLeg(suit, side);
            side.Shoulder.Paint(suit.Second).Axle((0.06, 0.02, 0), 0.46f, 0.62f, bevel: 0.1f);
            side.Shoulder.Paint(suit.Accent).Axle((0.4, 0.02, 0), 0.22f, 0.12f, sides: 6);
            side.Hand.Paint(suit.Second).Tube((0, 0.2, 0.35), 0.42f, 0.95f, bevel: 0.1f);
            side.Hand.Paint(suit.Accent).Hoop((0, 0.2, 0.5), 0.435f, 0.18f, turn: (90, 0, 0));
            // Reads the muzzle from the suit instead of repeating the numbers, which keeps the
            // visible barrel in step with Look.
            Ordnance.Barrel(suit, side.Hand, suit.Muzzle, 0.19f, 0.55f);
        }
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.24f, length: 0.95f, suit.Main);
        // The support ends 0.6 behind the launcher, at z 0.45 - 0.6 = -0.15, and follows it if
        // Launcher changes.
        suit.Mount.Paint(suit.Dark).Mirrored().Beam((0.8, 0.1, -0.2), Launcher.Moved(z: -0.6f), 0.22);
    }

    private static void Drum(Suit suit, MeshBuilder chest)
    {
        // The x scale makes the body wider than it is deep: radius 0.7 becomes 0.875 sideways.
        // What is drawn through drum is stretched, what is drawn through chest is not.
        var drum = chest.Scaled((1.25, 1, 1)).Faceted();
        drum.Paint(suit.Main)
            .Lathe(0, [(0, -0.02), (0.48, 0), (0.66, 0.3), (0.7, 1.04), (0.54, 1.26), (0, 1.3)], sides: 8);
        drum.Paint(suit.Dark).Cylinder((0, 0.32, 0), 0.7f, 0.2f, sides: 8);
        // Eight copies match the eight flat sides. An octagon of radius 0.7 has its faces at 0.7 ×
        // cos 22.5° ≈ 0.647 from the centre, so marks at 0.65 sit just outside them. Changing the
        // side count means changing the count and this depth.
        drum.Paint(suit.Main)
            .Around(8)
            .Row(2, (0.24, 0, 0))
            .Panel((0, 0.32, 0.65), (0.1, 0.17), turn: (0, 0, 25));
        drum.Paint(suit.Second).Cylinder((0, 1.02, 0), 0.73f, 0.13f, sides: 8);
        drum.Paint(Colour.White).Around(8).Cone((0, 1.02, 0.69), 0.045f, 0.05f, sides: 4, turn: (90, 0, 0));
        // Drawn on chest, not drum, so the grille keeps its true width. Its front is at z 0.69,
        // and the lights lie at 0.695.
        chest.Paint(suit.Dark).Box((0, 0.68, 0.62), (0.66, 0.38, 0.14), bevel: 0.05f);
        chest.Glow(suit.Light, top: suit.Main).Row(4, (0.13, 0, 0)).Panel((0, 0.68, 0.695), (0.07, 0.22));
    }

    private static void Eye(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Dark).Cylinder((0, 0.02, 0), 0.56f, 0.2f, sides: 8);
        head.Paint(suit.Second).Box((0, 0.5, 0.04), (1.5, 0.86, 1.3), bevel: 0.2f, taper: 0.86);
        head.Paint(suit.Main).Box((0, 0.9, 0.14), (1, 0.18, 1.42), bevel: 0.07f, turn: (5, 0, 0));
        head.Paint(suit.Dark).Tube((0, 0.47, 0.68), 0.44f, 0.36f, bevel: 0.06f);
        // The lens layers step forwards: the housing ends at z 0.68 + 0.18 = 0.86, the glow is at
        // 0.865 and the bright pupil at 0.87. Equal depths would make them flicker.
        head.Glow(suit.Accent, top: suit.Light).Spot((0, 0.47, 0.865), 0.31f);
        head.Glow(Colour.Hex(0xFFF0B0)).Spot((0, 0.47, 0.87), 0.13f);
        head.Paint(suit.Main).Mirrored().Axle((0.74, 0.46, 0), 0.27f, 0.16f, sides: 6);
        head.Paint(suit.Black).Box((0, 0.46, -0.56), (0.86, 0.4, 0.12));
        head.Glow(suit.Light).Row(4, (0.19, 0, 0)).RearPanel((0, 0.46, -0.625), (0.08, 0.26));
        // The aerial's bulb is centred 0.03 above the pipe's end and has radius 0.11, so it
        // swallows the tip. Glow applies from that point in the chain onwards.
        head.Paint(suit.Steel)
            .Pipe((-0.52, 0.8, -0.3), (-0.66, 1.45, -0.4), 0.035f, sides: 4)
            .Glow(suit.Accent)
            .Sphere((-0.66, 1.48, -0.4), 0.11, sides: 6);
    }

    private static void Key(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Second).Tube((0, -0.05, -0.28), 0.46f, 0.24f, bevel: 0.06f);
        // A ring, not a disc: its 0.22 hole leaves room for the key's shaft of radius 0.11.
        pack.Glow(suit.Light).Spot((0, -0.05, -0.405), 0.32f, yaw: 180, hole: 0.22f);
        pack.Paint(suit.Steel).Tube((0, -0.05, -0.62), 0.11f, 0.5f, sides: 6);
        // Here At comes before Mirrored, so the second loop is reflected within the key's tilted
        // frame and both stay in line as the key's two handles. The reverse order would reflect
        // the tilt and cross two keys.
        pack.Paint(suit.Steel.Lighter(0.55f))
            .At((0, -0.05, -0.9), turn: (0, 0, 25))
            .Mirrored()
            .Torus((0.34, 0, 0), 0.25f, 0.1f, sides: 8, tubeSides: 4, turn: (70, 0, 0));
    }
}
