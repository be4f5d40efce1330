namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A hero's class badge, and its page of ultimate cards.</summary>
public sealed record UltimateWeaponList(
    SceneObject classIcon,
    SceneObject weaponPanel,
    IReadOnlyList<UltimateWeaponSetting> weaponSetting
);
