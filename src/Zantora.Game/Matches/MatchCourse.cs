using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>
/// The course that every match takes, whatever it decides and pays: the HUD opened on the human's items, and play
/// from the countdown to one end. <see cref="MatchDoor"/> is the way in and out.
/// </summary>
public sealed class MatchCourse
{
    /// <summary>From the start of the countdown to the end. A campaign's cutscene holds it too.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>At the controller's first frame. A match that counts as one is counted now.</summary>
    public static void Open(MatchHud hud, ItemSupply items, float fanfareVolume, bool isCounted = true)
    {
        hud.Open(items, fanfareVolume);
        if (isCounted)
            DataManager.AddData(GuardedKeys.MatchStart);
    }

    /// <summary>Heroes may move and fire.</summary>
    public void Run() => IsRunning = true;

    public void Hold() => IsRunning = false;

    /// <summary>Ends play, and tells whether it was running: a match ends once.</summary>
    public bool TryEnd()
    {
        if (!IsRunning)
            return false;
        IsRunning = false;
        return true;
    }
}
