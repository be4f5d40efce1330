using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A power-up on its panel. Only the chosen ones offer more of themselves.</summary>
public sealed class PowerUpCard
{
    public required SceneObject EquipButton { get; init; }

    /// <summary>None for an item that is not sold for coins.</summary>
    public required SceneObject? AddByCoinButton { get; init; }
    public required SceneObject AddByAdButton { get; init; }
    public required Image Tick { get; init; }
    public required Image UnderPowerupSelect { get; init; }

    public void Show(bool isChosen)
    {
        EquipButton.SwitchedOn = !isChosen;
        AddByCoinButton?.SwitchedOn = isChosen;
        AddByAdButton.SwitchedOn = Tick.Enabled = UnderPowerupSelect.Enabled = isChosen;
    }
}
