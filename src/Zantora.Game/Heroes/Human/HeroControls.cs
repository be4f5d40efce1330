using Zantora.Engine.Ui;
using Zantora.Game.Controls;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes.Human;

/// <summary>The scene's on-screen controls, found by name. They are all that a hero knows of the player.</summary>
public sealed class HeroControls(World world)
{
    public MyJoystick MoveStick { get; } = Find<MyJoystick>(world, ControlNames.MoveJoystick);
    public ShootJoystick RotateStick { get; } = Find<ShootJoystick>(world, ControlNames.RotateJoystick);
    public WeaponChange WeaponChangeBTN { get; } = Find<WeaponChange>(world, ControlNames.WeaponChange);
    public Button DefenceBTN { get; } = Find<Button>(world, ControlNames.DefenceButton);
    public Button SupportBTN { get; } = Find<Button>(world, ControlNames.SupportButton);
    public Button RollBTN { get; } = Find<Button>(world, ControlNames.RollButton);
    public DroneButton Ultimate { get; } = Find<DroneButton>(world, ControlNames.DroneButton);
    public Image BloodUI { get; } = Find<Image>(world, ControlNames.BloodUI);

    // A control may still be hidden when the hero appears, as the tutorial's are.
    private static T Find<T>(World world, string name)
        where T : class
    {
        foreach (var member in world.AllObjects)
            if (member.Name == name && member.Find<T>() is { } control)
                return control;
        throw new InvalidOperationException($"{world.Scenes.ActiveName} has no control \"{name}\".");
    }
}
