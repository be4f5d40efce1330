/*
 * Base class for combat tests that opens the game on a plain floor, places dummies and walls, and
 * fires stamped shots; a derived test advances the world and reads the results, and each instance
 * owns and disposes its world.
 */
using Zantora.Content;
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Tests.Combat;

/// <summary>The booted game on a bare floor, with dummies to shoot at.</summary>
public abstract class FiringRange : IDisposable
{
    private static readonly Scene Range = new(
        "Range",
        scene =>
            scene
                .AddChild("Floor", -Vector3.UnitY)
                .Add(new BoxCollider { Size = new(300, 2, 300), IsFixed = true })
    );

    protected World World { get; } = GameWorld.Open(Range.Name, new GameOptions { ExtraScenes = [Range] });

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Dummy Stand(Xyz at, string id = "1", string tag = Tags.Player) =>
        Dummy.Stand(World, at, id, tag);

    /// <summary>Fires toward +z.</summary>
    protected SceneObject Fire(Template shot, Xyz from, int damage = 10, string by = "9")
    {
        var fired = World.Spawn(shot, from);
        // The stamp goes on before the world ticks again, so a shot that strikes at once already
        // carries its shooter and damage.
        fired.Get<TargetOwner>().Stamp(by, damage, from);
        return fired;
    }

    /// <summary>
    /// The position is the middle of the box: a wall 4 high needs a centre at height 2 to stand on
    /// the floor.
    /// </summary>
    protected void Wall(Xyz centre, Xyz size) =>
        World.Spawn("Wall", centre).Add(new BoxCollider { Size = size, IsFixed = true });

    /// <summary>
    /// Counts objects and not components, so an object that holds two of T adds one.
    /// </summary>
    protected int Count<T>()
        where T : class => World.AllObjects.ToArray().Count(member => member.Find<T>() is not null);
}
