using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.Controls;

/// <summary>The button that swaps rockets and gun. It acts on the press, without waiting for a click.</summary>
public sealed class WeaponChange : Component, IPressHandler
{
    public const int Rockets = 0;
    public const int Gun = 1;

    public event Action? Changed;

    /// <summary>The picture of each weapon, by <see cref="weaponType"/>.</summary>
    public required IReadOnlyList<Texture> buttonTextures { get; init; }

    /// <summary>Where the chosen weapon's picture is shown.</summary>
    public required Image btnImage { get; init; }
    public required ShootJoystick AimArea { get; init; }

    public int weaponType { get; private set; } = Rockets;

    public void OnPress(PointerEvent touch)
    {
        weaponType = weaponType == Gun ? Rockets : Gun;
        btnImage.Texture = buttonTextures[weaponType];
        AimArea.CursorChange(weaponType);
        Changed?.Invoke();
    }
}
