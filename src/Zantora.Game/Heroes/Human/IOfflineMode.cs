namespace Zantora.Game.Heroes.Human;

/// <summary>The controller that an <see cref="AIPlayer"/> reports to.</summary>
public interface IOfflineMode
{
    IItemSupply Supply { get; }

    bool HeroRespawns => true;

    /// <summary>The hero's ultimate created a gadget, which has yet to learn whom it serves and fights.</summary>
    void BindGadget(SceneObject gadget);

    /// <summary>A shot of the other side arrived from there.</summary>
    void ShotMarker(Vector3 pos) { }

    void OnMatchStar() { }

    void OnHeroKilled() { }
}
