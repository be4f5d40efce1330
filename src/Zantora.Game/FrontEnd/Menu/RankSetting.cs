using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A rank of the league, and the three places that show it.</summary>
public sealed class RankSetting
{
    public required string Name { get; init; }
    public required int MedalsLimitNumber { get; init; }
    public required Image MedalsIcon { get; init; }
    public required SceneObject ButtonMedalsIcon { get; init; }
    public required SceneObject PromoteMedalsIcon { get; init; }
}
