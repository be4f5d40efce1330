/*
 * Fills one fighter's plate: the stored profile for the human, or values passed in for anyone
 * else. Health is refreshed on its own, apart from name, level and flag.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>A fighter's name, level, flag and health on the screen.</summary>
public sealed class PlayerPlate
{
    public required Text Name { get; init; }
    public required Text Level { get; init; }
    public required Image Health { get; init; }

    /// <summary>None on a plate that shows no flag.</summary>
    public Image? Flag { get; init; }
    public required IReadOnlyList<Texture> FlagImages { get; init; }

    public void ShowHuman() =>
        Show(
            DataManager.playerName,
            DataManager.GetData(GuardedKeys.MyLevel),
            DataManager.GetIndex(GuardedKeys.SelectedFlag, FlagImages.Count)
        );

    public void Show(string name, int level, int flag = 0)
    {
        Name.Value = name;
        Level.Show(level);
        // Without a flag image the whole assignment is skipped, so the list is not indexed either.
        Flag?.Texture = FlagImages[flag];
    }

    /// <summary>
    /// Casting before the division keeps the fraction, so half of full health fills half the bar.
    /// </summary>
    public void ShowHealth(int health) => Health.Fill = (float)health / Vitals.FullHealth;
}
