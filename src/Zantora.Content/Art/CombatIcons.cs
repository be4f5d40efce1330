/*
 * Draws the combat icons once, as static textures, from simple shapes on a field of about 100 by
 * 100 with its middle at (50, 50) and y running down. Each icon is a chain of calls in which later
 * shapes cover earlier ones, so the order of the chain is part of the picture. The lists at the
 * end gather icons by index for lookup. Static fields are set in the order they are written, so
 * those lists have to stay below the icons they hold, or they would be filled with nulls.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;
using static Zantora.Content.Art.Sketch;

namespace Zantora.Content.Art;

/// <summary>Weapons, power-ups and ultimates.</summary>
public static class CombatIcons
{
    /// <summary>
    /// At takes the new middle, a scale and a turn in degrees. Positive turns are clockwise, so -28
    /// tips the muzzle up.
    /// </summary>
    public static readonly Texture Gun = Icon(s => s.At(50, 50, 0.92f, -28, tilted => tilted.Rifle(Orange)));
    public static readonly Texture Rocket = Icon(s => s.At(51, 49, 1.05f, 45, tilted => tilted.Rocket(Red)));

    /// <summary>Points up, toward a teammate out of view.</summary>
    public static readonly Texture Teammate = Icon(s => s.Turned(-90, up => up.Arrow(Blue)));

    /// <summary>
    /// A cartridge drawn upright, then turned 40 degrees. The tip runs to y 38 and the case starts
    /// at 36, and case and rim overlap by 2 as well, so no gap shows at the joins.
    /// </summary>
    public static readonly Texture Fire = Icon(s =>
        s.Turned(
            40,
            round =>
                round
                    .Solid(Orange, "M50 0Q66 14 65 38H35Q34 14 50 0z")
                    .Solid(Gold, Box(33, 36, 34, 52, 2))
                    .Solid(Gold, Box(30, 86, 40, 10, 2))
                    .Glint("M42 45V76")
        )
    );

    /// <summary>
    /// The last line is three quarters of a circle of radius 11, sharing its centre with the paper
    /// disc of radius 20.
    /// </summary>
    public static readonly Texture Roll = Icon(s =>
        s.Solid(Cyan, "M7 66A43 43 0 0 1 75 22L85 11L94 54L51 48L62 36A28 28 0 0 0 7 66z")
            .Solid(Paper, Circle(44, 71, 20))
            .Line(Steel, 4, "M33 71A11 11 0 1 1 44 82")
    );

    public static readonly Texture Shield = Icon(s => s.Shield(Blue).Patch(Paper, Star(50, 49, 19, 8)));
    public static readonly Texture Smoke = Icon(s => s.Cloud(Silver));
    public static readonly Texture Wave = Icon(s => s.Burst(Purple));

    /// <summary>
    /// The handle comes first so that the box, whose top is at y 25, hides its ends at 28. The box
    /// spans y 25 to 89, which puts the cross at its middle, 57.
    /// </summary>
    public static readonly Texture Heal = Icon(s =>
        s.Rod(Steel, 7, "M35 28V15H65V28")
            .Solid(Paper, Box(8, 25, 84, 64, 12))
            .Solid(Green, Cross(50, 57, 23, 8))
    );

    public static readonly Texture Boost = Icon(s =>
        s.Solid(Orange, Circle(50, 50, 33)).Solid(Yellow, Motifs.BoltShape)
    );

    /// <summary>
    /// BothSides draws the left half's parts and their mirror image, so only one arm, rotor and leg
    /// is written. The body follows and covers the inner ends of the arms.
    /// </summary>
    public static readonly Texture Drone = Icon(s =>
        s.BothSides(side =>
                side.Rod(Steel, 6, "M40 50L19 42V29")
                    .Solid(Cyan, Oval(20, 26, 17, 5))
                    .Solid(Iron, Box(33, 62, 10, 24, 2))
            )
            .Solid(Blue, "M26 50Q28 31 50 31Q72 31 74 50L66 71H34z")
            .Solid(Paper, Circle(50, 52, 12))
            .Patch(Red, Circle(50, 52, 7))
    );

    public static readonly Texture Dash = Icon(s =>
        s.Rod(Lime, 7, "M8 30H30M4 50H20M10 70H32")
            .At(60, 50, 1, 10, bolt => bolt.Solid(Green, Motifs.BoltShape))
    );

    /// <summary>
    /// The barrel rises 10 over a run of 32, about 17 degrees, so the muzzle is turned by -17 to
    /// line up with it. The muzzle is drawn round (50, 50) because At moves that point to the
    /// barrel's end.
    /// </summary>
    public static readonly Texture Tank = Icon(s =>
        s.Rod(Steel, 9, "M56 35L88 25")
            .At(89, 25, 1, -17, muzzle => muzzle.Solid(Iron, Box(44, 42, 12, 16, 2)))
            .Solid(Gold, "M24 50L29 25H57L67 50z")
            .Solid(Orange, "M7 64L15 46H80L92 64z")
            .Solid(Iron, Box(5, 62, 90, 26, 13))
            .Solid(Silver, Circle(20, 75, 6) + Circle(40, 75, 6) + Circle(60, 75, 6) + Circle(80, 75, 6))
            .Line(Cyan, 4, "M37 36H50")
    );

    /// <summary>
    /// The spokes start at the corners of the hexagon: with radius 15 round (50, 52), its top
    /// corner is at y 37.
    /// </summary>
    public static readonly Texture Dome = Icon(s =>
        s.Solid(Cyan, "M7 76V62A43 46 0 0 1 93 62V76z")
            .Line(
                Ice,
                3,
                Polygon(50, 52, 15, 6) + "M50 37V19M37 44L20 35M63 44L80 35M37 60L17 70M63 60L83 70"
            )
            .Solid(Steel, Box(4, 73, 92, 13, 5))
            .Glint("M17 50Q21 32 36 25")
    );

    /// <summary>
    /// The side rockets go first, so the larger middle one overlaps them.
    /// </summary>
    public static readonly Texture MultiShot = Icon(s =>
        s.BothSides(side => side.At(23, 60, 0.64f, -18, rocket => rocket.Rocket(Orange)))
            .At(50, 47, 0.84f, 0, rocket => rocket.Rocket(Red))
    );

    /// <summary>
    /// One arm is drawn upward from the centre and repeated six times, 60 degrees apart. The
    /// hexagon goes on last to cover the point where they meet.
    /// </summary>
    public static readonly Texture Blizzard = Icon(s =>
        s.Around(6, arm => arm.Rod(Ice, 7, "M50 50V7M38 15L50 27L62 15")).Solid(Cyan, Polygon(50, 50, 15, 6))
    );

    public static readonly Texture SmokeCloud = Icon(s =>
        s.At(50, 46, 1.02f, 0, cloud => cloud.Cloud(Purple))
            .Solid(Lime, Circle(30, 88, 6) + Circle(54, 89, 4) + Circle(72, 88, 5))
    );

    /// <summary>
    /// The wings' inner ends lie within 27 of (50, 57), so the green disc hides them.
    /// </summary>
    public static readonly Texture Healer = Icon(s =>
        s.BothSides(side => side.Solid(Paper, "M36 44Q20 36 4 16Q0 38 10 44Q6 56 18 59Q18 72 36 68z"))
            .Solid(Green, Circle(50, 57, 27))
            .Patch(Paper, Cross(50, 57, 17, 6))
    );

    /// <summary>
    /// The star's valleys are at 29 and the iron disc reaches 34, so only the tips of the spikes
    /// show.
    /// </summary>
    public static readonly Texture RollingBomb = Icon(s =>
        s.Solid(Silver, Star(50, 50, 48, 29, points: 10))
            .Solid(Iron, Circle(50, 50, 34))
            .Line(Gold, 6, "M20 50H80")
            .Solid(Red, Circle(50, 50, 14))
            .Patch(Yellow, Circle(50, 50, 5))
            .Glint("M28 36Q33 26 43 23")
    );

    /// <summary>
    /// A fist over broken ground. The fingers step by 15 and are 12 wide, leaving gaps of 3; the
    /// last is 11 wide so that it ends at 79, level with the edge of the palm.
    /// </summary>
    public static readonly Texture Quake = Icon(s =>
        s.Solid(Yellow, "M3 92L18 80L6 60L28 68L50 50L72 68L94 60L82 80L97 92z")
            .Solid(Iron, Box(33, 4, 36, 20, 3))
            .Solid(Orange, Box(23, 20, 56, 40, 10))
            .Solid(
                Orange,
                Box(23, 48, 12, 28, 5)
                    + Box(38, 48, 12, 32, 5)
                    + Box(53, 48, 12, 32, 5)
                    + Box(68, 48, 11, 28, 5)
            )
            .Solid(Gold, Box(14, 30, 16, 26, 7))
    );

    /// <summary>
    /// Both barrels start at x 60, inside the housing that ends at 68, so they have to be drawn
    /// before it.
    /// </summary>
    public static readonly Texture Turret = Icon(s =>
        s.Rod(Iron, 8, "M20 88L46 60L72 88M46 60V88")
            .Rod(Steel, 7, "M60 27H91M60 43H91")
            .Solid(Red, Box(16, 14, 52, 42, 12))
            .Solid(Cyan, Circle(40, 35, 9))
    );

    /// <summary>
    /// The legs start at y 52, above the hull's lower edge at 58, and the hull drawn afterwards
    /// hides the joints.
    /// </summary>
    public static readonly Texture Walker = Icon(s =>
        s.BothSides(side =>
                side.Rod(Steel, 9, "M40 52L26 70L32 86")
                    .Solid(Iron, Box(17, 84, 26, 10, 3) + Box(5, 20, 18, 26, 4))
            )
            .Solid(Gold, "M22 22L34 9H66L78 22V44L64 58H36L22 44z")
            .Solid(Cyan, "M33 25H67L61 40H39z")
    );

    /// <summary>By weapon type.</summary>
    public static readonly IReadOnlyList<Texture> Weapons = [Rocket, Gun];

    /// <summary>In the order of <see cref="Game.Progress.PowerUp"/>.</summary>
    public static readonly IReadOnlyList<Texture> PowerUps = [Shield, Smoke, Wave, Heal, Boost];
}
