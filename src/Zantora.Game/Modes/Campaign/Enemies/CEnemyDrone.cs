/*
 * Moves and fires a flying drone from the physics step, once Begin has set it up. Given a
 * goToPosition, it flies there first; after that it hovers, blending toward a point built from the
 * hero's smoothed position, the hero's yaw and two oscillations. Fight opens one-second firing
 * windows, tracked by waitTime and inWait. The inherited check sets _canControl, which here holds
 * back the shots but not the movement.
 */
using Zantora.Game.Combat;
using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Weaves in the air in front of the hero, wherever the hero turns, and fires in bursts.</summary>
public sealed class CEnemyDrone : CEnemy
{
    private const float FlyInSpeed = 20;
    private const float SecondsToWake = 0.5f;
    private const float LowestHover = 6;
    private const float NearDistance = 15;
    private const float SoonestBurst = 2;
    private const float BurstSeconds = 1;

    private Vector3 basePos;
    private float extraRotation;
    private float smoothSpeed = 10;
    private double waitTime;
    private bool active;
    private bool inWait;

    /// <summary>How far in front of the hero it keeps.</summary>
    public float orbitDistance { get; set; } = 3;

    /// <summary>The weave's degrees a second, and its half-width.</summary>
    public float rotateSpeed { get; set; } = 100;
    public float rotateRange { get; set; } = 25;

    /// <summary>The height and the speed of its bobbing.</summary>
    public float hightDistance { get; set; } = 5;
    public float hightSpeed { get; set; } = 2;
    public float followSpeed { get; set; } = 10;

    /// <summary>The longest time from one burst to the next.</summary>
    public float WaitTimeRang { get; set; } = 3;

    protected override HitTable Hits => new(LightTntDamage, Bullet: 20, Blast: 100);
    protected override float SecondsToClear => 0.1f;
    protected override bool HuntsOnlyTheHero => true;

    protected override void Begin()
    {
        basePos = Prey.Position;
        PlanBurst();
        extraRotation = 5 * Random.Range(-3, 3);
        rotateRange += Random.Range(-5, 5);
        hightSpeed += Random.Range(-1, 1);
        navigating = goToPosition is not null;
        KeepWatch();
        After(SecondsToWake, Activate);
    }

    protected override void OnPhysicsStep()
    {
        if (!HasBegun || dead)
            return;
        // Read before FlyIn can clear navigating, so the step in which it arrives holds no fight.
        var fights = active && !navigating;
        if (navigating)
            FlyIn(goToPosition!.Position);
        else if (active && !isStatic)
            Hover();
        Self.LookAt(Prey.Position);
        if (fights)
            Fight();
    }

    private void Activate() => active = true;

    private void FlyIn(Vector3 post)
    {
        navigating = Self.DistanceTo(post) >= ArrivalDistance;
        Self.Position = Vectors.MoveToward(Self.Position, post, FlyInSpeed * FrameTime);
    }

    private void Hover()
    {
        basePos = Vectors.Blend(basePos, Prey.Position, followSpeed * FrameTime);
        // PingPong runs from 0 to twice the range, and the subtraction centres it: a range of 25
        // gives -25 to 25 degrees, and at 100 degrees a second one sweep takes half a second.
        var weave = Scalar.PingPong((float)Now * rotateSpeed, 2 * rotateRange) - rotateRange;
        var bearing = Rotations.FromAngles(yaw: Prey.Angles.Y + extraRotation + weave);
        var height = LowestHover + Scalar.PingPong((float)Now * hightSpeed, hightDistance);
        var finalPos = basePos + new Vector3(0, height, orbitDistance).Turned(bearing);
        Self.Position = Vectors.Blend(Self.Position, finalPos, smoothSpeed * FrameTime);
    }

    private void Fight()
    {
        // Hover has already run in this step, so the new value counts from the next one; the
        // initial 10 lasts until the first fight.
        smoothSpeed = Self.DistanceTo(Prey) < NearDistance ? 2 : 1;
        if (inWait && Guns.ComeDue() && _canControl)
            Guns.FireAt(AimPoint, AttackDamage);
        if (Now <= waitTime)
            return;
        // Counted from this burst's start: a gap of 2 to 3 seconds leaves 1 to 2 without fire.
        // BurstSeconds must stay below SoonestBurst, or an earlier EndBurst would cut the next
        // burst short.
        PlanBurst();
        inWait = true;
        After(BurstSeconds, EndBurst);
    }

    private void PlanBurst() => waitTime = Now + Random.Range(SoonestBurst, WaitTimeRang);

    private void EndBurst() => inWait = false;
}
