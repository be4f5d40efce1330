/*
 * Lets a soldier look for an enemy once a second, fight it every frame and wander about its post
 * if told to. SearchForEnemy fills target and does nothing while there is one; Fight clears it.
 * Hits arrive through the collision and trigger methods, pass through the hit table to TakeDamage,
 * and at zero health lead to Die, which stops the repeated calls and leaves OnFrame idle through
 * _canControl.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Creatures;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Campaign;

/// <summary>An allied soldier. It holds a post, and keeps firing at one enemy until that one is dead.</summary>
public sealed class CFriend : Component, ICollisionListener, ITriggerListener
{
    private const float TurnRate = 10;
    private const float SidestepSpeed = 4;

    private static readonly HitTable Hits = new(HazardDamage.Tnt)
    {
        OwnSide = Sides.Player,
        FeelsHazards = true,
    };

    private readonly List<Collider> inRange = [];
    private Vector3 firstPosition;
    private int defaultHealth;
    private CEnemy? target;
    private bool inShoot;

    public int health { get; set; } = 100;
    public int BulletDamage { get; set; } = 10;
    public float SearchDistance { get; set; }

    /// <summary>It roams about its post, in a square of twice <see cref="MoveRange"/>.</summary>
    public bool isStatic { get; set; }
    public float MoveRange { get; set; }
    public required SceneObject HealthBarObj { get; init; }

    /// <summary>Switched on when it dies.</summary>
    public SceneObject? DieEventObject { get; set; }

    /// <summary>Alive.</summary>
    public bool _canControl { get; private set; } = true;
    /// <summary>
    /// Reads as full until the first frame has stored the starting health, which also avoids
    /// dividing by zero.
    /// </summary>
    public float HealthFraction => defaultHealth > 0 ? (float)health / defaultHealth : 1;

    private NavAgent agent => field ??= Self.Get<NavAgent>();
    private Animator CharacterAnimator => field ??= Self.Get<Animator>();
    private LinkJump Jump => field ??= Self.Get<LinkJump>();
    private Muzzles Guns => field ??= Self.Get<Muzzles>();

    public void OnCollision(Collision collision)
    {
        if (_canControl)
            TakeDamage(Hits.Take(collision));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_canControl)
            TakeDamage(Hits.Take(other));
    }

    public void TakeDamage(int amount)
    {
        // The dead take no more hits, and a touch worth nothing must not set off the hit
        // animation.
        if (health <= 0 || amount == 0)
            return;
        health = Math.Max(health - amount, 0);
        if (health > 0)
            CharacterAnimator.SetTrigger(AnimatorNames.Hit);
        else
            Die();
    }

    protected override void OnFirstFrame()
    {
        Self.Get<SoundSource>().ObeyEffectsSetting();
        (firstPosition, defaultHealth) = (Self.Position, health);
        Jump.Landed += Self.Get<GroundRecovery>().CheckNavMeshPath;
        Every(1, SearchForEnemy);
        Every(3, UpdatePosition, firstAfter: 2);
    }

    protected override void OnFrame()
    {
        if (!_canControl)
            return;
        if (target is null)
            inShoot = false;
        else
            Fight(target);
        if (Jump.Step())
            return;
        // The velocity is turned into the soldier's own axes: faster than 4 to either side plays
        // as a sidestep.
        var sideways = Self.ToLocalDirection(agent.Velocity).X;
        CharacterAnimator.SetFloat(AnimatorNames.Speed, agent.Velocity.Length());
        CharacterAnimator.SetBool(AnimatorNames.Side, MathF.Abs(sideways) > SidestepSpeed);
        CharacterAnimator.SetBool(AnimatorNames.Shoot, inShoot);
    }

    private void SearchForEnemy()
    {
        // It does not switch to anyone nearer, and a target that leaves SearchDistance is kept.
        if (target is not null)
            return;
        World.Physics.OverlapSphere(Self.Position, SearchDistance, Layers.Players, inRange);
        var nearest = new Nearest<CEnemy>(Self);
        foreach (var collider in inRange)
            if (collider.Tag == Tags.Enemy && collider.Self.Find<CEnemy>() is { } enemy)
                nearest.Offer(enemy, enemy.Self);
        target = nearest.Found;
    }

    private void UpdatePosition()
    {
        // Measured from the post and not from where it stands, so that the wandering does not
        // drift; each axis strays on its own, which gives the square.
        if (isStatic)
            agent.Destination = firstPosition.Flat() + new Vector3(Stray(), 0, Stray());
    }

    private float Stray() => Random.Range(-MoveRange, MoveRange);

    private void Fight(CEnemy enemy)
    {
        var toEnemy = Rotations.Along(enemy.Self.Position - Self.Position, Self.Rotation);
        Self.Rotation = Rotations.Blend(Self.Rotation, toEnemy, TurnRate * FrameTime);
        if (!Jump.inJump && Guns.ComeDue())
        {
            // About one turn in ten ends the burst: that shot is still fired, but the guns then
            // rest for one to two seconds and the shooting animation stops.
            inShoot = !Random.OneIn(10);
            if (!inShoot)
                Guns.Rest(Random.Range(1f, 2f));
            ShootAt(enemy.Self.Position);
        }
        if (enemy.health <= 0 || enemy.IsGone)
            target = null;
    }

    private void ShootAt(Vector3 feet)
    {
        // An enemy higher up is aimed at 3 above its feet, any other at 2. About one shot in three
        // is then thrown off a little.
        var point = feet.Raised(feet.Y > Self.Position.Y ? 3 : 2);
        if (Random.OneIn(3))
            point += new Vector3(Random.Range(-2, 2), Random.Range(-1, 1), Random.Range(-2, 2));
        Guns.FireAbreastAt(point, BulletDamage);
    }

    private void Die()
    {
        _canControl = false;
        // Ends the searches and the wandering, which would otherwise go on for a dead soldier.
        CancelCalls();
        Self.Get<GroundRecovery>().Cancel();
        Self.Get<Collider>().Enabled = agent.Enabled = false;
        Self.Layer = Layers.OutOfPlay;
        CharacterAnimator.SetTrigger(AnimatorNames.Die);
        HealthBarObj.SwitchedOn = false;
        DieEventObject?.SwitchedOn = true;
    }
}
