using Zantora.Engine.Audio;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>What a player is shown in their first AI match. All of it starts switched off.</summary>
public sealed class FirstMatchHints
{
    /// <summary>The arrow that shows the way out of the start room.</summary>
    public required SceneObject Felesh1 { get; init; }
    public required SceneObject PowerupTutorial { get; init; }

    /// <summary>Explains the heal alarm, to anybody who has never healed.</summary>
    public required SceneObject HealAlarmTutorial { get; init; }
    public required SoundClip NewTutorialSnd { get; init; }
    public required SoundClip DoneTutorialSnd { get; init; }
}
