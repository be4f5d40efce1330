/*
 * Lets callers write world.Navigation, which looks the system up at each read.
 */
namespace Zantora.Engine.Navigation;

public static class WorldNavigation
{
    extension(World world)
    {
        public NavigationSystem Navigation => world.GetSystem<NavigationSystem>();
    }
}
