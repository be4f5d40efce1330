namespace Zantora.Game.Bots;

/// <summary>
/// A match between sides, as its bots know it. The controller provides itself to the world as one of these
/// before it creates them.
/// </summary>
public interface IBotMatch
{
    /// <summary>Bots fire only while this is set.</summary>
    bool _running { get; }

    /// <summary>Scores a bot's death, whatever caused it, and shows the kill icon.</summary>
    void OnBotKilled(SideBot bot);

    /// <summary>Hands over a gadget that a bot has just set down.</summary>
    void BindGadget(SceneObject gadget, SideBot owner);
}
