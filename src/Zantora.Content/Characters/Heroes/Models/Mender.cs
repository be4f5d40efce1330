/*
 * Builds a winged hero from sleek armour and mirrored parts. Look carries the proportions and
 * attachment points and passes Model as a delegate; Model adds the helmet, pack and jet, then
 * loops over both sides for shoulders, pistols and wings. Wing reads the Feathers table, so the
 * fan's shape is changed there and not in the drawing code. Plus draws the cross used by Model,
 * Helmet and Satchel on a face the caller has already coloured and placed. Satchel and Halo are
 * public extras outside Model.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A light field medic in white and pink, with wings of plate and light.</summary>
public static class Mender
{
    /// <summary>
    /// Needs to precede Look, whose initialiser reads it; static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Xyz Launcher = (0.95, 0.62, 0.35);

    /// <summary>Each feather's place along the wing's bone, its length and how far it fans out.</summary>
    private static readonly (Xyz Root, float Length, float Fan)[] Feathers =
    [
        ((1.05, 1, 0), 1.25f, 108),
        ((0.9, 0.8, -0.02), 1.3f, 78),
        ((0.65, 0.55, -0.04), 1.25f, 52),
        ((0.35, 0.3, -0.06), 1.1f, 28),
    ];

    /// <summary>
    /// The second launch point is the first one mirrored, in step with Model, which builds the tube
    /// and strut on a mirrored mount.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xFBF4F4, second: 0xFF4F97, accent: 0xFFC94A, light: 0x55FFC0), Model)
        {
            Build = new()
            {
                Head = 1.12f,
                Leg = 1.85f,
                Torso = 1.15f,
                Arm = 1.5f,
                Shoulders = 0.8f,
                Hips = 0.38f,
                Girth = 0.85f,
                Bulk = 0.85f,
            },
            Gait = new() { Bob = 0.13f, Straddle = 0.18f },
            Muzzle = (0, 0.36, 1.45),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
            Flutter = 10,
        };

    public static void Satchel(Suit suit)
    {
        var bag = suit.Hips.At((0, 0, -0.66));
        bag.Paint(suit.Second).Box(0, (0.8, 0.5, 0.32), bevel: 0.09f);
        // The bag's back face is at z -0.16, so the cross sits 0.005 behind it. The half turn
        // about y makes the cross face backwards, where it can be seen.
        Plus(bag.Glow(Colour.White).At((0, 0, -0.165), turn: (0, 180, 0)), 0.3f);
    }

    public static void Halo(Suit suit) =>
        suit
            .Head.Glow(suit.Accent, top: Colour.White)
            .Torus((0, 1.36, -0.08), 0.46f, 0.06f, tubeSides: 4, turn: (16, 0, 0));

    /// <summary>
    /// Two bars cross at the centre, each a third as wide as it is long: size 0.3 gives 0.3 by 0.1
    /// and 0.1 by 0.3. Colour, position and facing come from the builder passed in.
    /// </summary>
    private static void Plus(MeshBuilder face, float size) =>
        face.Panel(0, (size, size / 3)).Panel(0, (size / 3, size));

    private static void Model(Suit suit)
    {
        Armour.Sleek(suit);
        Helmet(suit, suit.Head);
        suit.Pack.Paint(suit.Main).Box((0, 0, -0.2), (0.72, 0.92, 0.5), bevel: 0.17f, taper: (1.3, 1));
        suit.Pack.Paint(suit.Second).Tube((0, 0.04, -0.46), 0.33f, 0.12f, sides: 10);
        // The disc is centred at z -0.46 and 0.12 thick, so it ends at -0.52 and the cross lies
        // just behind. A 0.44 cross reaches about 0.23 from the centre and fits within the disc's
        // 0.33 radius.
        Plus(suit.Pack.Glow(suit.Light).At((0, 0.04, -0.525), turn: (0, 180, 0)), 0.44f);
        suit.Pack.Jet((0, -0.42, -0.24), 0.17f, suit.Accent, suit.Light, turn: (14, 0, 0));
        foreach (var side in suit.Both)
        {
            side.Shoulder.Paint(suit.Second).Sphere((0.1, 0.06, 0), (0.38, 0.33, 0.4), sides: 8);
            side.Shoulder.Paint(suit.Accent).Hoop((0.13, 0, 0), 0.4f, 0.08f, turn: (0, 0, -25));
            Ordnance.Pistol(suit, side.Hand, suit.Second);
            side.Hand.Glow(suit.Light).Tube((0, 0.66, 0.3), 0.11f, 0.5f, sides: 6);
            // Two end caps for the glowing vial: 0.56 apart around z 0.3, they sit at 0.02 and
            // 0.58 and cover the vial's ends at 0.05 and 0.55.
            side.Hand.Paint(suit.Main).Row(2, (0, 0, 0.56)).Box((0, 0.65, 0.3), (0.26, 0.26, 0.1));
            // Side supplies its own wing builder, so the same offset, turn and outline serve left
            // and right.
            Wing(suit, side.Wing.At((-0.05, -0.15, 0), turn: (0, 20, 0), scale: 0.9));
        }
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.13f, length: 0.7f, suit.Main);
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(z: -0.55f));
    }

    private static void Helmet(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Main).Sphere((0, 0.54, 0), (0.55, 0.53, 0.56));
        head.Paint(suit.Black).Sphere((0, 0.47, 0.22), (0.45, 0.33, 0.4), sides: 8);
        head.Glow(suit.Light)
            .Mirrored()
            .At((0.17, 0.49, 0.575), turn: (0, 22, 0), scale: (0.75, 1.15, 1))
            .Tube(0, 0.1f, 0.06f, sides: 8);
        head.Paint(suit.Second)
            .Extrude(
                (0, 0.86, 0.4),
                [(-0.3, -0.1), (0.3, -0.1), (0.38, 0.2), (0, 0.3), (-0.38, 0.2)],
                0.16f,
                bevel: 0.04f,
                turn: (-16, 0, 0)
            );
        // Shares the -16 degree tilt of the badge beneath it, so the cross stays parallel to the
        // badge's front. Change both turns together.
        Plus(head.Glow(Colour.White).At((0, 0.97, 0.47), turn: (-16, 0, 0)), 0.22f);
        head.Paint(suit.Accent).Mirrored().Axle((0.54, 0.48, 0), 0.2f, 0.14f, sides: 6);
        // Profile points are (z, y) pairs and the last size is the width across x. Negative z
        // therefore places this crest behind the head, sweeping down to y 0.15.
        head.Paint(suit.Second.Darker(0.1f), top: suit.Second.Lighter(0.2f))
            .Profile(
                0,
                [(-0.35, 0.85), (-0.7, 1.08), (-1.02, 0.78), (-0.98, 0.15), (-0.72, 0.62), (-0.45, 0.66)],
                0.28f,
                bevel: 0.08f
            );
    }

    private static void Wing(Suit suit, MeshBuilder wing)
    {
        wing.Paint(suit.Second)
            .Extrude(
                0,
                [(-0.1, 0.1), (0.5, 0.78), (1.3, 1.28), (1.02, 0.72), (0.15, -0.12)],
                0.22f,
                bevel: 0.06f
            );
        wing.Paint(suit.Accent).Tube((0.08, 0.06, 0), 0.19f, 0.3f, sides: 6);
        // Roots step back by 0.02 in z from one feather to the next, so overlapping blades do not
        // share a plane.
        foreach (var (root, length, fan) in Feathers)
        {
            // A feather is drawn hanging down, then stretched along its length and swung outwards.
            // Length 1.25 takes the tip from 1.08 to 1.35 before the wing's own 0.9 scale; a fan
            // of 108 passes the horizontal by 18 degrees, while 28 stays close to hanging.
            var feather = wing.At(root, turn: (0, 0, fan), scale: (1, length, 1));
            feather
                .Paint(suit.Main)
                .Extrude(0, [(-0.1, 0), (0.12, 0), (0.19, -0.62), (0, -0.74), (-0.17, -0.6)], 0.08f);
            // The light starts at about y -0.6, inside the blade that ends at -0.74, so the two
            // join without a gap. Being thinner, 0.05 against 0.08, it stays hidden where they
            // overlap.
            feather.Glow(suit.Light).Extrude(0, [(0.17, -0.6), (0, -1.08), (-0.15, -0.58)], 0.05f);
        }
    }
}
