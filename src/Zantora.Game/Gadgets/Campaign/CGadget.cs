using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets.Campaign;

/// <summary>A gadget of the campaign's hero. It takes the nearest enemy, and keeps to it until it is dead.</summary>
public abstract class CGadget : GadgetCore
{
    private ICampaignGadgetOwner? owner;
    private Collider? target;

    protected virtual bool Fights => true;

    /// <summary>Binds a gadget to the hero, right after it is created.</summary>
    public void SetGadget(SceneObject p)
    {
        owner = p.Get<ICampaignGadgetOwner>();
        Deploy(p, Sides.Player);
        owner.ShowDroneIcon(true);
        if (Fights)
        {
            var search = new PreySearch(IsEnemy);
            Every(PreySearch.SecondsBetweenSearches, () => SearchForEnemy(search));
        }
    }

    /// <summary>Two thirds of the way up an enemy, whatever its size.</summary>
    protected static Vector3 AimPointOf(Collider enemy) =>
        enemy.Self.Position.Raised(enemy.Bounds.Size.Y / 1.5f);

    protected abstract void Step(Collider? target);

    protected sealed override void Step()
    {
        if (target is { IsGone: true })
            target = null;
        Step(target);
        if (target is not null && !IsAlive(target))
            target = null;
    }

    protected override void TellOwnerOfEnd() => owner?.DroneDie();

    protected override void OnRemoved() => owner?.ShowDroneIcon(false);

    private static bool IsEnemy(Collider collider) =>
        collider.Tag is Tags.Enemy or Tags.Drone && collider.Self.Find<ICampaignGadgetPrey>() is not null;

    private static bool IsAlive(Collider enemy) => enemy.Self.Get<ICampaignGadgetPrey>().health > 0;

    private void SearchForEnemy(PreySearch search)
    {
        if (target is null && search.NearestTo(Self) is { } nearest && IsAlive(nearest))
            target = nearest;
    }
}
