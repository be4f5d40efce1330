using Zantora.Content.Art;
using Zantora.Content.Tables;
using Zantora.Game.Progress;
using Zantora.Platform.Consent;

namespace Zantora.Content.Screens.Services;

/// <summary>What a house card advertises: one of the heroes, before a landscape that suits it.</summary>
internal sealed record Feature(int Number)
{
    private static readonly Vista[] Landscapes =
    [
        Vistas.Desert,
        Vistas.Rooftops,
        Vistas.Docks,
        Vistas.Jungle,
        Vistas.Island,
        Vistas.Ice,
        Vistas.Graveyard,
        Vistas.Island,
        Vistas.Foundry,
        Vistas.Desert,
    ];

    public HeroEntry Hero => HeroTable.All[Number];
    public Vista Landscape => Landscapes[Number];
    public string Availability =>
        Hero.UnlockLevel <= Level ? "READY FOR BATTLE" : $"UNLOCKS AT LEVEL {Hero.UnlockLevel}";

    private static int Level => DataManager.GetData(GuardedKeys.MyLevel);

    /// <summary>With consent, a hero that the player has yet to unlock; without it, any.</summary>
    public static Feature Pick(World world)
    {
        var everyone = Enumerable
            .Range(0, HeroTable.All.Count)
            .Select(number => new Feature(number))
            .ToList();
        var suited = world.Get<IConsent>().AllowsPersonalAds
            ? everyone.FindAll(feature => feature.Hero.UnlockLevel > Level)
            : [];
        return world.EffectsRandom.Pick(suited.Count > 0 ? suited : everyone);
    }
}
