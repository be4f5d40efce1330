using Zantora.Content.Effects;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>What a hero takes by walking into it. Each has its origin at its base, and falls to the ground.</summary>
public static class Pickups
{
    private const float Reach = 1.8f;

    public static readonly Template HealthPack = Pickup(Tags.HealthPack, PickupLooks.Health)
        .With(pack =>
        {
            // Solid, so that a shot can destroy it.
            pack.Add(new BoxCollider { Size = new(2), Centre = Vector3.UnitY });
            pack.Add(new HealthPackAi());
        });

    public static readonly Template ShieldPack = Pickup(Tags.ShieldPack, PickupLooks.Shield)
        .With(pack => pack.Add(new ShieldPackAi()));

    public static readonly Template MatchStar = Pickup(Tags.MatchStar, PickupLooks.Star);

    private static Template Pickup(string tag, Template look) =>
        new(
            tag,
            pickup =>
            {
                (pickup.Tag, pickup.Layer) = (tag, Layers.Pickup);
                pickup.Add(
                    new SphereCollider
                    {
                        Radius = Reach,
                        Centre = new(0, Reach, 0),
                        IsTrigger = true,
                    }
                );
                pickup.Add(new LooseBody { Tumbles = false });
                pickup.AddChild(look);
            }
        );
}
