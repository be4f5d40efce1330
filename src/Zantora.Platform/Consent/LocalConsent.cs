namespace Zantora.Platform.Consent;

/// <summary>Offers a form when the settings require one. The answer decides whether cards may suit the player.</summary>
/// <param name="ask">Puts the question on the screen, and tells whether the player agreed.</param>
public sealed class LocalConsent(World world, bool isRequired, Action<Action<bool>> ask) : IConsent
{
    private bool hasAgreed;

    public bool IsFormAvailable { get; private set; }
    public bool AllowsPersonalAds => hasAgreed || !isRequired;

    public void Reset() => (IsFormAvailable, hasAgreed) = (false, false);

    public void Update(ConsentRequest request, Action<string?> answer) =>
        world.Post(() =>
        {
            // Someone under age cannot agree, so is not asked.
            IsFormAvailable = isRequired && !request.IsUnderAge;
            answer(null);
        });

    public void LoadForm(Action<string?> answer) =>
        world.Post(() => answer(IsFormAvailable ? null : "No form is available."));

    public void ShowForm(Action<string?> dismissed) =>
        ask(agrees =>
        {
            hasAgreed = agrees;
            dismissed(null);
        });
}
