/*
 * Builds an artillery trooper around a mirrored pair of rocket pods. Look supplies the livery,
 * proportions and launch points with Model as a delegate; Model applies plated armour, then the
 * helmet, pods, struts, back magazine, shoulder plates and a pistol in both hands. Pod draws
 * backwards from its origin, which Model places at Launcher, so the pod's front face is the launch
 * point. BigOnes and Mohawk are public extras: the first is positioned from Launcher to rest on a
 * pod, the second fits between the helmet's ridges.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>A red artillery trooper between two rocket pods, with a magazine of spares on its back.</summary>
public static class Salvo
{
    /// <summary>
    /// Initialised before Look, which copies it, and also used by Model and BigOnes. Changing it
    /// moves the pods, struts and large rockets with the launch points.
    /// </summary>
    private static readonly Xyz Launcher = (1.26, 0.98, 0.5);

    /// <summary>
    /// The second launch point is Launcher mirrored, matching the two pods Model builds from a
    /// mirrored mount.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xE5312B, second: 0xEDE2C8, accent: 0xFFB62B, light: 0xFFD866), Model)
        {
            Build = new()
            {
                Head = 1.08f,
                Leg = 1.65f,
                Shoulders = 1.05f,
                Hips = 0.45f,
                Girth = 1.08f,
                Bulk = 1.05f,
            },
            Muzzle = (0, 0.36, 1.45),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
        };

    public static void BigOnes(Suit suit)
    {
        // A one-sided suit gets one rocket, otherwise a mirrored pair. The centre is at y 0.98 +
        // 0.62 = 1.6, so a radius of 0.19 brings its underside to 1.41, just into the pod body's
        // top at 1.42. The turn points the nose forwards.
        var rocket = (suit.IsOneSided ? suit.Mount : suit.Mount.Mirrored()).At(
            Launcher.Moved(y: 0.62f, z: -0.7f),
            turn: (90, 0, 0)
        );
        rocket.Paint(suit.Second).Lathe(0, [(0, -0.7), (0.17, -0.66), (0.19, 0.4)], sides: 6);
        // Starts at (0.19, 0.4), where the body's outline stops, so nose and body meet without a
        // step.
        rocket.Paint(suit.Accent).Lathe(0, [(0.19, 0.4), (0.14, 0.66), (0, 0.9)], sides: 6);
        rocket.Paint(suit.Dark).Around(3).Extrude(0, [(0.1, -0.25), (0.4, -0.75), (0.1, -0.65)], 0.04f);
    }

    /// <summary>
    /// The (z, y) outline alternates high tips and low notches to make flames. Its origin at y 0.9
    /// is below the helmet's top of 0.96, which hides the base. A width of 0.14 fills the 0.13 gap
    /// between the helmet's two ridges.
    /// </summary>
    public static void Mohawk(Suit suit) =>
        suit
            .Head.Glow(Colour.Hex(0xFF6A1A), top: suit.Light)
            .Profile(
                (0, 0.9, 0),
                [
                    (0.4, 0),
                    (0.46, 0.5),
                    (0.18, 0.3),
                    (0.08, 0.7),
                    (-0.16, 0.34),
                    (-0.4, 0.62),
                    (-0.44, 0.2),
                    (-0.8, 0.24),
                    (-0.45, -0.2),
                ],
                0.14f
            );

    private static void Model(Suit suit)
    {
        Armour.Plated(suit);
        Helmet(suit, suit.Head);
        Pod(suit, suit.Mount.Mirrored().At(Launcher));
        // Lowered by 0.2 and set back by 1.1, the strut ends at y 0.78 and z -0.6, inside the
        // lower part of the pod's body.
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(y: -0.2f, z: -1.1f));
        Magazine(suit, suit.Pack);
        foreach (var side in suit.Both)
        {
            side.Shoulder.Paint(suit.Second)
                .Box((0.14, 0.08, 0), (0.76, 0.52, 0.84), bevel: 0.16f, taper: 0.8, turn: (0, 0, -18));
            Ordnance.Pistol(suit, side.Hand, suit.Second);
            side.Hand.Paint(suit.Main).Axle((0, 0.02, 0.72), 0.26f, 0.3f);
        }
    }

    private static void Helmet(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Main).Box((0, 0.5, 0), (1.08, 0.92, 1.08), bevel: 0.22f, taper: 0.82);
        head.Paint(suit.Black).Box((0, 0.52, 0.4), (0.86, 0.34, 0.34), bevel: 0.06f);
        // The face is deliberately uneven: the slit covers x -0.35 to about 0.01, and the round
        // lens takes over from 0.02 to 0.42. Widening either makes them collide.
        head.Glow(suit.Light, top: Colour.White)
            .Box((-0.17, 0.52, 0.55), (0.36, 0.12, 0.08), turn: (0, 0, -10));
        head.Paint(suit.Steel)
            .Tube((0.22, 0.54, 0.6), 0.2f, 0.26f, sides: 8)
            .Glow(suit.Light)
            .Spot((0.22, 0.54, 0.735), 0.14f);
        head.Paint(suit.Second).Box((0, 0.16, 0.3), (0.9, 0.36, 0.72), bevel: 0.1f, taper: (1.15, 1));
        head.Paint(suit.Black).Row(4, (0.15, 0, 0)).Panel((0, 0.17, 0.665), (0.07, 0.15));
        // Two ridges 0.13 wide, centred at x 0.13 and -0.13, leave a channel from -0.065 to 0.065
        // along the crown.
        head.Paint(suit.Second)
            .Mirrored()
            .Profile(
                (0.13, 0, 0),
                [(0.46, 0.72), (0.26, 0.98), (-0.26, 0.98), (-0.48, 0.74), (-0.55, 0.25), (0, 0.25)],
                0.13f
            );
    }

    private static void Pod(Suit suit, MeshBuilder pod)
    {
        // Pieces have negative z because the origin is the pod's mouth: the front collar, 0.24
        // deep around -0.12, ends exactly at 0.
        pod.Paint(suit.Main).Box((0, 0, -0.75), (0.95, 0.88, 1.4), bevel: 0.14f);
        pod.Paint(suit.Second).Box((0, 0, -0.12), (1.02, 0.95, 0.24), bevel: 0.08f);
        pod.Paint(suit.Dark).Box((0, 0, -1.42), (0.86, 0.8, 0.2), bevel: 0.07f);
        pod.Paint(suit.Accent).Box((0, 0, -0.85), (0.98, 0.2, 0.6));
        // The body's top is at y 0.44, so strips at 0.445 lie just above it.
        pod.Paint(suit.Second).Row(2, (0, 0, 0.26)).Tile((0, 0.445, -0.9), (0.62, 0.12));
        // Nested rows multiply, giving a two by two grid. Centres are 0.42 and 0.38 apart, wider
        // than a warhead's 0.29 diameter, so neighbours do not touch.
        var tubes = pod.Row(2, (0.42, 0, 0)).Row(2, (0, 0.38, 0));
        Ordnance.Warhead(suit, tubes, 0, 0.145f);
        // Reuses the same grid, so an exhaust lines up behind each warhead. The pod's back is at z
        // -1.42 - 0.1 = -1.52, and yaw 180 faces the glow backwards.
        tubes.Glow(Colour.Hex(0xFF7A26)).Spot((0, 0, -1.525), 0.14f, yaw: 180, hole: 0.06f, sides: 6);
    }

    private static void Magazine(Suit suit, MeshBuilder pack)
    {
        pack.Paint(suit.Dark).Box((0, -0.04, -0.2), (1.15, 1.05, 0.46), bevel: 0.1f);
        pack.Paint(suit.Main).Box((0, -0.36, -0.42), (1.25, 0.44, 0.56), bevel: 0.09f);
        pack.Glow(suit.Light).Row(4, (0.2, 0, 0)).RearPanel((0, -0.36, -0.705), (0.11, 0.13));
        // Three spares stand 0.36 apart; at radius 0.16 that leaves 0.04 between them.
        var spares = pack.Row(3, (0.36, 0, 0)).At((0, 0, -0.5));
        // The casings run from y -0.17 to 0.33. Their lower ends sink 0.03 into the rack, whose
        // top is at -0.14, and the noses begin at exactly 0.33.
        spares.Paint(suit.Second).Hoop((0, 0.08, 0), 0.16f, 0.5f, sides: 6);
        spares.Paint(suit.Accent).Lathe(0, [(0.16, 0.33), (0.12, 0.52), (0, 0.7)], sides: 6);
    }
}
