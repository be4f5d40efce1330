namespace Zantora.Game.Gadgets.Campaign;

/// <summary>The campaign's hero, as its gadget knows it.</summary>
public interface ICampaignGadgetOwner
{
    /// <summary>Lights the level's gadget icon, or puts it out.</summary>
    void ShowDroneIcon(bool isLit);

    /// <summary>The gadget is gone.</summary>
    void DroneDie();
}
