using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>
/// The battle royale's island, about 700 across. The zone closes on the market town in its middle. Clockwise from
/// the north lie an airfield, a pine camp, a hill fort, a fishing village, a farm and a quarry.
/// </summary>
public static class Island
{
    private static readonly Theme Summer = Themes.Docks with
    {
        Lighting = Skies.Noon with { FogStart = 300, FogEnd = 1500 },
        Ground = Colour.Hex(0x84BC54),
        GroundSurface = Surface.Grass,
        WallSurface = Surface.Masonry,
        Glow = Colour.Hex(0xFFE8A0),
    };

    /// <summary>Each is built round its own origin, with the town behind it and the sea toward its +z.</summary>
    private static readonly (Action<MapBuilder> Build, Xyz Centre, float Yaw)[] Districts =
    [
        (Airfield.Build, (0, 0, 235), 0),
        (PineCamp.Build, (210, 0, 115), 90),
        (HillFort.Build, (210, 0, -115), 90),
        (FishingVillage.Build, (0, 0, -235), 180),
        (Farm.Build, (-210, 0, -115), 270),
        (Quarry.Build, (-210, 0, 115), 270),
    ];

    public static MapLayout Build(SceneObject scene)
    {
        var island = new MapBuilder(scene, Summer);
        Coast.Build(island);
        MarketTown.Build(island);
        foreach (var (build, centre, yaw) in Districts)
            build(island.At(centre, yaw));
        Countryside.Build(island, [.. Districts.Select(district => district.Centre)]);

        island.View("overview", from: (-250, 250, -420), lookingAt: (-20, 0, -60));
        return island.Layout;
    }
}
