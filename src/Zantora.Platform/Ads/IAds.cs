namespace Zantora.Platform.Ads;

/// <summary>The ads service. Its answers and events may come on any thread.</summary>
public interface IAds
{
    event Action<AppState>? AppStateChanged;

    void Initialize(Action<IReadOnlyList<AdapterStatus>> ready);

    /// <summary>Answers with an ad, or with none and the error's text.</summary>
    void Load(AdKind kind, string unitId, Action<IFullScreenAd?, string?> answer);

    IAdView CreateView(string unitId, AdSize size, AdPosition position);
}
