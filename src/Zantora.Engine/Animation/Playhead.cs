namespace Zantora.Engine.Animation;

/// <summary>Where a clip stands.</summary>
/// <param name="Animator">Who is playing it, for clips that read parameters or the object.</param>
/// <param name="Time">Seconds into the clip: wrapped if it loops, and otherwise held at its end.</param>
/// <param name="Phase">The same as a fraction, 0..1.</param>
public readonly record struct Playhead(Animator Animator, float Time, float Phase);
