/*
 * Runs a timed yes-or-no menu and reports the result through one of two callbacks. Open stores
 * them, mutes the objective's music and starts the countdown, whose end counts as a refusal.
 * Acceptance and refusal both pass through Answer, which works only while the menu is on.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.Modes.Campaign;

/// <summary>
/// Offers the fallen hero's return for an ad, until a ring has filled. An offer is answered once at most. Put it
/// on an object that stays on.
/// </summary>
public sealed class ReviveOffer : Component
{
    private const float SecondsPerNotch = 0.14f;
    private const float Grace = 0.5f;

    private Action? accept;
    private Action? decline;

    public required SceneObject ReviveMenu { get; init; }
    public required Image ReviveCircle { get; init; }
    public required SoundSource AudioS { get; init; }
    public required SoundClip ReviveSnd { get; init; }

    public bool IsOpen => ReviveMenu.SwitchedOn;

    public void Open(Action accepted, Action declined)
    {
        // Withdraws an open offer first; otherwise MusicOff would run twice and save 0 as the
        // volume to restore.
        Close();
        (accept, decline) = (accepted, declined);
        ReviveMenu.SwitchedOn = true;
        AudioS.Clip = ReviveSnd;
        AudioS.Play();
        Objective.sInstance.MusicOff();
        Start(ReviveCountdown());
    }

    public void RequestRevive() => RewardedBonus.Offer(ReceiveRevive);

    public void ReceiveRevive() => Answer(accept);

    public void CancelRevive() => Answer(decline);

    /// <summary>Withdraws the offer unanswered.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        StopRoutines();
        Objective.sInstance.MusicOn();
        AudioS.Stop();
        ReviveMenu.SwitchedOn = false;
    }

    private void Answer(Action? answer)
    {
        if (!IsOpen)
            return;
        // Close comes first, so that a callback may open a new offer without having it closed
        // again here.
        Close();
        answer?.Invoke();
    }

    private IEnumerator<Wait> ReviveCountdown()
    {
        ReviveCircle.Fill = 0;
        yield return Wait.Seconds(Grace);
        while (ReviveCircle.Fill < 1)
        {
            // A notch adds one frame's time: at 60 frames a second, about 60 notches of 0.14 s, or
            // 8.4 s.
            ReviveCircle.Fill += FrameTime;
            yield return Wait.Seconds(SecondsPerNotch);
        }
        yield return Wait.Seconds(Grace);
        CancelRevive();
    }
}
