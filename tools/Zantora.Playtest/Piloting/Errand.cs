namespace Zantora.Playtest.Piloting;

/// <summary>Somewhere that a mode wants the autopilot to be.</summary>
/// <param name="Place">Where.</param>
/// <param name="IsUrgent">Whether it goes there even while it has an enemy in sight.</param>
/// <param name="IsDirect">Whether it walks straight there, as onto a platform, where no path leads.</param>
public readonly record struct Errand(Vector3 Place, bool IsUrgent = false, bool IsDirect = false);
