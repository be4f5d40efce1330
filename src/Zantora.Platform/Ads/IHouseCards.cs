namespace Zantora.Platform.Ads;

/// <summary>Draws the house ads.</summary>
public interface IHouseCards
{
    /// <summary>Covers the game with a card, tells the viewing how time passes, and closes it when asked to.</summary>
    void Present(CardViewing viewing);

    /// <summary>Lays a small card over the game until its object is removed.</summary>
    SceneObject Pin(AdSize size, AdPosition position);
}
