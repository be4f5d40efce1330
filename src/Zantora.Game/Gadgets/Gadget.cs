using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Matches;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets;

/// <summary>What the ultimate of a free-for-all hero deploys. It fights the nearest other hero.</summary>
public abstract class Gadget : GadgetCore
{
    private static readonly Colour HostileFrame = new(0.4f, 0, 0);

    private Hero? target;

    public Hero? _player { get; private set; }

    /// <summary>The owner's id.</summary>
    public string id => AiId;

    protected virtual bool Fights => true;

    /// <summary>Binds a gadget to its owner, right after it is created.</summary>
    public void SetGadget(SceneObject p, string myId)
    {
        _player = p.Get<Hero>();
        Deploy(p, myId);
        TintHealthBar(isFriendly: id == Hero.HumanId, HostileFrame);
        if (id == Hero.HumanId)
            LevelManager.sInstance.SetDroneIcon();
        if (Fights)
        {
            var search = new PreySearch(IsOtherHero);
            Every(PreySearch.SecondsBetweenSearches, () => SearchForEnemy(search));
        }
    }

    protected abstract void Step(SceneObject? target);

    protected sealed override void Step()
    {
        Step(target is { IsGone: false } ? target.Self : null);
        if (target?.health <= 0)
            target = null;
    }

    protected override void TellOwnerOfEnd() => _player?.DroneDie();

    protected override void OnRemoved()
    {
        if (id == Hero.HumanId)
            LevelManager.sInstance.UnsetDroneIcon();
    }

    private bool IsOtherHero(Collider collider) =>
        collider.Tag == Tags.Player && collider.Self.Find<Hero>() is { } hero && hero.id != id;

    // A dead hero that is nearest does not hand the target on to a living one farther off.
    private void SearchForEnemy(PreySearch search)
    {
        if (search.NearestTo(Self)?.Self.Get<Hero>() is { health: > 0 } nearest)
            target = nearest;
    }
}
