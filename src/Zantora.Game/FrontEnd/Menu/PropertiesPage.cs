namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The pages that open from the main page.</summary>
public enum PropertiesPage
{
    Coins,
    Quests,
    League,
    Profile,
    DailyGift,
    Settings,

    /// <summary>The coin page, on its second tab.</summary>
    Supplies,
}
