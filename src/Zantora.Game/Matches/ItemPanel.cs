/*
 * Shows the human's item supply on the HUD. Show keeps a reference to the supply and sets the
 * pictures; ShowCounts and UrgeHeal read that same object afterwards, so uses spent or picked up
 * later appear without another Show.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>The pictures and counts on the two item buttons, and the hint that urges a heal.</summary>
public sealed class ItemPanel
{
    /// <summary>
    /// Until Show replaces it, this empty supply gives counts of 0 and urges no heal.
    /// </summary>
    private ItemSupply supply = new();

    public required Image DefenceButton { get; init; }
    public required Image SupportButton { get; init; }
    public required Text HeroDefenceNumber { get; init; }
    public required Text HeroSupportNumber { get; init; }

    /// <summary>By <see cref="PowerUp"/>.</summary>
    public required IReadOnlyList<Texture> PowerupButtonImage { get; init; }

    public required SceneObject HealAlarm { get; init; }

    /// <summary>Has the states "Idle" and "Alarm".</summary>
    public required Animator SupportButtonAnimation { get; init; }

    /// <summary>The hint shows below this health.</summary>
    public int HealThreshold { get; set; } = 50;

    public void Show(ItemSupply items)
    {
        supply = items;
        // With no item equipped, the button keeps the picture it has.
        if (items.Defence is { } defence)
            DefenceButton.Texture = PowerupButtonImage[(int)defence];
        if (items.Support is { } support)
            SupportButton.Texture = PowerupButtonImage[(int)support];
        ShowCounts();
    }

    public void ShowCounts()
    {
        HeroDefenceNumber.Show(supply.DefenceLimit);
        HeroSupportNumber.Show(supply.SupportLimit);
    }

    public void UrgeHeal(int health)
    {
        // At a threshold of 50, health 49 urges a heal and 50 does not.
        var isUrgent = supply is { Support: PowerUp.Heal, SupportLimit: > 0 } && health < HealThreshold;
        // Goes on only when the answer changes, so repeated calls don't play the state again.
        if (isUrgent == HealAlarm.SwitchedOn)
            return;
        HealAlarm.SwitchedOn = isUrgent;
        SupportButtonAnimation.Play(isUrgent ? AnimatorNames.Alarm : AnimatorNames.Idle);
    }
}
