/*
 * Defines the quests as data: each one names a counter from GuardedKeys, and is met when that
 * counter reaches its target. Several quests share a counter at growing targets, so one running
 * total serves an easy, a middling and a hard quest. The hero count comes from HeroTable, which is
 * therefore built first.
 */
using Zantora.Content.Art;
using static Zantora.Game.Progress.GuardedKeys;

namespace Zantora.Content.Tables;

/// <summary>The quests, numbered from 1 in this order, which is roughly the order in which they are met.</summary>
public static class QuestTable
{
    /// <summary>
    /// Computed on each read instead of stored, so it does not depend on the order in which this
    /// class's static members are initialised. It feeds both the wording and the target of "Full
    /// House", which now read "Own all 10 heroes" and 10, and so keeps them in step when a hero is
    /// added.
    /// </summary>
    private static int Heroes => HeroTable.All.Count;

    /// <summary>
    /// A quest's number is its position plus one, so inserting or moving a line renumbers those
    /// after it; "Landfall" is 1 and "Quartermaster" is 30. KillRecord shows the sharing of
    /// counters: 10, then 100, then 500 kills. The streak quests have a target of 1, not 3 or 5,
    /// because WinThree and WinFive are counters of their own and not a tally of wins. Elsewhere
    /// the figure in the task's text is typed by hand, so change it together with the target. Stars
    /// go from 1 to 3 and never fall down the list.
    /// </summary>
    public static IReadOnlyList<QuestEntry> All { get; } =
    [
        new(
            "Landfall",
            "Finish the first mission",
            CampaignLevelNumber,
            1,
            Reward: 20,
            ModeIcons.Campaign,
            1
        ),
        new("First Aid", "Use a heal", HealItemUsed, 1, Reward: 10, CombatIcons.Heal, 1),
        new("Into the Fray", "Fight 3 online battles", BattlesFought, 3, Reward: 20, ModeIcons.Deathmatch, 1),
        new("Kitted Out", "Buy an upgrade", TotalUnlockItem, 1, Reward: 20, Icons.Upgrade, 1),
        new("First Blood", "Score 10 kills", KillRecord, 10, Reward: 20, Icons.Skull, 1),
        new("Taste of Victory", "Win an online battle", Win, 1, Reward: 30, Icons.Trophy, 1),
        new("Sparring Partner", "Fight 5 AI matches", BattlesFoughtAi, 5, Reward: 30, ModeIcons.AiMatch, 1),
        new("Take Cover", "Raise 10 shields", UsedShield, 10, Reward: 30, CombatIcons.Shield, 1),
        new("Wrecker", "Break 15 crates", BoxBreak, 15, Reward: 30, Icons.Chest, 1),
        new("Rising Star", "Reach level 5", MyLevel, 5, Reward: 40, Icons.Xp, 1),
        new("Full Throttle", "Boost 10 times", UsedBoost, 10, Reward: 40, CombatIcons.Boost, 1),
        new("Squad Goals", "Own 5 heroes", UnlockHero, 5, Reward: 40, Icons.Hero, 1),
        new("Hat Trick", "Win 3 online battles in a row", WinThree, 1, Reward: 60, Icons.Crown, 2),
        new("Dust and Steel", "Finish 6 missions", CampaignLevelNumber, 6, Reward: 80, ModeIcons.Campaign, 2),
        new("Regular", "Fight 25 online battles", BattlesFought, 25, Reward: 60, ModeIcons.Deathmatch, 2),
        new("Sharpshooter", "Score 100 kills", KillRecord, 100, Reward: 70, Icons.Skull, 2),
        new("Contender", "Win 15 online battles", Win, 15, Reward: 80, Icons.Trophy, 2),
        new("Ladder Climber", "Beat 10 AI rivals", AiLevelPassed, 10, Reward: 80, ModeIcons.AiMatch, 2),
        new("Gearhead", "Buy 12 upgrades", TotalUnlockItem, 12, Reward: 80, Icons.Upgrade, 2),
        new("Decorated", "Hold 400 medals", MedalsNumber, 400, Reward: 80, Icons.Medal, 2),
        new("Demolition Crew", "Break 100 crates", BoxBreak, 100, Reward: 80, Icons.Chest, 2),
        new("Veteran", "Reach level 12", MyLevel, 12, Reward: 100, Icons.Xp, 2),
        new("Unstoppable", "Win 5 online battles in a row", WinFive, 1, Reward: 150, Icons.Crown, 3),
        new(
            "Core Breaker",
            "Finish all 12 missions",
            CampaignLevelNumber,
            12,
            Reward: 200,
            ModeIcons.Campaign,
            3
        ),
        new("Old Hand", "Fight 100 online battles", BattlesFought, 100, Reward: 150, ModeIcons.Deathmatch, 3),
        new("One-Hero Army", "Score 500 kills", KillRecord, 500, Reward: 200, Icons.Skull, 3),
        new("Champion", "Win 50 online battles", Win, 50, Reward: 200, Icons.Trophy, 3),
        new("Machine Tamer", "Beat 25 AI rivals", AiLevelPassed, 25, Reward: 200, ModeIcons.AiMatch, 3),
        new("Full House", $"Own all {Heroes} heroes", UnlockHero, Heroes, Reward: 200, Icons.Hero, 3),
        new("Quartermaster", "Buy 40 upgrades", TotalUnlockItem, 40, Reward: 250, Icons.Upgrade, 3),
    ];
}
