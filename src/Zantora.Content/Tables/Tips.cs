/*
 * Supplies the short hints shown to a waiting player, as a fixed list of fifteen plain strings
 * that covers controls, items and the game's modes.
 */
namespace Zantora.Content.Tables;

/// <summary>Advice for whoever is waiting.</summary>
public static class Tips
{
    /// <summary>
    /// The keys named here (SPACE, Q, E, 1, 2 and ALT) are only text, with no link to the input
    /// bindings, so a changed binding needs its tip reworded by hand. The same goes for tips that
    /// state a rule, such as stars being worth points in a deathmatch.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Roll with SPACE to slip out of a rocket's way.",
        "Aim rockets at the feet: the blast hurts even when the rocket misses.",
        "Q or the right mouse button swaps between your gun and your rockets.",
        "When your ultimate has charged, let it loose with E.",
        "Raise your defence item with 1 before the rockets land, not after.",
        "Your support item is on 2. A heal in time is worth a life.",
        "Stock up on shields and heals in the hangar between battles.",
        "Jump pads are the quickest way to the high ground.",
        "Barrels explode. Let your enemy be the one standing beside them.",
        "Stars are worth points in a deathmatch. Grab them before anyone else does.",
        "In the battle royale, break boxes for supplies and stay inside the zone.",
        "Keep moving against zombies. A corner is a trap.",
        "Lost in the campaign? The arrow always points to your next goal.",
        "Every item you buy shows on your hero, and makes them stronger.",
        "Hold ALT to free the mouse during a battle.",
    ];
}
