/*
 * Writes Titles[1] on the first start where GameOpen is above 1 and LeagueNumber is still 0.
 * Storing 1 there makes later starts return early, leaving the text untouched.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The league's title, which changes once, on the second launch.</summary>
public sealed class LeagueManager : Component
{
    public required IReadOnlyList<string> Titles { get; init; }
    public required Text LeagueTitleText { get; init; }

    protected override void OnFirstFrame()
    {
        if (
            DataManager.GetData(GuardedKeys.GameOpen) <= 1
            || DataManager.GetData(GuardedKeys.LeagueNumber) != 0
        )
            return;
        DataManager.SetData(GuardedKeys.LeagueNumber, 1);
        LeagueTitleText.Value = Titles[1];
    }
}
