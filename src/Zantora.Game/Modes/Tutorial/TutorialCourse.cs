using Zantora.Engine.Animation;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>The things in the hangar that the lessons show, hide and wait for.</summary>
public sealed class TutorialCourse
{
    public required SceneObject PlayersSpawnPos { get; init; }
    public required Animator MainDoor { get; init; }

    /// <summary>The three standing targets, the moving one, and the one for the ultimate.</summary>
    public required IReadOnlyList<Sible> Sible { get; init; }
    public required Sible SibleMove { get; init; }
    public required Sible SibleUltimate { get; init; }

    /// <summary>Stands where the pad will appear.</summary>
    public required SceneObject FirstBox { get; init; }
    public required SceneObject JumpPad { get; init; }

    /// <summary>The arrow over the pad.</summary>
    public required SceneObject Felesh1 { get; init; }
    public required JumpCheck JumpCheck { get; init; }

    /// <summary>Closes behind the hero after the jump.</summary>
    public required SceneObject Blocker1 { get; init; }

    /// <summary>The pack of the lesson on items, the pad that leads to it, and the arrow over that.</summary>
    public required SceneObject HealthPackObject { get; init; }
    public required SceneObject JumpPad2 { get; init; }
    public required SceneObject Felesh2 { get; init; }
}
