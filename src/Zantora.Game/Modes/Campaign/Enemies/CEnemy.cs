using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Modes.Campaign.Scripting;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>A machine of the campaign. Its spawner gives it its orders before its first frame.</summary>
public abstract class CEnemy : Component, ICampaignGadgetPrey
{
    public int health { get; set; } = 100;

    /// <summary>It holds its ground.</summary>
    public bool isStatic { get; set; }

    /// <summary>The spawner to tell of its death.</summary>
    public CGenerator? Generator { get; set; }

    /// <summary>A point to reach before it fights.</summary>
    public SceneObject? goToPosition { get; set; }

    /// <summary>Whom it hunts. Given nobody, it looks for the hero.</summary>
    public SceneObject? _player { get; set; }
}
