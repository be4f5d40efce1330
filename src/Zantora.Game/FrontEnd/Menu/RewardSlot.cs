/*
 * Draws a Reward, and blanks the slot when given one with neither icon nor amount.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A place for a picture and an amount.</summary>
public sealed record RewardSlot(Image Icon, Text AmountText)
{
    public void Show(Reward reward)
    {
        Icon.Texture = reward.Icon;
        Icon.Self.SwitchedOn = reward.Icon is not null;
        Icon.Self.LocalScale = new Vector3(reward.Scale);
        // A null amount formats as empty text.
        AmountText.Value = $"{reward.Amount}";
    }
}
