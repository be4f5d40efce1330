using Zantora.Content.Tables;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Progress;
using static Zantora.Content.Screens.Menu.MenuParts;

namespace Zantora.Content.Screens.Menu;

/// <summary>
/// The line under the item cards. A hero still locked stays dark on the stage and shows no item, so for them it
/// says what the picked item will give instead of offering a fitting.
/// </summary>
internal sealed class ItemHint(Text line, IReadOnlyList<ItemCard> cards) : Component
{
    protected override void OnFrame() => line.Value = Words();

    private string Words()
    {
        var hero = TheMenu.Heroes.ChosenCharacter;
        if (DataManager.GetData(GuardedKeys.HeroOwned(hero)) > 0)
            return "CLICK AN ITEM TO TRY IT ON";
        var picked = cards.Index().FirstOrDefault(card => card.Item.ItemBorder.Enabled);
        if (picked.Item is null)
            return "CLICK AN ITEM TO SEE WHAT IT GIVES";
        var entry = HeroTable.All[hero];
        var gives = entry.Items[picked.Index].Description.ToUpperInvariant();
        return $"{gives} FOR {entry.Name.ToUpperInvariant()}, FROM LEVEL {entry.UnlockLevel}";
    }
}
