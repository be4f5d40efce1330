using Zantora.Content.Effects;
using Zantora.Content.Sounds;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>Triggers that hurt for half a second. A blast's look is its child, and outlives it.</summary>
public static class Blasts
{
    public static readonly Template Rocket = RocketOf(Hues.Gunfire);
    public static readonly Template Ice = Stamped("IceBlast", radius: 4, Explosions.Frost(radius: 4));
    public static readonly Template RollingBomb = Stamped(
        "BombBlast",
        radius: 14,
        Explosions.Fire(radius: 12)
    );

    /// <summary>A barrel's blast: it has no stamp, and hurts everybody within it.</summary>
    public static readonly Template Tnt = TntOf(
        radius: 10,
        Explosions.Fire(radius: 9, sound: ImpactSounds.BarrelBlast)
    );

    /// <summary>The wave, by its level.</summary>
    public static readonly IReadOnlyList<Template> Waves =
    [
        Wave(radius: 18, Hues.Gunfire),
        Wave(radius: 22, Hues.Fire),
        Wave(radius: 26, Colour.Hex(0xC257FF)),
    ];

    /// <summary>A rocket's blast, with its shock front and sparks in the shooter's colour.</summary>
    public static Template RocketOf(Colour colour) =>
        Stamped("RocketBlast", radius: 5, Explosions.Fire(radius: 4.5f, shock: colour));

    /// <summary>Hurts the first fighter that it reaches, by the stamp that its creator gives it.</summary>
    public static Template Stamped(string name, float radius, Template look) =>
        Blast(name, Tags.Rocket, radius, look).With(blast => blast.Add(new TargetOwner()));

    /// <summary>Hurts everybody within it, and sets barrels off.</summary>
    public static Template TntOf(float radius, Template look) => Blast("TntBlast", Tags.Tnt, radius, look);

    /// <summary>Hurts the hero and its allies within it, and no enemy.</summary>
    public static Template Hazard(string name, float radius, int damage, Template look) =>
        Blast(name, Tags.DamageTrigger, radius, look)
            .With(blast => blast.Add(new DamageTrigger { damage = damage }));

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

    private static Template Wave(float radius, Colour colour) =>
        Stamped("Wave", radius, Explosions.Wave(radius, colour));
}
