namespace Zantora.Game.Modes.Tutorial;

/// <summary>What the lessons put on the screen. All of it starts switched off.</summary>
public sealed class TutorialHints
{
    public required SceneObject MoveTutorial { get; init; }
    public required SceneObject RotateTutorial { get; init; }

    /// <summary>The lesson on aiming builds up: its words, a second line, a finger and a lit half of the screen.</summary>
    public required SceneObject AimText { get; init; }
    public required SceneObject AimTutorial { get; init; }
    public required SceneObject LeftFinger { get; init; }
    public required SceneObject HalfBox { get; init; }

    public required SceneObject ChangeWeaponTutorial { get; init; }

    /// <summary>About the moving target.</summary>
    public required SceneObject AimText2 { get; init; }
    public required SceneObject DroneTutorial { get; init; }

    /// <summary>Shown while the ultimate is being tried out.</summary>
    public required SceneObject HeroAbility { get; init; }
    public required SceneObject JumpTutorialText { get; init; }
    public required SceneObject PowerUpTutorial { get; init; }
    public required SceneObject ItemsText { get; init; }
}
