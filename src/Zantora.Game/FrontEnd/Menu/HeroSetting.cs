using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>A hero in the gallery: its figures, its model on the stage, and its button.</summary>
public sealed class HeroSetting
{
    public required string Name { get; init; }

    /// <summary>Damage, speed and armour, each out of 10.</summary>
    public required IReadOnlyList<int> Ratings { get; init; }
    public required int LevelRequire { get; init; }

    /// <summary>On the model's own object, beside its animator.</summary>
    public required Renderer Renderer { get; init; }
    public required Image SelectButton { get; init; }
    public required Image SelectBorder { get; init; }
    public required Image TickIcon { get; init; }
    public required Image LockIcon { get; init; }
    public required SceneObject NewAlarm { get; init; }
}
