/*
 * Builds a rifle-carrying trooper. Look holds the livery, launch points and muzzle and passes
 * Model as a delegate; Model applies plated armour, the helmet and radio, layered shoulder plates,
 * a two-barrelled rifle and one rocket tube. Radio draws on the pack but also puts an aerial on
 * both wings through Aerial. Dish and Pennant are public extras outside Model, and Pennant depends
 * on the left aerial's position and height. Launcher is read by Look and Model alike.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A trooper in blue, with a radio pack, two aerials and a twin-barrelled rifle.</summary>
public static class Rook
{
    /// <summary>
    /// Negative x puts the single tube on the opposite side from positive-x parts such as Dish.
    /// Keep this above Look, which reads it during static initialisation.
    /// </summary>
    private static readonly Xyz Launcher = (-1.08, 0.84, 0.7);

    /// <summary>
    /// Launchers repeats one point because there is one tube. Muzzle's x of 0.13 is the offset of
    /// one barrel; Model mirrors it to get the other.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0x2B78F0, second: 0xEDF1F7, accent: 0xFF9A1F, light: 0x62F0FF), Model)
        {
            Build = new() { Head = 1.1f },
            Grip = Grip.Rifle,
            Muzzle = (0.13, 0.36, 2.1),
            Launchers = (Launcher, Launcher),
        };

    public static void Dish(Suit suit)
    {
        var dish = suit.Pack.At((1, 0.62, -0.62), turn: (-55, -35, 0));
        // The arm ends at (1, 0.62, -0.62), the same point as the dish's origin. Move both or the
        // dish will float free.
        suit.Pack.Paint(suit.Dark).Pipe((0.5, 0.4, -0.35), (1, 0.62, -0.62), 0.07f);
        dish.Paint(suit.Accent).Lathe(0, [(0, -0.06), (0.28, 0), (0.44, 0.16), (0.36, 0.18)]);
        // Continues the outer shell's outline from its last point, (0.36, 0.18), back to the
        // centre. Splitting the outline there allows a second colour and flat facets inside
        // without a gap at the rim.
        dish.Paint(suit.Steel).Faceted().Lathe(0, [(0.36, 0.18), (0, 0.03)]);
        // The mast is 0.34 tall around y 0.2, so it rises from the dish's floor at 0.03 to 0.37,
        // where the glowing tip overlaps it.
        dish.Paint(suit.Steel)
            .Hoop((0, 0.2, 0), 0.03f, 0.34f, sides: 4)
            .Glow(suit.Light)
            .Sphere((0, 0.4, 0), 0.08, sides: 5);
    }

    public static void Pennant(Suit suit)
    {
        // Placed on the left aerial, which at y 1.75 has x of about 0.105. The flag covers y 1.45
        // to 2.05, so it needs that aerial's height of 2.15; the right one stops at 1.5.
        var flag = suit.Left.Wing.At((0.1, 1.75, -0.12), turn: (0, 25, 0));
        flag.Paint(suit.Accent).Extrude(0, [(0, 0.3), (1, 0.24), (0.72, 0), (1, -0.24), (0, -0.3)], 0.04f);
        // At 0.06 thick against the flag's 0.04, the chevron stands out by 0.01 on both faces.
        flag.Paint(suit.Second)
            .Extrude(
                (0.2, 0, 0),
                [(0, 0.18), (0.16, 0.18), (0.34, 0), (0.16, -0.18), (0, -0.18), (0.16, 0)],
                0.06f
            );
    }

    private static void Model(Suit suit)
    {
        Armour.Plated(suit);
        Helmet(suit, suit.Head);
        Radio(suit, suit.Pack);
        foreach (var side in suit.Both)
        {
            var plate = side.Shoulder.At((0.14, 0.14, 0), turn: (0, 0, -18));
            plate.Paint(suit.Main).Box(0, (0.82, 0.52, 0.92), bevel: 0.16f, taper: 0.8);
            plate.Paint(suit.Second).Box((0.05, -0.24, 0), (0.84, 0.16, 0.98), bevel: 0.05f);
            // A trim rib in (z, y) points that follows the plate's outline slightly outside it:
            // 0.47 against a half depth of 0.46, and 0.29 against a half height of 0.26.
            plate
                .Paint(suit.Accent)
                .Profile(
                    (0.04, 0, 0),
                    [(-0.47, -0.16), (-0.42, 0.13), (-0.25, 0.29), (0.25, 0.29), (0.42, 0.13), (0.47, -0.16)],
                    0.2f
                );
        }
        Ordnance.RifleBody(suit, suit.Right.Hand, suit.Second);
        // Mirroring the hand turns one muzzle offset into two barrels at x 0.13 and -0.13. With
        // radius 0.085 they leave a gap of 0.09 between them.
        Ordnance.Barrel(suit, suit.Right.Hand.Mirrored(), suit.Muzzle, 0.085f, 0.7f);
        Ordnance.RocketTube(suit, suit.Mount, Launcher, radius: 0.25f, length: 1.5f, suit.Second);
        // The strut meets the tube at z 0.7 - 1.1 = -0.4, well behind the launch point.
        Ordnance.Strut(suit, suit.Mount, Launcher.Moved(z: -1.1f));
    }

    private static void Helmet(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Main).Box((0, 0.54, 0.02), (1.06, 0.98, 1.12), bevel: 0.27f, taper: 0.92);
        head.Paint(suit.Black).Box((0, 0.52, 0.36), (0.92, 0.42, 0.5), bevel: 0.12f);
        // The visor is 0.14 thick around z 0.56, so its front at 0.63 stands ahead of the black
        // recess, which ends at 0.61. The points mirror each other about x 0, with the lowest at
        // the nose.
        head.Glow(suit.Light, top: Colour.White)
            .Extrude(
                (0, 0.53, 0.56),
                [
                    (-0.38, 0.12),
                    (0.38, 0.12),
                    (0.32, -0.08),
                    (0.1, -0.1),
                    (0, -0.17),
                    (-0.1, -0.1),
                    (-0.32, -0.08),
                ],
                0.14f
            );
        head.Paint(suit.Second).Box((0, 0.76, 0.48), (0.92, 0.13, 0.42), bevel: 0.05f, turn: (10, 0, 0));
        head.Paint(suit.Second).Box((0, 0.18, 0.4), (0.46, 0.34, 0.46), bevel: 0.08f, taper: (1.6, 1));
        head.Paint(suit.Black).Row(3, (0.11, 0, 0)).Panel((0, 0.17, 0.635), (0.05, 0.14));
        head.Paint(suit.Accent)
            .Profile(
                0,
                [(0.44, 0.8), (0.3, 1.1), (-0.32, 1.1), (-0.58, 0.8), (-0.58, 0.42), (0, 0.42)],
                0.2f
            );
        head.Paint(suit.Second).Box((0, 0.26, -0.36), (0.98, 0.3, 0.5), bevel: 0.08f, taper: 0.94);
        head.Glow(suit.Light).Mirrored().RearPanel((0.22, 0.27, -0.61), (0.2, 0.07));
        head.Paint(suit.Second).Mirrored().Axle((0.52, 0.46, -0.02), 0.25f, 0.18f, sides: 6);
        // Yaw 90 turns the light to face sideways. The ear piece ends at x 0.52 + 0.09 = 0.61, so
        // 0.615 puts the light just outside it.
        head.Glow(suit.Light).Mirrored().Spot((0.615, 0.46, -0.02), 0.1f, yaw: 90, sides: 6);
    }

    private static void Radio(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Second).Box((0, 0, -0.28), (1.16, 1.06, 0.62), bevel: 0.13f);
        pack.Paint(suit.Main).Box((0, 0.34, -0.32), (1.24, 0.42, 0.68), bevel: 0.1f, taper: 0.9);
        pack.Paint(suit.Dark).Box((0, -0.14, -0.58), (0.84, 0.48, 0.12), bevel: 0.04f);
        // The dark panel's back is at z -0.58 - 0.06 = -0.64; the dial and the three bars at
        // -0.645 rest just behind it.
        pack.Glow(suit.Light).Spot((-0.18, -0.14, -0.645), 0.17f, yaw: 180, hole: 0.08f);
        pack.Glow(suit.Accent).Row(3, (0, 0.11, 0)).RearPanel((0.2, -0.14, -0.645), (0.26, 0.055));
        // Mirrored reflects the roll as well, so the two slanted bars form a chevron.
        pack.Paint(suit.Second).Mirrored().RearPanel((0.11, 0.33, -0.665), (0.3, 0.08), roll: 28);
        pack.Mirrored().Jet((0.34, -0.5, -0.32), 0.16f, suit.Dark, suit.Light);
        // Aerials belong to the wing builders, so they follow the wings and not the pack. Unequal
        // heights make the pair lopsided, and the taller left one carries Pennant's flag.
        Aerial(suit, suit.Left.Wing, height: 2.15f);
        Aerial(suit, suit.Right.Wing, height: 1.5f);
    }

    /// <summary>
    /// Height is measured from the wing's origin, not from the base. The rod starts at y 0.5,
    /// inside the base that ends at 0.56, so height must be above 0.5 for it to rise; 2.15 gives
    /// about 1.65 of rod.
    /// </summary>
    private static void Aerial(Suit suit, MeshBuilder wing, float height)
    {
        wing.Paint(suit.Dark).Cylinder((0.06, 0.38, -0.08), 0.11f, 0.36f, topRadius: 0.07f, sides: 6);
        wing.Paint(suit.Steel).Pipe((0.06, 0.5, -0.08), (0.12, height, -0.12), 0.04f, sides: 4);
        wing.Glow(suit.Accent).Sphere((0.12, height, -0.12), 0.09, sides: 5);
    }
}
