/*
 * Gun shapes that rigs share, each modelled forward along z from its fixing point and drawn in
 * whatever paints it is given. GadgetRig models a shape once as it stands and once flipped, and
 * sets each muzzle Length ahead of the gun's place. Length therefore has to follow the modelled
 * tip, or shots would start inside the barrel or beyond it.
 */
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Gadgets;

/// <summary>A gadget's right gun, about the point where it is fixed.</summary>
/// <param name="Length">From there to its muzzle.</param>
/// <param name="Model">Models it.</param>
internal sealed record GunModel(float Length, Action<Pots> Model)
{
    public static readonly GunModel Repeater = new(
        1.3f,
        gun =>
        {
            gun.Dark.Box(at: (0, 0, 0.1), size: (0.32, 0.36, 0.8), bevel: 0.06f);
            gun.Steel.Pipe((0, 0, 0.4), (0, 0, 1.15), 0.08f);
            gun.Dark.Cylinder(at: (0, 0, 1.15), radius: 0.13f, height: 0.26f, sides: 6, turn: Pots.Ahead);
            // Set on the outer side of the right gun; flipping puts it on the outer side of the
            // left one too.
            gun.Light.Box(at: (0.15, 0, 0.1), size: (0.05, 0.08, 0.45));
        }
    );

    public static readonly GunModel Gatling = new(
        1.6f,
        gun =>
        {
            gun.Trim.Cylinder(at: 0, radius: 0.32f, height: 0.9f, bevel: 0.08f, sides: 8, turn: Pots.Ahead);
            gun.Light.Cylinder(at: (0, 0, 0.49), radius: 0.25f, height: 0.08f, sides: 8, turn: Pots.Ahead);
            // Tipping the axis forward first makes y the way ahead, so the five barrels run from
            // 0.425 to 1.575, just short of Length.
            gun.Steel.Turned(pitch: 90)
                .Around(5)
                .Cylinder(at: (0.15, 1, 0), radius: 0.06f, height: 1.15f, sides: 4);
            gun.Dark.Cylinder(at: (0, 0, 1.35), radius: 0.26f, height: 0.16f, sides: 8, turn: Pots.Ahead);
        }
    );

    public static readonly GunModel Coil = new(
        1.5f,
        gun =>
        {
            gun.Trim.Box(at: 0, size: (0.36, 0.36, 0.7), bevel: 0.1f);
            gun.Dark.Pipe((0, 0, 0.3), (0, 0, 1.5), 0.12f, 0.06f);
            // Three rings around the barrel, at 0.54, 0.8 and 1.06.
            gun.Light.Row(3, (0, 0, 0.26))
                .Cylinder(at: (0, 0, 0.8), radius: 0.19f, height: 0.08f, sides: 8, turn: Pots.Ahead);
        }
    );

    public static readonly GunModel RocketPod = new(
        0.9f,
        gun =>
        {
            gun.Trim.Box(at: 0, size: (0.75, 0.75, 1.3), bevel: 0.14f);
            gun.Dark.Box(at: (0, 0, 0.62), size: (0.62, 0.62, 0.12));
            gun.Shell.Box(at: (0, 0, -0.2), size: (0.8, 0.8, 0.25), bevel: 0.1f);
            // Two rows of two make four rockets, 0.3 apart each way.
            gun.Light.Row(2, (0.3, 0, 0))
                .Row(2, (0, 0.3, 0))
                .Cone(at: (0, 0, 0.8), radius: 0.12f, height: 0.26f, sides: 6, turn: Pots.Ahead);
        }
    );

    public static readonly GunModel Cannon = new(
        2.1f,
        gun =>
        {
            gun.Trim.Cylinder(
                at: (0, 0, 0.2),
                radius: 0.27f,
                height: 0.8f,
                bevel: 0.06f,
                sides: 8,
                turn: Pots.Ahead
            );
            gun.Steel.Pipe((0, 0, 0.5), (0, 0, 1.8), 0.15f, sides: 8);
            gun.Dark.Box(at: (0, 0, 1.87), size: (0.44, 0.38, 0.46), bevel: 0.08f);
            // The muzzle block ends at 2.1, so the panel at 2.11 lies just clear of its face.
            gun.Light.Panel(at: (0, 0, 2.11), size: 0.16);
        }
    );

    /// <summary>
    /// Scales the length and the shape about the fixing point by the same factor, which keeps the
    /// muzzle at the tip: a Gatling at 1.3 has a length of 2.08. The shared gun stays as it is.
    /// </summary>
    public GunModel Scaled(float factor) => new(Length * factor, gun => Model(gun.At(0, scale: factor)));
}
