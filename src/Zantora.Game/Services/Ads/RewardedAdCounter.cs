namespace Zantora.Game.Services.Ads;

/// <summary>Counts rewarded views for the menu's multi-view buttons. The counts last as long as the scene.</summary>
public sealed class RewardedAdCounter : Component
{
    private int idOfButton;

    public required IReadOnlyList<ButtonInfo> buttons { get; init; }
    public required IMultiViewRewards mainMenu { get; init; }

    public void WatchAd(int id)
    {
        idOfButton = id;
        if (buttons.FirstOrDefault(button => button.buttonId == id) is { } pressed)
            ShowRewardedVideo(pressed);
    }

    /// <summary>The reward is counted for the button pressed last, which need not be this one by then.</summary>
    public void ShowRewardedVideo(ButtonInfo button) => RewardedBonus.Offer(HandleRewardedVideoResult);

    /// <summary>A view counts for the button that was pressed last.</summary>
    public void HandleRewardedVideoResult()
    {
        var button = buttons.FirstOrDefault(button =>
            button.buttonId == idOfButton && button.currentAdViews < button.requiredAdViews
        );
        if (button is null || ++button.currentAdViews < button.requiredAdViews)
            return;
        if (idOfButton == ButtonInfo.DoubleVideo)
            mainMenu.GetRewardOnDoubleVideo();
        else if (idOfButton == ButtonInfo.TripleVideo)
            mainMenu.GetRewardOnTripleVideo();
        button.currentAdViews = 0;
    }
}
