/*
 * Gives the combat tests a target that records what touches it. Stand builds the body and returns
 * the Dummy; the engine then calls the collision and trigger handlers, and both feed Note, which
 * adds to Hits. Gadget callbacks leave their trace in a counter and a flag.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Gadgets.Campaign;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Combat;

/// <summary>A hero that stands still and writes down what reaches it. It can own, or be the prey of, any gadget.</summary>
public sealed class Dummy
    : Hero,
        ICollisionListener,
        ITriggerListener,
        ICampaignGadgetOwner,
        ICampaignGadgetPrey
{
    public List<(string AiId, int Damage)> Hits { get; } = [];
    public int GadgetsEnded { get; private set; }
    public bool IsIconLit { get; private set; }

    public static Dummy Stand(World world, Vector3 at, string id, string tag)
    {
        var body = world.Spawn("Dummy", at);
        (body.Tag, body.Layer) = (tag, Layers.Player);
        // Half the height of 4.6 is 2.3, so the capsule rests on the point given.
        body.Add(
            new CapsuleCollider
            {
                Radius = 1.2f,
                Height = 4.6f,
                Centre = new(0, 2.3f, 0),
            }
        );
        body.Add(new Vitals());
        return body.Add(new Dummy { PlayerNumber = 0, id = id });
    }

    public override void DroneDie() => GadgetsEnded++;

    public void ShowDroneIcon(bool isLit) => IsIconLit = isLit;

    public void OnCollision(Collision collision)
    {
        // Other contacts, such as with the floor, are not hits and are dropped.
        if (collision.Other.Tag == Tags.Bullet)
            Note(collision.Other);
    }

    public void OnTriggerEnter(Collider other) => Note(other);

    /// <summary>
    /// A stamped cause gives its shooter and damage. One without a stamp is still recorded, under
    /// its own tag and with 0 damage.
    /// </summary>
    private void Note(Collider cause) =>
        Hits.Add(cause.Self.Find<TargetOwner>() is { } stamp ? (stamp.AiId, stamp.Damage) : (cause.Tag, 0));
}
