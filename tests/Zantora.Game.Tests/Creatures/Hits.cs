/*
 * Spawns a shot or blast at a target and runs the world for 0.05 seconds so the hit can land
 * before the call returns. Callers can check health straight after, but must count that time in
 * their own timing. Bullets and rocket blasts are stamped with a side and damage first; Tnt is
 * not.
 */
using Zantora.Content.Weapons;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Creatures;

/// <summary>Lands real shots and blasts on a target.</summary>
internal static class Hits
{
    public static void Bullet(SceneObject target, int damage = 7, string side = Sides.Player)
    {
        // Starting 2 above the collider's top and pointing down makes the shot work for a target
        // of any height.
        var bounds = target.Get<Collider>().Bounds;
        var above = bounds.Centre with { Y = bounds.Max.Y + 2 };
        Land(target.World.Spawn(Shots.Bullet, above, Rotations.FromAngles(pitch: 90)), damage, side);
    }

    public static SceneObject Blast(SceneObject target, int damage = 11, string side = Sides.Player) =>
        Land(target.World.Spawn(Blasts.Rocket, target.Position), damage, side);

    public static void Tnt(SceneObject target)
    {
        target.World.Spawn(Blasts.Tnt, target.Position);
        target.World.RunFor(0.05);
    }

    private static SceneObject Land(SceneObject shot, int damage, string side)
    {
        shot.Get<TargetOwner>().Stamp(side, damage, shot.Position);
        shot.World.RunFor(0.05);
        return shot;
    }
}
