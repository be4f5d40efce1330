/*
 * Tells RewardPanel.ClaimReward which reward to give and how to title it.
 */
namespace Zantora.Game.FrontEnd.Menu;

public enum RewardKind
{
    LevelUp,
    FreeGift,
}
