using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Menu;
using Zantora.Game.Matches;

namespace Zantora.Game.Modes.TeamMatch;

/// <summary>What the screen shows of the two teams. Slots are the human, the teammate and the two red bots.</summary>
public sealed class TeamBoard
{
    /// <summary>By slot.</summary>
    public required IReadOnlyList<PlayerPlate> Plates { get; init; }

    /// <summary>By slot. Each is shown while that fighter's gadget is out.</summary>
    public required IReadOnlyList<Image> DroneIcons { get; init; }

    /// <summary>By a gadget's type, less one.</summary>
    public required IReadOnlyList<Texture> DroneImages { get; init; }

    public required Image BlueBar { get; init; }
    public required Image RedBar { get; init; }

    /// <summary>Blue, then red.</summary>
    public required IReadOnlyList<Text> HUDPlayerScores { get; init; }

    /// <summary>Points to the teammate while it is out of view.</summary>
    public required Indicator TeammateArrow { get; init; }
}
