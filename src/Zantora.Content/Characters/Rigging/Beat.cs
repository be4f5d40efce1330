namespace Zantora.Content.Characters.Rigging;

/// <summary>What the legs are doing, for the upper body to move in time with.</summary>
/// <param name="Effort">0 standing, up to 1 at a full run.</param>
/// <param name="Swing">From −1 to 1 as the right foot goes from behind to ahead, scaled by the effort.</param>
/// <param name="Bounce">From −1 to 1 as the body rises, a moment late, scaled by the effort.</param>
/// <param name="Heading">The way it travels, +z being ahead, scaled by the effort.</param>
public readonly record struct Beat(float Effort, float Swing, float Bounce, Vector3 Heading);
