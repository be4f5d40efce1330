/*
 * Runs the consent flow on the first frame: resets the service, updates the consent info, loads a
 * form if one is available, shows it and then raises OnConsentGiven. Step builds the callback of
 * each stage, which goes on to the next stage on success, and on failure logs the error and ends
 * the flow. Each of these endings reaches the completion callback, so OnConsentGiven is raised
 * after a failure too and does not tell what the player chose.
 */
using Zantora.Platform.Consent;

namespace Zantora.Game.Services.Ads;

/// <summary>Asks afresh at each launch for consent to personalised ads. Nothing waits for the answer.</summary>
public sealed class GDPR : Component
{
    private static readonly ConsentRequest Request = new(
        IsUnderAge: false,
        DebugGeography: "EEA",
        TestDevices: [""]
    );

    public Action? OnConsentGiven { get; set; }

    private IConsent Service => World.Get<IConsent>();

    public void InitializeGDPR(Action onComplete) =>
        Service.Update(
            Request,
            Step(
                "Consent info update failed: ",
                onFailure: onComplete,
                () =>
                {
                    World.Note("Consent info updated.");
                    if (Service.IsFormAvailable)
                        LoadAndShowConsentForm(onComplete);
                    else
                        onComplete();
                }
            )
        );

    public void LoadAndShowConsentForm(Action onComplete)
    {
        Service.LoadForm(Step("Form load error: ", onFailure: onComplete, Show));

        // Closed serves both outcomes, so a form that fails to show is logged as an error and then
        // as closed.
        void Show() => Service.ShowForm(Step("Form show error: ", onFailure: Closed, Closed));

        void Closed()
        {
            World.Note("Consent form closed.");
            onComplete();
        }
    }

    protected override void OnFirstFrame()
    {
        Service.Reset();
        InitializeGDPR(Complete);
    }

    private Action<string?> Step(string failureLine, Action onFailure, Action onSuccess) =>
        World.OnMainThread<string?>(error =>
        {
            if (error is not null)
                World.Error(failureLine + error);
            (error is null ? onSuccess : onFailure)();
        });

    private void Complete()
    {
        World.Note("Consent Flow Complete. Ads can now be loaded.");
        OnConsentGiven?.Invoke();
    }
}
