namespace Zantora.Game.Props;

/// <summary>The place where a beam strikes, and the flash that shows there.</summary>
public sealed class BendingBeamHit : Component
{
    public required SceneObject HitFlash { get; init; }

    public void SetViewPat(bool b) => HitFlash.SwitchedOn = b;

    protected override void OnFirstFrame() => SetViewPat(false);
}
