using System.CommandLine;
using Zantora.Desktop.Hosting;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

public static class WindowCommand
{
    public static Command Create() =>
        RunOptions.ForScene(
            "window",
            "Opens a scene in the real window for a person, on a throwaway save.",
            Run
        );

    private static int Run(RunPlan plan)
    {
        using var folder = new RunFolder(plan.DataPath);
        using var game = new DesktopGame(folder.Options, plan.Boot);
        plan.Enter(game.World);
        var world = game.World;
        world.On(
            TickPhase.Save,
            () =>
            {
                if (world.Scenes.SceneTime >= plan.Seconds)
                    world.RequestQuit();
            }
        );
        game.Run();
        return ExitCodes.For(folder.Log.Errors.Count);
    }
}
