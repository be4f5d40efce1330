/*
 * Draws medallion pictures for powers, one for each level. Series runs the levels from 1 to
 * Levels, paints a Medallion for each and hands the same sketch, shrunk to 0.68 about the middle,
 * to a draw callback. The public drawing methods fit that callback, so they work in full-size
 * coordinates and add parts as the level rises.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Art;

/// <summary>Pictures for the ultimates that are powers and have no model. Each level has more of the same.</summary>
public static class UltimateEmblems
{
    /// <summary>
    /// Several signs index arrays of three colours by level, so a higher count needs longer arrays,
    /// or those signs throw.
    /// </summary>
    public const int Levels = 3;

    /// <summary>The pictures of a power's levels: a medallion that grows richer, round the power's own sign.</summary>
    public static IReadOnlyList<Texture> Series(string name, Colour colour, Action<Sketch, int> draw) =>
        [
            .. Enumerable
                .Range(1, Levels)
                .Select(level =>
                    Sketch.Icon(
                        s => Medallion(s, colour, level).At(50, 50, 0.68f, 0, inside => draw(inside, level)),
                        $"{name} {level}"
                    )
                ),
        ];

    /// <summary>
    /// The rim tells the level: disc, cog or star. The twelve wedges reach 36 from the middle,
    /// which keeps them on the inner disc of radius 38.
    /// </summary>
    private static Sketch Medallion(Sketch s, Colour colour, int level) =>
        (
            level switch
            {
                1 => s.Solid(Steel, Circle(50, 50, 45)),
                2 => s.Solid(Silver, Cog(50, 50, 48, 44, teeth: 8)),
                _ => s.Solid(Gold, Star(50, 50, 50, 42, points: 16)),
            }
        )
            .Solid(colour.Darker(0.6f), Circle(50, 50, 38))
            .Around(12, ray => ray.Patch(colour.WithAlpha(0.3f), "M50 50L45 14H55z"));

    public static void Overdrive(Sketch s, int level)
    {
        s.Rod(Paper, 5, "M8 32H24M0 50H16M8 68H24");
        Colour[] colours = [Green, Lime, Yellow];
        // Bolts stand 21 apart and the row starts 10 further left with each level, so it stays
        // centred: x 54 for one, 44 and 65 for two, 34, 55 and 76 for three.
        for (var bolt = 0; bolt < level; bolt++)
            s.At(64 - 10 * level + 21 * bolt, 50, 0.95f, 10, at => at.Solid(colours[bolt], Motifs.BoltShape));
    }

    public static void StaticShield(Sketch s, int level)
    {
        Colour[] colours = [Cyan, Blue, Purple];
        // Paints from the largest wall inwards, or the big ones would hide the small. The outer
        // radius stays 46: level 3 has 46, 35 and 24 in purple, blue and cyan, while level 1 has
        // one cyan wall of 46.
        for (var wall = level - 1; wall >= 0; wall--)
        {
            var radius = 46 - 11 * (level - 1 - wall);
            s.Solid(colours[wall], $"M{50 - radius} 76V58A{radius} {radius} 0 0 1 {50 + radius} 58V76z");
        }
        s.At(50, 58, 0.36f, 0, crest => crest.Shield(Paper)).Solid(Steel, Box(6, 74, 88, 12, 5));
    }

    public static void MultiShot(Sketch s, int level)
    {
        // Two rockets at level 1, three at level 2 and five at level 3. The outer pair comes first
        // so that the middle ones overlap it.
        if (level == Levels)
            s.BothSides(side => side.At(14, 62, 0.55f, -42, rocket => rocket.Rocket(Yellow)));
        s.BothSides(side =>
            side.At(level == 1 ? 32 : 27, 54, 0.75f, -8 * level, rocket => rocket.Rocket(Orange))
        );
        if (level > 1)
            s.At(50, 46, 0.95f, 0, rocket => rocket.Rocket(Red));
    }

    public static void Blizzard(Sketch s, int level)
    {
        // Six arms stand 60 degrees apart, so a turn of 30 puts the shards midway between them.
        if (level == Levels)
            s.Turned(
                30,
                shards => shards.Around(6, shard => shard.Solid(Paper, "M50 44L42 18L50 -2L58 18z"))
            );
        s.Around(6, arm => arm.Rod(Ice, 7, level == 1 ? "M50 50V12" : "M50 50V5M39 13L50 25L61 13"))
            .Solid(Cyan, Polygon(50, 50, 11 + 3 * level, 6));
    }

    public static void SmokeCloud(Sketch s, int level)
    {
        if (level > 1)
            s.BothSides(side => side.At(26, 30, 0.55f, 0, cloud => cloud.Cloud(Pink)));
        s.At(50, 48, 0.95f, 0, cloud => cloud.Cloud(Purple))
            .Solid(Lime, Circle(34, 88, 6) + Circle(62, 90, 5));
        if (level == Levels)
            s.At(50, 54, 0.48f, 0, skull => skull.Skull());
    }

    /// <summary>A fist that strikes the ground, and the rings that it sends out.</summary>
    public static void ShockWave(Sketch s, int level)
    {
        Colour[] colours = [Yellow, Orange, Paper];
        // The widest ring reaches 56 from the middle, past the sketch's edge, but Series shrinks
        // that to 38, the radius of the medallion's inner disc.
        for (var ring = level - 1; ring >= 0; ring--)
            s.Rod(colours[ring], 7 - ring, Oval(50, 80, 26 + 15 * ring, 8 + 5 * ring));
        s.Solid(Yellow, Star(50, 74, 22, 10, points: 8));
        s.Solid(Iron, Box(38, 0, 26, 18, 3)).Solid(Silver, Box(29, 14, 44, 30, 8));
        // Four fingers of 11 fill the 44 of the hand's width exactly.
        for (var finger = 0; finger < 4; finger++)
            s.Solid(Silver, Box(29 + 11 * finger, 34, 11, 26, 4));
    }
}
