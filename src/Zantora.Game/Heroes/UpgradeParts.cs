namespace Zantora.Game.Heroes;

/// <summary>The parts of a hero's model that show its eight upgrade items. An item may have one part or two.</summary>
public sealed class UpgradeParts : Component
{
    public const int ItemCount = 8;

    public required IReadOnlyList<SceneObject?> PlayerItems1 { get; init; }
    public required IReadOnlyList<SceneObject?> PlayerItems2 { get; init; }

    public void Show(int item)
    {
        PlayerItems1[item]?.SwitchedOn = true;
        PlayerItems2[item]?.SwitchedOn = true;
    }
}
