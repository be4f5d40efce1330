namespace Zantora.Game.Services.Ads;

/// <summary>The menu, as the payer of the multi-view buttons.</summary>
public interface IMultiViewRewards
{
    void GetRewardOnDoubleVideo();
    void GetRewardOnTripleVideo();
}
