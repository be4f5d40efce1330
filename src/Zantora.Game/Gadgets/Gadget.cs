using Zantora.Game.Heroes;

namespace Zantora.Game.Gadgets;

/// <summary>What the ultimate of a free-for-all hero deploys.</summary>
public abstract class Gadget : Component
{
    public int Health { get; set; } = 100;

    /// <summary>The lifetime in seconds, from the first frame.</summary>
    public int Wait { get; init; } = 20;

    public Hero? _player { get; protected set; }

    /// <summary>The owner's id, which the gadget's shots carry.</summary>
    public string id { get; protected set; } = "";

    /// <summary>Binds a gadget to its owner, right after it is created.</summary>
    public abstract void SetGadget(SceneObject p, string myId);
}
