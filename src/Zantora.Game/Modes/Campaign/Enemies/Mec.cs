using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>The mech: it fires bursts of four, none too straight, and stops for no cutscene.</summary>
public sealed class Mec : HeavyMachine
{
    private const float HeadTurnFactor = 0.5f;
    private const int ShotsInBurst = 4;
    private const float SecondsBetweenShots = 0.1f;

    public required SceneObject Head { get; init; }

    /// <summary>Only the head turns to the hero.</summary>
    public bool HeadFollow { get; init; }
    public int BulletDamage { get; set; } = 10;

    /// <summary>Seconds from a burst's start to its first shot.</summary>
    public float WaitForShoot { get; init; } = 1.5f;

    /// <summary>The largest error of its aim along each axis.</summary>
    public float Mistake { get; set; } = 3;

    protected override void Act()
    {
        if (lookAtPlayer)
            TurnToHero(HeadFollow ? Head : Self, HeadFollow ? HeadTurnFactor : BodyTurnFactor);
        if (inRange && Guns.ComeDue())
        {
            CharacterAnimator.SetTrigger(AnimatorNames.Creature.Shoot);
            Start(LocalBullet());
        }
        Advance(within: 4);
    }

    private IEnumerator<Wait> LocalBullet()
    {
        yield return Wait.Seconds(WaitForShoot);
        for (var shot = 0; shot < ShotsInBurst && !dead; shot++)
        {
            Guns.FireAt(Prey.Position + new Vector3(Error(), Error(), Error()), BulletDamage);
            yield return Wait.Seconds(SecondsBetweenShots);
        }
    }

    private float Error() => Random.Range(-Mistake, Mistake);
}
