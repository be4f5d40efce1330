using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Announces kills that come in quick succession, each on a higher note, and says what they are worth.</summary>
public sealed class KillStreak : Component
{
    private const float LongestGap = 1.5f;
    private const float SecondsShown = 3;

    private static readonly (string Name, int Bonus, float Pitch)[] Streaks =
    [
        ("Double", 50, 1),
        ("Triple", 150, 1.1f),
        ("Quadruple", 300, 1.2f),
        ("Quintuple", 500, 1.3f),
    ];

    private double lastKillTime = double.NegativeInfinity;
    private int killInRow;

    public required Text DoubleKillText { get; init; }

    /// <summary>Carries the text, and makes its entrance whenever it is switched on.</summary>
    public required SceneObject Banner { get; init; }
    public required SoundSource AudioS { get; init; }

    /// <summary>Counts a kill, and gives its bonus.</summary>
    public int Count()
    {
        killInRow = Now < lastKillTime + LongestGap ? killInRow + 1 : 0;
        lastKillTime = Now;
        CancelCalls();
        Hide();
        if (killInRow == 0)
            return 0;

        var (name, bonus, pitch) = Streaks[killInRow - 1];
        killInRow %= Streaks.Length;
        DoubleKillText.Value = $"{name} Kill +{bonus}";
        Banner.SwitchedOn = true;
        AudioS.Pitch = pitch;
        AudioS.Play();
        After(SecondsShown, Hide);
        return bonus;
    }

    protected override void OnFirstFrame() => AudioS.ObeyEffectsSetting();

    private void Hide() => Banner.SwitchedOn = false;
}
