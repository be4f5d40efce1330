/*
 * Lays the roads and crags, then fills the open land with scenery. Both lists hold one half of the
 * island: Build places them through Halves, and the scatter tests a place and its opposite to
 * cover the other half. The scatter walks a grid, shifts each point a little, asks Coast how far
 * inland it is and IsFree whether it is clear, and lets Dress choose what grows there.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>The roads, and the meadows, copses and crags that fill the land between the districts.</summary>
internal static class Countryside
{
    private const float Spacing = 23;
    private const float TownRadius = 112;
    private const float DistrictHalfWidth = 76;
    private const float Verge = 14;

    private static readonly Colour Tarmac = Colour.Hex(0x80848E);
    private static readonly Colour Track = Colour.Hex(0xD4B07C);
    private static readonly Colour[] Leaves =
    [
        Colour.Hex(0x48A048),
        Colour.Hex(0x68B040),
        Colour.Hex(0x389058),
        Colour.Hex(0xE0A030),
    ];
    private static readonly Colour[] Petals =
    [
        Colour.Hex(0xFFF4F0),
        Colour.Hex(0xFFD83C),
        Colour.Hex(0xF06078),
    ];

    /// <summary>One half of the network; the other is its half turn.</summary>
    private static readonly (Xyz From, Xyz To, bool IsPaved)[] Roads =
    [
        ((0, 0, 44), (0, 0, 178), true),
        ((44, 0, 0), (115, 0, 0), true),
        ((-50, 0, 115), (50, 0, 115), true),
        ((50, 0, 115), (115, 0, 50), true),
        ((115, 0, 50), (115, 0, -50), true),
        ((115, 0, -50), (50, 0, -115), true),
        ((84, 0, 84), (134, 0, 115), false),
        ((84, 0, -84), (134, 0, -115), false),
        ((115, 0, 0), (190, 0, 0), false),
        ((190, 0, 44), (190, 0, -44), false),
        ((72, 0, 200), (150, 0, 186), false),
        ((-72, 0, 200), (-150, 0, 186), false),
    ];

    /// <summary>Crags to climb, in the same way.</summary>
    private static readonly Xyz[] Crags = [(84, 0, 152), (-84, 0, 152), (246, 0, 0)];

    public static void Build(MapBuilder island, Xyz[] districts)
    {
        foreach (var half in island.Halves)
        {
            // Levels alternate between 1 and 2 down the list, and Road turns them into 2 or 3 for
            // tarmac and 0 or 1 for dirt, so tarmac ranks above dirt where they meet.
            for (var i = 0; i < Roads.Length; i++)
                Road(half, Roads[i].From, Roads[i].To, Roads[i].IsPaved, level: i % 2 + 1);
            foreach (var crag in Crags)
                Crag(half.At(crag, yaw: crag.X > 0 ? 90 : 270));
            half.Boxes(ItemBoxes.Star, (10, 0, 140), (150, 0, 9));
            half.Boxes(ItemBoxes.Health, (112, 0, 110));
        }
        island.PlayerView("road", at: (0, 0, -160), yaw: 4);
        island.PlayerView("meadow", at: (190, 0, 0), yaw: 290);

        for (var z = -350f; z <= 350; z += Spacing)
        for (var x = -350f; x <= 350; x += Spacing)
        {
            // The dice come from a builder at the grid point, and the same stream goes on to
            // Dress, so a draw added here changes what grows. Shifts of up to 5 on a grid of 23
            // keep neighbours at least 13 apart.
            var dice = island.At((x, 0, z)).Dice();
            var place = new Vector3(x + dice.Range(-5f, 5f), 0, z + dice.Range(-5f, 5f));
            // Half a turn about the middle negates x and z, so -place is tested against the listed
            // half. (0, 0, -160) is far from each listed road, but its opposite, (0, 0, 160), is
            // on the first, so nothing is put there.
            if (Coast.Inland(place) > 12 && IsFree(place, districts) && IsFree(-place, districts))
                Dress(island.At(place).Medium, dice, isOnBeach: Coast.Inland(place) < Coast.BeachWidth + 4);
        }
    }

    private static void Road(MapBuilder map, Xyz from, Xyz to, bool isPaved, int level)
    {
        // The surface runs about 3 past each end to fill the corners where roads join: the first
        // road is 134 long and its patch 139.8. The white line keeps to the true ends.
        var length = from.Vector.DistanceTo(to);
        var road = map.Between(from, to);
        if (isPaved)
        {
            road.Patch(default, (14, length + 5.8f), Surface.Asphalt, Tarmac, level: level + 1);
            map.Line(from, to, Colour.White, dash: 5);
        }
        else
            road.Patch(default, (11, length + 6), Surface.Dirt, Track, level: level - 1);
        road.Waypoints((0, 0, 0));
    }

    private static void Crag(MapBuilder crag)
    {
        crag.Plateau(centre: (0, 7, 0), size: (24, 24), climbedFrom: 22);
        crag.Boxes(ItemBoxes.Star, (0, 7, 3));
        crag.Medium.Tree((-8, 7, 8), height: 17);
        crag.Ledge(from: (9, 7, 0), to: (20, 0, 0));
    }

    /// <summary>
    /// Districts are squares, so being more than 76 away along either axis is enough. The verge
    /// counts from the middle of the road: tarmac 14 wide leaves 7 beside it.
    /// </summary>
    private static bool IsFree(Vector3 place, Xyz[] districts) =>
        place.Length() > TownRadius
        && districts.All(centre =>
            MathF.Max(MathF.Abs(place.X - centre.X), MathF.Abs(place.Z - centre.Z)) > DistrictHalfWidth
        )
        && Crags.All(crag => place.DistanceTo(crag) > 38)
        && Roads.All(road => DistanceToLine(place, road.From, road.To) > Verge);

    private static float DistanceToLine(Vector3 place, Vector3 from, Vector3 to)
    {
        // Projects the place onto the line and clamps to its ends. For (20, 0, 200) and the first
        // road the share is 1.16, cut to 1, so the distance is taken to (0, 0, 178), about 29.7.
        // The ends must differ, as their squared distance is the divisor.
        var share = Vector3.Dot(place - from, to - from) / (to - from).LengthSquared();
        return place.DistanceTo(Vector3.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }

    private static void Dress(MapBuilder spot, RandomStream dice, bool isOnBeach)
    {
        // The order of the cases matters: boulders come first and so turn up on the beach too,
        // then the beach takes palms for whatever is left, and the other kinds grow only inland.
        var (kind, yaw) = (dice.Range(0, 10), dice.Range(0f, 360f));
        if (kind < 2)
            spot.Boulder(default, (dice.Range(8f, 13f), dice.Range(5f, 9f), 8), yaw);
        else if (isOnBeach)
            spot.Palm(default, dice.Range(15f, 22f));
        else if (kind < 6)
            spot.Tree(default, dice.Range(15f, 23f), dice.Pick(Leaves));
        else if (kind < 7)
            spot.Pine(default, dice.Range(18f, 26f));
        else if (kind < 8)
            spot.DryStoneWall(default, yaw);
        else
            spot.Flowers(default, dice.Pick(Petals));
        // The bush stands 8 away at the yaw already drawn, clear of the main piece. Beach spots
        // skip this draw.
        if (!isOnBeach && dice.OneIn(2))
            spot.Bush(Groundwork.Bearing(yaw) * 8, dice.Range(3f, 5f));
    }
}
