namespace Zantora.Game.Heroes.Human;

/// <summary>All that differs between the player's heroes of the different modes.</summary>
public interface IHeroRules
{
    /// <summary>While this is false the hero neither moves nor fires.</summary>
    bool IsPlaying { get; }

    IItemSupply Supply { get; }

    /// <summary>How far the crosshair's ray reaches.</summary>
    float AimRange { get; }

    /// <summary>Whether auto-fire shoots at an object with this tag.</summary>
    bool IsTarget(string tag);

    void OnFired() { }

    /// <summary>The ultimate created a gadget, which has yet to learn whom it serves.</summary>
    void BindGadget(SceneObject gadget);

    /// <summary>Somebody else's shot arrived from there.</summary>
    void SetShotMarker(Vector3 pos);

    void OnShieldPack();

    void OnMatchStar() { }

    /// <summary>The hero is down. The id is empty after a hazard.</summary>
    void OnKilled(string killerId);
}
