using Zantora.Game.Creatures;
using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Modes.Campaign.Scripting;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>A machine of the campaign. Its spawner gives it its orders before its first frame.</summary>
public abstract class CEnemy : Creature, ICampaignGadgetPrey
{
    /// <summary>A light machine is this near its <see cref="goToPosition"/> when it starts to fight.</summary>
    protected const float ArrivalDistance = 2;

    /// <summary>Enough to finish any light machine.</summary>
    protected const int LightTntDamage = 500;

    private const float SecondsBetweenChecks = 1;

    /// <summary>It holds its ground.</summary>
    public bool isStatic { get; set; }

    /// <summary>The spawner to tell of its death.</summary>
    public CGenerator? Generator { get; set; }

    /// <summary>A point to reach before it fights.</summary>
    public SceneObject? goToPosition { get; set; }

    /// <summary>A light machine sleeps while its prey is farther off than this.</summary>
    public float ActiveDistance { get; set; } = 300;

    /// <summary>On its way to <see cref="goToPosition"/>.</summary>
    public bool navigating { get; protected set; }

    protected CampaignManager Level => field ??= CampaignManager.sInstance;

    /// <summary>Whether it goes for the hero whomever its spawner names.</summary>
    protected virtual bool HuntsOnlyTheHero => false;

    public void SetTarget(SceneObject target) => _player = target;

    protected override void OnFirstFrame()
    {
        if (HuntsOnlyTheHero)
            _player = null;
        base.OnFirstFrame();
    }

    /// <summary>From now on it sleeps while the hero is down or its prey is far away.</summary>
    protected void KeepWatch() => Every(SecondsBetweenChecks, CheckPlayer);

    /// <summary>After each check, with <see cref="Creature._canControl"/> up to date.</summary>
    protected virtual void OnChecked() { }

    protected override void OnDeath() => Generator?.EnemyDie();

    private void CheckPlayer()
    {
        if (dead || navigating)
            return;
        _canControl = Level.playerActive && Self.DistanceTo(Prey) <= ActiveDistance;
        OnChecked();
    }
}
