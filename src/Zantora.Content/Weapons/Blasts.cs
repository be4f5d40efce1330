using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>Triggers that hurt for half a second. A blast's look is its child, and outlives it.</summary>
public static class Blasts
{
    public static readonly Template Rocket = Stamped("RocketBlast", radius: 5, Fire(5));
    public static readonly Template Ice = Stamped(
        "IceBlast",
        radius: 4,
        PlainLook.Of(0xA0E8FF, 4, 0.4f, 0.25f)
    );
    public static readonly Template RollingBomb = Stamped("BombBlast", radius: 14, Fire(14));

    /// <summary>A barrel's blast: it has no stamp, and hurts everybody within it.</summary>
    public static readonly Template Tnt = Blast("TntBlast", Tags.Tnt, radius: 10, Fire(10));

    /// <summary>The wave, by its level.</summary>
    public static readonly IReadOnlyList<Template> Waves =
    [
        Wave(radius: 18),
        Wave(radius: 22),
        Wave(radius: 26),
    ];

    /// <summary>Hurts the first fighter that it reaches, by the stamp that its creator gives it.</summary>
    public static Template Stamped(string name, float radius, Template look) =>
        Blast(name, Tags.Rocket, radius, look).With(blast => blast.Add(new TargetOwner()));

    private static Template Blast(string name, string tag, float radius, Template look) =>
        new(
            name,
            blast =>
            {
                (blast.Tag, blast.Layer) = (tag, Layers.Blast);
                blast.Add(new SphereCollider { Radius = radius, IsTrigger = true });
                blast.Add(new RocketExplode());
                blast.AddChild(look);
            }
        );

    private static Template Wave(float radius) =>
        Stamped("Wave", radius, PlainLook.Of(0xFFC060, (radius, 1, radius), 0.4f, 0.4f));

    private static Template Fire(float radius) => PlainLook.Of(0xFF8020, radius, 0.4f, 0.25f);
}
