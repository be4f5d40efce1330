using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Gives the reward for a new level, or the free video gift, and shows it slot by slot.</summary>
public sealed class RewardPanel : MenuPart
{
    private const float SecondsPerSlot = 0.1f;
    private const float HeroScale = 1.9f;
    private const int FirstLevelUpCoins = 50;

    public required RewardIcons Icons { get; init; }
    public required SceneObject RewardPanle { get; init; }
    public required Text RewardTitleText { get; init; }
    public required Text RewardLevelText { get; init; }
    public required SceneObject RankTexture { get; init; }
    public required SceneObject GiftTexture { get; init; }
    public required IReadOnlyList<RewardSlot> Slots { get; init; }

    /// <summary>The slots are still filling, and the panel cannot be closed yet.</summary>
    public bool DisableMainMenuExit { get; private set; }
    public bool isLevelupPanelOpen => RewardPanle.SwitchedOn && !DisableMainMenuExit;

    /// <summary>A developer's aid: raises the level, and owes no reward for it.</summary>
    public static void TestLevelUp(int num) => DataManager.AddData(GuardedKeys.MyLevel, num);

    /// <summary>A developer's aid: the next menu gives a level-up reward.</summary>
    public static void TestGetLevelUpReward() => DataManager.SetData(GuardedKeys.GetLevelUp, 1);

    /// <summary>All of it is stored at once, so that leaving while it is shown loses nothing.</summary>
    public void ClaimReward(RewardKind type)
    {
        var isGift = type == RewardKind.FreeGift;
        RewardTitleText.Value = isGift ? "FREE Gift" : "LEVEL UP REWARD";
        RewardLevelText.Value = isGift ? "" : $"{MyLevel}";
        RankTexture.SwitchedOn = !isGift;
        GiftTexture.SwitchedOn = isGift;

        var items = isGift ? 2 : Random.Range(1, 3);
        var hero = isGift ? null : MarkNewHeroes();
        var coins = MyLevel == 2 ? FirstLevelUpCoins : 10 * Random.Range(2, isGift ? 5 : 4);
        Reward[] rewards =
        [
            hero is { } number
                ? new(Icons.Heroes[number], Scale: HeroScale)
                : Icons.Grant(PowerUp.Shield, items),
            Icons.GrantCoins(coins),
            Icons.Grant(PowerUp.Heal, items),
        ];
        Start(Reveal(rewards));
    }

    public void CloseRewardPanle()
    {
        if (isLevelupPanelOpen)
            RewardPanle.SwitchedOn = false;
    }

    /// <summary>Returns the last hero that unlocks at this very level and has not been shown yet.</summary>
    private int? MarkNewHeroes()
    {
        int? last = null;
        foreach (var (number, hero) in Menu.Heroes.Heros.Index())
        {
            if (hero.LevelRequire != MyLevel || DataManager.GetData(GuardedKeys.RewardedHero(number)) != 0)
                continue;
            DataManager.SetData(GuardedKeys.RewardedHero(number), 1);
            last = number;
        }
        return last;
    }

    private IEnumerator<Wait> Reveal(Reward[] rewards)
    {
        RewardPanle.SwitchedOn = DisableMainMenuExit = true;
        foreach (var slot in Slots)
            slot.Show(new Reward(Icon: null));
        foreach (var (slot, reward) in Slots.Zip(rewards))
        {
            yield return Wait.Seconds(SecondsPerSlot);
            slot.Show(reward);
        }
        DisableMainMenuExit = false;
        Menu.Loadout.SetMainMenuPowerupNumber();
    }
}
