using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Campaign.Kit;

/// <summary>Shows how long is left before a level is lost.</summary>
public sealed class Deadline(int seconds, Text readout) : Component
{
    private int left = seconds;

    protected override void OnFirstFrame() => Every(1, Count, firstAfter: 0);

    private void Count() => readout.Value = MatchClock.Format(Math.Max(left--, 0));
}
