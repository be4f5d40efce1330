/*
 * Switches between the menu and its properties pages. OpenPropertiesPage refuses while the menu
 * tour runs; otherwise it picks the panel, records in MenuState where the player came from, and
 * plays the opening animation. ClosePropertiesPage reads that state to decide whether to bring
 * back the hero panel or the main page, so the state must hold until then.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Opens and closes the properties pages, and the two tabs of the coin page.</summary>
public sealed class PropertiesPages : MenuPart
{
    private const float RejectVolume = 0.5f;
    private const string NotYet = "Play your first mission to open this";
    private static readonly Colour ChosenTab = new(1, 235f / 255, 4f / 255);

    public required Animator PropertiesPanelAnimator { get; init; }

    /// <summary>In the order of <see cref="PropertiesPage"/>.</summary>
    public required IReadOnlyList<SceneObject> PropertiesPanels { get; init; }
    public required IReadOnlyList<SceneObject> CoinPanels { get; init; }
    public required IReadOnlyList<Image> CoinPanelsButtons { get; init; }

    /// <summary>Says why a page will not open, which a sound alone does not.</summary>
    public required MessagePanel MessageLine { get; init; }

    public void OpenPropertiesPage(PropertiesPage type)
    {
        if (Menu.Tours.MenuTutorial)
        {
            Audio.Play(Audio.RejectSnd, RejectVolume);
            MessageLine.setText(NotYet);
            return;
        }
        Menu.Quests.QuestRefresh();
        // Supplies has no panel of its own, so it is turned into Coins before the value serves as
        // an index.
        var page = type == PropertiesPage.Supplies ? PropertiesPage.Coins : type;
        PropertiesPanels.ShowOnly((int)page);
        if (page == PropertiesPage.Coins)
            ChooseCoinPanel(type == PropertiesPage.Supplies ? 1 : 0);
        else if (page == PropertiesPage.DailyGift)
            Menu.DailyGift.CheckIfDue();

        // CoinHero is accepted as well, so that opening a second page from one that came from the
        // hero panel still leads back there on closing.
        if (Menu.MenuState is MenuState.Hero or MenuState.CoinHero)
        {
            Menu.SetHeroPanelAside();
            Menu.Enter(MenuState.CoinHero);
        }
        else
        {
            Menu.MenuState = MenuState.Properties;
            Menu.CloseMainMenuPage();
        }
        PropertiesPanelAnimator.Play(AnimatorNames.Open);
        Menu.GamesService.CheckGPGLogin();
    }

    public void ClosePropertiesPage()
    {
        if (Menu.MenuState == MenuState.CoinHero)
        {
            Menu.ReturnToHeroPanel();
            Menu.Loadout.SetMainMenuPowerupNumber();
        }
        else
            Menu.OpenMainMenuPage();
        PropertiesPanelAnimator.Play(AnimatorNames.Close);
        PropertiesPanels.ShowOnly(null);
        Menu.Quests.QuestRefresh();
        Menu.DailyGift.CloseGiftPanle();
    }

    public void ChooseCoinPanel(int type)
    {
        // Anything but 0 means the second tab, so the index is 0 or 1.
        var chosen = type == 0 ? 0 : 1;
        CoinPanels.ShowOnly(chosen);
        foreach (var (tab, button) in CoinPanelsButtons.Index())
            button.Colour = tab == chosen ? ChosenTab : Colour.White;
    }
}
