using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Gadgets;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>A bot in a free-for-all. It picks its own target among all the other heroes, and credits its killer.</summary>
public abstract class BotHero : Hero, IFighter
{
    /// <summary>How long it takes to bring its rockets to bear on a new target.</summary>
    protected const float SecondsToRetarget = 0.4f;

    /// <summary>A target with no more health than this is worth finishing off.</summary>
    private const int NearlyDead = 25;

    private readonly List<Collider> surroundings = [];

    public required SceneObject HealthBarObj { get; init; }

    public Bot Bot => field ??= Self.Get<Bot>();

    public Hero? target
    {
        get => Senses.Target?.Get<Hero>();
        private set => Senses.Target = value?.Self;
    }

    protected BotSenses Senses => Bot.Senses;

    public override void DroneDie() => Bot.Ultimate.DroneDie();

    public void TakeDamage(int amount, string id)
    {
        if (!Bot.Life.TryHurt(amount))
            return;
        CheckForTarget(id);
        if (health > 0)
            return;
        LevelManager.sInstance.CreditKill(id);
        if (id == HumanId)
            LevelManager.sInstance.ShowKillIcon();
        KillMe();
    }

    public void OnShot(TargetOwner stamp, bool isBlast) => Bot.Gunner.Startle(isBlast);

    public abstract void OnShieldPack();

    public abstract void OnMatchStar();

    protected override void OnCreated()
    {
        Self.Add(new BotSenses { Eyesight = Eyesight.FreeForAll });
        Self.Add(new BotUltimate { BindGadget = gadget => gadget.Get<Gadget>().SetGadget(Self, id) });
        Bot.Powers.BlizzardPower = () => power;
    }

    protected override void OnFirstFrame()
    {
        Bot.Weapons.AiId = id;
        BotSetup(playerLevel);
    }

    protected virtual void KillMe() => Bot.Life.KillMe();

    /// <summary>Weighs turning on the hero with this id, which has hit or alarmed it.</summary>
    protected abstract void CheckForTarget(string pid);

    /// <summary>Tells whether it turned on the attacker.</summary>
    protected bool ConsiderAttacker(string pid) =>
        pid != id
        && LevelManager.sInstance.HeroWithId(pid) is { } attacker
        && ConsiderSwitch(attacker, isInSector: true, isTargetKnownInView: null);

    /// <summary>Tells whether it turned on a hero that a scan has found.</summary>
    /// <param name="candidate">The nearest hero other than the target.</param>
    /// <param name="isTargetKnownInView">What the last scan saw, for a bot that does not look again.</param>
    protected bool ConsiderCandidate(Hero candidate, bool? isTargetKnownInView = null) =>
        ConsiderSwitch(candidate, isInSector: AngleTo(candidate.Self) < 120, isTargetKnownInView);

    /// <summary>Forgets a dead target, and lists what lies around. The list lasts until the next scan.</summary>
    protected List<Collider> BeginScan(float range)
    {
        if (target is { health: <= 0 })
            target = null;
        World.Physics.OverlapSphere(Self.Position, range, Layers.Search, surroundings);
        return surroundings;
    }

    /// <summary>The living hero on an object, unless it is this one or its target.</summary>
    protected Hero? OtherHeroOn(SceneObject found) =>
        found.Tag == Tags.Player
        && found != Self
        && found != Senses.Target
        && found.Find<Hero>() is { health: > 0 } hero
            ? hero
            : null;

    protected bool IsEnemyGadget(SceneObject found) =>
        found.Tag is Tags.Drone or Tags.Teammate && found.Find<Gadget>() is { } gadget && gadget.id != id;

    protected float AngleTo(SceneObject other) => Vectors.Angle(Self.Forward, other.Position - Self.Position);

    /// <summary>With both a target and a gadget about: whether the gadget is the one to fight.</summary>
    protected bool PrefersDrone(SceneObject drone, SceneObject hero) =>
        Senses.isDroneinView
        && !(
            Self.DistanceTo(hero) < Self.DistanceTo(drone) + 10 ? Senses.isPlayerinView : Senses.isPlayerNear
        );

    private bool ConsiderSwitch(Hero other, bool isInSector, bool? isTargetKnownInView)
    {
        var switches = true;
        if (target is { } present)
        {
            var nearerBy = Self.DistanceTo(present.Self) - Self.DistanceTo(other.Self);
            if (nearerBy <= 50)
                switches =
                    isInSector && nearerBy > 10 && present.health > NearlyDead
                        ? !(isTargetKnownInView ?? Senses.TargetVisibility(present.Self)) || Random.OneIn(2)
                        : Random.OneIn(5);
        }
        if (switches)
            target = other;
        return switches;
    }
}
