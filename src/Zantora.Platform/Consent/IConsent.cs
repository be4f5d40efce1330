namespace Zantora.Platform.Consent;

/// <summary>The consent service. Each answer may come on any thread, with an error's message or with null.</summary>
public interface IConsent
{
    /// <summary>As of the last update.</summary>
    bool IsFormAvailable { get; }

    /// <summary>Whether ads may be chosen to suit the player.</summary>
    bool AllowsPersonalAds { get; }

    /// <summary>Forgets what was learnt and answered before.</summary>
    void Reset();

    void Update(ConsentRequest request, Action<string?> answer);

    void LoadForm(Action<string?> answer);

    /// <summary>Shows the loaded form.</summary>
    void ShowForm(Action<string?> dismissed);
}
