using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>A bot that fights for a side. It is told who its enemies are, and respawns far from them.</summary>
public abstract class SideBot : Component, IFighter
{
    private const float StarHeight = 3;

    /// <summary>Which of the ten heroes this is.</summary>
    public required int PlayerNumber { get; init; }

    public Bot Bot => field ??= Self.Get<Bot>();

    /// <summary>One more than the deaths of the human that it has been credited with.</summary>
    public int score { get; set; } = 1;

    public int health
    {
        get => Bot.Vitals.health;
        set => Bot.Vitals.health = value;
    }

    /// <summary>The hero that it fights: the human, until it has chosen another.</summary>
    public SceneObject _player => Senses.Target ??= Human;

    protected SceneObject Human =>
        field ??=
            World.FindTagged(Tags.Player) ?? throw new InvalidOperationException("There is no human hero.");

    protected IBotMatch Match => field ??= World.Get<IBotMatch>();
    protected BotSenses Senses => Bot.Senses;

    /// <summary>It has had time to notice the enemy's gadget.</summary>
    protected bool isEnemyDroneActive
    {
        get => field && Senses.Drone is not null;
        private set;
    }

    /// <summary>Seconds until it notices an enemy's gadget.</summary>
    protected abstract float DrawReactionTime();

    /// <summary>An enemy has set a gadget down.</summary>
    public void EnemyDroneActivate(SceneObject en)
    {
        if (Senses.Drone is null)
            isEnemyDroneActive = false;
        Senses.Drone = en;
        After(DrawReactionTime(), () => isEnemyDroneActive |= Senses.Drone is not null);
    }

    public void EnemyDroneDeactivate()
    {
        Senses.Drone = null;
        isEnemyDroneActive = Senses.followDrone = false;
    }

    /// <summary>Its own gadget is gone.</summary>
    public void DroneDie() => Self.Find<BotUltimate>()?.DroneDie();

    public virtual void TakeDamage(int amount, string id)
    {
        if (!Bot.Life.TryHurt(amount) || health > 0)
            return;
        Match.OnBotKilled(this);
        Bot.Life.KillMe();
    }

    public void OnShot(TargetOwner stamp, bool isBlast) => Bot.Gunner.Startle(isBlast);

    public abstract void OnShieldPack();

    /// <summary>Stars count only for the human.</summary>
    public void OnMatchStar() { }

    /// <summary>Adds the parts that all these bots have alike.</summary>
    protected void Enlist(Eyesight eyesight, float fallsAfter)
    {
        Self.Add(new BotSenses { Eyesight = eyesight });
        Self.Add(
            new BotLife
            {
                FindRespawnPoint = () => RespawnPoints.FarFrom(_player),
                StarHeight = StarHeight,
                FallsAfter = fallsAfter,
            }
        );
        Bot.Weapons.AiId = Sides.Enemy;
        Bot.Vitals._canControl = true;
    }
}
