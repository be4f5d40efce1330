/*
 * Holds what a step tells the player and hands each part that is set to the presenter. Present
 * tests the parts one by one in a fixed order, so several can apply at once. Parts left at their
 * defaults change nothing.
 */
namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>What the player is told after a step.</summary>
public sealed record ObjectiveSetting
{
    public bool EnterActionZoon { get; init; }
    public bool ExitActionZoon { get; init; }
    public bool PlayEvent1Snd { get; init; }
    public bool PlayEvent2Snd { get; init; }

    /// <summary>Where set, the arrow shows and points here.</summary>
    public SceneObject? MarkerPosition { get; init; }
    public bool HideMarker { get; init; }
    public string Title { get; init; } = "";

    public void Present(Objective presenter)
    {
        if (EnterActionZoon)
            presenter.ActionZoon(isEntered: true);
        // With both flags set the fade-out wins, as ActionZoon stops the fade-in just started.
        if (ExitActionZoon)
            presenter.ActionZoon(isEntered: false);
        if (PlayEvent1Snd)
            presenter.EventSnd(0);
        if (PlayEvent2Snd)
            presenter.EventSnd(1);
        if (MarkerPosition is not null)
            presenter.ShowMarker(MarkerPosition);
        // Comes after ShowMarker, so with both set the arrow ends up hidden.
        if (HideMarker)
            presenter.HideMarker();
        if (Title.Length > 0)
            presenter.ShowTitle(Title);
    }
}
