/*
 * Fetches a world's interface system anew on each read, keeping nothing.
 */
namespace Zantora.Engine.Ui;

public static class WorldUi
{
    extension(World world)
    {
        public UiSystem Ui => world.GetSystem<UiSystem>();
    }
}
