using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>The projectiles. Each flies along its own forward axis, and is stamped by whoever fires it.</summary>
public static class Shots
{
    private static readonly Template RocketLook = PlainLook.Of(0xFF7030, radius: (0.35, 0.35, 1.1));

    public static readonly Template Bullet = BulletWith(PlainLook.Of(0xFFE08A, radius: (0.12, 0.12, 1.6)));
    public static readonly Template Rocket = RocketWith(RocketLook, Blasts.Rocket);

    /// <summary>Fans out into five rockets.</summary>
    public static readonly Template MultiRocket = Projectile("MultiRocket", Tags.Rocket, RocketLook)
        .With(shot => shot.Add(new MultiRocket { RocketExp = Blasts.Rocket, RocketPrefabe = Rocket }));

    public static readonly Template BlizzardShard = RocketWith(
        PlainLook.Of(0xA0E8FF, radius: (0.3, 0.3, 1.4)),
        Blasts.Ice
    );

    public static Template BulletWith(Template look, float speed = 250) =>
        Projectile("Bullet", Tags.Bullet, look)
            .With(shot => shot.Add(new Bullet { BulletSpeed = speed, ImpactFx = Flashes.Impact }));

    public static Template RocketWith(Template look, Template blast, float speed = 100) =>
        Projectile("Rocket", Tags.Rocket, look)
            .With(shot => shot.Add(new Rocket { RocketSpeed = speed, RocketExp = blast }));

    private static Template Projectile(string name, string tag, Template look) =>
        new(
            name,
            shot =>
            {
                (shot.Tag, shot.Layer) = (tag, Layers.Projectile);
                shot.Add(new BoxCollider { Size = new(0.3f, 0.3f, 1) });
                shot.Add(new ProjectileBody());
                shot.Add(new TargetOwner());
                shot.AddChild(look);
            }
        );
}
