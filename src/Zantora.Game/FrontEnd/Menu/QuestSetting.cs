/*
 * Joins a quest's fixed terms to the controls of its row, and works out its state from stored data
 * on each read, so no copy here can go stale.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A quest, which watches one guarded counter, and its row in the list.</summary>
public sealed class QuestSetting
{
    public required int questNumber { get; init; }
    public required string title { get; init; }
    public required int reward { get; init; }
    public required string CounterKey { get; init; }
    public required int CounterTarget { get; init; }

    public required Button questButton { get; init; }
    public required Text titleText { get; init; }
    public required Text rewardText { get; init; }
    public required Text collectText { get; init; }
    public required Image TickImage { get; init; }

    public int Progress => DataManager.GetData(CounterKey);
    /// <summary>
    /// Reaching the target exactly is enough: 10 of 10 counts.
    /// </summary>
    public bool IsReached => Progress >= CounterTarget;
    /// <summary>
    /// Any value but 0 counts as collected; QuestPage stores 1.
    /// </summary>
    public bool IsCollected => DataManager.GetData(GuardedKeys.Quest(questNumber)) != 0;
}
