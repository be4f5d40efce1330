using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Heroes;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Gadgets;

/// <summary>
/// The life of every gadget: it is deployed, arms itself, takes hits, and ends once, by time or by damage.
/// Whom it fights and whom it reports to is up to its family; how it moves is up to a part on its object.
/// </summary>
public abstract class GadgetCore : Component, ICollisionListener, ITriggerListener
{
    private static readonly Colour FriendlyFrame = new(0.1f, 0.8f, 0);
    private static readonly Colour FriendlyBar = new(0, 1, 0);

    private int defaultHealth;
    private bool isOver;

    /// <summary>Raised as it ends, before its owner is told.</summary>
    public event Action? Ending;

    public int Health { get; set; } = 100;

    /// <summary>The lifetime in seconds, from the first frame.</summary>
    public int Wait { get; set; } = 20;

    /// <summary>What its shots are stamped with. Shots with the same stamp do it no harm.</summary>
    public string AiId { get; private set; } = "";

    /// <summary>Until it is armed it neither fires nor takes hits.</summary>
    public bool IsArmed { get; private set; }

    public float HealthFraction => defaultHealth == 0 ? 1 : (float)Health / defaultHealth;

    protected virtual float SecondsToArm => 2;

    /// <summary>Shots with its own stamp do it no harm, and it leaves every shot to go on as it would.</summary>
    private HitTable Hits =>
        new(Tnt: 110)
        {
            OwnSide = AiId,
            BulletArmour = 1.7f,
            SpendsShots = false,
        };
    protected virtual bool HasTimedEnd => true;

    public void Die()
    {
        if (isOver)
            return;
        isOver = true;
        Ending?.Invoke();
        TellOwnerOfEnd();
        Self.Remove();
    }

    public void OnCollision(Collision collision) => TakeDamage(Hits.Take(collision));

    public void OnTriggerEnter(Collider other) => TakeDamage(Hits.Take(other));

    /// <summary>Starts the gadget off for an owner. Its family calls this as it is bound.</summary>
    protected void Deploy(SceneObject owner, string aiId)
    {
        AiId = aiId;
        if (SecondsToArm > 0)
            After(SecondsToArm, () => IsArmed = true);
        else
            IsArmed = true;
        Self.Get<GadgetMotion>().Deploy(owner);
    }

    /// <summary>Green for the human's side and red for any other, if it has a bar at all.</summary>
    protected void TintHealthBar(bool isFriendly, Colour hostileFrame)
    {
        foreach (var bar in Self.FindAllBelow<HealthBar>())
            bar.Tint(isFriendly ? FriendlyFrame : hostileFrame, isFriendly ? FriendlyBar : Colour.Red);
    }

    /// <summary>One physics step of a gadget that has not ended.</summary>
    protected abstract void Step();

    protected abstract void TellOwnerOfEnd();

    protected override void OnFirstFrame()
    {
        defaultHealth = Health;
        Self.Find<SoundSource>()?.ObeyEffectsSetting();
        if (HasTimedEnd)
            After(Wait, Die);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (!isOver)
            Step();
    }

    private void TakeDamage(int amount)
    {
        if (!IsArmed)
            return;
        Health -= amount;
        if (Health <= 0)
            Die();
    }
}
