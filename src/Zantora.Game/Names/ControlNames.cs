namespace Zantora.Game.Names;

/// <summary>The objects of the play HUD that a hero finds by name.</summary>
public static class ControlNames
{
    public const string MoveJoystick = "MoveJoystick";
    public const string RotateJoystick = "RotateJoystick";
    public const string WeaponChange = "WeaponChangeBTN";
    public const string DroneButton = "DroneButton";
    public const string DefenceButton = "DefenceButton";
    public const string SupportButton = "SupportButton";
    public const string RollButton = "RollButton";
    public const string BloodUI = "BloodUI";
}
