namespace Zantora.Game.Gadgets.Offline;

/// <summary>What an offline mode tells a gadget as it is launched.</summary>
/// <param name="Owner">The hero or bot that launched it: a drone starts over it, and a healer serves it.</param>
/// <param name="AiId">The label of its side.</param>
/// <param name="Enemy">What it aims at. Without one it idles.</param>
/// <param name="Ended">
/// Called once, with the gadget's object: the moment to strike it from any list, re-arm the owner's ultimate,
/// tell the opponent and put the icon out.
/// </param>
public sealed record GadgetBinding(
    SceneObject Owner,
    string AiId,
    SceneObject? Enemy,
    Action<SceneObject> Ended
)
{
    /// <summary>Where there are several enemies: given the gadget's object, picks one anew every second.</summary>
    public Func<SceneObject, SceneObject?>? PickEnemy { get; init; }

    /// <summary>Whether a healer works even with no enemy about.</summary>
    public bool HealsUnopposed { get; init; }
}
