/*
 * Draws the weapon parts shared by the figures' models, straight onto the builder it is given and
 * with no state kept between calls. Guns point along +Z from the hand, and a mouth is the front
 * end from which lengths run backwards. RocketTube finishes by calling Warhead, and Pistol by
 * calling Barrel at the suit's Muzzle. RifleBody draws no barrel, so its caller has to add a front
 * end.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Heroes;

/// <summary>The parts that guns and launchers are assembled from.</summary>
public static class Ordnance
{
    /// <summary>A barrel that ends at <paramref name="mouth"/> in a thicker, hollow tip.</summary>
    public static void Barrel(Suit suit, MeshBuilder part, Xyz mouth, float radius, float length)
    {
        // Hoops are centred on their position, so stepping back half the length puts the front
        // exactly at the mouth. The tip below does the same with its 0.2.
        part.Paint(suit.Steel).Hoop(mouth.Moved(z: -length / 2), radius, length, sides: 6, turn: (90, 0, 0));
        part.Paint(suit.Dark).Tube(mouth.Moved(z: -0.1f), radius * 1.4f, 0.2f, sides: 6);
        part.Glow(suit.Light, 0.8f).Spot(mouth.Moved(z: 0.005f), radius * 0.75f, sides: 6);
    }

    /// <summary>A rocket's nose, looking out of a tube.</summary>
    public static void Warhead(Suit suit, MeshBuilder part, Xyz at, float radius)
    {
        // RocketTube passes 0.75 of its own radius, so this disc fills 0.9 of the bore and leaves
        // a rim: 0.14 gives 0.105, then 0.126.
        part.Paint(suit.Black).Spot(at.Moved(z: 0.005f), radius * 1.2f);
        // The quarter turn makes the profile's height run forwards, so the nose stands 1.6 radii
        // out of the mouth.
        part.Paint(suit.Accent)
            .Lathe(
                at,
                [(radius, 0), (radius * 0.75, radius * 0.8), (0, radius * 1.6)],
                sides: 6,
                turn: (90, 0, 0)
            );
    }

    /// <summary>A round launcher whose front is at <paramref name="mouth"/>, loaded, with a lit exhaust.</summary>
    public static void RocketTube(
        Suit suit,
        MeshBuilder part,
        Xyz mouth,
        float radius,
        float length,
        Colour paint
    )
    {
        // In this frame Y runs forwards and 0 is the mouth, so negative Y lies inside the tube.
        // The scale leaves lengths alone but multiplies radii, which is why those below are
        // written as multiples of the bore, such as 1.2.
        var tube = part.At(mouth, turn: (90, 0, 0), scale: (radius, 1, radius));
        tube.Paint(paint).Hoop((0, -length / 2, 0), 1, length);
        tube.Paint(suit.Dark).Cylinder((0, -0.11, 0), 1.2f, 0.22f, sides: 8);
        tube.Paint(suit.Dark).Cylinder((0, 0.1 - length, 0), 1.25f, 0.24f, topRadius: 1.02f, sides: 8);
        tube.Paint(suit.Accent).Hoop((0, -0.4, 0), 1.04f, 0.12f);
        // Drawn on part, not tube, so the radius is written out in full. The rear collar ends at
        // -length - 0.02, and this ring lies 0.005 behind it; level with the collar it would be
        // hidden.
        part.Glow(suit.Light)
            .Spot(mouth.Moved(z: -length - 0.025f), radius * 0.8f, yaw: 180, hole: radius * 0.45f);
        Warhead(suit, part, mouth, radius * 0.75f);
    }

    /// <summary>The strut from the back up to a launcher.</summary>
    public static void Strut(Suit suit, MeshBuilder mount, Xyz to) =>
        mount.Paint(suit.Dark).Beam((to.X * 0.5f, 0, -0.6), to, (0.2, 0.26));

    /// <summary>A compact automatic, held in one hand.</summary>
    public static void Pistol(Suit suit, MeshBuilder hand, Colour paint)
    {
        hand.Paint(suit.Dark)
            .Box((0, 0.27, 0.5), (0.24, 0.24, 1.1))
            .Box((0, -0.2, 0.14), (0.18, 0.4, 0.24), turn: (12, 0, 0));
        hand.Paint(paint)
            .Profile(
                (0, 0.3, 0),
                [(-0.2, 0), (1.02, 0), (1.14, 0.16), (0.9, 0.28), (-0.06, 0.3)],
                0.34f,
                bevel: 0.06f
            );
        hand.Paint(suit.Accent).Box((0, 0.43, 0.08), (0.38, 0.16, 0.3));
        // Half widths grow in small steps, 0.17 for the body, 0.18 here and 0.185 for the lights,
        // so each shows outside the one beneath.
        hand.Paint(suit.Dark).Box((0, 0.43, 0.6), (0.36, 0.14, 0.6)).Box((0, 0.62, 0.84), (0.07, 0.12, 0.14));
        hand.Glow(suit.Light).Mirrored().Row(3, (0, 0, 0.18)).SidePanel((0.185, 0.43, 0.6), (0.12, 0.08));
        Barrel(suit, hand, suit.Muzzle, 0.085f, 0.5f);
    }

    /// <summary>The stock, grip and body of a two-handed gun, which wants barrels.</summary>
    public static void RifleBody(Suit suit, MeshBuilder hand, Colour paint)
    {
        hand.Paint(suit.Dark).Box((0, 0.24, 0.66), (0.34, 0.26, 1.6));
        hand.Paint(suit.Dark).Profile(0, [(-0.55, 0.06), (-0.1, 0.26), (-0.1, 0.5), (-0.55, 0.5)], 0.24f);
        // The body reaches z 1.56, so a barrel must start behind that to look attached.
        hand.Paint(paint)
            .Profile(
                (0, 0.24, 0),
                [(-0.16, 0), (1.3, 0), (1.56, 0.14), (1.5, 0.32), (0.7, 0.32), (0.58, 0.42), (-0.06, 0.42)],
                0.48f,
                bevel: 0.07f
            );
        hand.Paint(suit.Steel).Box((0, -0.06, 0.58), (0.2, 0.44, 0.26), turn: (-14, 0, 0));
        hand.Paint(suit.Accent).Box((0, 0.42, 0.24), (0.53, 0.17, 0.4));
        hand.Glow(suit.Light).Mirrored().Row(3, (0, 0, 0.2)).SidePanel((0.245, 0.4, 1), (0.12, 0.12));
    }
}
