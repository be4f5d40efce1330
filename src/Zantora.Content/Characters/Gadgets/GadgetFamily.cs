namespace Zantora.Content.Characters.Gadgets;

/// <summary>Whose rules a gadget follows.</summary>
public enum GadgetFamily
{
    /// <summary>The deathmatch and the battle royale.</summary>
    FreeForAll,

    /// <summary>The AI, bot and team matches, zombie survival and the tutorial.</summary>
    Offline,
    Campaign,
}
