using Zantora.Engine.Graphics;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>One level of a hero's ultimate, and the marks on its card.</summary>
public sealed class UltimateWeaponSetting
{
    public required string name { get; init; }
    public required int price { get; init; }
    public required int unlookLevel { get; init; }

    /// <summary>Three ratings out of 5.</summary>
    public required Vector3 power { get; init; }
    public required SceneObject selectIcon { get; init; }
    public required SceneObject tickIcon { get; init; }
    public required SceneObject lockIcon { get; init; }
    public required SceneObject boughtIcon { get; init; }

    /// <summary>On the ultimate's stage. Without one the flat icon is shown.</summary>
    public required SceneObject? model { get; init; }
    public required Texture icon { get; init; }
}
