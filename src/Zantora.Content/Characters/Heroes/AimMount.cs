namespace Zantora.Content.Characters.Heroes;

/// <summary>
/// Carries the muzzles. A hero's object pitches about its feet but its figure bends at the waist, so this
/// stays on the waist. It reads no pose: a match is the same with or without a window.
/// </summary>
public sealed class AimMount(float waistHeight) : Component
{
    protected override void OnPhysicsStep() =>
        Self.LocalPosition = Self.Parent!.ToLocalDirection(Vector3.UnitY * waistHeight);
}
