/*
 * Assembles projectiles in two steps: Projectile gives the tag, layer, collider, body, owner and
 * look, then BulletWith, RocketWith or MultiRocketOf adds the script with its speed or blast. The
 * methods that take a colour choose a matching look and effect and pass them on.
 */
using Zantora.Content.Effects;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Content.Weapons;

/// <summary>The projectiles. Each flies along its own forward axis, and is stamped by whoever fires it.</summary>
public static class Shots
{
    public static readonly Template Bullet = BulletOf(Hues.Gunfire);
    public static readonly Template Rocket = RocketOf(Hues.Fire);

    /// <summary>Fans out into five rockets.</summary>
    public static readonly Template MultiRocket = MultiRocketOf(Hues.Fire);

    public static readonly Template BlizzardShard = RocketWith(ShotLooks.Shard, Blasts.Ice);

    /// <summary>
    /// The impact gets the same colour as the tracer, so both must be built from one argument.
    /// </summary>
    public static Template BulletOf(Colour colour, float speed = 250) =>
        BulletWith(ShotLooks.Tracer(colour), speed, Flashes.ImpactOf(colour));

    public static Template RocketOf(Colour colour) =>
        RocketWith(ShotLooks.Rocket(colour), Blasts.RocketOf(colour));

    public static Template MultiRocketOf(Colour colour)
    {
        // The side rockets share this look and blast, but carry the plain Rocket script at its
        // default speed of 100, so they do not fan out again.
        var (look, blast) = (ShotLooks.SwarmRocket(colour), Blasts.RocketOf(colour));
        var sideRocket = RocketWith(look, blast);
        return Projectile("MultiRocket", Tags.Rocket, look)
            .With(shot => shot.Add(new MultiRocket { RocketExp = blast, RocketPrefabe = sideRocket }));
    }

    /// <summary>
    /// A null impact means the shared Flashes.Impact in the usual gunfire colour.
    /// </summary>
    public static Template BulletWith(Template look, float speed = 250, Template? impact = null) =>
        Projectile("Bullet", Tags.Bullet, look)
            .With(shot => shot.Add(new Bullet { BulletSpeed = speed, ImpactFx = impact ?? Flashes.Impact }));

    public static Template RocketWith(Template look, Template blast, float speed = 100) =>
        Projectile("Rocket", Tags.Rocket, look)
            .With(shot => shot.Add(new Rocket { RocketSpeed = speed, RocketExp = blast }));

    private static Template Projectile(string name, string tag, Template look) =>
        new(
            name,
            shot =>
            {
                (shot.Tag, shot.Layer) = (tag, Layers.Projectile);
                // Longest along Z, the way the shot flies.
                shot.Add(new BoxCollider { Size = new(0.3f, 0.3f, 1) });
                shot.Add(new ProjectileBody());
                shot.Add(new TargetOwner());
                look.Furnish(shot);
            }
        );
}
