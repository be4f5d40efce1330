namespace Zantora.Content.Tables;

/// <summary>One of the forms of a hero's ultimate. The first is owned from the start.</summary>
/// <param name="Name">As the menu shows it.</param>
/// <param name="Price">In coins.</param>
/// <param name="UnlockLevel">The player's level from which it may be bought.</param>
/// <param name="Power">Ratings out of 5 for strength, reach and staying power.</param>
public sealed record UltimateLevel(string Name, int Price, int UnlockLevel, Xyz Power);
