namespace Zantora.Game.Gadgets.Campaign;

/// <summary>A campaign enemy, as a gadget knows it.</summary>
public interface ICampaignGadgetPrey
{
    int health { get; }
}
