namespace Zantora.Platform.Ads;

/// <summary>A loaded ad that covers the game. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    void Show(Action<AdReward>? earned);
}
