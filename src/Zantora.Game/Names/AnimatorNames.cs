namespace Zantora.Game.Names;

/// <summary>The states and parameters that rules ask of animators.</summary>
public static class AnimatorNames
{
    // The parameters of heroes, bots and soldiers.
    public const string Speed = "Speed";
    public const string SpeedMultiplier = "SpeedMultiplier";
    public const string Side = "Side";
    public const string Shoot = "Shoot";

    /// <summary>1 forward, 2 back, 3 left, 4 right.</summary>
    public const string RollType = "RollType";

    // Their triggers.
    public const string Roll = "Roll";
    public const string Jump = "Jump";
    public const string JumpEnd = "JumpEnd";
    public const string Rocket = "Rocket";
    public const string Ultimate = "Ultimate";
    public const string Hit = "Hit";
    public const string Die = "Die";
    public const string Restart = "Restart";

    /// <summary>The trigger of a hero on the menu's stage.</summary>
    public const string Select = "Select";

    // Their states that rules wait on.
    public const string RollForward = "RollForward";
    public const string RollBack = "RollBack";
    public const string RollLeft = "RollLeft";
    public const string RollRight = "RollRight";

    // The states of doors, targets, badges and panels.
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Close = "Close";
    public const string Come = "Come";
    public const string Alarm = "Alarm";
    public const string GameStart = "GameStart";
    public const string BackToMain = "BackToMain";
    public const string HideDownPanel = "HideDownPanel";
    public const string ShowDownPanel = "ShowDownPanel";
    public const string OpenToHeroPanel = "OpenToHeroPanel";
    public const string CloseToHeroPanel = "CloseToHeroPanel";
    public const string OpenHeroPanel = "OpenHeroPanel";
    public const string CloseHeroPanel = "CloseHeroPanel";
    public const string OpenUpgradePanel = "OpenUpgradePanel";
    public const string CloseUpgradePanel = "CloseUpgradePanel";
    public const string OpenDronePanel = "OpenDronePanel";
    public const string CloseDronePanel = "CloseDronePanel";

    public static bool IsRoll(string state) => state is RollForward or RollBack or RollLeft or RollRight;

    /// <summary>The parameters of zombies, robots and walking gadgets; "attack" is a state too.</summary>
    public static class Creature
    {
        public const string Speed = "speed";
        public const string Walk2 = "walk2";
        public const string WalkType = "walkType";
        public const string Jump = "jump";
        public const string JumpEnd = "jumpEnd";
        public const string Attack = "attack";
        public const string Stand = "stand";
        public const string Shoot = "shoot";
    }
}
