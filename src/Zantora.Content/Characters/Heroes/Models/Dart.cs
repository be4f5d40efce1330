/*
 * Defines a light, finned hero: Look holds the colours, proportions and launch points, and carries
 * Model as the delegate that draws the body on a Suit. Model starts from the sleek base armour,
 * hands the head and pack to Helmet and Turbine, then adds the pieces for each side and the
 * launchers. LowerFins and Scarf are public extras for the same Suit, which Model leaves out.
 * Parts are built up in thin layers, so small offsets decide which colour shows.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A slim racer in lime, finned from helmet to turbine, with a pistol in each hand.</summary>
public static class Dart
{
    /// <summary>
    /// Must stay above Look, whose initialiser reads it; static initialisers run from top to
    /// bottom. Model uses it again for the tube and strut.
    /// </summary>
    private static readonly Xyz Launcher = (0.92, 0.66, 0.4);

    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0x8FDE1F, second: 0xF1F5F0, accent: 0x12A5B8, light: 0x6BFFF0), Model)
        {
            Build = new()
            {
                Head = 1.1f,
                Leg = 1.95f,
                Torso = 1.15f,
                Arm = 1.55f,
                Shoulders = 0.8f,
                Hips = 0.35f,
                Girth = 0.82f,
                Bulk = 0.82f,
            },
            Gait = new()
            {
                Lift = 0.48f,
                Waddle = 3,
                Stagger = 0.3f,
            },
            Muzzle = (0, 0.36, 1.45),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
            Flutter = 7,
        };

    public static void LowerFins(Suit suit)
    {
        var fin = suit.Pack.Mirrored().At((0.3, -0.2, -0.4), turn: (0, 28, 0));
        fin.Paint(suit.Second)
            .Extrude(0, [(0, 0.2), (0.5, 0), (1.1, -0.85), (0.3, -0.42), (0, -0.3)], 0.1f, bevel: 0.03f);
        // Follows the fin's outer edge from (0.5, 0) to (1.1, -0.85), moved out by about 0.02 so
        // that the light rides on the rim. Reshaping the outline means moving this too.
        fin.Glow(suit.Light).Beam((0.5, 0.02, 0), (1.12, -0.85, 0), 0.07);
    }

    /// <summary>
    /// The red is fixed rather than taken from the livery. The loop goes round the neck, and the
    /// loose end starts off centre at x 0.3 and trails 2.1 back from there.
    /// </summary>
    public static void Scarf(Suit suit)
    {
        var silk = suit.Chest.Paint(Colour.Hex(0xFF4D4D));
        silk.Torus((0, 1.32, 0), 0.42f, 0.15f, sides: 8, tubeSides: 4);
        silk.Profile(
            (0.3, 1.36, -0.4),
            [(0, 0.1), (-0.7, 0.3), (-1.3, 0.1), (-2.1, 0.3), (-1.35, -0.2), (-0.7, -0.02), (0, -0.12)],
            0.16f
        );
    }

    private static void Model(Suit suit)
    {
        Armour.Sleek(suit);
        Helmet(suit, suit.Head);
        Turbine(suit, suit.Pack);
        foreach (var side in suit.Both)
        {
            side.Shoulder.Paint(suit.Main).Sphere((0.08, 0.08, 0), (0.38, 0.32, 0.46), sides: 8);
            side.Shoulder.Paint(suit.Accent)
                .Extrude(
                    (0.2, 0.1, 0),
                    [(0, 0.22), (0.6, 0.34), (0.18, -0.14), (0, -0.14)],
                    0.3f,
                    bevel: 0.08f
                );
            side.Forearm.Paint(suit.Accent)
                .Profile((0, 0, 0), [(-0.2, -0.6), (-0.2, -0.15), (-0.55, 0.35)], 0.09f);
            Ordnance.Pistol(suit, side.Hand, suit.Second);
            side.Hand.Paint(suit.Main).Profile(0, [(0.7, 0.56), (-0.42, 0.86), (-0.1, 0.56)], 0.08f);

            // One frame for all three layers of the wing fin, so its position and sweep can change
            // without pulling the layers apart.
            var fin = side.Wing.At((-0.08, -0.2, -0.05), turn: (0, 32, 0));
            fin.Paint(suit.Main)
                .Extrude(
                    0,
                    [(0, 0.25), (0.55, 0.8), (1.45, 1.4), (0.85, 0.25), (0.1, -0.25)],
                    0.14f,
                    bevel: 0.05f
                );
            // Slightly thicker than the fin, 0.16 against 0.14, so the dark inlay shows by 0.01 on
            // both faces.
            fin.Paint(suit.Dark).Extrude(0, [(0.15, 0.1), (0.85, 0.8), (0.66, 0.28), (0.2, -0.04)], 0.16f);
            fin.Glow(suit.Light).Beam((0.86, 0.22, 0), (1.47, 1.38, 0), 0.08);
        }
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.15f, length: 0.9f, suit.Second);
        // Takes the strut's point 0.7 behind the launcher's, at z 0.4 - 0.7 = -0.3.
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(z: -0.7f));
    }

    private static void Helmet(Suit suit, MeshBuilder head)
    {
        // Turning by 102 degrees lays the lathe's axis down: its positive end points forward and
        // slightly down, so the long taper to -0.95 becomes a tail that rises towards the back.
        var shell = head.At((0, 0.52, 0.04), turn: (102, 0, 0));
        shell
            .Paint(suit.Main)
            .Lathe(0, [(0, -0.95), (0.34, -0.48), (0.5, -0.06), (0.45, 0.16), (0.24, 0.34), (0, 0.38)]);
        // Keeps 0.02 outside the shell along its length: at -0.48 the shell's radius is 0.34 and
        // the band's 0.36. Any change to the shell's taper has to be matched here.
        shell.Glow(suit.Light).Lathe(0, [(0.29, -0.58), (0.36, -0.48)]);
        // Each half is turned 30 degrees and then mirrored, so the two meet in a ridge at the
        // centre and sweep back to the sides.
        var face = head.Mirrored().At((0, 0.48, 0.6), turn: (0, 30, 0));
        face.Paint(suit.Black)
            .Extrude((0, 0, -0.14), [(0, 0.1), (0.54, 0.28), (0.56, -0.02), (0, -0.3)], 0.3f);
        // The black backing ends at z 0.01 and this visor reaches 0.025, so it shows in front. The
        // jaw and brow plates both reach 0.05, which leaves the light sunk between them.
        face.Glow(suit.Light, top: Colour.White)
            .Extrude((0, 0, 0.01), [(0.02, 0), (0.48, 0.18), (0.42, 0.01), (0.02, -0.14)], 0.03f);
        face.Paint(suit.Second)
            .Extrude(
                (0, 0, -0.1),
                [(0, -0.24), (0.54, -0.04), (0.38, -0.34), (0, -0.52)],
                0.3f,
                bevel: 0.03f
            );
        face.Paint(suit.Main)
            .Extrude((0, 0, -0.12), [(0, 0.06), (0.58, 0.26), (0.44, 0.38), (0, 0.3)], 0.34f, bevel: 0.04f);
        head.Paint(suit.Second)
            .Profile(0, [(0.6, 0.72), (0.25, 1.08), (-0.95, 1.42), (-0.5, 0.8)], 0.13f, bevel: 0.04f);
        head.Paint(suit.Accent)
            .Mirrored()
            .At((0.48, 0.45, 0), turn: (0, -12, 0))
            .Profile(0, [(0.2, 0), (0.05, 0.2), (-0.8, 0.48), (-0.15, -0.18)], 0.1f, bevel: 0.03f);
    }

    private static void Turbine(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Second).Box((0, 0, -0.12), (0.6, 0.95, 0.4), bevel: 0.1f, taper: (1.5, 1));
        // The -90 degree turn points the profile's y axis backwards, so the rim at 0.42 lies at z
        // -0.3 - 0.42 = -0.72.
        pack.Paint(suit.Main)
            .Lathe(
                (0, 0.04, -0.3),
                [(0.36, -0.1), (0.45, 0.16), (0.39, 0.42), (0.3, 0.42), (0.28, 0.3)],
                turn: (-90, 0, 0)
            );
        // Sits just behind the inner end of the bore at -0.6 and inside the rim at -0.72, so the
        // glow looks recessed. Its radius of 0.3 is enough to fill the opening there.
        pack.Glow(suit.Light).Spot((0, 0.04, -0.62), 0.3f, yaw: 180, sides: 10);
        var rotor = pack.Paint(suit.Dark).At((0, 0.04, -0.65), turn: (-90, 0, 0));
        // Around comes after the cone, so the hub is drawn once and only the blade is repeated, at
        // 72 degree steps.
        rotor.Cone((0, 0.1, 0), 0.13f, 0.24f, sides: 6).Around(5).Tile((0, 0, 0.18), (0.07, 0.26), yaw: 20);
        pack.Mirrored().Jet((0.17, -0.42, -0.22), 0.13f, suit.Dark, suit.Light, turn: (18, 0, 8));
    }
}
