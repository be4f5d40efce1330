using Zantora.Engine.Ui;

namespace Zantora.Game.Matches;

/// <summary>The count before a match, with two hints to read meanwhile where the mode has them.</summary>
public sealed class Countdown
{
    private const int FirstHintAt = 5;
    private const int SecondHintAt = 2;

    public required int GameStartCountDown { get; init; }
    public required Text CountDownText { get; init; }
    public required MatchAudio Audio { get; init; }

    public SceneObject? Tutorialback { get; init; }
    public SceneObject? TutorialText1 { get; init; }
    public SceneObject? TutorialText2 { get; init; }

    /// <summary>Counts down to 0, a second for each number, and then calls <paramref name="go"/>.</summary>
    public IEnumerator<Wait> Run(Action go)
    {
        for (var count = GameStartCountDown; count >= 0; count--)
        {
            CountDownText.Value = $"MATCH START IN: {count}";
            Audio.Beep();
            if (count is FirstHintAt or SecondHintAt)
                ShowHints(first: count == FirstHintAt, second: count == SecondHintAt);
            yield return Wait.Seconds(1);
        }
        CountDownText.Value = "";
        ShowHints(first: false, second: false);
        go();
    }

    private void ShowHints(bool first, bool second)
    {
        Tutorialback?.SwitchedOn = first || second;
        TutorialText1?.SwitchedOn = first;
        TutorialText2?.SwitchedOn = second;
    }
}
