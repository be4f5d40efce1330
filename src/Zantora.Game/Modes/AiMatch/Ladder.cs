using Zantora.Game.Progress;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>The opponents in order, and how far up them the player has come.</summary>
/// <param name="aiCharacters">The rungs, from the easiest.</param>
/// <param name="arenas">The scenes that the rungs take in turn.</param>
public sealed class Ladder(IReadOnlyList<AiCharacterSetting> aiCharacters, IReadOnlyList<string> arenas)
{
    public IReadOnlyList<AiCharacterSetting> AiCharacters => aiCharacters;

    /// <summary>The highest rung that may be chosen.</summary>
    public static int Unlocked => DataManager.GetData(GuardedKeys.AiLevelPassed);

    public int Selected
    {
        get => DataManager.GetIndex(GuardedKeys.LastAiEnemySelect, aiCharacters.Count);
        set => DataManager.SetData(GuardedKeys.LastAiEnemySelect, value);
    }

    public IReadOnlyList<string> Arenas => arenas;

    /// <summary>The rungs take the arenas in turn, from the first.</summary>
    public int SelectedArena => Selected % arenas.Count;

    public string SelectedScene => arenas[SelectedArena];

    /// <summary>Beating the newest opponent unlocks the next one, and selects it.</summary>
    public void RecordWin()
    {
        if (Unlocked == Selected && Unlocked < aiCharacters.Count - 1)
            Selected = DataManager.AddData(GuardedKeys.AiLevelPassed);
    }
}
