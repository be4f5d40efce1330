namespace Zantora.Game.Names;

/// <summary>What an object is, as far as a contact, a ray or a search is concerned.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Teammate = "Teammate";
    public const string Drone = "Drone";
    public const string ItemBox = "ItemBox";

    public const string Bullet = "Bullet";

    /// <summary>A flying rocket, and also any stamped blast.</summary>
    public const string Rocket = "Rocket";

    /// <summary>A blast with no stamp, which hurts everybody.</summary>
    public const string Tnt = "TNT";
    public const string Shield = "Shield";
    public const string DeadZone = "DeadZone";
    public const string DamageTrigger = "DamageTrigger";

    public const string HealthPack = "HealthPack";
    public const string ShieldPack = "ShieldPack";
    public const string MatchStar = "MatchStar";

    public const string SpawnPos = "SpawnPos";
    public const string Jumper = "Jumper";
    public const string Pusher = "Pusher";

    /// <summary>Where a spider may climb: its children are the path.</summary>
    public const string Cover = "Cover";
    public const string CameraCollider = "CameraCollider";

    public const string MySocial = "MySocial";
}
