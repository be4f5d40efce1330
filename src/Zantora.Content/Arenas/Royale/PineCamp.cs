using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>A loggers' camp in a clearing of dark pines, under a fire lookout.</summary>
internal static class PineCamp
{
    private const float ClearingRadius = 40;
    private const float Spacing = 14;

    /// <summary>How far the trees beside a ride stand back from its middle, so that their boughs leave it open to the sky.</summary>
    private const float RideHalfWidth = 20;

    public static void Build(MapBuilder camp)
    {
        camp.Blot(default, (165, 165), Surface.Grass, Colour.Hex(0x4C8450));
        camp.Blot((0, 0.02, 0), (70, 70), Surface.Dirt, Colour.Hex(0xAC8458));
        camp.Patch((0, 0, -52), (10, 52), Surface.Dirt, Colour.Hex(0xAC8458), level: 2);
        camp.FireLookout((0, 0, 30));
        camp.Hut((-28, 0, 6), yaw: 90, walls: Colour.Hex(0xA06C40), roof: Colour.Hex(0x3C7858));

        var props = camp.Medium;
        props.Campfire((2, 0, -2));
        props.Tent((25, 0, 10), yaw: 250);
        props.Tent((22, 0, -18), yaw: 305);
        props.LogPile((-18, 0, -24), yaw: 30);
        props.LogPile((-18, 0, 28), yaw: 110);
        props.Barrel((15, 0, 24), count: 2);

        // The forest is this district's landmark, so it shows from across the island.
        Forest(camp.Large);

        camp.Boxes(ItemBoxes.Star, (-10, 0, 12), (12, 0, -28), (-3, 0, -70), (-46, 0, 3));
        camp.Boxes(ItemBoxes.Health, (48, 0, -3));
        camp.Boxes(ItemBoxes.Shield, (12, 0, 12));
        camp.Waypoints((-6, 0, -12), (0, 0, -44), (56, 0, 2));
        camp.Start((-50, 0, -2), yaw: 90);
        camp.Start((52, 0, 2), yaw: 270);
        camp.PlayerView("camp", at: (0, 0, -50), yaw: 0);
    }

    /// <summary>Leaves the clearing open, and a ride through the trees each way.</summary>
    private static void Forest(MapBuilder wood)
    {
        for (var z = -70f; z <= 70; z += Spacing)
        for (var x = -70f; x <= 70; x += Spacing)
        {
            if (x == 0 || z == 0)
                continue;
            var dice = wood.At((x, 0, z)).Dice();
            var place = new Vector3(
                StandBack(x) + dice.Range(-3f, 3f),
                0,
                StandBack(z) + dice.Range(-3f, 3f)
            );
            if (place.Length() < ClearingRadius)
                continue;
            if (dice.OneIn(7))
                wood.Boulder(place, (7, 5, 6), dice.Range(0f, 90f));
            else
                wood.Pine(place, dice.Range(20f, 34f));
        }
    }

    private static float StandBack(float along) =>
        MathF.Abs(along) == Spacing ? MathF.CopySign(RideHalfWidth, along) : along;
}
