/*
 * Defines one hero: Look pairs livery and proportions with Model, the method that builds the mesh
 * on a Suit. Model lays the shared Armour.Sleek base, hands the head to Crown and the right hand
 * to Lance, then dresses the pack, tail, shoulders, wings and launchers itself. Model does not
 * call Icicles or Snowflake, which add further parts to whichever suit they are given. Positions
 * are local to the bone whose builder draws them, with Y up and +Z forward.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes.Models;

/// <summary>An ice witch in indigo and frost, crowned and winged with crystals, with a long lance rifle.</summary>
public static class Sleet
{
    /// <summary>
    /// Must stay above Look, since static initialisers run in text order and Look reads it for both
    /// launcher points. Model draws the tubes from it too, so the look and the mesh move together.
    /// </summary>
    private static readonly Xyz Launcher = (1, 0.78, 0.5);
    private static readonly Colour DeepIce = Colour.Hex(0x2FA8F0);
    private static readonly Colour ClearIce = Colour.Hex(0xE6FFFF);

    /// <summary>
    /// Lance does not read Muzzle, so the two are kept in step by hand: the blades start at z 1.45
    /// and run 1 forward to 2.45, and the muzzle sits just short of that at 2.4.
    /// </summary>
    public static HeroLook Look { get; } =
        new(Livery.Hex(main: 0xCDEBFA, second: 0x4F55D6, accent: 0x3FB4F5, light: 0x8FFFFF), Model)
        {
            Build = new()
            {
                Head = 1.1f,
                Leg = 1.85f,
                Torso = 1.2f,
                Shoulders = 0.88f,
                Hips = 0.39f,
                Girth = 0.9f,
                Bulk = 0.9f,
            },
            Grip = Grip.Rifle,
            Muzzle = (0.1, 0.38, 2.4),
            Launchers = (Launcher, Side.Left.Mirror(Launcher)),
            Flutter = 4,
        };

    public static void Icicles(Suit suit)
    {
        foreach (var side in suit.Both)
            Ice(side.Forearm)
                .Shard((0.2, -0.5, 0), 0.14f, 0.8f, turn: (0, 0, -38))
                .Shard((0.1, -0.4, -0.15), 0.12f, 0.7f, turn: (-35, 0, -15));
    }

    public static void Snowflake(Suit suit)
    {
        // The quarter turn stands the ring upright behind the head. A spoke runs from 0.1 to 1 out
        // from the centre, and Mirrored comes after it so that the side twig alone is doubled.
        var arm = suit.Head.Glow(ClearIce).At((0, 0.8, -0.72), turn: (90, 0, 0)).Around(6);
        arm.Box((0, 0, 0.55), (0.06, 0.05, 0.9))
            .Mirrored()
            .Box((0.1, 0, 0.8), (0.05, 0.05, 0.28), turn: (0, 50, 0));
    }

    private static MeshBuilder Ice(MeshBuilder part) => part.Glow(DeepIce, strength: 0.45f, top: ClearIce);

    private static void Model(Suit suit)
    {
        Armour.Sleek(suit);
        Crown(suit, suit.Head);
        Lance(suit, suit.Right.Hand);
        suit.Pack.Paint(suit.Second)
            .Extrude(
                (0, 0, -0.2),
                [(0, -0.7), (0.55, 0), (0.4, 0.48), (-0.4, 0.48), (-0.55, 0)],
                0.5f,
                bevel: 0.12f
            );
        suit.Pack.Paint(suit.Main).Tube((0, 0.02, -0.47), 0.32f, 0.12f, sides: 6);
        suit.Pack.Glow(suit.Light, top: Colour.White).Shard((0, 0.02, -0.45), 0.2f, 0.42f, turn: (-90, 0, 0));
        var skirt = suit.Tail.Mirrored().At((0.28, 0, -0.04), turn: (0, -16, 8));
        skirt
            .Paint(suit.Second)
            .Extrude(0, [(-0.22, 0), (0.24, 0), (0.36, -0.8), (0.1, -1.35), (-0.24, -0.9)], 0.08f);
        skirt.Glow(suit.Light).RearPanel((0.06, -0.85, -0.045), 0.17, roll: 45);
        foreach (var side in suit.Both)
        {
            side.Shoulder.Paint(suit.Second).Faceted().Sphere((0.12, 0.06, 0), (0.46, 0.36, 0.48), sides: 6);
            Ice(side.Shoulder).Shard((0.3, 0.1, 0), 0.17f, 0.75f, turn: (0, 0, -68));
            // Three shards fan from one root, shorter as they roll down; at -108 the last points
            // 18 degrees below level. Hanging them on Wing lets Trimmings.Sway stir them by
            // Flutter.
            Ice(side.Wing.At((-0.1, -0.25, 0)))
                .Shard(0, 0.22f, 1.7f, turn: (-26, 0, -30))
                .Shard(0, 0.19f, 1.45f, turn: (-40, 0, -62))
                .Shard(0, 0.15f, 1, turn: (0, 30, -108));
        }
        Ordnance.RocketTube(suit, suit.Mount.Mirrored(), Launcher, radius: 0.14f, length: 0.75f, suit.Main);
        // The tube runs back from z 0.5 to -0.25, so a strut ending at -0.1 meets it within its
        // length.
        Ordnance.Strut(suit, suit.Mount.Mirrored(), Launcher.Moved(z: -0.6f));
    }

    private static void Crown(Suit suit, MeshBuilder head)
    {
        head.Paint(suit.Second).Faceted().Sphere((0, 0.52, -0.02), (0.54, 0.54, 0.56), sides: 8);
        head.Paint(suit.Main).Hoop((0, 0.66, -0.02), 0.56f, 0.14f, turn: (-10, 0, 0));
        Ice(head).Row(3, (0.22, 0, 0)).Shard((0, 0.6, -0.4), 0.11f, 0.6f, turn: (-140, 0, 0));
        head.Paint(suit.Main)
            .Extrude(
                (0, 0.42, 0.42),
                [(0, -0.44), (0.34, -0.16), (0.44, 0.3), (0, 0.2), (-0.44, 0.3), (-0.34, -0.16)],
                0.3f,
                bevel: 0.09f
            );
        // The mask's front is at 0.42 + 0.15 = 0.57, this shape's at 0.58 and the eyes' at 0.585,
        // so each layer shows in front of the last.
        head.Paint(suit.Black)
            .Extrude(
                (0, 0.47, 0.55),
                [(0, -0.12), (0.3, -0.04), (0.37, 0.17), (0, 0.08), (-0.37, 0.17), (-0.3, -0.04)],
                0.06f
            );
        head.Glow(suit.Light).Mirrored().Panel((0.18, 0.5, 0.585), (0.24, 0.08), turn: (0, 0, 16));
        Ice(head)
            .Shard((0, 0.7, 0.34), 0.17f, 1.1f, turn: (-8, 0, 0))
            .Shard((0, 0.8, -0.1), 0.16f, 0.85f, turn: (-38, 0, 0));
        Ice(head)
            .Mirrored()
            .Shard((0.24, 0.68, 0.28), 0.13f, 0.8f, turn: (-12, 0, -22))
            .Shard((0.42, 0.55, 0.12), 0.11f, 0.6f, turn: (-20, 0, -44));
    }

    private static void Lance(Suit suit, MeshBuilder hand)
    {
        Ordnance.RifleBody(suit, hand, suit.Second);
        hand.Paint(suit.Main)
            .Mirrored()
            .Profile((0.13, 0.38, 1.45), [(0, -0.14), (0.7, -0.1), (1, 0), (0.7, 0.1), (0, 0.14)], 0.09f);
        hand.Glow(suit.Light, top: Colour.White).Shard((0, 0.38, 1.5), 0.1f, 0.8f, turn: (90, 0, 0));
    }
}
