using Zantora.Game.Combat;
using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Zombies;

/// <summary>One of the horde. Whatever the gun, a bullet takes 20 from it and a blast 100.</summary>
public abstract class Zombie : Creature
{
    private int doubleDamage = 1;

    /// <summary>What its death scores.</summary>
    public required int ScoreValue { get; init; }

    protected override HitTable Hits => new(Tnt: 100, Bullet: 20, Blast: 100);

    /// <summary>Raised by the multiplier of the moment when it was born.</summary>
    protected int ShotDamage => AttackDamage * doubleDamage;

    private ZombieGameManager Run => field ??= ZombieGameManager.sInstance;

    protected override void OnFirstFrame()
    {
        doubleDamage = Run.Horde.DoubleDamage;
        base.OnFirstFrame();
    }

    protected sealed override void Act()
    {
        if (Run._running)
            Hunt();
    }

    /// <summary>In every frame until the hero is dead.</summary>
    protected abstract void Hunt();

    protected override void OnDeath()
    {
        Run.KillRigister(ScoreValue);
        Run.Horde.EnemyNumber--;
    }

    /// <summary>Whether a shot is due, for a zombie that draws breath after one shot in six.</summary>
    protected bool IsFitfulShotDue()
    {
        if (!Guns.ComeDue())
            return false;
        if (Random.OneIn(6))
            Guns.Rest(Random.Range(2, 4));
        return true;
    }
}
