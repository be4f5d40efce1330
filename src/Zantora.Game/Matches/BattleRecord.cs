/*
 * Adds one finished match to the stored counters; a win lengthens the winning streak, and any
 * other outcome sets it back to 0.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>The stored tally of the matches that pose as online ones.</summary>
public static class BattleRecord
{
    public static void Add(Outcome outcome, int kills)
    {
        DataManager.AddData(GuardedKeys.BattlesFought);
        DataManager.AddData(GuardedKeys.KillRecord, kills);
        if (outcome != Outcome.Won)
        {
            DataManager.SetData(GuardedKeys.WinInRow, 0);
            return;
        }

        DataManager.AddData(GuardedKeys.Win);
        var streak = DataManager.AddData(GuardedKeys.WinInRow);
        // A later loss resets the streak but leaves this flag at 1.
        if (streak >= 3)
            DataManager.SetData(GuardedKeys.WinThree, 1);
        if (streak >= 5)
            DataManager.SetData(GuardedKeys.WinFive, 1);
    }
}
