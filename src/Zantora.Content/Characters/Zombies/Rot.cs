using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Zombies;

/// <summary>
/// The parts that the dead have in common. Forty may be in view, so there are hardly any bevels. A zombie's livery
/// is its skin, its shirt, its trousers and its eyes; its steel is bone.
/// </summary>
internal static class Rot
{
    /// <summary>A sickly rim lifts them out of the night.</summary>
    public static readonly Material Skin = new()
    {
        RimColour = new Colour(0.22f, 0.4f, 0.14f),
        RimPower = 2.5f,
    };

    public static Livery Dressed(uint skin, uint shirt, uint trousers, uint eyes) =>
        Livery.Hex(skin, shirt, trousers, eyes) with
        {
            Steel = Colour.Hex(0xF2EBD0),
            Dark = Colour.Hex(0x3A2438),
        };

    /// <summary>A lopsided skull with odd eyes, and a jaw that hangs open.</summary>
    public static void Head(Coats head)
    {
        head.Main.Box((0, 0.62, 0.05), (0.9, 0.75, 0.95), bevel: 0.13f, taper: 1.14);
        head.Black.Spot((0.22, 0.66, 0.575), 0.25f, sides: 6).Spot((-0.24, 0.62, 0.575), 0.18f, sides: 6);
        head.Light.Spot((0.22, 0.66, 0.59), 0.18f, sides: 6).Spot((-0.24, 0.62, 0.59), 0.115f, sides: 6);
        head.Dark.Box((0, 0.18, 0.1), (0.62, 0.3, 0.66));
        head.Main.Box((0.03, -0.02, 0.22), (0.7, 0.18, 0.74), turn: (16, 0, 8));
        head.Steel.Row(3, (0.22, 0, 0)).Panel((0, 0.21, 0.5), (0.14, 0.16));
    }

    /// <summary>A torn shirt with ribs showing through.</summary>
    public static void Trunk(Body body, Livery livery)
    {
        var chest = new Coats(body.Chest, livery);
        chest.Main.Box((0, 0.2, 0), (0.85, 0.7, 0.6));
        chest.Second.Extrude(
            0,
            [(-0.95, 1.25), (0.95, 1.25), (0.6, 0), (0.35, 0.3), (0.1, -0.1), (-0.2, 0.42), (-0.6, 0.15)],
            depth: 0.85f
        );
        chest.Dark.Panel((0.22, 0.72, 0.435), (0.52, 0.56), turn: (0, 0, -8));
        chest.Steel.Row(3, (0, 0.17, 0)).Panel((0.22, 0.72, 0.445), (0.48, 0.08), turn: (0, 0, -8));
        new Coats(body.Hips, livery).Accent.Box(0, (1.15, 0.5, 0.72));
    }

    /// <param name="isBare">The forearm is nothing but bone.</param>
    public static void Arm(Limbs side, Livery livery, bool isBare = false)
    {
        Coats forearm = new(side.Forearm, livery),
            hand = new(side.Hand, livery);
        new Coats(side.UpperArm, livery).Second.Box((0, -0.28, 0), (0.46, 0.95, 0.46), taper: 1.15);
        (isBare ? forearm.Steel : forearm.Main).Box(
            (0, -0.36, 0),
            isBare ? (0.17, 0.95, 0.17) : (0.34, 0.95, 0.34)
        );
        hand.Main.Box((0, 0, 0.2), (0.56, 0.24, 0.5));
        hand.Steel.Row(3, (0.2, 0, 0)).Cone((0, -0.12, 0.66), 0.12f, 0.55f, sides: 3, turn: (115, 0, 0));
    }

    /// <param name="isBare">The trouser leg ends at the knee, and the shoe is lost.</param>
    public static void Leg(Limbs side, Livery livery, bool isBare = false)
    {
        Coats shin = new(side.Shin, livery),
            foot = new(side.Foot, livery);
        new Coats(side.Thigh, livery).Accent.Box((0, -0.42, 0), (0.48, 1, 0.52), taper: 1.15);
        (isBare ? shin.Main : shin.Accent).Box((0, -0.42, 0), isBare ? (0.3, 0.9, 0.3) : (0.42, 0.9, 0.44));
        (isBare ? foot.Main : foot.Dark).Block(
            (0, -0.34, 0.2),
            (0.52, 0.36, 0.98),
            taper: (0.8, 0.55),
            lean: (0, -0.15)
        );
    }

    /// <summary>Both arms and both legs, the left of each the worse for wear.</summary>
    public static void Limbs(Body body, Livery livery)
    {
        Arm(body.Right, livery);
        Arm(body.Left, livery, isBare: true);
        Leg(body.Right, livery);
        Leg(body.Left, livery, isBare: true);
    }
}
