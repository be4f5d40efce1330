/*
 * Works out the player's rank from medals, marks it on the league page and announces a new one.
 * SetLeague opens the league and calls ShowLeague, which finds the rank and starts
 * RunLeaguePromote; that routine waits for any reward panel to close before it shows its own.
 * LeagueState holds the highest announced rank plus one, so that zero can mean none yet.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The rank that the player's medals have earned. Each rank is announced once.</summary>
public sealed class LeaguePage : MenuPart
{
    private const int OpeningMedals = 50;
    private const int BattlesToOpen = 2;
    private const float SecondsBeforePromotion = 0.7f;
    private const float PollSeconds = 0.1f;
    private const float SecondsAfterReward = 1;
    private static readonly Colour OwnRank = new(1, 0.9f, 0);
    private static readonly Vector3 OwnRankScale = new(1, 1.1f, 1);

    /// <summary>From the lowest up.</summary>
    public required IReadOnlyList<RankSetting> Ranks { get; init; }
    public required Text RankNameText { get; init; }
    public required SceneObject LeagueButton { get; init; }
    public required Text MedalNumbersText { get; init; }
    public required SceneObject LeaguePromotePanel { get; init; }
    public required Text PromoteMedalsText { get; init; }

    /// <summary>A promotion is on its way, which no ad should come before.</summary>
    public bool LeaguePromoteTime { get; private set; }

    private static int Medals => DataManager.GetData(GuardedKeys.MedalsNumber);

    public void SetLeague()
    {
        var battles =
            DataManager.GetData(GuardedKeys.BattlesFought) + DataManager.GetData(GuardedKeys.BattlesFoughtAi);
        // Two battles of either kind lift the medals to the opening 50: 10 becomes 50, while 60 is
        // left alone.
        if (battles >= BattlesToOpen && Medals < OpeningMedals)
            DataManager.SetData(GuardedKeys.MedalsNumber, OpeningMedals);
        if (Medals >= OpeningMedals)
        {
            LeagueButton.SwitchedOn = true;
            ShowLeague();
        }
        MedalNumbersText.Show(Medals);
    }

    public void ShowLeague()
    {
        // The lowest rank is held without reaching its limit, so it is skipped, and the count of
        // higher limits reached is the index. If the next limits were 100 and 200, 150 medals
        // would give rank 1. This needs at least one rank, in rising order.
        var number = Ranks.Skip(1).Count(higher => Medals >= higher.MedalsLimitNumber);
        var rank = Ranks[number];
        RankNameText.Value = rank.Name;
        rank.ButtonMedalsIcon.SwitchedOn = true;
        rank.MedalsIcon.Colour = OwnRank;
        rank.MedalsIcon.Self.LocalScale = OwnRankScale;

        // With a mission selected the rank is still marked above, but no promotion is started.
        if (PlainData.GetInt(PlainKeys.MissionSelect) != 0)
            return;
        // Once raised, the flag stays up through later calls, even after the promotion has been
        // announced.
        LeaguePromoteTime |= IsNew(number);
        Start(RunLeaguePromote(number));
    }

    /// <summary>
    /// After rank 2 is announced the state is 3, so ranks 0 to 2 are no longer new and rank 3 is.
    /// </summary>
    private static bool IsNew(int rank) => PlainData.GetInt(PlainKeys.LeagueState) <= rank;

    private IEnumerator<Wait> RunLeaguePromote(int rank)
    {
        yield return Wait.Seconds(SecondsBeforePromotion);
        var reward = Menu.Rewards.RewardPanle;
        // The extra second is waited only if a reward was actually on show.
        if (reward.SwitchedOn)
        {
            while (reward.SwitchedOn)
                yield return Wait.Seconds(PollSeconds);
            yield return Wait.Seconds(SecondsAfterReward);
        }
        // Tested after the waits, not before, because another call of ShowLeague may have started
        // a routine that announced this rank meanwhile.
        if (!IsNew(rank))
            yield break;
        PlainData.SetInt(PlainKeys.LeagueState, rank + 1);
        LeaguePromotePanel.SwitchedOn = Ranks[rank].PromoteMedalsIcon.SwitchedOn = true;
        PromoteMedalsText.Value = Ranks[rank].Name;
        Audio.Play(Audio.LeagueStartSnd);
    }
}
