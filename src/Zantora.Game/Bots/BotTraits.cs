namespace Zantora.Game.Bots;

/// <summary>How well a bot fights. A difficulty table writes these once, and the bot's parts read them.</summary>
public sealed class BotTraits
{
    /// <summary>The walking speed that a boost multiplies, and leaves behind.</summary>
    public float Speed { get; set; } = 10;

    /// <summary>The speed that it returns to after a pause, a roll or a respawn.</summary>
    public float BotSpeed { get; set; }

    /// <summary>It pauses at one decision in this many.</summary>
    public int WaitChance { get; set; } = 2;

    public bool canRoll { get; set; }

    /// <summary>It changes between rockets and the gun; otherwise it keeps to rockets.</summary>
    public bool useWeapon { get; set; }

    /// <summary>A rocket is sometimes followed quickly by the next.</summary>
    public bool multiShoot { get; set; }

    /// <summary>Rockets at a target on its own level are aimed at the feet.</summary>
    public bool shootUnderFeet { get; set; }

    /// <summary>One shot in this many is off target.</summary>
    public int accuracyLevel { get; set; } = 1;

    /// <summary>How far off such a shot can be.</summary>
    public float weaponAccuracy { get; set; } = 1;

    /// <summary>The fixed part of the seconds between rockets.</summary>
    public float RocketTimeRate { get; set; } = 1.5f;

    /// <summary>The bounds of the random part.</summary>
    public float RocketTimeRandomizedRateMin { get; set; }
    public float RocketTimeRandomizedRate { get; set; } = 1;

    /// <summary>The longest that the gun rests between bursts.</summary>
    public float gunLongWaitLimit { get; set; } = 3;

    /// <summary>The longest that it takes to notice an enemy's gadget.</summary>
    public float ignoreDroneTime { get; set; } = 1;

    /// <summary>Shields and heals left.</summary>
    public int DefenceLimit { get; set; }
    public int SupportLimit { get; set; }

    /// <summary>It never uses its ultimate.</summary>
    public bool noDrone { get; set; }

    /// <summary>The level of its ultimate.</summary>
    public int droneSelected { get; set; }
}
