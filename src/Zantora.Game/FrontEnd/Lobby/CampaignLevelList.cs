using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>The campaign's level buttons: those up to the next level open, the finished ones starred, the next framed.</summary>
public sealed class CampaignLevelList : Component
{
    /// <summary>The level list is placed as if its first level lay this far left of its pivot.</summary>
    public const float FirstLevelOffset = 2750;

    public const float LevelSpacing = 255;

    private const float LevelListTravel = 2700;

    public required IReadOnlyList<Button> CampaignLevelButtons { get; init; }
    public required IReadOnlyList<Image> CampaignLevelStars { get; init; }
    public required IReadOnlyList<Image> CampaignLevelBorder { get; init; }
    public required UiRect CampaignLevelRoot { get; init; }

    /// <summary>Scrolls the next level into view.</summary>
    public void ShowCampaignProgress()
    {
        var finished = DataManager.GetData(GuardedKeys.CampaignLevelNumber);
        for (var i = 0; i < CampaignLevelButtons.Count; i++)
        {
            CampaignLevelButtons[i].Interactable = i <= finished;
            CampaignLevelStars[i].Enabled = i < finished;
            CampaignLevelBorder[i].Enabled = i == finished;
        }
        var x = Math.Clamp(FirstLevelOffset - LevelSpacing * finished, -LevelListTravel, LevelListTravel);
        CampaignLevelRoot.Position = new Vector2(x, 0);
    }
}
