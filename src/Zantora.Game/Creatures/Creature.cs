using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Creatures;

/// <summary>
/// An enemy that is no hero: a zombie or a machine. It waits until there is somebody to hunt, takes hits by its
/// table, and dies once. How it fights is its own.
/// </summary>
public abstract class Creature : Component, ICollisionListener, ITriggerListener
{
    private const float DeathVolume = 0.5f;

    public int health { get; set; } = 100;

    /// <summary>The pace at which it goes on after a halt.</summary>
    public float Speed { get; set; } = 10;

    /// <summary>The damage of its shots.</summary>
    public int AttackDamage { get; set; } = 10;
    public required SoundClip DieSnd { get; init; }

    /// <summary>Whom it hunts. Given nobody, it looks for the hero.</summary>
    public SceneObject? _player { get; set; }

    /// <summary>Awake: it acts, and can be hurt.</summary>
    public bool _canControl { get; protected set; } = true;
    public bool dead { get; private set; }

    protected abstract HitTable Hits { get; }
    protected virtual float SecondsToClear => 3;

    /// <summary>Whether it has had somebody to hunt yet.</summary>
    protected bool HasBegun { get; private set; }
    protected SceneObject Prey => _player!;
    protected SoundSource PlayerAudio => field ??= Self.Get<SoundSource>();
    protected Animator CharacterAnimator => field ??= Self.Get<Animator>();
    protected CreatureLegs Legs => field ??= Self.Get<CreatureLegs>();
    protected Muzzles Guns => field ??= Self.Get<Muzzles>();

    /// <summary>At the legs of prey that stands no higher, and over the edge at prey that does.</summary>
    protected Vector3 AimPoint => Prey.Position.Raised(Prey.Position.Y > Self.Position.Y ? 4 : 1);

    public void OnCollision(Collision collision)
    {
        if (_canControl)
            Suffer(Hits.Take(collision));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_canControl)
            Suffer(Hits.Take(other));
    }

    protected override void OnFirstFrame()
    {
        PlayerAudio.ObeyEffectsSetting();
        TryBegin();
    }

    protected sealed override void OnFrame()
    {
        if (!dead && FrameTime > 0 && (HasBegun || TryBegin()))
            Act();
    }

    /// <summary>Once, as soon as there is prey.</summary>
    protected virtual void Begin() { }

    /// <summary>In every frame of its life from then on.</summary>
    protected virtual void Act() { }

    protected virtual bool FlashesAt(int damage) => damage > 0;

    /// <summary>Tells whoever counts the dead.</summary>
    protected abstract void OnDeath();

    protected void Die()
    {
        if (dead)
            return;
        (dead, _canControl) = (true, false);
        Self.Find<CreatureLegs>()?.GiveWay();
        Self.Find<MeleeStrike>()?.Cancel();
        PlayerAudio.PlayOnce(DieSnd, DeathVolume);
        Self.Get<Collapse>().Begin(SecondsToClear);
        OnDeath();
    }

    private bool TryBegin()
    {
        _player ??= World.FindTagged(Tags.Player);
        HasBegun = _player is not null;
        if (HasBegun)
            Begin();
        return HasBegun;
    }

    private void Suffer(int damage)
    {
        health -= damage;
        if (health <= 0)
            Die();
        else if (FlashesAt(damage))
            Self.Get<HitFlash>().Show();
    }
}
