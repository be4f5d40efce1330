namespace Zantora.Platform.Ads;

public interface IAd
{
    event Action<AdEvent>? Reported;

    /// <summary>The service's own account of what it served.</summary>
    string? Response { get; }

    void Destroy();
}
