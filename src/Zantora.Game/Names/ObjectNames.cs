namespace Zantora.Game.Names;

/// <summary>The objects that rules find in a scene by name.</summary>
public static class ObjectNames
{
    /// <summary>Its children are the waypoints of computer walkers.</summary>
    public const string AiPath = "AiPath";

    /// <summary>Its children are the deathmatch's pack slots.</summary>
    public const string ItemSpawn = "ItemSpawn";

    /// <summary>Its children are the pack slots of a match between sides.</summary>
    public const string HealthPacks = "HealthPacks";

    /// <summary>The owner of a jump pad's link.</summary>
    public const string Jumper = "jumper";

    /// <summary>The battle royale's zone: its position is the centre, and its x scale the diameter.</summary>
    public const string PlayZoneCylinder = "PlayZoneCylinder";
}
