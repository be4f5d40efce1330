using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>
/// The course that every match takes, whatever it decides and pays: the HUD opened on the human's items, the HUD
/// stepped in every frame of play and its item counts shown every second, and play from the countdown to one end.
/// <see cref="MatchDoor"/> is the way in and out.
/// </summary>
public sealed class MatchCourse
{
    private Component controller = null!;
    private ICourseRules rules = null!;
    private MatchHud hud = null!;

    /// <summary>From the start of the countdown to the end. A campaign's cutscene holds it too.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>At the controller's first frame. A match that counts as one is counted now.</summary>
    public void Open<TController>(
        TController controller,
        MatchHud hud,
        ItemSupply items,
        float fanfareVolume,
        bool isCounted = true
    )
        where TController : Component, ICourseRules
    {
        (this.controller, rules, this.hud) = (controller, controller, hud);
        hud.Open(items, fanfareVolume);
        if (isCounted)
            DataManager.AddData(GuardedKeys.MatchStart);
    }

    /// <summary>From now on, every second: what the controller shows then, and the item uses left.</summary>
    public void ShowEverySecond() =>
        controller.Every(
            1,
            () =>
            {
                rules.ShowEachSecond();
                hud.Items.ShowCounts();
            }
        );

    /// <summary>The controller's frame: while play runs, what it decides, and then the HUD's step.</summary>
    public void Step()
    {
        if (!IsRunning)
            return;
        rules.StepPlay();
        hud.Step(rules.HumanObject);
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
