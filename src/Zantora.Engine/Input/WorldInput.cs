/*
 * Lets code write world.Input for the InputState that GetSystem returns.
 */
namespace Zantora.Engine.Input;

public static class WorldInput
{
    extension(World world)
    {
        public InputState Input => world.GetSystem<InputState>();
    }
}
