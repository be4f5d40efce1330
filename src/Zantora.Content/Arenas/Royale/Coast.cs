/*
 * Shapes the island from one table of distances, which Reach smooths into a shoreline. Build makes
 * a flat floor and a limit line for play, then draws the turf, the sand, the shallows and the sea
 * over them. Shore and Inland both rest on Reach, so the drawn coast, the limit and the scenery
 * that Countryside scatters agree. A change to the table moves them together.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>The island's turf, the beach all round it, and the sea.</summary>
internal static class Coast
{
    public const float SeaLevel = -0.9f;
    public const float BeachWidth = 24;

    private const int Sectors = 60;
    private const int Rings = 9;
    private const float Step = 360f / Sectors;
    private const float Extent = 740;

    public static readonly Colour Sand = Colour.Hex(0xF4DCA4);
    private static readonly Colour Lagoon = Colour.Hex(0x58E8D8);

    /// <summary>How far the shore is from the middle, at every 15° clockwise from north.</summary>
    private static readonly float[] Reaches =
    [
        338,
        346,
        322,
        338,
        362,
        350,
        304,
        344,
        360,
        346,
        300,
        322,
        318,
        326,
        306,
        344,
        360,
        342,
        296,
        346,
        362,
        350,
        326,
        348,
    ];

    public static void Build(MapBuilder island)
    {
        // The floor is flat, with its top at 0, and reaches 370 each way. The farthest shore is
        // 362 and the limit 3 beyond it, so a longer reach in the table may need a larger Extent.
        island.Solid((0, -8, 0), (Extent, 8, Extent));
        island.PlayArea(default, Extent);
        // One point more than there are sectors: the last, at 360°, repeats the first and closes
        // the loop.
        island.Limit([.. Enumerable.Range(0, Sectors + 1).Select(i => Shore(i * Step, 3))]);

        var ground = island.Backdrop;
        ground.Draw(Surface.Grass, model => Turf(model, island));
        // Begins at the turf's outer edge, BeachWidth inside the shore. The next strip slopes from
        // 0 to just below the water, so no edge of the sand shows.
        Strip(ground, Surface.Sand, (-BeachWidth, 0, Sand), (2, 0, Sand));
        Strip(ground, Surface.Sand, (2, 0, Sand), (9, SeaLevel - 0.1f, Sand.Darker(0.2f)));
        // Lies 0.02 above the turf and goes from clear to solid sand over 9 units, which softens
        // the line between grass and beach. Fading may be null, and this surface must have one.
        Strip(
            ground,
            Surface.Sand.Fading!,
            (-BeachWidth - 9, 0.02f, Sand.WithAlpha(0)),
            (-BeachWidth, 0.02f, Sand)
        );
        // Foam just over the water, at -0.7. The sand has sunk to about -0.71 at 7 beyond the
        // shore, so the white starts where the two meet. The strip after it takes over at 12 in
        // the same colour and fades out.
        Strip(
            ground,
            Surface.Tint,
            (7, SeaLevel + 0.2f, Colour.White),
            (12, SeaLevel + 0.2f, Lagoon.WithAlpha(0.85f))
        );
        Strip(
            ground,
            Surface.Tint,
            (12, SeaLevel + 0.2f, Lagoon.WithAlpha(0.85f)),
            (70, SeaLevel + 0.2f, Lagoon.WithAlpha(0))
        );
        Sea(ground);
    }

    /// <summary>How far a place is from the water; negative out at sea.</summary>
    public static float Inland(Vector3 place) => Reach(Rotations.YawOf(place)) - place.Flat().Length();

    /// <summary>A place at a bearing from the middle, so far beyond the shore.</summary>
    public static Xyz Shore(float bearing, float beyond, float height = 0) =>
        (Groundwork.Bearing(bearing) * (Reach(bearing) + beyond)).Raised(height);

    private static float Reach(float bearing)
    {
        // Adding 360 lets bearings down to -360 in, and the index wraps round the table. Bearing
        // 20 gives 25.33, so entries 1 and 2, 346 and 322; the third is eased to 0.26, and the
        // shore is at about 339.8. The easing is level at each entry, which leaves no kink there.
        var along = (bearing + 360) / 360 * Reaches.Length;
        var (index, share) = ((int)along, along % 1);
        return float.Lerp(
            Reaches[index % Reaches.Length],
            Reaches[(index + 1) % Reaches.Length],
            share * share * (3 - 2 * share)
        );
    }

    private static void Turf(MeshBuilder model, MapBuilder island)
    {
        for (var sector = 0; sector < Sectors; sector++)
        for (var ring = 0; ring < Rings; ring++)
            model.Fade(
                Corner(sector, ring + 1),
                Corner(sector + 1, ring + 1),
                Corner(sector + 1, ring),
                Corner(sector, ring)
            );

        (Xyz, Colour) Corner(int sector, int ring)
        {
            // The remainder brings the last sector back to the first corner, so the turf closes.
            // Ring 0 is the middle itself and ring 9 the inner edge of the beach; ring 3 is a
            // third of the way out.
            var at = Shore(sector % Sectors * Step, -BeachWidth).Vector * ring / Rings;
            var (lush, dry) = (island.Theme.Ground.Darker(0.14f), Colour.Hex(0xA4C85C));
            return (at, Colour.Blend(lush, dry, island.At(at).Dice().Fraction()));
        }
    }

    /// <summary>A band all round the island, between two distances beyond the shore.</summary>
    private static void Strip(
        MapBuilder map,
        Surface surface,
        (float Beyond, float Y, Colour Paint) inner,
        (float Beyond, float Y, Colour Paint) outer
    ) =>
        map.Draw(
            surface,
            model =>
            {
                // Steps through the same bearings as Turf, so their corners meet. The corners also
                // go round in the same direction; reversing them would turn the faces over.
                for (var bearing = 0f; bearing < 360; bearing += Step)
                    model.Fade(
                        (Shore(bearing, inner.Beyond, inner.Y), inner.Paint),
                        (Shore(bearing, outer.Beyond, outer.Y), outer.Paint),
                        (Shore(bearing + Step, outer.Beyond, outer.Y), outer.Paint),
                        (Shore(bearing + Step, inner.Beyond, inner.Y), inner.Paint)
                    );
            }
        );

    private static void Sea(MapBuilder sea)
    {
        sea.Liquid((0, SeaLevel, 0), size: 3600);
        foreach (
            var (from, to) in (ReadOnlySpan<(float, float)>)[(20, 60), (84, 112), (205, 240), (290, 335)]
        )
            sea.Mountains(
                distance: 800,
                count: 3,
                height: (50, 130),
                Colour.Hex(0x3C8C54),
                peak: Colour.Hex(0xB0C488),
                from,
                to
            );
        foreach (var bearing in (ReadOnlySpan<float>)[27, 52, 71, 93, 118, 142, 222, 250, 268, 296, 322])
        {
            // The bearing also serves for variety: times 7 it turns the rock, and its remainder by
            // 9 adds to the height, so 27 gives 9 and 52 gives 16.
            var skerry = sea.At(Shore(bearing, 18, SeaLevel), bearing * 7);
            skerry.Boulder(default, (16, 9 + bearing % 9, 13));
            skerry.Boulder((11, 0, 4), (8, 5, 7));
        }
        // The boat hangs 430 out from a spinning centre, so it circles the island well beyond the
        // longest reach of 362.
        sea.Trimmings().Spinning("Tug's round", (0, SeaLevel, 0), speed: (0, 0.8, 0)).Tugboat((-430, 0, 0));
    }
}
