/*
 * Runs three clocks from its first frame: growth each frame, damage each second, and one call that
 * ends the harm. The object needs a stamp of its own by the first damage, since each volume copies
 * it.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Game.Combat;

/// <summary>A cloud that swells, rises, and for a time drops a stamped damage volume every second.</summary>
public sealed class Smoke : Component
{
    private const float SecondsBeforeHurting = 2;
    private const float SecondsToClear = 5;
    private const float FullScale = 2;
    private const float GrowthPerSecond = 0.7f;

    private bool isFinish;

    public required ParticleSystem pSystem { get; init; }
    public required Template DamageCollider { get; init; }

    /// <summary>Seconds until it stops hurting.</summary>
    public float WaitTime { get; init; } = 5;

    protected override void OnFirstFrame()
    {
        After(WaitTime, Finish);
        Every(1, Damage, firstAfter: SecondsBeforeHurting);
        Start(Grow());
    }

    private IEnumerator<Wait> Grow()
    {
        // Rises by as much as it grows: from scale 1 it takes about 1.4 seconds and climbs 1 unit.
        while (Self.LocalScale.X < FullScale)
        {
            var growth = GrowthPerSecond * FrameTime;
            Self.LocalScale += new Vector3(growth);
            Self.Position = Self.Position.Raised(growth);
            yield return Wait.EndOfFrame;
        }
    }

    private void Damage()
    {
        // The repeating timer outlives Finish, so this flag stops new volumes during the 5 seconds
        // before removal.
        if (!isFinish)
            Self.Get<TargetOwner>().CopyTo(World.Spawn(DamageCollider, Self.Position));
    }

    private void Finish()
    {
        isFinish = true;
        pSystem.Stop();
        Self.RemoveAfter(SecondsToClear);
    }
}
