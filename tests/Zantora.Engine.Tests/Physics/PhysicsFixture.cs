/*
 * Gives physics tests a world of their own and helpers that spawn one object per collider. The
 * helpers return the collider, and its Self leads to the object for moving it or adding
 * components. xUnit makes a new instance for each test, so nothing carries over from one to the
 * next. Ramp turns the offset of its block's centre together with the block, which keeps the top
 * face passing through the origin at any angle.
 */
using Zantora.Engine.Physics;

namespace Zantora.Engine.Tests.Physics;

/// <summary>An empty world, and short ways to furnish it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected World World { get; } = new();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Place<T>(T collider, Vector3 at, string name = "thing")
        where T : Collider => World.Spawn(name, at).Add(collider);

    /// <summary>
    /// Size is the full extent, so a block whose top is to be at zero needs its centre half its
    /// height below.
    /// </summary>
    protected BoxCollider Block(Vector3 centre, Vector3 size, float pitch = 0, float yaw = 0)
    {
        var block = Place(new BoxCollider { Size = size, IsFixed = true }, centre, "block");
        block.Self.Angles = new Vector3(pitch, yaw, 0);
        return block;
    }

    /// <summary>A floor as large as the largest map's, its top at height zero.</summary>
    protected BoxCollider Floor() => Block(new(0, -1, 0), new(1000, 2, 1000));

    /// <summary>A slope that rises toward +z from the origin.</summary>
    protected void Ramp(float degrees) =>
        Block(
            new Vector3(0, -0.5f, 0).Turned(Rotations.FromAngles(pitch: -degrees)),
            new(200, 1, 200),
            -degrees
        );

    /// <summary>
    /// The centre is at half the height, which makes the object's position the point under the
    /// feet.
    /// </summary>
    protected CharacterController Character(Vector3 feet) =>
        Place(
            new CharacterController
            {
                Radius = 1.2f,
                Height = 4.6f,
                Centre = new(0, 2.3f, 0),
            },
            feet,
            "hero"
        );

    /// <summary>Writes down what its object hears.</summary>
    protected sealed class Ear : Component, ICollisionListener, ITriggerListener
    {
        public List<Collision> Collisions { get; } = [];
        public List<string> Triggers { get; } = [];
        public Action<Collider>? React { get; init; }

        public void OnCollision(Collision collision)
        {
            // The entry is written before React runs, so it stays even if React switches the other
            // collider off.
            Collisions.Add(collision);
            React?.Invoke(collision.Other);
        }

        public void OnTriggerEnter(Collider other)
        {
            Triggers.Add("enter");
            React?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Triggers.Add("stay");

        public void OnTriggerExit(Collider other) => Triggers.Add("exit");
    }
}
