using Zantora.Game.Progress;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>The opponents in order, and how far up them the player has come.</summary>
public sealed class Ladder(IReadOnlyList<AiCharacterSetting> aiCharacters)
{
    public const int ArenaCount = 3;

    public IReadOnlyList<AiCharacterSetting> AiCharacters => aiCharacters;

    /// <summary>The highest rung that may be chosen.</summary>
    public static int Unlocked => DataManager.GetData(GuardedKeys.AiLevelPassed);

    public int Selected
    {
        get => DataManager.GetIndex(GuardedKeys.LastAiEnemySelect, aiCharacters.Count);
        set => DataManager.SetData(GuardedKeys.LastAiEnemySelect, value);
    }

    /// <summary>The rungs take the arenas in turn. They are numbered from 1.</summary>
    public int SelectedArena => Selected % ArenaCount + 1;

    /// <summary>Beating the newest opponent unlocks the next one, and selects it.</summary>
    public void RecordWin()
    {
        if (Unlocked == Selected && Unlocked < aiCharacters.Count - 1)
            Selected = DataManager.AddData(GuardedKeys.AiLevelPassed);
    }
}
