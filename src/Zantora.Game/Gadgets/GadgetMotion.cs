namespace Zantora.Game.Gadgets;

/// <summary>How one kind of gadget moves and acts, the same in every family.</summary>
public abstract class GadgetMotion : Component
{
    /// <summary>The share of the way to its aim that a gadget turns in a physics step.</summary>
    private const float TurnPerStep = 20 * GameClock.Step;

    protected GadgetCore Core => field ??= Self.Get<GadgetCore>();
    protected GadgetGun Gun => field ??= Self.Get<GadgetGun>();

    /// <summary>Called once, as the gadget is bound.</summary>
    public virtual void Deploy(SceneObject owner) { }

    protected static void TurnToward(SceneObject part, Vector3 point) =>
        part.Rotation = Rotations.Blend(
            part.Rotation,
            Rotations.Along(point - part.Position, part.Rotation),
            TurnPerStep
        );
}
