namespace Zantora.Game.Matches;

/// <summary>What a match controller decides in the course that <see cref="MatchCourse"/> runs for it.</summary>
public interface ICourseRules
{
    /// <summary>The human's hero, whom the HUD's marker follows; none before it is made.</summary>
    SceneObject? HumanObject { get; }

    /// <summary>In every frame of play, before the HUD's step: whether the match has ended, and what moves with it.</summary>
    void StepPlay();

    /// <summary>Every second, just before the item counts: the controller's clock, if it shows one.</summary>
    void ShowEachSecond() { }
}
