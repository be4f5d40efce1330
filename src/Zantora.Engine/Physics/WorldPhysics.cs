/*
 * Lets callers reach a world's physics system as world.Physics.
 */
namespace Zantora.Engine.Physics;

public static class WorldPhysics
{
    extension(World world)
    {
        public PhysicsWorld Physics => world.GetSystem<PhysicsWorld>();
    }
}
