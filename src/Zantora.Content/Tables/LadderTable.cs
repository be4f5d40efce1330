/*
 * Lays out the opponents of the AI match in the order of the ladder, from difficulty 1 to 5. Each
 * line goes through Rung, which turns hero numbers into bot templates and portraits, so a line
 * needs only a name, a difficulty, the heroes and whether they carry bombs.
 */
using Zantora.Content.Characters.Fighters;
using Zantora.Content.Characters.Heroes;
using Zantora.Game.Modes.AiMatch;

namespace Zantora.Content.Tables;

/// <summary>The AI match's thirty opponents, six to each difficulty. Every sixth is a pair at least.</summary>
public static class LadderTable
{
    /// <summary>
    /// Keep six lines to a difficulty, with two heroes in the sixth; later groups have pairs
    /// earlier too, such as "Frost and Fog". Only the first opponent sets firstTimer, by a with
    /// expression on what Rung returns, as Rung has no parameter for it. QuestTable asks for 25
    /// beaten rivals, so the list must not shrink below that.
    /// </summary>
    public static IReadOnlyList<AiCharacterSetting> All { get; } =
    [
        Rung("Cadet", difficulty: 1, [0]) with
        {
            firstTimer = true,
        },
        Rung("Skitter", difficulty: 1, [1]),
        Rung("Wrench", difficulty: 1, [2]),
        Rung("Doorstop", difficulty: 1, [3], bombs: true),
        Rung("Popgun", difficulty: 1, [4]),
        Rung("The Interns", difficulty: 1, [0, 1]),
        Rung("Chill", difficulty: 2, [5]),
        Rung("Smudge", difficulty: 2, [6], bombs: true),
        Rung("Stitches", difficulty: 2, [7]),
        Rung("Sprocket", difficulty: 2, [8]),
        Rung("Knuckles", difficulty: 2, [9], bombs: true),
        Rung("Nuts and Bolts", difficulty: 2, [2, 8]),
        Rung("Sergeant", difficulty: 3, [0]),
        Rung("Hotfoot", difficulty: 3, [1], bombs: true),
        Rung("Bulwark", difficulty: 3, [3]),
        Rung("Frost and Fog", difficulty: 3, [5, 6]),
        Rung("Barrage", difficulty: 3, [4], bombs: true),
        Rung("Night Shift", difficulty: 3, [7, 9], bombs: true),
        Rung("Foreman", difficulty: 4, [2]),
        Rung("Whiteout", difficulty: 4, [5], bombs: true),
        Rung("Phantom", difficulty: 4, [6]),
        Rung("Hit and Run", difficulty: 4, [4, 1]),
        Rung("Scrapheap", difficulty: 4, [8], bombs: true),
        Rung("The Wall", difficulty: 4, [3, 9], bombs: true),
        Rung("General", difficulty: 5, [0]),
        Rung("Valkyrie", difficulty: 5, [7], bombs: true),
        Rung("Epicentre", difficulty: 5, [9]),
        Rung("Cold War", difficulty: 5, [5, 2], bombs: true),
        Rung("Blackout", difficulty: 5, [6, 8], bombs: true),
        Rung("The Last Word", difficulty: 5, [9, 4], bombs: true),
    ];

    /// <summary>
    /// The same number picks both the template and the portrait, which keeps the two lists equally
    /// long and in the same order: [4, 1] gives AiMatch[4] and AiMatch[1] beside Portraits[4] and
    /// Portraits[1]. A hero number therefore needs an entry in both sources, or building the whole
    /// ladder fails.
    /// </summary>
    private static AiCharacterSetting Rung(string name, int difficulty, int[] heroes, bool bombs = false) =>
        new(
            name,
            [.. heroes.Select(hero => BotTemplates.AiMatch[hero])],
            [.. heroes.Select(hero => HeroPictures.Portraits[hero])],
            difficulty,
            haveBomb: bombs
        );
}
