/*
 * Shows the player's hero, then marks one rung as chosen and fills in its portraits. Open goes
 * through AiSelect, which redraws the cards, stores the choice in the ladder and only then raises
 * Selected, so listeners find it already stored. Cards and rungs share one index.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>The page on which the player picks an opponent from the ladder.</summary>
public sealed class SelectionPanel
{
    private static readonly Colour LockedTint = new(0.5f, 0, 0);

    /// <summary>A rung was chosen.</summary>
    public event Action<int>? Selected;

    public required Ladder Ladder { get; init; }
    public required SceneObject PreHUD { get; init; }
    public required IReadOnlyList<LadderCard> Cards { get; init; }
    public required ScrollArea EnemySelectMenuRect { get; init; }

    /// <summary>The heroes' pictures, by number.</summary>
    public required IReadOnlyList<Texture> HerosIcon { get; init; }
    public required Image PlayerHeroIcon { get; init; }
    public required Image EnemyHeroIcon { get; init; }
    public required Image EnemyHeroIcon2 { get; init; }

    public void Open()
    {
        PlayerHeroIcon.Texture = HerosIcon[DataManager.GetIndex(GuardedKeys.HeroSelect, HerosIcon.Count)];
        // The stored choice is kept unless it lies above what is unlocked: with 3 unlocked, a
        // stored 5 becomes 3 and a stored 2 stays 2.
        AiSelect(Math.Clamp(Ladder.Unlocked, 0, Ladder.Selected));
    }

    public void SetEnemySelectMenuRect() => EnemySelectMenuRect.ScrollTo(Cards[Ladder.Selected].Rect);

    /// <summary>A locked rung cannot be chosen.</summary>
    public void AiSelect(int num)
    {
        // A negative progress value counts as zero, so the first rung stays open.
        var unlocked = Math.Max(Ladder.Unlocked, 0);
        if (num > unlocked)
            return;
        foreach (var (rung, card) in Cards.Index())
        {
            card.HeroAiSelectBorder.Enabled = rung == num;
            card.LockIcon.Enabled = rung > unlocked;
            foreach (var portrait in card.HerosButtonIcon)
                portrait.Colour = rung > unlocked ? LockedTint : Colour.White;
        }

        Ladder.Selected = num;
        var portraits = Ladder.AiCharacters[num].HerosIcon;
        (EnemyHeroIcon.Texture, EnemyHeroIcon2.Texture) = (portraits[0], portraits[^1]);
        // For a single opponent the first and last portraits are the same one, so the second
        // picture is hidden.
        EnemyHeroIcon2.Enabled = portraits.Count > 1;
        Selected?.Invoke(num);
    }
}
