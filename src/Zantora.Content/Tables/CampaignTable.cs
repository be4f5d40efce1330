/*
 * Lists the campaign's levels, each with its title and setting, in four runs of three that share a
 * setting.
 */
using Zantora.Content.Art;

namespace Zantora.Content.Tables;

/// <summary>The campaign's levels in order; level 1 is the first entry.</summary>
public static class CampaignTable
{
    /// <summary>
    /// Position is the level number less one: level 4 is Levels[3], Dust Line. An entry put in the
    /// middle renumbers all after it.
    /// </summary>
    public static IReadOnlyList<(string Title, Vista Setting)> Levels { get; } =
    [
        ("Landfall", Vistas.Docks),
        ("Cargo Run", Vistas.Docks),
        ("Harbour Master", Vistas.Docks),
        ("Dust Line", Vistas.Desert),
        ("Night Train", Vistas.Desert),
        ("End of the Line", Vistas.Desert),
        ("Slag River", Vistas.Foundry),
        ("The Long Lift", Vistas.Foundry),
        ("Meltdown", Vistas.Foundry),
        ("Whiteout", Vistas.Ice),
        ("The Array", Vistas.Ice),
        ("The Core", Vistas.Ice),
    ];
}
