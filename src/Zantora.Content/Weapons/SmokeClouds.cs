using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>Clouds that choke whoever stands in them.</summary>
public static class SmokeClouds
{
    private const float Radius = 12;

    /// <summary>What a cloud drops every second.</summary>
    public static readonly Template DamageVolume = new(
        "SmokeDamage",
        volume =>
        {
            (volume.Tag, volume.Layer) = (Tags.Rocket, Layers.Blast);
            volume.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
            volume.Add(new TargetOwner());
            volume.Add(new Damager());
        }
    );

    /// <summary>The defence item, which any hero may carry.</summary>
    public static readonly Template Item = Cloud(seconds: 6);

    /// <summary>The ultimate, by its level.</summary>
    public static readonly IReadOnlyList<Template> Levels =
    [
        Cloud(seconds: 10),
        Cloud(seconds: 15),
        Cloud(seconds: 20),
    ];

    // A cloud swells to twice the size that it is made at.
    private static Template Cloud(float seconds) =>
        new(
            "SmokeCloud",
            cloud =>
            {
                cloud.Add(new TargetOwner());
                cloud.Add(
                    new Smoke
                    {
                        pSystem = cloud.Add(new ParticleSystem()),
                        DamageCollider = DamageVolume,
                        WaitTime = seconds,
                    }
                );
                cloud.AddChild(PlainLook.Of(0x90C040, Radius / 2, alpha: 0.3f, seconds));
            }
        );
}
