namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The page that the player is on.</summary>
public enum MenuState
{
    Main,
    Lobby,
    Hero,
    Properties,

    /// <summary>A properties page that leads back to the hero panel.</summary>
    CoinHero = 9,
}
