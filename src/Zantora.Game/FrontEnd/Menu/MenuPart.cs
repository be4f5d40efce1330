using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>One of the pages and services behind <see cref="MainMenu"/>. All sit on the menu's own object.</summary>
public abstract class MenuPart : Component
{
    protected static int MyLevel => DataManager.GetData(GuardedKeys.MyLevel);
    protected MainMenu Menu => field ??= Self.Get<MainMenu>();
    protected MenuAudio Audio => Menu.Audio;

    /// <summary>Takes the coins and says so, or refuses aloud. A click that paid is not repeated by a double click.</summary>
    protected bool TryToPay(int price)
    {
        var canPay = DataManager.CoinNumber >= price;
        if (canPay)
        {
            DataManager.CoinNumber -= price;
            World.Ui.Settle();
        }
        Audio.Play(canPay ? Audio.BuyButtonSnd : Audio.NoMoneySnd);
        return canPay;
    }
}
