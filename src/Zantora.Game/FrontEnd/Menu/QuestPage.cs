/*
 * Draws the quest rows and pays out finished quests. QuestRefresh redraws the rows and the alert
 * from stored data, and CollectQuestReward calls it again after a payout.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

public sealed class QuestPage : MenuPart
{
    /// <summary>Numbered from 1, in order.</summary>
    public required IReadOnlyList<QuestSetting> Quest { get; init; }
    public required SceneObject QuestNewAlert { get; init; }

    public void QuestRefresh()
    {
        foreach (var quest in Quest)
            Show(quest);
        // Lit while at least one quest is finished but its reward is uncollected.
        QuestNewAlert.SwitchedOn = Quest.Any(quest => quest is { IsCollected: false, IsReached: true });
    }

    public void CollectQuestReward(int type)
    {
        var quest = Quest[type - 1];
        // A second click finds the stored mark and pays nothing.
        if (quest.IsCollected)
            return;
        DataManager.SetData(GuardedKeys.Quest(type), 1);
        DataManager.CoinNumber += quest.reward;
        Audio.Play(Audio.BuyButtonSnd);
        QuestRefresh();
    }

    private static void Show(QuestSetting quest)
    {
        var (isCollected, isReached) = (quest.IsCollected, quest.IsReached);
        quest.titleText.Value = quest.title;
        quest.rewardText.Show(quest.reward);
        quest.TickImage.Enabled = isCollected;
        quest.questButton.Self.SwitchedOn = !isCollected;
        quest.questButton.Interactable = isReached;
        // Short of the target, the button shows the count, such as 3/10.
        quest.collectText.Value = isReached ? "COLLECT" : $"{quest.Progress}/{quest.CounterTarget}";
        quest.collectText.Colour = isReached ? Colour.Black : Colour.White;
    }
}
