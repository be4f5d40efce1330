using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Combat;

/// <summary>
/// A blast on a fuse, which goes off early when a hero comes into its trigger.
/// No scene places it: it is kept as one of the game's rules, ready for a scene that wants it.
/// </summary>
public sealed class RocketExplodeGhool : Component, ITriggerListener
{
    public float Wait { get; init; } = 2.5f;

    /// <summary>A switched-off child that is the explosion.</summary>
    public required SceneObject ExplodeEffect { get; init; }

    /// <summary>The child that shows until then.</summary>
    public required SceneObject BulletEffect { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        CancelCalls();
        Exp();
    }

    protected override void OnFirstFrame() => After(Wait, Exp);

    private void Exp()
    {
        ExplodeEffect.SwitchedOn = true;
        Self.DetachChildren();
        BulletEffect.Remove();
        Self.Remove();
    }
}
