/*
 * Opens the data folder, runs the game on its options until Run returns, and turns a
 * StartException into a line on the error stream and exit code 1.
 */
using Zantora.Content;
using Zantora.Desktop.Hosting;

namespace Zantora.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            // Declared before the game, so it is disposed after it.
            using var folder = new DataFolder(DataFolder.UsualPath);
            using var game = new DesktopGame(
                folder.Options with
                {
                    Seed = Random.Shared.NextInt64(),
                },
                GameWorld.Launch
            );
            game.Run();
            return 0;
        }
        catch (StartException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
