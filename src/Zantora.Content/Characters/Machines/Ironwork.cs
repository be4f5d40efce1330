/*
 * Adds the pelvis, upper arm and leg shapes that machine models can share. Each method draws into
 * the coats or limbs it is handed, in coordinates measured from their joints, so the caller
 * chooses the livery and the placing.
 */
using Zantora.Content.Characters.Creatures;
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Machines;

/// <summary>The limbs that the machines' factory fits to every model.</summary>
internal static class Ironwork
{
    public static void Pelvis(Coats hips)
    {
        hips.Dark.Box((0, 0.02, 0), (0.9, 0.5, 0.7), bevel: 0.1f);
        hips.Steel.Hoop((0, 0.4, 0), 0.3f, 0.6f, sides: 6);
        hips.Main.Box((0, -0.08, 0.34), (0.3, 0.5, 0.16), taper: (1.9, 1));
    }

    public static void UpperArm(Coats arm)
    {
        arm.Dark.Sphere(0, 0.3, sides: 6);
        // Centred at -0.4 and 0.8 long, the rod runs from the shoulder at 0 to the elbow axle at
        // -0.8, so these numbers change together.
        arm.Steel.Hoop((0, -0.4, 0), 0.14f, 0.8f, sides: 5);
        arm.Dark.Axle((0, -0.8, 0), 0.22f, 0.42f, sides: 6);
    }

    public static void Leg(Limbs side, Livery livery)
    {
        // Each joint gets coats of its own, so that its shapes bend with it.
        Coats thigh = new(side.Thigh, livery),
            shin = new(side.Shin, livery),
            foot = new(side.Foot, livery);
        thigh.Dark.Axle((0.04, 0, 0), 0.27f, 0.46f, sides: 6);
        thigh.Main.Box((0.03, -0.38, 0.02), (0.34, 0.62, 0.4), bevel: 0.08f, taper: 1.35);
        shin.Steel.Axle(0, 0.2f, 0.44f, sides: 6);
        shin.Dark.Hoop((0, -0.4, 0), 0.13f, 0.8f, sides: 5);
        shin.Second.Box((0, -0.52, 0.05), (0.5, 0.6, 0.52), bevel: 0.09f, taper: 0.7);
        foot.Dark.Block((0, -0.34, 0.05), (0.56, 0.36, 0.85), taper: (0.7, 0.5));
        foot.Mirrored.Main.Block(
            (0.19, -0.34, 0.55),
            (0.24, 0.26, 0.55),
            taper: (0.8, 0.4),
            lean: (0, -0.14)
        );
    }
}
