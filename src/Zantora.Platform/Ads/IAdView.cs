namespace Zantora.Platform.Ads;

/// <summary>A small ad that lies over the running game.</summary>
public interface IAdView : IAd
{
    bool IsShown { get; set; }

    void Load();
}
